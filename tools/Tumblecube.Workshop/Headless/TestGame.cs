using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Tumblecube.Workshop;

/// <summary>The real game without a window: on a manual clock, a seed and a temporary data folder.</summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / 60);

    private readonly FakeTimeProvider clock;
    private Renderer? renderer;

    private TestGame(GameSetup? setup)
    {
        Setup = setup ?? new GameSetup();
        clock = new FakeTimeProvider(new DateTimeOffset(Setup.Now.Ticks, TimeSpan.Zero));
        World = CreateWorld();
        if (Setup.Language is { } language)
        {
            Prefs.SetInt(LanguageManager.KeyCurrentLanguageType, (int)language);
        }

        SetUpPlayer();
        Setup.Prepare?.Invoke();
    }

    /// <summary>Raised after every step, across restarts.</summary>
    public event Action? Stepped;

    public GameSetup Setup { get; }

    public World World { get; private set; }

    /// <summary>Made when something is first written to it, and deleted with the game.</summary>
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"tumblecube-{Guid.NewGuid():N}");

    /// <summary>Every line logged, across restarts.</summary>
    public List<(LogLevel Level, string Message)> Log { get; } = [];

    /// <summary>Every preference that the game has read, in the order of first reading, with the kind of value read; across restarts.</summary>
    public OrderedDictionary<string, StoredKind> PreferencesRead { get; } = [];

    public IEnumerable<string> Errors => Log.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    /// <summary>The local time. It runs with the steps, and may be set forward or back.</summary>
    public DateTime Now
    {
        get => clock.GetLocalNow().DateTime;
        set => clock.AdjustTime(new DateTimeOffset(value.Ticks, TimeSpan.Zero));
    }

    /// <summary>A world in which nothing has run yet.</summary>
    public static TestGame Unstarted(GameSetup? setup = null) => new(setup);

    /// <summary>An empty scene with the texts loaded and a window manager, for trying one thing alone.</summary>
    public static TestGame Bare(GameSetup? setup = null)
    {
        var game = new TestGame(setup);
        LanguageManager.Instance.InitData();
        PanelHelper.AddToScene();
        return game;
    }

    /// <summary>The program as it starts, at the first step of the start-up scene.</summary>
    public static TestGame Launch(GameSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.EnterStartUp();
        return game;
    }

    /// <summary>Closes the program and launches it again over the same data folder.</summary>
    public void Restart()
    {
        ReplaceWorld();
        EnterStartUp();
    }

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            clock.Advance(StepLength);
            World.Step();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * 60));

    /// <summary>Waits, and returns the game.</summary>
    public TestGame After(double seconds)
    {
        Wait(seconds);
        return this;
    }

    /// <summary>Steps until the condition holds.</summary>
    /// <exception cref="TimeoutException">It did not within the given game time.</exception>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int left = (int)(seconds * 60); !condition(); left--)
        {
            if (left <= 0)
            {
                throw new TimeoutException($"Waited {seconds} s for {description}. Open: {string.Join(", ", OpenWindows)}.");
            }

            Step();
        }
    }

    /// <summary>Draws the game as it stands.</summary>
    public SKImage Photograph(float density = 1)
    {
        World.MakeCurrent();
        renderer ??= new Renderer { Ground = Palette.Well };
        return renderer.Photograph(World, density);
    }

    public void Dispose()
    {
        World.Dispose();
        renderer?.Dispose();
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private World CreateWorld()
    {
        var world = new World(new WorldOptions
        {
            DataFolder = DataFolder,
            PreferencesFile = Setup.StoresPreferences ? GameMain.PreferencesFile(Setup.IsEditorMode) : null,
            Clock = clock,
            PreferenceRead = (key, kind) =>
            {
                PreferencesRead.TryAdd(key, kind);
                Setup.BeforeRead?.Invoke(key, kind);
            },
            Seed = Setup.Seed,
            SystemCulture = Setup.SystemCulture,
            IsDevelopment = Setup.IsDevelopment,
            WebTimeout = Setup.WebTimeout,
            Scenes = GameScenes.Builders,
            Log = (level, message) => Log.Add((level, message)),
            Extras = [new BoardOptions(Setup.TakesAnyBoard)],
        });
        GameMain.IsEditorMode = Setup.IsEditorMode;
        return world;
    }

    private void ReplaceWorld()
    {
        World.Dispose();
        World = CreateWorld();
        AttachHost();
    }

    private void EnterStartUp()
    {
        World.Scenes.Load(GameScenes.StartUp);
        Step();
    }
}
