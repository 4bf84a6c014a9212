/*
 * Turns each kind of breakage into an array of particle recipes, which the templates in
 * GammingTemplates hand to AddParticles. Heavy, light, wet and rising pieces derive from Thrown,
 * so a change to its defaults reaches Drifting, Confetti, Splash and Rising wherever they do not
 * override it. Dust, Sparks, Flash and Ring stand on their own. Across is applied last, for things
 * wider than a cell, as it rescales finished recipes. Each call builds its recipes anew, and the
 * class keeps no state.
 */
using static Tumblecube.Game.Materials;

namespace Tumblecube.Game;

/// <summary>The particle recipes of breaking things, put together from a few ways of flying.</summary>
internal static class Debris
{
    /// <summary>
    /// The scraps fly all round with half the gravity of Thrown, 900 for 1800, and some drag, which
    /// puts them between heavy planks and Drifting pieces at 520.
    /// </summary>
    public static ParticleRecipe[] Balloon(EColorType color) =>
        [Ring(Paint(color, Rose)), Thrown("debris_scrap", Paint(color, Rose), 8) with { Direction = (0, 360), Gravity = 900, Drag = 3 }];

    /// <summary>
    /// Thrown spreads a size from 0.9 to 1.35 times the number given, so the painted planks measure
    /// 36 to 54 and the plain splinters 16.2 to 24.3.
    /// </summary>
    public static ParticleRecipe[] Crate(EColorType color) =>
        [Dust(Sand), Thrown("debris_plank", Paint(color, Wood), 6, size: 40), Thrown("debris_plank", Wood, 5, size: 18)];

    public static ParticleRecipe[] PaintedEgg(EColorType color) => Shell(Paint(color, White));

    public static ParticleRecipe[] Shell(Color[] tints) => [Flash(White), Thrown("debris_shell", tints, 8), Sparks(White)];

    public static ParticleRecipe[] Potion(EColorType color) =>
        [Dust(Paint(color, White)), Thrown("debris_glass", Ice, 6), Splash(Paint(color, White)), Sparks(White)];

    public static ParticleRecipe[] Bars(int count) => [Thrown("debris_bar", Steel, count, size: 38), Sparks(Gold)];

    public static ParticleRecipe[] Links(int count) => [Thrown("debris_link", Steel, count), Sparks(Gold)];

    public static ParticleRecipe[] Scrap(Color[] tints) =>
        [Flash(White), Thrown("debris_chunk", tints, 6), Thrown("debris_nut", Steel, 4, size: 20), Sparks(Gold)];

    /// <summary>
    /// One can of one exact size, with an empty area in place of Thrown's 44, so that it starts
    /// from the centre.
    /// </summary>
    public static ParticleRecipe[] Can() => [Thrown("tin_can", White, 1) with { Size = 30, Area = default }, Sparks(Gold)];

    public static ParticleRecipe[] Clippings() => [Drifting("debris_blade", Leaf, 14)];

    public static ParticleRecipe[] Feathers() => [Dust(White), Drifting("debris_feather", Gold, 8)];

    public static ParticleRecipe[] Petals() => [Drifting("debris_petal", Pink, 10), Sparks(Gold)];

    public static ParticleRecipe[] Bubbles(int count) => [Ring(Ice), Rising(count), Splash(Sky, 5)];

    public static ParticleRecipe[] BubbleJar() => [Thrown("debris_glass", Ice, 7), Splash(Pink), Rising(7)];

    /// <summary>
    /// Across doubles each count: 8 puffs, 10 chunks, 16 drops and 14 bubbles.
    /// </summary>
    public static ParticleRecipe[] Bath() => Across(2, Dust(Ice), Thrown("debris_chunk", White, 5), Splash(Sky), Rising(7));

    public static ParticleRecipe[] Melon(int count) => [Splash(Scarlet), Thrown("debris_melon", White, count, size: 32)];

    public static ParticleRecipe[] Coconut() => [Splash(White), Thrown("debris_shell", Husk, 7)];

    public static ParticleRecipe[] Jelly() => [Splash(Party, 12), Thrown("debris_drop", Rose, 3)];

    public static ParticleRecipe[] Slime() => [Dust(Lime), Splash(Lime, 12), Thrown("fx_dot", Violet, 5, size: 14)];

    public static ParticleRecipe[] Wrapper() => [Drifting("debris_scrap", Gold, 7), Sparks(White)];

    public static ParticleRecipe[] Sweet() => [Thrown("debris_chunk", [.. Rose, .. White], 8, size: 22), Splash(Rose, 6)];

    public static ParticleRecipe[] Coins(int count) => [Flash(Gold), Thrown("debris_coin", White, count), Sparks(Gold)];

    public static ParticleRecipe[] Pinata() => [Flash(White), Confetti(20), Thrown("tangguo2", White, 4, size: 32)];

    public static ParticleRecipe[] Gift(Color[] paper) => [Flash(Gold), Thrown("debris_scrap", paper, 6), Confetti(10)];

    /// <summary>
    /// Scrap's four recipes are spread into the array after the ring and the glass, which makes six
    /// in all.
    /// </summary>
    public static ParticleRecipe[] Saucer() => [Ring(Teal), Thrown("debris_glass", Sky, 5), .. Scrap(Violet)];

    public static ParticleRecipe[] Ball() => [Ring(White), Dust(White)];

    public static ParticleRecipe[] Lamp(EColorType color) =>
        [Flash(Paint(color, White)), Thrown("debris_glass", Paint(color, White), 7, size: 20), Sparks(White)];

    public static ParticleRecipe[] Rubble(int count) => [Dust(Stone), Thrown("debris_chunk", Stone, count)];

    /// <summary>
    /// The count is halved here because Across doubles it again: 16 becomes 8 and then 16. An odd
    /// count loses one, as 7 gives 3 and then 6.
    /// </summary>
    public static ParticleRecipe[] Snow(int count) => Across(2, Dust(Ice), Thrown("debris_chunk", Ice, count / 2), Sparks(White));

    /// <summary>
    /// Half as much again of each: 6 puffs, 9 lumps and 12 drops. Across cuts fractions off, so a
    /// count of 5 would give 7.
    /// </summary>
    public static ParticleRecipe[] Sandcastle() => Across(1.5f, Dust(Sand), Thrown("debris_chunk", Sand, 6, size: 32), Splash(Sand));

    /// <summary>
    /// Straight up is 90 degrees, so the two ranges leave a gap from 70 to 110 and the sand parts
    /// to both sides.
    /// </summary>
    public static ParticleRecipe[] SandSpill() =>
    [
        Dust(Sand),
        Thrown("debris_chunk", Sand, 4, size: 18) with { Direction = (20, 70) },
        Thrown("debris_chunk", Sand, 4, size: 18) with { Direction = (110, 160) },
    ];

    public static ParticleRecipe[] Booth(Color[] awning) =>
        Across(2, Dust(Sand), Thrown("debris_plank", Wood, 5, size: 48), Drifting("debris_scrap", [.. awning, .. White], 6));

    /// <summary>
    /// At three cells the 9 blades become 27 and the 3 stars 9, spread over an area of 168.
    /// </summary>
    public static ParticleRecipe[] FirTree() =>
        Across(3, Dust(Ice), Drifting("debris_blade", Pine, 9, size: 34), Thrown("fx_star", Gold, 3), Sparks(White));

    /// <summary>The recipes of one cell, for a thing that is several cells across.</summary>
    private static ParticleRecipe[] Across(float cells, params ParticleRecipe[] recipes) =>
        [.. recipes.Select(recipe => recipe with { Count = (int)(recipe.Count * cells), Area = new Vector2(56 * cells) })];

    /// <summary>Heavy pieces that jump up and fall.</summary>
    private static ParticleRecipe Thrown(string sprite, Color[] tints, int count, float size = 28) => new(Art.Get(sprite))
    {
        Count = count,
        Colors = tints,
        Size = (0.9f * size, 1.35f * size),
        Area = new Vector2(44),
        Direction = (25, 155),
        Speed = (180, 440),
        Gravity = 1800,
        Life = (0.55f, 0.8f),
        Rotation = (0, 360),
        Spin = (-480, 480),
        FadeOut = 0.25f,
    };

    /// <summary>Light pieces that scatter and flutter down.</summary>
    private static ParticleRecipe Drifting(string sprite, Color[] tints, int count, float size = 28) =>
        Thrown(sprite, tints, count, size) with { Direction = (0, 360), Gravity = 520, Drag = 5, Flutter = (0.4f, 1.4f), Life = (0.7f, 1) };

    private static ParticleRecipe Confetti(int count) => Drifting("fx_confetti", Party, count, size: 16);

    /// <summary>
    /// Drops neither start turned nor spin, unlike plain Thrown pieces, and live 0.6 s at most.
    /// </summary>
    private static ParticleRecipe Splash(Color[] tints, int count = 8) =>
        Thrown("debris_drop", tints, count, size: 20) with { Rotation = 0, Spin = 0, Growth = 0.5f, Life = (0.4f, 0.6f) };

    /// <summary>
    /// The negative gravity lifts the bubbles, while the direction, drag and life that Drifting
    /// sets still hold.
    /// </summary>
    private static ParticleRecipe Rising(int count) =>
        Drifting("flying_bubble", White, count, size: 24) with { Gravity = -260, Speed = (80, 240), Flutter = 0, Rotation = 0, Spin = 0 };

    /// <summary>
    /// The count is fixed and no caller passes one, so only Across raises it.
    /// </summary>
    private static ParticleRecipe Dust(Color[] tints) => new(Art.Get("fx_puff"))
    {
        Count = 4,
        Colors = tints,
        Size = (24, 38),
        Growth = 1.5f,
        Radius = 14,
        Speed = (60, 130),
        Drag = 4,
        Life = (0.3f, 0.45f),
        Rotation = (0, 360),
        FadeOut = 0.8f,
    };

    private static ParticleRecipe Sparks(Color[] tints) => new(Art.Get("fx_spark"))
    {
        Count = 4,
        Colors = tints,
        Size = (16, 28),
        Growth = 0.3f,
        Radius = 14,
        Speed = (140, 280),
        Drag = 4,
        Life = 0.4f,
    };

    /// <summary>
    /// No count is set here, so the recipe's own default decides it.
    /// </summary>
    private static ParticleRecipe Flash(Color[] tints) =>
        new(Art.Get("fx_glow")) { Colors = tints, Size = 76, Growth = 1.6f, Life = 0.22f, FadeOut = 0.8f };

    private static ParticleRecipe Ring(Color[] tints) =>
        new(Art.Get("fx_ring")) { Colors = tints, Size = 60, Growth = 1.9f, Life = 0.25f, FadeOut = 0.8f };
}
