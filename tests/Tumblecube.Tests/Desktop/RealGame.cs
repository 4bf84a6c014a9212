using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Tumblecube.Tests;

/// <summary>
/// The program in its real window, played with a real mouse and keyboard. A headless twin on the same save and seed makes
/// every move too: it knows where things are, and which windows the real game has to arrive at.
/// </summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>The game time after a move by which the twin has come to rest.</summary>
    private const double RestSeconds = 8;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Long enough for a window to finish opening, or a page to slide in, on a busy computer.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1.5);

    private readonly string window, preferencesFile;

    public RealGame(GameSetup setup)
    {
        setup = setup with { UsesDesktopHost = true, Now = DateTime.Now };
        preferencesFile = GameMain.PreferencesFile(setup.IsEditorMode);
        CopySave(setup);
        Twin = TestGame.Launch(setup);
        string[] mode = setup.IsEditorMode ? ["--editor"] : [];
        Program = new GameProcess(DataFolder, Display.Name, ["--seed", $"{setup.Seed}", .. mode]);
        try
        {
            CatchUp();
            window = Display.Do("search", "--onlyvisible", "--name", GameInfo.Title);
            Display.Do("windowfocus", window);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tumblecube-").FullName;

    public VirtualDisplay Display { get; } = new();

    public GameProcess Program { get; }

    public TestGame Twin { get; }

    /// <summary>A value in the real game's preferences file.</summary>
    public JsonNode? Stored(string key) => JsonNode.Parse(File.ReadAllText(PreferencesIn(DataFolder)))?[key];

    /// <summary>Clicks the first node of that name that nothing covers.</summary>
    public void Click(string name)
    {
        var target = Twin.World.Interface.SelfAndDescendants()
            .FirstOrDefault(node => node.Name == name && HitTest.At(node.ScreenBounds.Centre)?.IsSelfOrDescendantOf(node) == true)
            ?? throw new InvalidOperationException($"No {name} can be clicked. Open: {string.Join(", ", Twin.OpenWindows)}.");
        ClickAt(target.ScreenBounds.Centre);
    }

    public void ClickAt(Vector2 point)
    {
        var pixel = Vector2.Round(new Viewport(Twin.World.ScreenSize, WindowSize()).ToSurface(point));
        Display.Do("mousemove", "--window", window, $"{pixel.X}", $"{pixel.Y}", "click", "1");
        Twin.ClickAt(point);
        CatchUp();
    }

    public void Type(string text)
    {
        Display.Do("type", text);
        Twin.Type(text);
    }

    public void PressEscape()
    {
        Display.Do("key", "Escape");
        Twin.Press(Key.Escape);
        CatchUp();
    }

    public void Resize(int width, int height)
    {
        Display.Do("windowmove", window, "0", "0", "windowsize", window, $"{width}", $"{height}");
        Thread.Sleep(Pause);
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (watch.Elapsed > Patience || Program.HasExited)
            {
                Assert.Fail($"Waited for {description}. The twin shows {string.Join(", ", Twin.OpenWindows)}.\n{Program.Log}");
            }
        }
    }

    public void Dispose()
    {
        Program.Dispose();
        Display.Dispose();
        Twin.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private string PreferencesIn(string folder) => Path.Combine(folder, preferencesFile);

    private void CopySave(GameSetup setup)
    {
        using var saver = TestGame.Bare(setup);
        Prefs.SetInt(LanguageManager.KeyCurrentLanguageType, (int)ELanguageType.English);
        Prefs.Save();
        saver.Step();
        File.Copy(PreferencesIn(saver.DataFolder), PreferencesIn(DataFolder));
    }

    private void CatchUp()
    {
        Twin.Wait(RestSeconds);
        WaitUntil(() => Twin.World.QuitRequested || Program.OpenWindows.ToHashSet().SetEquals(Twin.OpenWindows), "the twin's windows");
        Thread.Sleep(Pause);
    }

    private Vector2 WindowSize()
    {
        string[] lines = Display.Do("getwindowgeometry", "--shell", window).Split('\n');
        return new Vector2(Read("WIDTH="), Read("HEIGHT="));

        int Read(string name) => int.Parse(lines.Single(line => line.StartsWith(name))[name.Length..]);
    }
}
