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

    public LogFile(string folder, bool echo)
    {
        this.echo = echo;
        Path = System.IO.Path.Combine(folder, "log.txt");
        try
        {
            if (File.Exists(Path))
            {
                File.Move(Path, System.IO.Path.Combine(folder, "log.previous.txt"), overwrite: true);
            }

            file = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Error, $"Could not open the log: {error.Message}");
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
