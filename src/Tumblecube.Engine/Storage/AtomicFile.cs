namespace Tumblecube.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes the file, making its folder if need be. The old content becomes <paramref name="backupPath"/> if given; when
    /// that cannot be written, the file is written all the same and <paramref name="backupSkipped"/> hears why. Whatever
    /// stands at the file's, the backup's or the temporary's name and is no file of the game's is first moved aside (see
    /// <see cref="StoredName.MakeWay"/>), and <paramref name="movedAside"/> hears of it; without a listener it is logged.
    /// </summary>
    /// <exception cref="IOException">The file could not be written, or would be too large to read back; the old one is untouched.</exception>
    public static void Write(
        string path,
        ReadOnlySpan<byte> bytes,
        string? backupPath = null,
        Action<string>? backupSkipped = null,
        Action<string>? movedAside = null)
    {
        if (bytes.Length > PlainFile.MostBytes)
        {
            throw new IOException(PlainFile.TooLarge(bytes.Length).Replace("it holds", "it would hold", StringComparison.Ordinal));
        }

        if ((LeftAlone.Why(path) ?? (backupPath is null ? null : LeftAlone.Why(backupPath))) is { } reason)
        {
            throw new IOException(reason);
        }

        string temporary = path + ".tmp";
        movedAside ??= Log.Error;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }

        foreach (var (name, use) in (ReadOnlySpan<(string?, NameUse)>)[(path, NameUse.Kept), (backupPath, NameUse.Kept), (temporary, NameUse.Temporary), (backupPath is null ? null : FreshCopyOf(backupPath), NameUse.Temporary)])
        {
            if (name is not null && StoredName.MakeWay(name, use) is { } moved)
            {
                movedAside(moved);
            }
        }

        // Made anew and never through a link, so that nothing that took the name since it was looked at is written.
        Fail(SystemFiles.Open(temporary, OpenFor.Making, out var made), temporary, "cannot be made");
        try
        {
            using (var file = made!)
            {
                Fail(SystemFiles.LookAt(file, out var facts), temporary, "cannot be looked at once made");
                if (facts.Kind != NameKind.PlainFile || facts.Names != 1)
                {
                    throw new IOException($"{Path.GetFileName(temporary)} is not the file that was made");
                }

                Fail(SystemFiles.WriteAll(file, bytes), temporary, "cannot be written");
                Fail(SystemFiles.Sync(file), temporary, "cannot be written to the disk");
            }

            Replace(temporary, path, backupPath, backupSkipped);
        }
        catch (IOException)
        {
            if (StoredName.Look(temporary) is { Kind: NameKind.PlainFile, Names: 1 })
            {
                SystemFiles.Remove(temporary);
            }

            throw;
        }
    }

    /// <summary>Like <see cref="Write"/>, but a failure is logged and answered with false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, string? backupPath = null, Action<string>? backupSkipped = null)
    {
        try
        {
            Write(path, bytes, backupPath, backupSkipped);
            return true;
        }
        catch (IOException error)
        {
            Log.Error($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Gives the old file the backup's name, then the new one the file's. Should the old file not take the backup's name,
    /// nothing is replaced: a copy older than the file's content never stays its last good copy, and the old copy stays
    /// until the new one takes its place.
    /// </summary>
    private static void Replace(string temporary, string path, string? backupPath, Action<string>? backupSkipped)
    {
        string? whyNoBackup = null;
        var old = backupPath is null ? default : StoredName.Look(path);
        if (old.Kind == NameKind.Unseen)
        {
            Fail(new FileError(old.Error), path, "cannot be looked at");
        }

        if (backupPath is not null && old.Kind is NameKind.PlainFile or NameKind.Link)
        {
            // The old file is given a second name first, which then takes the copy's place in one step: the last good
            // copy is never missing, whichever call fails.
            string fresh = FreshCopyOf(backupPath);
            var linked = SystemFiles.Link(path, fresh);
            if (linked.IsNoLinking)
            {
                // A file system without second names keeps no last good copy, and says so; an older one may not stay.
                var removed = SystemFiles.Remove(backupPath);
                if (!removed.IsNone && !removed.IsMissing)
                {
                    Fail(removed, backupPath, "cannot be removed to make way for the last good copy");
                }

                whyNoBackup = linked.Message;
            }
            else
            {
                Fail(linked, fresh, "cannot be made");
                var renamed = SystemFiles.Rename(fresh, backupPath);
                if (!renamed.IsNone)
                {
                    SystemFiles.Remove(fresh);
                    Fail(renamed, backupPath, "cannot be replaced by the last good copy");
                }
            }
        }

        Fail(SystemFiles.Rename(temporary, path), path, "cannot be replaced");
        if (whyNoBackup is not null)
        {
            backupSkipped?.Invoke(whyNoBackup);
        }
    }

    /// <summary>Where the old file is given its second name before that takes the backup's place.</summary>
    private static string FreshCopyOf(string backupPath) => backupPath + ".tmp";

    private static void Fail(FileError error, string path, string what)
    {
        if (!error.IsNone)
        {
            throw new IOException($"{Path.GetFileName(path)} {what}: {error.Message}");
        }
    }

    /// <summary>A listener for a backup that could not be written, which logs why the first time, and only then.</summary>
    public static Action<string> WarnOnceOfSkippedBackup(string path)
    {
        bool hasWarned = false;
        return reason =>
        {
            if (!hasWarned)
            {
                hasWarned = true;
                Log.Warning($"{path} is saved without its last good copy, which cannot be written: {reason}");
            }
        };
    }

    /// <summary>The file's bytes, or null when it is missing or is no plain file that can be read (see <see cref="PlainFile"/>); the latter is logged.</summary>
    public static byte[]? TryRead(string path)
    {
        var read = PlainFile.Read(path);
        if (read.Fault is { } reason)
        {
            string left = read.IsSystemFailure ? LeftAlone.Mark(path, $"cannot be read ({reason})") : "";
            Log.Error($"Could not read {path}: {reason}.{left}");
        }

        return read.Bytes;
    }
}
