namespace Tumblecube.Game;

/// <summary>The particles of a level's windows.</summary>
internal static class LevelSparks
{
    private static readonly Color[] Golds = [Color.White, Palette.Gold, Color.Hex(0xfff3a8)];

    /// <summary>Stardust behind something that flies.</summary>
    public static readonly ParticleRecipe[] Trail =
    [
        new(Art.Get("fx_glow")) { Count = 110, EmitTime = 1, Loops = true, IsTrail = true, Life = 0.25f, Size = 64, Growth = 0.2f, Colors = [Palette.Gold] },
        new(Art.Get("fx_star"), Art.Get("fx_spark"))
        {
            Count = 50, EmitTime = 1, Loops = true, IsTrail = true, Life = (0.3f, 0.5f), Size = (14, 30), Speed = (20, 120), Spin = (-200, 200), Colors = Golds,
        },
    ];

    /// <summary>A flash, a ring and flying stars, about as wide as asked.</summary>
    public static ParticleRecipe[] Burst(float width, float delay = 0, Color? color = null) =>
    [
        new(Art.Get("fx_glow")) { Delay = delay, Life = 0.3f, Size = width * 0.6f, Growth = 1.5f, FadeOut = 0.9f, Colors = [color ?? Golds[2]] },
        new(Art.Get("fx_ring")) { Delay = delay, Life = 0.4f, Size = width * 0.25f, Growth = 4, FadeOut = 0.8f, Colors = [color ?? Golds[2]] },
        new(Art.Get("fx_star"), Art.Get("fx_spark"))
        {
            Count = 18,
            Delay = delay,
            Life = (0.5f, 0.9f),
            Speed = (width * 1.2f, width * 2.6f),
            Drag = 4,
            Gravity = width,
            Size = (width * 0.07f, width * 0.14f),
            Spin = (-240, 240),
            Colors = color is { } tint ? [tint, tint, Color.White] : Golds,
        },
    ];
}
