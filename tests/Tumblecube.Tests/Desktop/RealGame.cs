using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Tumblecube.Tests;

/// <summary>
/// The program in its real window, played with a real mouse and keyboard. A headless twin on the same save and seed makes
/// every move too: it knows where things are, and which windows the real game has to arrive at. Waits are counted in the
/// real game's own steps, so a busy computer makes them longer and no click comes early.
/// </summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>The game time after a move by which the twin has come to rest.</summary>
    private const double RestSeconds = 8;

    /// <summary>Long enough for a window to finish opening, a page to slide in, or a guide to come to its next step.</summary>
    private const int PauseSteps = 90;

    /// <summary>A minute of game time.</summary>
    private const int PatienceSteps = 3600;

    /// <summary>A game that takes no step for this long has hung.</summary>
    private static readonly TimeSpan LongestStall = TimeSpan.FromMinutes(2);

    /// <summary>These close by themselves, so the twin is not at rest while one is open.</summary>
    private static readonly string[] PassingWindows = [nameof(LoadingWindow), nameof(StartPropWindow), nameof(EndRocketWindow)];

    private readonly string window, preferencesFile;

    /// <param name="setup">The game.</param>
    /// <param name="damage">Changes the real game's data folder, and not the twin's, before the program starts.</param>
    public RealGame(GameSetup setup, Action<string>? damage = null)
    {
        setup = OnDesktop(setup);
        preferencesFile = GameMain.PreferencesFile(setup.IsEditorMode);
        CopySave(setup);
        damage?.Invoke(DataFolder);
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

    /// <summary>The setup with the host and the clock that the real program has.</summary>
    public static GameSetup OnDesktop(GameSetup setup) => setup with { UsesDesktopHost = true, Now = DateTime.Now };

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
        ClickInBoth(point);
        CatchUp();
    }

    /// <summary>Clicks on a cell, and lets both boards settle, so that they draw the same cubes for the same places.</summary>
    public void Tap(CoordinateInfo place)
    {
        ClickInBoth(Twin.ScreenPointOf(place));
        int start = Twin.World.Frame;
        Twin.Settle();
        CatchUp(Math.Max(PauseSteps, Twin.World.Frame - start));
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
        Pause(PauseSteps);
    }

    /// <summary>The size of the real window, in the units that the mouse moves by.</summary>
    public Vector2 WindowSize()
    {
        string[] lines = Display.Do("getwindowgeometry", "--shell", window).Split('\n');
        return new Vector2(Read("WIDTH="), Read("HEIGHT="));

        int Read(string name) => int.Parse(lines.Single(line => line.StartsWith(name))[name.Length..]);
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        long first = Program.Steps, last = first;
        for (var stall = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (Program.Steps > last)
            {
                last = Program.Steps;
                stall.Restart();
            }

            if (last - first > PatienceSteps || stall.Elapsed > LongestStall || (Program.HasExited && !condition()))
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

    private void ClickInBoth(Vector2 point)
    {
        var pixel = Vector2.Round(new Viewport(Twin.World.ScreenSize, WindowSize()).ToSurface(point));
        Display.Do("mousemove", "--window", window, $"{pixel.X}", $"{pixel.Y}", "click", "1");
        Twin.ClickAt(point);
    }

    private void CatchUp(int pauseSteps = PauseSteps)
    {
        Twin.Wait(RestSeconds);
        Twin.WaitUntil(() => !Twin.OpenWindows.Intersect(PassingWindows).Any(), seconds: 60);
        if (!Twin.World.QuitRequested)
        {
            WaitUntil(() => Program.OpenWindows.ToHashSet().SetEquals(Twin.OpenWindows), "the twin's windows");
            Pause(pauseSteps);
        }
    }

    private void Pause(int steps)
    {
        long end = Program.Steps + steps;
        WaitUntil(() => Program.Steps >= end, $"{steps} steps");
    }
}
