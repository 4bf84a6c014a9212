/*
 * Draws the big rocket in two stages on a node that the caller supplies: a warm-up lasting
 * StillTime, then the exhaust and shock ring of the lift-off. The charges are separate pictures,
 * drawn in the overlay.
 */
namespace Tumblecube.Game;

/// <summary>The pictures of a big rocket's launch and of the charges that fill it.</summary>
internal static class BigRocketLooks
{
    private const float NozzleY = -0.72f;

    /// <summary>The full rocket rumbles and smokes on the spot.</summary>
    public static void WarmUp(Node node, EColorType color)
    {
        // Both emitters spread their particles once over this time; Fuse would otherwise loop
        // every second.
        const float time = Prop_BigRocket.StillTime;
        node.AddEmitter(
        [
            PieceLooks.Smoke with
            {
                Count = 26,
                EmitTime = time,
                IsTrail = true,
                Direction = (180, 360),
                Speed = (160, 380),
                Drag = 4,
                Size = (30, 50),
            },
            PieceLooks.Fuse(34) with { Loops = false, EmitTime = time },
        ], 0, NozzleY);

        // Shaking and stretching act on this child alone, so the smoke stays steady at the nozzle.
        var rocket = new Node("rocket", node) { Z = -1 };
        rocket.AddFigure("fx_glow", side: 260, tint: color.Light());
        rocket.AddFigure($"big_rocket_{color}");
        rocket.AddFigure($"big_rocket_fuel_{color}", 0, BigRocketElement.GaugeCentre);
        rocket.AddFigure("big_rocket_glass", 0, BigRocketElement.GaugeCentre);
        // The shake grows from nothing to 0.04 units, through about 11 swings (70 / 2π).
        rocket.TweenProgress(time, t => rocket.X = 0.04f * t * MathF.Sin(70 * t)).SetEase(Ease.Linear);
        rocket.Sequence()
            .Append(rocket.TweenScale(new Vector2(1.3f, 1.05f), time).SetEase(Ease.InQuad))
            .Append(rocket.TweenScale(new Vector2(1.1f, 1.25f), 0.08f));
    }

    public static void LiftOff(Node node, EColorType color)
    {
        RocketLooks.AddExhaust(node, NozzleY, color.Light(), [color.Light(), Color.White]).SetScale(1.8f);
        // Shock starts at a fifth of its size, so this ring widens from 76 to 380.
        node.AddEmitter([PieceLooks.Shock(380, color.Light()) with { IsTrail = true }], 0, NozzleY);
    }

    /// <summary>A charge in the overlay, where lengths are pixels.</summary>
    public static void Charge(Node node, EColorType color)
    {
        node.AddParticles([PieceLooks.Sparks(30, 15, color.Light()).EverySecond() with { IsTrail = true, Life = 0.3f }]);
        node.AddImage($"big_rocket_charge_{color}");
    }
}
