namespace Tumblecube.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>Writes the file, making its folder if need be. The old content becomes <paramref name="backupPath"/> if given.</summary>
    /// <exception cref="IOException">The file could not be written; the old one is untouched.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (backupPath is not null && File.Exists(path))
            {
                File.Replace(temporary, path, backupPath);
            }
            else
            {
                File.Move(temporary, path, overwrite: true);
            }
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>Like <see cref="Write"/>, but a failure is logged and answered with false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        try
        {
            Write(path, bytes, backupPath);
            return true;
        }
        catch (IOException error)
        {
            Log.Error($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>The file's bytes, or null when it is missing or cannot be read; the latter is logged.</summary>
    public static byte[]? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {path}: {error.Message}");
            return null;
        }
    }
}
