namespace Tumblecube;

/// <summary>Keeps a second copy of the game out of a data folder. The system ends the claim with the process, however that ends.</summary>
internal sealed class FolderClaim(FileStream? lockFile, bool isRefused, IReadOnlyList<string> movedAside) : IDisposable
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    public const string LockName = "running.lock";

    /// <summary>Whether another process holds the folder.</summary>
    public bool IsRefused { get; } = isRefused;

    /// <summary>Whether the game holds the folder: false when it is refused, or when the folder cannot be written.</summary>
    public bool IsHeld => lockFile is not null;

    /// <summary>What stood at the claim's name and was moved aside, for the log, which does not exist yet.</summary>
    public IReadOnlyList<string> MovedAside { get; } = movedAside;

    /// <summary>A folder that cannot be written is not refused: the game runs, and says that it cannot save.</summary>
    public static FolderClaim Take(string folder)
    {
        List<string> movedAside = [];
        string path = Path.Combine(folder, LockName);
        try
        {
            Directory.CreateDirectory(folder);

            // The game only ever leaves an empty plain file here. Anything else that holds the name is no claim, and is
            // not opened: a named pipe would wait for a reader for ever, before the first frame and the log, and a link
            // would claim, or make, a file elsewhere.
            for (int attempt = 1; ; attempt++)
            {
                if (StoredName.MakeWay(path, NameUse.Held) is { } moved)
                {
                    movedAside.Add(moved);
                }

                try
                {
                    var lockFile = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0);
                    return new FolderClaim(lockFile, isRefused: false, movedAside);
                }
                catch (UnauthorizedAccessException error) when (attempt == 1 && StoredName.Look(path).Kind == NameKind.PlainFile)
                {
                    // A file that the game may not open holds no claim either; the folder may still take a new one.
                    movedAside.Add(StoredName.SetAsideUnopenable(path, error.Message));
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new FolderClaim(null, error.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock, movedAside);
        }
    }

    public void Dispose() => lockFile?.Dispose();
}
