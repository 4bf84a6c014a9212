namespace Tumblecube.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes the file, making its folder if need be. The old content becomes <paramref name="backupPath"/> if given; when
    /// that cannot be written, the file is written all the same and <paramref name="backupSkipped"/> hears why.
    /// </summary>
    /// <exception cref="IOException">The file could not be written; the old one is untouched.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null, Action<string>? backupSkipped = null)
    {
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");

            // Whatever an earlier run or a copier left there goes, unopened: writing through a named pipe waits for a
            // reader for ever, and writing through a link would hand the save to a device or another file and then put
            // the link in the save's place. A folder there stays, and the write fails.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            string? whyNoBackup = null;
            if (backupPath is not null && File.Exists(path))
            {
                try
                {
                    File.Replace(temporary, path, backupPath);
                    return;
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    // A folder or a locked file in the backup's place must not keep the file itself from being written.
                    whyNoBackup = error.Message;
                }
            }

            File.Move(temporary, path, overwrite: true);
            if (whyNoBackup is not null)
            {
                backupSkipped?.Invoke(whyNoBackup);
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
