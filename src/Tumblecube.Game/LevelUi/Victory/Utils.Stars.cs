using System.Collections.Immutable;

namespace Tumblecube.Game;

public static partial class Utils
{
    /// <summary>The parts of a level's top score that earn its three stars.</summary>
    public static ImmutableArray<float> StarFractions { get; } = [0.32f, 0.71f, 0.99f];

    /// <summary>The stars that a part of the top score earns. A level without a top score gives all three.</summary>
    public static int PercentToStarLv(float percent)
    {
        int stars = 0;
        while (stars < StarFractions.Length && !(percent < StarFractions[stars]))
        {
            stars++;
        }

        return stars;
    }
}
