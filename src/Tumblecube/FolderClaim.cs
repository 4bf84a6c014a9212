namespace Tumblecube;

/// <summary>Keeps a second copy of the game out of a data folder. The system ends the claim with the process, however that ends.</summary>
internal sealed class FolderClaim(FileStream? lockFile, bool isRefused) : IDisposable
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    public const string LockName = "running.lock";

    /// <summary>Whether another process holds the folder.</summary>
    public bool IsRefused { get; } = isRefused;

    /// <summary>A folder that cannot be written is not refused: the game runs, and says that it cannot save.</summary>
    public static FolderClaim Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, LockName);

            // Opening a named pipe to write waits for a reader for ever, before the first frame and the log. The game
            // only ever leaves an empty plain file here, so anything else that holds the name is no claim, and goes.
            if (PlainFile.Read(path).IsNoPlainFile)
            {
                File.Delete(path);
            }

            var lockFile = File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new FolderClaim(lockFile, isRefused: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new FolderClaim(null, error.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock);
        }
    }

    public void Dispose() => lockFile?.Dispose();
}
