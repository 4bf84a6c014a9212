using System.Globalization;

namespace Tumblecube;

/// <summary>
/// The log of this run in the data folder; that of the run before is kept beside it. Without a file it uses the terminal.
/// Any thread may write to it.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>How often a new log is tried when something takes its name between the look and the open.</summary>
    private const int MostTries = 8;

    private readonly bool echo;
    private readonly Lock writing = new();
    private OpenedFile? file;

    /// <param name="notes">What was found in the way of names in the data folder before the log was open, and why.</param>
    public LogFile(string folder, bool echo, IEnumerable<string> notes)
    {
        this.echo = echo;
        Path = System.IO.Path.Combine(folder, "log.txt");
        string previous = System.IO.Path.Combine(folder, "log.previous.txt");
        List<string> found = [.. notes];
        try
        {
            file = OpenAnew(Path, previous, found);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Error, $"Could not open the log {Path}: {error.Message}");
        }

        foreach (string line in found)
        {
            Write(LogLevel.Error, line);
        }
    }

    public string Path { get; }

    /// <summary>
    /// Keeps the log of the run before as <paramref name="previous"/>, and opens a new one that only this run made: never
    /// through a link, never what another program put at the name since.
    /// </summary>
    private static OpenedFile OpenAnew(string path, string previous, List<string> found)
    {
        for (int attempt = 0; attempt < MostTries; attempt++)
        {
            // Only the log of a run is kept as the one before: anything else at either name goes aside, and a link is
            // moved, never written through.
            foreach (string name in (ReadOnlySpan<string>)[path, previous])
            {
                if (StoredName.MakeWay(name, NameUse.Kept) is { } moved)
                {
                    found.Add(moved);
                }
            }

            if (!SystemFiles.Look(path, follow: false, out _).IsMissing)
            {
                // The old copy goes first, so that two names of one file do not leave the log where it was.
                var removed = SystemFiles.Look(previous, follow: false, out _).IsMissing ? default : SystemFiles.Remove(previous);
                var moved = removed.IsNone ? SystemFiles.Rename(path, previous) : removed;
                if (!moved.IsNone && !moved.IsMissing)
                {
                    throw new IOException(moved.Message);
                }
            }

            var error = SystemFiles.Open(path, OpenFor.Making, out var file);
            if (file is not null)
            {
                if (SystemFiles.LookAt(file, out var facts).IsNone && facts.Kind == NameKind.PlainFile)
                {
                    return file;
                }

                file.Dispose();
            }
            else if (!error.IsTaken)
            {
                throw new IOException(error.Message);
            }
        }

        throw new IOException("what stands at its name kept changing");
    }

    public void Write(LogLevel level, string message)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}{Environment.NewLine}");
        using var held = writing.EnterScope();
        if (file is not null && !SystemFiles.WriteAll(file, System.Text.Encoding.UTF8.GetBytes(line)).IsNone)
        {
            Dispose();
        }

        if (echo || (file is null && level == LogLevel.Error))
        {
            Console.Error.Write(line);
        }
    }

    public void Dispose()
    {
        using var held = writing.EnterScope();
        file?.Dispose();
        file = null;
    }
}
