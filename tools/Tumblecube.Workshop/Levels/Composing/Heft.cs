namespace Tumblecube.Workshop;

/// <summary>The ways in which one idea for a level is made longer or shorter to play.</summary>
/// <param name="Colors">The number of cube colours.</param>
/// <param name="Load">From 0 to 4: it raises the number of obstacles, their hit points, and the goals.</param>
internal readonly record struct Heft(int Colors, int Load)
{
    public const int FullLoad = 4;

    /// <summary>The rungs below this one have three colours.</summary>
    public const int FirstOfFourColors = 3;

    /// <summary>Roughly from the lightest to the heaviest.</summary>
    public static IReadOnlyList<Heft> Ladder { get; } =
    [
        new(3, 2), new(3, 3), new(3, 4),
        new(4, 0), new(4, 1), new(4, 2), new(4, 3), new(4, 4),
        new(5, 1), new(5, 2), new(5, 3), new(5, 4),
    ];

    /// <summary>The share of their usual number that the obstacles have.</summary>
    public float Density => 0.7f + (0.12f * Load);
}
