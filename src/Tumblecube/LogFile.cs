using System.Globalization;

namespace Tumblecube;

/// <summary>
/// The log of this run in the data folder; that of the run before is kept beside it. Without a file it uses the terminal.
/// Any thread may write to it.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly bool echo;
    private readonly Lock writing = new();
    private FileStream? file;

    /// <param name="movedAside">What was found in the way of names in the data folder before the log was open.</param>
    public LogFile(string folder, bool echo, IEnumerable<string> movedAside)
    {
        this.echo = echo;
        Path = System.IO.Path.Combine(folder, "log.txt");
        string previous = System.IO.Path.Combine(folder, "log.previous.txt");
        List<string> found = [.. movedAside];
        try
        {
            // Only the log of a run is kept as the one before: anything else at either name goes aside, and a link is
            // moved, never written through.
            foreach (string name in (ReadOnlySpan<string>)[Path, previous])
            {
                if (StoredName.MakeWay(name, NameUse.Kept) is { } moved)
                {
                    found.Add(moved);
                }
            }

            if (StoredName.Look(Path).Kind != NameKind.Missing)
            {
                File.Move(Path, previous, overwrite: true);
            }

            file = new FileStream(Path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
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

    public void Write(LogLevel level, string message)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}{Environment.NewLine}");
        using var held = writing.EnterScope();
        try
        {
            file?.Write(System.Text.Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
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
