using System.Text;

namespace Tumblecube.Game;

/// <summary>The folders that the editor and its tools work in.</summary>
public static class EditorFiles
{
    /// <summary>The folder of the packaged levels, guides and tables.</summary>
    public static string PackagedFolder => Path.Combine(Content.Folder, LevelFiles.ResPath);

    /// <summary>The folder that the game reads its levels from in this run.</summary>
    public static string FolderInUse => GameMain.IsEditorMode ? GameMain.GetEditorPath() : PackagedFolder;

    /// <summary>Makes the editor's folder, with copies of the packaged files, unless it exists.</summary>
    public static void FillOnFirstUse()
    {
        string folder = Path.TrimEndingDirectorySeparator(GameMain.GetEditorPath());
        if (Directory.Exists(folder))
        {
            return;
        }

        // Filled under another name, so that an interrupted copy is not taken for the author's work.
        Attempt($"fill {folder}", () =>
        {
            // Whatever an interrupted fill or anything else left at the draft's name goes aside, so that no copy is
            // written through a link that it holds.
            if (StoredName.MakeWay(folder + ".tmp", NameUse.Temporary) is { } moved)
            {
                LogManager.LogError(moved);
            }

            string draft = Directory.CreateDirectory(folder + ".tmp").FullName;
            foreach (string file in Directory.EnumerateFiles(PackagedFolder))
            {
                File.Copy(file, Path.Combine(draft, Path.GetFileName(file)), overwrite: true);
            }

            Directory.Move(draft, folder);
        });
    }

    /// <summary>The byte files in and below a folder whose path holds a text, as ordinally sorted paths relative to it.</summary>
    public static List<string> List(string folder, string containing)
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        var files = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*" + LevelFiles.Extension, everywhere) : [];
        var paths = files.Select(file => Path.GetRelativePath(folder, file));
        return [.. paths.Where(path => path.Contains(containing)).Order(StringComparer.Ordinal)];
    }

    /// <summary>Like <see cref="List"/> for levels and their variants, without the converters' prefixed copies.</summary>
    public static List<string> ListLevels(string folder) =>
        List(folder, LevelFiles.Prefix).FindAll(path => !path.Contains("_" + LevelFiles.Prefix));

    /// <summary>The name that a listed file is loaded by.</summary>
    public static string NameOf(string path) => Path.GetFileName(path).Replace(LevelFiles.Extension, "");

    /// <summary>Replaces a file with UTF-8 text after a byte-order mark; an empty text gives an empty file.</summary>
    private static bool WriteText(string path, string text) =>
        AtomicFile.TryWrite(path, text.Length == 0 ? [] : [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)]);

    /// <summary>Replaces a table of the editor's folder.</summary>
    public static bool WriteTable(string name, IEnumerable<(int Level, int Value)> rows) =>
        WriteText(LevelFiles.EditorPath(name, ".txt"), string.Concat(rows.Select(row => $"{row.Level},{row.Value}\r\n")));

    /// <summary>Replaces a file with what a packet writer makes. Bytes that do not fit a packet are logged and not written.</summary>
    public static bool WritePacket(string path, Func<byte[]> encode)
    {
        try
        {
            return AtomicFile.TryWrite(path, encode());
        }
        catch (InvalidOperationException overflow)
        {
            LogManager.LogError($"Could not write {path}: {overflow.Message}");
            return false;
        }
    }

    /// <summary>Runs a file operation. A failure or a malformed file is logged and answered with false.</summary>
    public static bool Attempt(string purpose, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            LogManager.LogError($"Could not {purpose}: {error.Message}");
            return false;
        }
    }
}
