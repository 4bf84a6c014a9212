using System.Diagnostics;

namespace Tumblecube.Tests;

/// <summary>An X server of the test's own, with a mouse and a keyboard.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string Server = "Xvfb", InputTool = "xdotool";

    // Small, because the processor draws every pixel, and wide enough for any scene.
    private readonly Process server = Start(Server, ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-screen", "0", "1280x700x24"]);

    public VirtualDisplay() => Name = $":{server.StandardOutput.ReadLine()}";

    public static bool IsInstalled => OperatingSystem.IsLinux() && IsOnPath(Server) && IsOnPath(InputTool);

    public string Name { get; }

    /// <summary>Runs one xdotool command line to its end, and answers what it printed.</summary>
    public string Do(params string[] arguments)
    {
        using var tool = Start(InputTool, arguments, Name);
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));

    private static Process Start(string program, string[] arguments, string? display = null) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display } })
        ?? throw new InvalidOperationException($"{program} did not start.");
}
