/*
 * Derives a level's particle effects from three base recipes, a flash, a ring and stars, by
 * copying them and overriding what differs. A change to a base therefore reaches the effects that
 * don't override it. Ripples and Trail are built once and shared, and because static initialisers
 * run from top to bottom, the bases must stay above them. Burst and Firework build new recipes on
 * each call.
 */
namespace Tumblecube.Game;

/// <summary>The particles of a level's windows.</summary>
internal static class LevelSparks
{
    private static readonly ParticleRecipe Flash = new(Art.Get("fx_glow")) { Life = 0.3f, FadeOut = 0.9f, Colors = [Palette.PaleGold] };
    private static readonly ParticleRecipe Ring = new(Art.Get("fx_ring")) { Life = 0.4f, FadeOut = 0.8f, Colors = [Palette.PaleGold] };
    private static readonly ParticleRecipe Stars = new(Art.Get("fx_star"), Art.Get("fx_spark"))
    {
        Spin = (-240, 240),
        Colors = [Color.White, Palette.Gold, Palette.PaleGold],
    };

    /// <summary>Rings that keep spreading from a booster's slot.</summary>
    public static ParticleRecipe Ripples { get; } =
        Ring with { Count = 2, EmitTime = 1.1f, Loops = true, Life = 1, Size = 132, Growth = 1.5f };

    /// <summary>Stardust behind something that flies.</summary>
    public static IReadOnlyList<ParticleRecipe> Trail { get; } =
    [
        Flash with { Count = 110, EmitTime = 1, Loops = true, IsTrail = true, Size = 64, Growth = 0.2f, Colors = [Palette.Gold] },
        Stars with { Count = 50, EmitTime = 1, Loops = true, IsTrail = true, Life = (0.3f, 0.5f), Size = (14, 30), Speed = (20, 120) },
    ];

    /// <summary>The flash, ring and stars of a blow, about as wide as asked.</summary>
    public static ParticleRecipe[] Burst(float width) =>
        [Flash with { Size = width * 0.6f, Growth = 1.5f }, Ring with { Size = width * 0.25f, Growth = 4 }, Scatter(width)];

    /// <summary>
    /// One delay goes to both recipes, so flash and stars start together. The 420 still sets the
    /// stars' speed and gravity, while their count, size and life are overridden.
    /// </summary>
    public static ParticleRecipe[] Firework(Color color, float delay) =>
    [
        Flash with { Delay = delay, Size = 240, Growth = 1.5f, Colors = [color] },
        Scatter(420) with { Delay = delay, Count = 44, Size = (18, 40), Life = (0.7f, 1.1f), Colors = [color, color, Color.White] },
    ];

    /// <summary>
    /// Speed, gravity and size grow with the width, but count, life and drag don't. A width of 100
    /// gives speeds of 120 to 260 and sizes of 7 to 14.
    /// </summary>
    private static ParticleRecipe Scatter(float width) => Stars with
    {
        Count = 18,
        Life = (0.5f, 0.9f),
        Speed = (width * 1.2f, width * 2.6f),
        Drag = 4,
        Gravity = width,
        Size = (width * 0.07f, width * 0.14f),
    };
}
