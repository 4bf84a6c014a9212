namespace Tumblecube.Engine;

/// <summary>
/// A behaviour or picture on a <see cref="Engine.Node"/>. Its steps run in this order: <see cref="OnCreate"/> once,
/// <see cref="OnShow"/>, <see cref="OnFirstFrame"/> once, the per-frame steps, <see cref="OnHide"/>, <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool isCreated;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>A disabled component is hidden although its node is not; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncShown();
        }
    } = true;

    /// <summary>Whether the component is between its show and hide steps.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsRegistered { get; set; }

    /// <summary>Rises when all routines are stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Rises when all timed calls are cancelled.</summary>
    internal int TimedCallEpoch { get; private set; }

    /// <summary>Runs the steps up to their first wait at once. They end for good when the node hides.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps, isTimedCall: false);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls the action after a time, unless the node hides first.</summary>
    public Routine After(float seconds, Action action) => Routine.Start(this, Routine.Once(seconds, action), isTimedCall: true);

    /// <summary>Calls the action after <paramref name="first"/> seconds and then at every interval, until the node hides.</summary>
    public Routine Every(float first, float interval, Action action) =>
        Routine.Start(this, Routine.Repeat(first, interval, action), isTimedCall: true);

    public void CancelTimedCalls() => TimedCallEpoch++;

    /// <summary>Destroys this component, but not its node, at the end of the step.</summary>
    public void Remove() => World.Current.LifeCycle.Doom(this);

    internal void AttachTo(Node owner) => node = owner;

    internal void CreateIfShown()
    {
        if (!isCreated && !IsDestroyed && Node.IsShown)
        {
            isCreated = true;
            World.Current.LifeCycle.Enrol(this);
            OnCreate();
        }
    }

    internal void SyncShown()
    {
        bool shown = isCreated && Enabled && !IsDestroyed && Node.IsShown;
        if (shown == IsShown)
        {
            return;
        }

        IsShown = shown;
        if (!shown)
        {
            OnHide();
            return;
        }

        if (!HasStarted)
        {
            World.Current.LifeCycle.AwaitFirstFrame(this);
        }

        OnShow();
    }

    internal void StartIfShown()
    {
        if (IsShown && !HasStarted)
        {
            HasStarted = true;
            OnFirstFrame();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        SyncShown();
        if (isCreated)
        {
            OnDestroy();
        }

        if (IsRegistered)
        {
            World.Current.Unregister(this);
        }
    }

    /// <summary>A field-by-field copy that is on no node and has not lived yet.</summary>
    internal Component CloneUnborn()
    {
        var copy = (Component)MemberwiseClone();
        copy.node = null;
        copy.isCreated = copy.IsShown = copy.HasStarted = copy.IsRegistered = copy.IsDestroyed = false;
        return copy;
    }

    internal void RunFixedStep() => OnFixedStep();

    internal void RunFrame() => OnFrame();

    internal void RunAnimate() => OnAnimate();

    internal void RunLateFrame() => OnLateFrame();

    internal void RunFollow() => OnFollow();

    /// <summary>Runs when the node is first shown, before any show step of its tree.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnShow()
    {
    }

    /// <summary>Runs once, later than the first showing and before the first per-frame step and the first drawing.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Runs every <see cref="GameTime.FixedDelta"/> seconds of game time.</summary>
    protected virtual void OnFixedStep()
    {
    }

    /// <summary>Runs once a step, in the order in which components were created.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs once a step, right after the tweens.</summary>
    protected virtual void OnAnimate()
    {
    }

    /// <summary>Runs once a step, after the tweens, the clips and <see cref="OnAnimate"/>, and before the pins follow.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>
    /// Runs once a step, after the late steps, to follow whatever they moved, with no first frame to wait for: the pass of
    /// the engine's pins.
    /// </summary>
    private protected virtual void OnFollow()
    {
    }

    protected virtual void OnHide()
    {
    }

    /// <summary>Runs while the node's children still live, so they can be moved out.</summary>
    protected virtual void OnDestroy()
    {
    }
}
