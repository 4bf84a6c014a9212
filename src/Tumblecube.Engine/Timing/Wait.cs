namespace Tumblecube.Engine;

/// <summary>What a routine yields to say when it goes on. No wait but <see cref="EndOfFrame"/> ends in the step that began it.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Goes on after this step's late steps and pins.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Asks the condition once a step, from the next step on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Waits until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
