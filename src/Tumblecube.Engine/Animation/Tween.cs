namespace Tumblecube.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, goes on while its target is hidden, and dies silently
/// when the target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    private readonly Node target;
    private State state;
    private bool hasBegun;
    private int cycle;
    private int restarts;

    private protected Tween(Node target, Ease ease)
    {
        this.target = target;
        Ease = ease;
        World.Current.Tweens.Add(this);
    }

    private enum State
    {
        Running,
        Complete,
        Killed,
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public abstract float Duration { get; }

    /// <summary>Whether the tween has neither completed nor died.</summary>
    public bool IsRunning => state == State.Running && !target.IsDestroyed;

    public bool IsComplete => state == State.Complete;

    internal Node Target => target;

    internal Ease Ease { get; set; }

    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Whether a sequence, not the world, drives this tween.</summary>
    internal bool IsMember { get; set; }

    internal bool IsListed { get; set; }

    internal double Elapsed { get; set; }

    internal float TotalDuration => Delay + (Duration * Math.Max(Loops, 1));

    /// <summary>Stops the tween where it stands or, if asked, jumps to its end and runs its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && Loops != Forever)
        {
            AdvanceTo(TotalDuration);
        }

        if (state == State.Running)
        {
            state = State.Killed;
        }
    }

    /// <summary>Plays again from the start values that were read the first time, even after completing or being killed.</summary>
    public void Restart()
    {
        Rewind();
        World.Current.Tweens.Add(this);
    }

    internal void Rewind()
    {
        state = State.Running;
        Elapsed = 0;
        cycle = 0;
        restarts++;
        if (hasBegun && !target.IsDestroyed)
        {
            ResetToStart();
        }
    }

    /// <summary>Brings the tween to a time since its start, running every callback on the way.</summary>
    internal void AdvanceTo(double time)
    {
        time -= Delay;
        if (!IsRunning || time < -GameTime.Tolerance)
        {
            return;
        }

        // Any callback may kill or restart this tween, after which this call must not touch it again.
        int run = restarts;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        while (IsRunning && run == restarts)
        {
            double inCycle = time - ((double)cycle * Duration);
            bool cycleIsOver = inCycle + GameTime.Tolerance >= Duration;
            float progress = cycleIsOver ? 1 : (float)(inCycle / Duration);
            Apply(Ease.Apply(progress, Overshoot));
            Updated?.Invoke();
            if (!cycleIsOver || !IsRunning || run != restarts)
            {
                return;
            }

            if (++cycle == Loops || Duration <= 0)
            {
                state = State.Complete;
                Completed?.Invoke();
            }
            else
            {
                ResetToStart();
            }
        }
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float progress);

    private protected abstract void ResetToStart();
}
