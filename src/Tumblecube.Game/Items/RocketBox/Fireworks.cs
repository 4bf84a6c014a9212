namespace Tumblecube.Game;

/// <summary>How the three fireworks of a rocket box look: in their rack, in flight and bursting.</summary>
internal static class Fireworks
{
    /// <summary>The seconds after which nothing is left of a trail or a burst.</summary>
    public const float Lifetime = 2;

    /// <summary>The pixels from a firework's centre to its nozzle.</summary>
    public const float TailLength = 22;

    /// <summary>The sorting order of fireworks that have left their box.</summary>
    public const int SortOrder = 3;

    private static readonly Color[] Embers = [Palette.Cream, Palette.Gold, Color.Hex(0xff8324)];

    /// <summary>From left to right.</summary>
    public static IReadOnlyList<string> SpriteNames { get; } = ["firework_blue", "firework_red", "firework_green"];

    public static Template Burst { get; } = new("FireworkBurst", static root => root.AddParticles(
    [
        new(Art.Get("fx_glow")) { Size = 120, Growth = 1.6f, Life = 0.25f, FadeOut = 0.8f, Colors = [Palette.Gold], IsAdditive = true },
        new(Art.Get("fx_ring")) { Size = 40, Growth = 3.6f, Life = 0.35f, FadeOut = 0.7f, Colors = [Palette.Cream] },
        new(Art.Get("fx_star"), Art.Get("fx_spark"))
        {
            Count = 22, Speed = (260, 460), Drag = 4.5f, Gravity = 260, Size = (14, 26), Growth = 0.4f, Life = (0.5f, 0.8f),
            Spin = (-300, 300), Colors = [.. Palette.Cubes.Select(cube => cube.Light)],
        },
    ]).SortOrder = SortOrder);

    /// <summary>The sparks that a lit firework sheds downward.</summary>
    public static ParticleRecipe[] Trail() =>
    [
        new(Art.Get("fx_spark"), Art.Get("fx_dot"))
        {
            Count = 70, EmitTime = 1, Loops = true, IsTrail = true, Direction = (240, 300), Speed = (40, 130), Size = (10, 22),
            Growth = 0.2f, Life = (0.2f, 0.4f), Colors = Embers,
        },
    ];

    /// <summary>Stands the fireworks in a fan, in a parent that counts in pixels.</summary>
    public static Node[] AddRack(Node parent) => [.. SpriteNames.Select((sprite, place) =>
    {
        int side = place - 1;
        var firework = parent.AddImage(sprite, 21 * side, side == 0 ? 8 : 4).Node;
        firework.Rotation = -12 * side;
        return firework;
    })];
}
