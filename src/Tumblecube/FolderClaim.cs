namespace Tumblecube;

/// <summary>
/// Keeps a second copy of the game out of a data folder: a lock held on <see cref="LockName"/>, which the system ends with
/// the process, however that ends. Only the lock decides whether another game holds the folder, whatever the file's names
/// or permissions; no step waits.
/// </summary>
internal sealed class FolderClaim : IDisposable
{
    public const string LockName = "running.lock";

    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    /// <summary>How often the claim looks again at a name that something changes while it opens it.</summary>
    private const int MostTries = 8;

    private readonly IDisposable? lockFile;

    private FolderClaim(IDisposable? lockFile, bool isRefused, IReadOnlyList<string> notes)
    {
        this.lockFile = lockFile;
        IsRefused = isRefused;
        Notes = notes;
    }

    /// <summary>Whether another process holds the folder.</summary>
    public bool IsRefused { get; }

    /// <summary>Whether the game holds the folder: false when it is refused, or when the folder cannot be claimed.</summary>
    public bool IsHeld => lockFile is not null;

    /// <summary>What the claim found in its way, and why it holds nothing, for the log, which does not exist yet.</summary>
    public IReadOnlyList<string> Notes { get; }

    /// <summary>A folder that cannot be claimed is not refused: the game runs, and its log says why.</summary>
    public static FolderClaim Take(string folder)
    {
        List<string> notes = [];
        string path = Path.Combine(folder, LockName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Unclaimed(notes, error.Message);
        }

        return OpenedName.IsKnown ? TakeWithoutWaiting(path, notes)
            : OperatingSystem.IsWindows() ? TakeOnWindows(path, notes)
            : Unclaimed(notes, "this system's way to open a file without waiting is not known");
    }

    public void Dispose() => lockFile?.Dispose();

    private static FolderClaim TakeWithoutWaiting(string path, List<string> notes)
    {
        bool isRightsRestored = false;
        uint? formerRights = null;
        for (int attempt = 0; attempt < MostTries; attempt++)
        {
            var opened = OpenedName.Open(path, makeNew: false);
            if (opened.Error == OpenedName.NothingThere)
            {
                opened = OpenedName.Open(path, makeNew: true);
            }

            if (opened.Handle is { } handle)
            {
                if (!opened.IsPlainFile)
                {
                    handle.Dispose();
                    SetAside(path, notes, "it is no plain file");
                    continue;
                }

                int lockError = OpenedName.Lock(handle);
                if (lockError == 0)
                {
                    return new FolderClaim(handle, isRefused: false, notes);
                }

                handle.Dispose();
                if (lockError == OpenedName.Interrupted)
                {
                    continue;
                }

                if (formerRights is { } rights)
                {
                    // Another game's lock, whose rights were taken away: it is left as it was found.
                    OpenedName.SetRights(path, rights);
                }

                return lockError == OpenedName.HeldByAnother
                    ? new FolderClaim(null, isRefused: true, notes)
                    : Unclaimed(notes, $"its lock could not be taken ({Describe(lockError)})");
            }

            var shape = StoredName.Look(path);
            if (opened.Error == OpenedName.Interrupted || opened.Error == OpenedName.Taken
                || (shape.Kind == NameKind.Missing && OpenedName.IsNoPlainFile(opened.Error)))
            {
                // Changed since it was opened: look again.
                continue;
            }

            if (opened.Error == OpenedName.NoPermission && shape.Kind == NameKind.PlainFile && !isRightsRestored)
            {
                // Rights taken from the game's own file say nothing about a game holding it: only its lock says that.
                isRightsRestored = true;
                formerRights = OpenedName.RestoreOwnersRights(path);
                if (formerRights is not null)
                {
                    continue;
                }
            }

            if (!OpenedName.IsNoPlainFile(opened.Error))
            {
                return Unclaimed(notes, Describe(opened.Error));
            }

            // A link, a folder, a named pipe, a socket or a device: what the game never leaves here, and no claim.
            SetAside(path, notes, Describe(opened.Error));
        }

        return Unclaimed(notes, "what stands at its name kept changing");
    }

    /// <summary>
    /// The system's sharing lock is the claim here. The folder holds no named pipes; a link at the name is set aside
    /// first, though one put there between the look and the open would still be followed.
    /// </summary>
    private static FolderClaim TakeOnWindows(string path, List<string> notes)
    {
        if (StoredName.MakeWay(path, NameUse.Held) is { } moved)
        {
            notes.Add(moved);
        }

        try
        {
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0);
            return new FolderClaim(file, isRefused: false, notes);
        }
        catch (IOException error) when (error.HResult == WindowsSharingViolation)
        {
            return new FolderClaim(null, isRefused: true, notes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Unclaimed(notes, error.Message);
        }
    }

    /// <summary>
    /// Moves aside what the system would not open as a plain file. Where the look tells kinds apart, a plain file that has
    /// taken its place since stays; elsewhere the look sees a pipe as a plain file, and the open's word decides.
    /// </summary>
    private static void SetAside(string path, List<string> notes, string reason)
    {
        string? moved = StoredName.MakeWay(path, NameUse.Held);
        if (moved is null && !OperatingSystem.IsLinux() && StoredName.Look(path).Kind == NameKind.PlainFile)
        {
            moved = StoredName.SetAsideUnopenable(path, reason);
        }

        if (moved is not null && (notes.Count == 0 || notes[^1] != moved))
        {
            notes.Add(moved);
        }
    }

    private static FolderClaim Unclaimed(List<string> notes, string reason)
    {
        notes.Add($"{LockName} could not be held ({reason}): nothing keeps a second copy of the game off this folder.");
        return new FolderClaim(null, isRefused: false, notes);
    }

    private static string Describe(int error) => System.Runtime.InteropServices.Marshal.GetPInvokeErrorMessage(error);
}
