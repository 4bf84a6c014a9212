/*
 * Holds ready-made particle recipes and plays them on a node of the page. The sets are variations
 * of two private base recipes, copied using "with", so changing a base also changes each set that
 * doesn't override that value.
 */
namespace Tumblecube.Game;

/// <summary>The home page's bursts.</summary>
internal static class LobbyEffects
{
    private const float Lifetime = 2;

    /// <summary>
    /// Flash and Stars must stay above the properties that use them: static initializers run in
    /// textual order, and a recipe moved below would still be null there.
    /// </summary>
    private static readonly ParticleRecipe Flash =
        new(Art.Get("fx_ring")) { Colors = [Palette.Gold], Life = 0.4f, Size = 50, Growth = 3.4f };

    private static readonly ParticleRecipe Stars = new(Art.Get("fx_star"), Art.Get("fx_spark"))
    {
        Count = 10,
        Colors = [Palette.Gold, Color.White],
        Life = (0.4f, 0.7f),
        Speed = (180, 380),
        Drag = 4,
        Size = (18, 34),
        Growth = 0.4f,
        Spin = (-200, 200),
    };

    /// <summary>Where a counter rises.</summary>
    public static ParticleRecipe[] Collect { get; } = [Flash, Stars];

    /// <summary>Round the play button as its number changes.</summary>
    public static ParticleRecipe[] NewLevel { get; } =
    [
        Ornaments.Confetti with { Count = 50, Area = new Vector2(380, 40), Life = (1.2f, 1.9f), Speed = (500, 1200) },
        Stars with { Count = 22, Area = new Vector2(400, 110), Size = (26, 48) },
    ];

    public static ParticleRecipe[] Crown { get; } =
        [Flash with { Size = 90 }, Stars with { Count = 18, Speed = (260, 560), Size = (24, 44) }];

    /// <summary>
    /// The burst's node is destroyed after Lifetime seconds. That must outlast the longest
    /// particle, now the confetti with up to 1.9 seconds, or the burst is cut short.
    /// </summary>
    public static void Play(ParticleRecipe[] effect, Node parent, Vector2 position = default) =>
        parent.AddParticles(effect, position.X, position.Y).Node.Destroy(Lifetime);
}
