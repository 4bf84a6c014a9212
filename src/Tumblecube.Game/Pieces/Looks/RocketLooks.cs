/*
 * Builds the pictures of rockets as child nodes and particle emitters on a node that the caller
 * owns. A flying rocket is an exhaust plus a hull, which can also be added separately, and BurnOut
 * later ends whatever hangs below the rocket's node. The launch methods only add emitters, put
 * together from the shared recipes of Launch and LineFlash. CrossLaunch takes its delays from
 * Prop_Rocket_Cross.StillTime, so its burst comes when those rockets start to move.
 */
namespace Tumblecube.Game;

/// <summary>The pictures of flying rockets and of their launches. A rocket is drawn upright, and its effect turns it.</summary>
internal static class RocketLooks
{
    private const string Exhaust = "exhaust";
    /// <summary>
    /// Negative is towards the tail of the upright picture. Rocket and Trail share the value, so
    /// the flame sits at the same height under either.
    /// </summary>
    private const float NozzleY = -0.34f;

    public static void Rocket(Node node) => Rocket(node, Palette.Gold, PieceLooks.Fire);

    /// <summary>
    /// Prop_Rocket_Cross calls this only when its still time is over, so the hull and the flame
    /// appear as the rocket starts to move.
    /// </summary>
    public static void CrossRocket(Node node) => Rocket(node, PieceLooks.Ice, [PieceLooks.Ice, Color.White]);

    /// <summary>
    /// Adds no hull; a caller that wants a whole rocket adds one with AddHull, as Prop_ManualRocket
    /// does.
    /// </summary>
    public static void Trail(Node node) => AddExhaust(node, NozzleY, Palette.Gold, PieceLooks.Fire);

    public static void AddHull(Node node) => node.AddFigure("piece_rocket").Scale = new Vector2(1, 1.15f);

    /// <summary>Adds a flame, a streak and a trail of smoke and sparks below a nozzle.</summary>
    public static Node AddExhaust(Node node, float y, Color streak, Color[] sparks)
    {
        var exhaust = node.AddChild(Exhaust, 0, y);
        var wake = PieceLooks.Smoke.EverySecond() with { Count = 70, IsTrail = true };
        exhaust.AddEmitter(
        [
            wake with { Life = (0.3f, 0.5f), Size = (30, 44), Speed = (10, 60), Colors = [Color.Hex(0xfff6ee, 0.85f)] },
            PieceLooks.Sparks(60, 45, sparks).EverySecond() with { IsTrail = true, Gravity = 0 },
        ]);

        var tail = exhaust.AddChild("streak");
        // The picture hangs below the origin of its own node, so scaling that node stretches the
        // streak away from the nozzle and not to both sides.
        tail.AddFigure("rocket_trail", 0, -1.15f, tint: streak);
        // Starts with no height, so the streak grows out of the nozzle in 0.14 seconds; without
        // this it would be there at full length from the start.
        tail.Scale = new Vector2(1, 0);
        tail.TweenScaleY(1, 0.14f).SetEase(Ease.InQuad);

        var flame = exhaust.AddChild("flame");
        flame.AddFigure("piece_flame", 0, -0.2f);
        flame.Throb(new Vector2(0.9f, 1.5f), 0.1f);
        return exhaust;
    }

    /// <summary>Lets a rocket that has left the board stop smoking and fade.</summary>
    public static void BurnOut(Node rocket)
    {
        // Reaches the whole tree, so the exhaust and the hull end together. FlyingRocket calls
        // this 0.16 seconds after the border is passed, and the fade takes 0.12, so the pictures
        // are gone at 0.28 seconds, before even a manual rocket's node is destroyed at 0.5.
        rocket.GetAllInTree<Particles>().ForEach(particles => particles.Stop());
        rocket.GetAllInTree<Image>().ForEach(image => image.TweenFade(0, 0.12f));
    }

    public static void LineLaunch(Node node, bool isVertical) => node.AddEmitter([.. Launch(150, Palette.Gold), LineFlash(isVertical)]);

    public static void FourWayLaunch(Node node) => node.AddEmitter(
    [
        .. Launch(300, Palette.Gold),
        LineFlash(isVertical: false),
        LineFlash(isVertical: true),
        new ParticleRecipe(Art.Get("piece_cross_rocket")) { Size = 110, Growth = 1.8f, Life = 0.2f, FadeOut = 0.9f },
    ]);

    /// <summary>The booster drops on its cell, and bursts when its rockets start.</summary>
    public static void CrossLaunch(Node node) => node.AddEmitter(
    [
        PieceLooks.Flash(220, PieceLooks.Ice),
        new ParticleRecipe(Art.Get("piece_cross_rocket"))
        {
            Size = 320,
            Growth = 0.5f,
            GrowthEase = Ease.OutBack,
            Life = Prop_Rocket_Cross.StillTime + 0.04f,
            FadeIn = 0.2f,
            FadeOut = 0.05f,
        },
        .. Launch(340, PieceLooks.Ice).Concat([LineFlash(isVertical: false), LineFlash(isVertical: true)])
            .Select(recipe => recipe with { Delay = Prop_Rocket_Cross.StillTime }),
    ]);

    private static void Rocket(Node node, Color streak, Color[] sparks)
    {
        AddExhaust(node, NozzleY, streak, sparks);
        AddHull(node);
    }

    /// <summary>
    /// The sparks get half the size of the flash and the shock: 150 for a line launch gives them
    /// 75.
    /// </summary>
    private static ParticleRecipe[] Launch(float size, Color color) =>
        [PieceLooks.Flash(size, color), PieceLooks.Shock(size, color), PieceLooks.Sparks(12, size / 2, color, Color.White)];

    /// <summary>
    /// The streak picture is used as it is for a row and turned by 90 degrees for a column; a cross
    /// needs one of each.
    /// </summary>
    private static ParticleRecipe LineFlash(bool isVertical) =>
        new(Art.Get("fx_streak")) { Size = 120, Growth = 3, Life = 0.2f, FadeOut = 0.8f, Rotation = isVertical ? 90 : 0 };
}
