namespace Tumblecube.Engine;

/// <summary>The current world's time.</summary>
public static class GameTime
{
    /// <summary>The game time between two fixed-rate steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Times closer than this count as equal, so that 0.2 s is twelve steps and never thirteen.</summary>
    internal const double Tolerance = 1e-4;

    /// <summary>The game time that one step covers.</summary>
    public static float Delta => World.StepSeconds * World.Current.TimeScale;

    /// <inheritdoc cref="World.Frame"/>
    public static int Frame => World.Current.Frame;

    /// <inheritdoc cref="World.Seconds"/>
    public static double Seconds => World.Current.Seconds;

    /// <summary>The local date and time by the world's clock.</summary>
    public static DateTime Now => World.Current.Clock.GetLocalNow().DateTime;
}
