using System.Collections.Concurrent;

namespace Tumblecube.Game;

/// <summary>The parts of which the special pieces' effects are built. All of them are drawn over the items, in tree order.</summary>
internal static class PieceLooks
{
    private const int SortOrder = 20;

    /// <summary>The side of an aura's shade, over that of its glow.</summary>
    private const float ShadeReach = 1.35f;

    /// <summary>The glows of auras, each on its shade, by the glow's colour. Sprites never change, so all worlds share them.</summary>
    private static readonly ConcurrentDictionary<Color, Sprite> ShadedGlows = new();

    public static Color Ember { get; } = Color.Hex(0xff8324);

    public static Color Ice { get; } = Color.Hex(0x8fe9ff);

    /// <summary>The double colour ball's light.</summary>
    public static Color Blossom { get; } = Color.Hex(0xff9df0);

    /// <summary>
    /// The glows on their shades of the auras that the pieces show, to be rasterised before play: the first drawing of one
    /// took several milliseconds. One of any other colour is made when first drawn.
    /// </summary>
    public static IEnumerable<Sprite> AuraGlows =>
        new[] { Ember, Palette.Gold, Blossom, Color.White }.Concat(CubeColors.All.Select(Light)).Distinct().Select(ShadedGlowOf);

    public static Color[] Fire { get; } = [Color.Hex(0xfff3a0), Palette.Gold, Ember];

    public static Color[] Rainbow { get; } = [.. Palette.Cubes.Select(cube => cube.Body)];

    public static ParticleRecipe Smoke { get; } = new(Art.Get("fx_puff")) { Rotation = (0, 360), Growth = 1.7f, FadeOut = 0.75f };

    extension(Node parent)
    {
        /// <summary>Adds a picture at a place in board units and returns its node.</summary>
        public Node AddFigure(string sprite, float x = 0, float y = 0, float side = 0, Color? tint = null)
        {
            var image = parent.AddImage(sprite, x, y, side);
            image.SortOrder = SortOrder;
            image.BaseColor = tint ?? Color.White;
            return image.Node;
        }

        public Node AddEmitter(IReadOnlyList<ParticleRecipe> recipes, float x = 0, float y = 0)
        {
            var particles = parent.AddParticles(recipes, x, y);
            particles.SortOrder = SortOrder;
            return particles.Node;
        }

        /// <summary>Adds a glow with slowly turning rays, to stand behind something that is about to go off.</summary>
        public void AddAura(float side, Color color)
        {
            // Light alone would be lost among the bright cubes. The glow and its shade are one picture: an aura may cover the
            // whole board, and each picture drawn over it costs a pass.
            var glow = parent.AddImage(ShadedGlowOf(color), side: ShadeReach * side).Named("aura_glow");
            glow.SortOrder = SortOrder;
            parent.AddFigure("fx_rays", side: side, tint: Color.Lerp(color, Color.White, 0.5f)).Spin(-70);
        }
    }

    extension(Node node)
    {
        /// <summary>Turns the node for as long as it lives.</summary>
        public Node Spin(float degreesPerSecond) => node.Add(new Spin(degreesPerSecond)).Node;

        /// <summary>Swings the node's scale between 1 and <paramref name="peak"/> for as long as it lives.</summary>
        public Node Throb(Vector2 peak, float period)
        {
            node.TweenProgress(period, t => node.Scale = Vector2.Lerp(Vector2.One, peak, (1 - MathF.Cos(t * MathF.Tau)) / 2))
                .SetEase(Ease.Linear).SetLoops(Tween.Forever);
            return node;
        }

        /// <summary>Springs the node from one scale to another.</summary>
        public Node Spring(float from, float to, float duration = 0.25f)
        {
            node.SetScale(from).TweenScale(to, duration).SetEase(Ease.OutBack);
            return node;
        }
    }

    private static Sprite ShadedGlowOf(Color color) => ShadedGlows.GetOrAdd(color, static color => Sprite.Stack(
        $"aura_glow_{(uint)color.ToSkia():x8}",
        [new(Art.Get("aura_shade"), 1, Color.White), new(Art.Get("fx_glow"), 1 / ShadeReach, color)]));

    /// <summary>The light tone of a cube colour; white for any other value.</summary>
    public static Color Light(this EColorType color) => color.Tones()?.Light ?? Color.White;

    /// <summary>The flash that greets a new piece.</summary>
    public static void Creation(Node node) =>
        node.AddEmitter([Flash(170, Palette.Gold), Shock(190, Color.White), Sparks(12, 95, Palette.Gold, Color.White)], 0, 0.1f);

    /// <summary>The recipe with its count born in every second, until the emitter is stopped.</summary>
    public static ParticleRecipe EverySecond(this ParticleRecipe recipe) => recipe with { EmitTime = 1, Loops = true };

    public static ParticleRecipe Flash(float size, Color color) =>
        new(Art.Get("fx_glow")) { Size = size, Growth = 1.4f, Life = 0.25f, FadeOut = 0.8f, Colors = [color], IsAdditive = true };

    /// <summary>A ring that widens to <paramref name="size"/>.</summary>
    public static ParticleRecipe Shock(float size, Color color) => new(Art.Get("shock_wave"))
    {
        Size = size / 5,
        Growth = 5,
        GrowthEase = Ease.OutCubic,
        Life = 0.4f,
        FadeOut = 0.6f,
        Colors = [color],
    };

    /// <summary>Sparks that fly about as far as <paramref name="reach"/>.</summary>
    public static ParticleRecipe Sparks(int count, float reach, params Color[] colors) => new(Art.Get("fx_spark"), Art.Get("fx_star"))
    {
        Count = count,
        Colors = colors,
        Speed = (2 * reach, 5 * reach),
        Drag = 5,
        Gravity = 220,
        Life = (0.4f, 0.7f),
        Size = (14, 28),
        Growth = 0.3f,
        GrowthEase = Ease.InQuad,
        Spin = (-300, 300),
    };

    /// <summary>Sparks that are drawn in from <paramref name="radius"/>, again and again.</summary>
    public static ParticleRecipe Gathering(float radius, params Color[] colors) => new(Art.Get("fx_spark"))
    {
        Count = 40,
        EmitTime = 1,
        Loops = true,
        Colors = colors,
        Radius = radius,
        Speed = -2 * radius,
        Life = 0.4f,
        Size = (22, 40),
        Growth = 0.5f,
        FadeIn = 0.3f,
    };

    /// <summary>The sputtering of a lit fuse.</summary>
    public static ParticleRecipe Fuse(float size) => Sparks(30, 1.6f * size, Fire).EverySecond() with
    {
        Gravity = 0,
        Life = 0.35f,
        Size = (size / 2, size),
    };
}
