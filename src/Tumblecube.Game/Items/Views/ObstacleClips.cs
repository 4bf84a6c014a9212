namespace Tumblecube.Game;

/// <summary>How obstacles move on the spot. Lengths are pixels.</summary>
internal static class ObstacleClips
{
    /// <summary>The parts that the clips move: idling moves the first, and reactions the second, inside it.</summary>
    public const string Sway = "sway", Body = "body";

    public static Clip Breathe { get; } = new Clip("breathe", 2.6f)
        .Scale(Sway, (0, 1, 1), (1.3f, 1.02f, 0.96f), (2.6f, 1, 1))
        .Move(Sway, (0, 0, 0), (1.3f, 0, -1.4f), (2.6f, 0, 0));

    public static Clip Hover { get; } = new Clip("hover", 2.4f)
        .Move(Sway, (0, 0, -1.5f), (1.2f, 0, 1.5f), (2.4f, 0, -1.5f))
        .Rotate(Sway, (0, 0), (0.6f, 2), (1.8f, -2), (2.4f, 0));

    public static Clip Squirm { get; } = new Clip("squirm", 1.8f)
        .Scale(Sway, (0, 1.03f, 0.95f), (0.9f, 0.95f, 1.03f), (1.8f, 1.03f, 0.95f))
        .Rotate(Sway, (0, -4), (0.9f, 4), (1.8f, -4));

    /// <summary>The answer to a change of picture.</summary>
    public static Clip Jolt { get; } = new Clip("jolt", 0.36f)
        .Scale(Body, (0, 1.14f, 0.84f), (0.12f, 0.93f, 1.08f), (0.24f, 1.03f, 0.97f), (0.36f, 1, 1));

    /// <summary>A machine that has made something.</summary>
    public static Clip Produce { get; } = new Clip("e_chandanji", 0.5f)
        .Scale(Body, (0, 1, 1), (0.08f, 1.12f, 0.84f), (0.2f, 0.92f, 1.12f), (0.34f, 1.04f, 0.96f), (0.5f, 1, 1))
        .Rotate(Body, (0, 0), (0.2f, 5), (0.32f, -4), (0.5f, 0));

    public static Clip Rattle { get; } = new Clip("annimation_0", 0.5f)
        .Rotate(Body, (0, 0), (0.08f, 9), (0.2f, -7), (0.34f, 4), (0.5f, 0));

    public static Clip[] Reactions { get; } = [Jolt, Produce];
}
