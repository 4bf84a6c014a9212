namespace Tumblecube.Game;

/// <summary>The six real colours among the values of <see cref="EColorType"/>.</summary>
public static class CubeColors
{
    public static IReadOnlyList<EColorType> All { get; } =
        [EColorType.yellow, EColorType.red, EColorType.blue, EColorType.green, EColorType.purple, EColorType.orange];

    public static bool IsCubeColor(this EColorType color) => color is >= EColorType.yellow and <= EColorType.orange;

    /// <summary>The tones and the emblem of a cube colour; null for any other value.</summary>
    public static CubePaint? Tones(this EColorType color) => Palette.Cubes.ElementAtOrDefault(color - EColorType.yellow);
}
