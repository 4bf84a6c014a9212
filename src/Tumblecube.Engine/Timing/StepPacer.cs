namespace Tumblecube.Engine;

/// <summary>Turns wall time into fixed steps, whatever the monitor's rate. After a stall it catches up a few steps at most.</summary>
public sealed class StepPacer
{
    private const int MostStepsAtOnce = 5;

    /// <summary>A step may come this part of its length early, so that a 60 Hz monitor's jitter never gives none and then two.</summary>
    private const double Leniency = 0.25;

    private double nextStep;

    public int StepsDue(TimeSpan now)
    {
        double late = (now.TotalSeconds - nextStep) / World.StepSeconds;
        int steps = Math.Max(0, (int)Math.Floor(late + Leniency) + 1);
        nextStep = steps > MostStepsAtOnce ? now.TotalSeconds + World.StepSeconds : nextStep + (steps * World.StepSeconds);
        return Math.Min(steps, MostStepsAtOnce);
    }

    public TimeSpan TimeToNextStep(TimeSpan now) =>
        Saturating.Seconds(Math.Max(0, nextStep - now.TotalSeconds - (Leniency / 2 * World.StepSeconds)));
}
