namespace Tumblecube;

/// <summary>
/// Keeps a second copy of the game out of a data folder: a lock held on <see cref="LockName"/>, which the system ends with
/// the process, however that ends, and one on the folder itself, which keeps a second copy out where the file cannot be
/// held (something that cannot be moved aside stands at its name, say). Only these locks decide whether another game
/// holds the folder, whatever the file's names or permissions; no step waits.
/// </summary>
internal sealed class FolderClaim : IDisposable
{
    public const string LockName = "running.lock";

    private const int OwnerReads = 0b100_000_000;

    /// <summary>How often the claim looks again at a name that something changes while it opens it.</summary>
    private const int MostTries = 8;

    private readonly IDisposable? lockFile;
    private readonly IDisposable? folderLock;

    private FolderClaim(IDisposable? lockFile, IDisposable? folderLock, bool isRefused, IReadOnlyList<string> notes)
    {
        this.lockFile = lockFile;
        this.folderLock = folderLock;
        IsRefused = isRefused;
        Notes = notes;
    }

    /// <summary>Whether another process holds the folder.</summary>
    public bool IsRefused { get; }

    /// <summary>Whether the game holds the lock file: false when it is refused, or when the file cannot be claimed.</summary>
    public bool IsHeld => lockFile is not null;

    /// <summary>Whether the game holds the folder's own lock, which is all that keeps a second copy out where the file is not held.</summary>
    public bool IsFolderHeld => folderLock is not null;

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
            return Unclaimed(null, notes, error.Message);
        }

        var folderError = SystemFiles.Open(folder, OpenFor.Folder, out var folderLock);
        var folderLocking = folderLock is null ? folderError : SystemFiles.TryLock(folderLock);
        if (folderLocking.IsBusy)
        {
            folderLock?.Dispose();
            return new FolderClaim(null, null, isRefused: true, notes);
        }

        if (!folderLocking.IsNone)
        {
            folderLock?.Dispose();
            folderLock = null;
        }

        int? formerRights = null;
        bool isRightsGiven = false;
        try
        {
            for (int attempt = 0; attempt < MostTries; attempt++)
            {
                // What is plainly no file is never opened, so that a pipe's other end never sees it opened; the opened file's
                // own kind covers what changes between the look and the open.
                if (SystemFiles.Look(path, follow: false, out var seen).IsNone && seen.Kind != NameKind.PlainFile && !SetAside(path, notes))
                {
                    continue;
                }

                var error = SystemFiles.Open(path, OpenFor.Holding, out var file);
                if (file is not null)
                {
                    if (SystemFiles.LookAt(file, out var opened) is { IsNone: false } unseen)
                    {
                        file.Dispose();
                        return Unclaimed(folderLock, notes, unseen.Message);
                    }

                    if (opened.Kind != NameKind.PlainFile)
                    {
                        file.Dispose();
                        SetAside(path, notes);
                        continue;
                    }

                    var locking = SystemFiles.TryLock(file);
                    if (locking.IsNone)
                    {
                        return new FolderClaim(file, folderLock, isRefused: false, notes);
                    }

                    file.Dispose();
                    return locking.IsBusy ? Refused(folderLock, notes) : Unclaimed(folderLock, notes, locking.Message);
                }

                if (error.IsBusy)
                {
                    // Where a held file is shared with no other opener, that is its lock.
                    return Refused(folderLock, notes);
                }

                var looked = SystemFiles.Look(path, follow: false, out var facts);
                if (error.IsTaken || looked.IsMissing)
                {
                    // Changed since it was opened: look again.
                    continue;
                }

                if (facts.Kind == NameKind.PlainFile && error.IsDenied && !isRightsGiven)
                {
                    // Rights taken from the game's own file say nothing about a game holding it: only its lock says that.
                    isRightsGiven = true;
                    if (SystemFiles.SetRights(path, facts.Rights | OwnerReads).IsNone)
                    {
                        formerRights = facts.Rights;
                        continue;
                    }
                }

                if (!looked.IsNone || facts.Kind == NameKind.PlainFile)
                {
                    return Unclaimed(folderLock, notes, error.Message);
                }

                // A link, a folder, a named pipe, a socket or a device: what the game never leaves here, and no claim.
                SetAside(path, notes);
            }

            return Unclaimed(folderLock, notes, "what stands at its name could not be set aside, or kept changing");
        }
        finally
        {
            if (formerRights is { } rights)
            {
                // The lock needs the file open, not its rights: it is left as it was found, whoever holds it.
                SystemFiles.SetRights(path, rights);
            }
        }
    }

    public void Dispose()
    {
        lockFile?.Dispose();
        folderLock?.Dispose();
    }

    /// <summary>
    /// Moves aside what is no plain file, and says so once; a plain file that has taken its place since stays. Says whether
    /// the name is free of it now.
    /// </summary>
    private static bool SetAside(string path, List<string> notes)
    {
        string? moved;
        try
        {
            moved = StoredName.MakeWay(path, NameUse.Held);
        }
        catch (IOException error)
        {
            // What the system cannot look at just now is left where it is.
            moved = error.Message;
        }

        if (moved is not null && (notes.Count == 0 || notes[^1] != moved))
        {
            notes.Add(moved);
        }

        return !SystemFiles.Look(path, follow: false, out var left).IsNone || left.Kind == NameKind.PlainFile;
    }

    private static FolderClaim Refused(OpenedFile? folderLock, List<string> notes)
    {
        folderLock?.Dispose();
        return new FolderClaim(null, null, isRefused: true, notes);
    }

    /// <summary>The file is not held: the folder's own lock, where it is held, still keeps a second copy out.</summary>
    private static FolderClaim Unclaimed(OpenedFile? folderLock, List<string> notes, string reason)
    {
        notes.Add(folderLock is null
            ? $"{LockName} could not be held ({reason}): nothing keeps a second copy of the game off this folder."
            : $"{LockName} could not be held ({reason}): only the folder's own lock keeps a second copy of the game off it.");
        return new FolderClaim(null, folderLock, isRefused: false, notes);
    }
}
