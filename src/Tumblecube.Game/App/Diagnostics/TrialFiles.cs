namespace Tumblecube.Game;

/// <summary>Files that a developer has put into the data folder, to try them in place of the packaged content.</summary>
internal static class TrialFiles
{
    /// <summary>Logs how many files there are below a folder, and gives each with its name up to the first dot.</summary>
    public static IEnumerable<(string Name, byte[] Bytes)> Read(string folderName, string pattern, string countCaption)
    {
        string folder = DataFolder.PathOf(folderName);
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories) : [];
        LogManager.Log($"{countCaption}{files.Length}");
        return files.Order(StringComparer.Ordinal).Select(file => (Path.GetFileName(file).Split('.')[0], AtomicFile.TryRead(file) ?? []));
    }
}
