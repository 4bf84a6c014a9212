using System.Diagnostics;

namespace Tumblecube.Tests;

/// <summary>The shipped program, running in English, with a file in its data folder for a loudspeaker.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly string folder;
    private readonly Process process;

    /// <param name="folder">The data folder.</param>
    /// <param name="display">The X display, or null for none.</param>
    /// <param name="flags">Further words of the command line.</param>
    public GameProcess(string folder, string? display, params string[] flags)
        : this(folder, display, new Dictionary<string, string?>(), flags)
    {
    }

    /// <param name="folder">The data folder.</param>
    /// <param name="display">The X display, or null for none.</param>
    /// <param name="environment">Variables that replace those of the usual setup, or remove them with null.</param>
    /// <param name="flags">Further words of the command line.</param>
    public GameProcess(string folder, string? display, IReadOnlyDictionary<string, string?> environment, params string[] flags)
    {
        this.folder = folder;
        string program = Path.Combine(AppContext.BaseDirectory, "Tumblecube.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder, "--step-file", StepPath, .. flags])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundPath,
                ["LC_ALL"] = "C.UTF-8",
            },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
    }

    public bool HasExited => process.HasExited;

    public string Log => System.Text.Encoding.UTF8.GetString(ReadShared(Path.Combine(folder, "log.txt")));

    /// <summary>The samples played so far, in which silence is zeros.</summary>
    public byte[] Sound => ReadShared(SoundPath);

    /// <summary>The steps taken so far. On a busy computer they fall behind wall time.</summary>
    public long Steps => new FileInfo(StepPath) is { Exists: true } file ? file.Length : 0;

    /// <summary>The windows that the log has opened and not closed.</summary>
    public IEnumerable<string> OpenWindows =>
        from line in Log.Split('\n')
        let words = line.Split(' ')
        where words is [_, _, "Opened" or "Closed", _]
        group words[2] by words[3] into changes
        where changes.Last() == "Opened"
        select changes.Key;

    private string SoundPath => Path.Combine(folder, "sound.raw");

    private string StepPath => Path.Combine(folder, "steps");

    /// <summary>Waits for the program to end by itself, and answers its exit code and what it wrote to the terminal.</summary>
    public (int Code, string Complaint) Ending()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd().Trim());
    }

    /// <summary>Ends the program where it stands, and answers what it wrote to the terminal.</summary>
    public string Stop()
    {
        process.Kill();
        process.WaitForExit();
        return process.StandardError.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static byte[] ReadShared(string path)
    {
        using var copy = new MemoryStream();
        if (File.Exists(path))
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            file.CopyTo(copy);
        }

        return copy.ToArray();
    }
}
