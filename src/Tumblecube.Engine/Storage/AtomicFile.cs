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

        string temporary = path + ".tmp";
        movedAside ??= Log.Error;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
            foreach (var (name, use) in (ReadOnlySpan<(string?, NameUse)>)[(path, NameUse.Kept), (backupPath, NameUse.Kept), (temporary, NameUse.Temporary)])
            {
                if (name is not null && StoredName.MakeWay(name, use) is { } moved)
                {
                    movedAside(moved);
                }
            }

            try
            {
                // Made anew, so that nothing that took the name since it was looked at is written through.
                using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }

                Replace(temporary, path, backupPath, backupSkipped);
            }
            catch
            {
                if (StoredName.Look(temporary).Kind == NameKind.PlainFile)
                {
                    File.Delete(temporary);
                }

                throw;
            }
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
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

    private static void Replace(string temporary, string path, string? backupPath, Action<string>? backupSkipped)
    {
        string? whyNoBackup = null;
        if (backupPath is not null && StoredName.Look(path).Kind != NameKind.Missing)
        {
            try
            {
                File.Replace(temporary, path, backupPath);
                return;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A locked file in the backup's place must not keep the file itself from being written.
                whyNoBackup = error.Message;
            }
        }

        File.Move(temporary, path, overwrite: true);
        if (whyNoBackup is not null)
        {
            backupSkipped?.Invoke(whyNoBackup);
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
            Log.Error($"Could not read {path}: {reason}");
        }

        return read.Bytes;
    }
}
