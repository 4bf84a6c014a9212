/*
 * Drives an iterator from one yielded Wait to the next. Start runs it to its first wait at once
 * and hands it to the world's RoutineRunner, which calls Resume whenever the wait is over.
 */
namespace Tumblecube.Engine;

/// <summary>A running sequence of steps and waits that belongs to a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly bool isTimedCall;
    private readonly int hideCount;
    private readonly int epoch;
    private bool hasEnded;
    private Wait wait;
    private int waitFrame;
    private double dueSeconds;

    private Routine(Component owner, IEnumerator<Wait> steps, bool isTimedCall)
    {
        this.owner = owner;
        this.steps = steps;
        this.isTimedCall = isTimedCall;
        hideCount = owner.Node.HideCount;
        // Reads isTimedCall through OwnerEpoch, so that field must be set first.
        epoch = OwnerEpoch;
        hasEnded = !owner.Node.IsShown;
    }

    /// <summary>
    /// The owner's counters are compared with those taken at the start, so a change in either ends
    /// the routine without a call to Stop.
    /// </summary>
    public bool IsRunning => !hasEnded && !owner.IsDestroyed && owner.Node.HideCount == hideCount && OwnerEpoch == epoch;

    internal bool AwaitsEndOfFrame => wait.IsEndOfFrame;

    private int OwnerEpoch => isTimedCall ? owner.TimedCallEpoch : owner.RoutineEpoch;

    /// <summary>Ends the routine. One that stops itself runs on to its next wait.</summary>
    public void Stop() => hasEnded = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps, bool isTimedCall)
    {
        var world = World.Current;
        var routine = new Routine(owner, steps, isTimedCall);
        if (routine.IsRunning)
        {
            routine.Resume(world);
            world.Routines.Add(routine);
        }

        return routine;
    }

    internal static IEnumerator<Wait> Once(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>
    /// Each interval counts from the moment of resuming: with 0.25, a call at 1.26 s makes the next
    /// due at 1.51 s.
    /// </summary>
    internal static IEnumerator<Wait> Repeat(float first, float interval, Action action)
    {
        yield return Wait.Seconds(first);
        while (true)
        {
            action();
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>
    /// The frame test makes even a wait of zero last until a later frame. The condition is asked
    /// only once the time has come, and a missing one counts as met.
    /// </summary>
    internal bool IsDue(World world) =>
        !wait.IsEndOfFrame && world.Frame > waitFrame && world.Seconds + GameTime.Tolerance >= dueSeconds
        && wait.Condition?.Invoke() != false;

    internal void Resume(World world)
    {
        if (!steps.MoveNext())
        {
            hasEnded = true;
            return;
        }

        wait = steps.Current;
        waitFrame = world.Frame;
        dueSeconds = world.Seconds + wait.Duration;
    }
}
