using System.Collections.Concurrent;

namespace Tumblecube.Engine;

/// <summary>
/// Owns everything that changes: the scene tree, time, chance, the preferences and every singleton.
/// A world is used by one thread at a time, on which it is <see cref="Current"/>.
/// </summary>
public sealed class World : IDisposable
{
    public const float StepSeconds = 1f / 60f;

    /// <summary>The picture's size unless a scene asks for another.</summary>
    public static readonly Vector2 PortraitSize = new(720, 1280);

    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> inbox = new();
    private readonly Singletons singletons = new();

    public World(WorldOptions options)
    {
        Options = options;
        MakeCurrent();
        RulesDice = new Dice(options.Seed);
        LooksDice = new Dice(~options.Seed);
        Preferences = new Preferences(options.PreferencesFile is { } file ? Path.Combine(options.DataFolder, file) : null, options.PreferenceRead);
        Background = Node.CreateRoot(Space.Background);
        Board = Node.CreateRoot(Space.Board);
        Interface = Node.CreateRoot(Space.Interface);
        Scenes = new SceneDirector(this);
        Input = new Input(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is current on this thread.");

    /// <summary>Whether a world is current on this thread; tools that run without one may still use what logs through it.</summary>
    public static bool IsAnyCurrent => current is not null;

    public WorldOptions Options { get; }

    public TimeProvider Clock => Options.Clock;

    /// <summary>The root of what is drawn first, in interface units; it takes no hits.</summary>
    public Node Background { get; }

    /// <summary>The root of what the <see cref="Camera"/> sees, in board units.</summary>
    public Node Board { get; }

    /// <summary>The root of what is drawn last and takes hits.</summary>
    public Node Interface { get; }

    public SceneDirector Scenes { get; }

    public Input Input { get; }

    public Preferences Preferences { get; }

    public Content Content { get; } = new();

    /// <summary>The files that the system failed to read in this run, by full path, with why: none is written until the next run.</summary>
    internal Dictionary<string, string> LeftAloneFiles { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// The size of the picture in interface units. Its origin is the centre, and y points up. Setting it makes it the
    /// <see cref="DesignSize"/> too; on a surface that is taller than a portrait design, the picture keeps the design's width
    /// and takes the surface's shape (see <see cref="FitTo"/>).
    /// </summary>
    public Vector2 ScreenSize
    {
        get;
        set
        {
            DesignSize = value;
            field = Fitted(value);
        }
    } = PortraitSize;

    /// <summary>The size that the running scene is laid out for, whatever shape the surface has.</summary>
    public Vector2 DesignSize { get; private set; } = PortraitSize;

    /// <summary>The surface that shows the picture, in its own pixels; zero while none does.</summary>
    public Vector2 SurfaceSize { get; private set; }

    /// <summary>The number of the running step, or between steps that of the last one. The first step is 1.</summary>
    public int Frame { get; private set; }

    /// <summary>Game time since the world began.</summary>
    public double Seconds { get; private set; }

    /// <summary>How fast game time runs; 0 stands still.</summary>
    public float TimeScale { get; set; } = 1;

    public bool QuitRequested { get; private set; }

    /// <summary>How often <see cref="NoteLoad"/> has been called.</summary>
    internal int Loads { get; private set; }

    internal Dice RulesDice { get; }

    internal Dice LooksDice { get; }

    internal LifeCycle LifeCycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>
    /// Shapes the picture for a surface. A portrait design on a taller surface grows taller, so that it fills the surface
    /// from edge to edge; on a wider one, and for a landscape design, the picture is the design, with margins at its sides.
    /// </summary>
    public void FitTo(Vector2 surfaceSize)
    {
        SurfaceSize = surfaceSize;
        ScreenSize = DesignSize;
    }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use and disposed with the world.</summary>
    public T Service<T>()
        where T : class, new() => singletons.GetOrCreate<T>();

    /// <summary>The registered <typeparamref name="T"/>, or null when there is none.</summary>
    public T? Find<T>()
        where T : class => singletons.Find<T>();

    /// <summary>The registered <typeparamref name="T"/>, for callers that cannot run without one.</summary>
    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    /// <summary>Makes an object the one <typeparamref name="T"/>. A component stays so until it is destroyed.</summary>
    public void Register<T>(T? instance)
        where T : class => singletons.Set(instance);

    /// <summary>Runs an action at the start of the next step, in the order posted. Any thread may call this.</summary>
    public void Post(Action action) => inbox.Enqueue(action);

    /// <summary>Says that much has just been built to last, at a moment when one slow frame goes unnoticed.</summary>
    public void NoteLoad() => Loads++;

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Advances the world by one fixed step.</summary>
    public void Step()
    {
        MakeCurrent();
        float delta = StepSeconds * TimeScale;
        Frame++;
        Seconds += delta;

        DrainInbox();
        Input.Dispatch();
        LifeCycle.RunFirstFrames();
        LifeCycle.RunFixedSteps(delta);
        LifeCycle.RunFrames();
        Routines.Resume(this);
        Tweens.Advance(delta);
        LifeCycle.RunAnimations();

        // What this step made must not be drawn before it has set itself up.
        LifeCycle.RunFirstFrames();
        LifeCycle.RunLateFrames();
        LifeCycle.RunPins();
        Routines.ResumeAtEndOfFrame(this);
        LifeCycle.DestroyDoomed(Seconds);
        Scenes.SwitchIfDue();
        Preferences.WriteIfDue(Frame);
    }

    public void Dispose()
    {
        MakeCurrent();
        Preferences.WriteIfChanged();
        singletons.Dispose();
        current = null;
    }

    internal void Unregister(Component component) => singletons.Remove(component);

    private Vector2 Fitted(Vector2 design)
    {
        bool isTaller = design.Y > design.X && SurfaceSize.X > 0 && SurfaceSize.Y * design.X > SurfaceSize.X * design.Y;
        return isTaller ? new Vector2(design.X, design.X * SurfaceSize.Y / SurfaceSize.X) : design;
    }

    private void DrainInbox()
    {
        // Only what was waiting: an action that posts another is answered on a later step.
        for (int waiting = inbox.IsEmpty ? 0 : inbox.Count; waiting > 0 && inbox.TryDequeue(out var action); waiting--)
        {
            action();
        }
    }
}
