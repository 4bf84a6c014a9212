namespace Tumblecube.Game;

/// <summary>The pictures of working colour balls, of the ferris wheel, and of their beams.</summary>
internal static class BallLooks
{
    private const float BeamSpriteLength = 1;
    private const float WheelRadius = 1.4f;

    public static void Ball(Node node, EColorType color)
    {
        var ball = InFrontOfBeams(node).Spring(0.65f, 1);
        node.AddAura(250, color.Light());
        ball.AddEmitter([PieceLooks.Shock(240, color.Light()).EverySecond() with { Count = 2 }]);
        ball.AddFigure("piece_rainbow_ball", side: 126).Spin(-540);
        ball.AddFigure($"big_rocket_charge_{color}", side: 110).Throb(new Vector2(1.15f), 0.3f);
    }

    /// <summary>Sets three of the pieces that a ball is making to circle it.</summary>
    public static void AddEscort(Node ball, EItemType piece)
    {
        var orbit = InFrontOfBeams(ball).Spring(0.2f, 1).Spin(300);
        for (int angle = 0; angle < 360; angle += 120)
        {
            var place = Vector2.UnitX.Rotated(angle) * 0.9f;
            orbit.AddFigure($"piece_{piece}", place.X, place.Y, side: 62).Rotation = angle;
        }
    }

    public static void FerrisWheel(Node node)
    {
        const float turnRate = -200;
        var ride = InFrontOfBeams(node).Spring(0.3f, 1.35f);
        node.AddAura(700, Palette.Gold);
        var wheel = ride.AddFigure("ferris_wheel").Spin(turnRate);
        for (int i = 0; i < CubeColors.All.Count; i++)
        {
            // Each car turns against the wheel, so it hangs upright.
            var place = Vector2.UnitY.Rotated(360f * i / CubeColors.All.Count) * WheelRadius;
            wheel.AddFigure($"ferris_car_{CubeColors.All[i]}", place.X, place.Y).Spin(-turnRate);
        }

        ride.AddFigure("ferris_stand");
        ride.AddEmitter([PieceLooks.Sparks(24, 300, PieceLooks.Rainbow).EverySecond() with { Radius = 150, Size = (30, 50) }]);
    }

    /// <summary>Two balls chase each other ever closer and faster, and melt into one.</summary>
    public static void DoubleBall(Node node)
    {
        const float chase = 0.7f * Prop_DoubleBall.ChargeTime;
        var aura = node.AddChild("aura").SetScale(0.4f);
        aura.AddAura(520, PieceLooks.Blossom);
        aura.TweenScale(1.2f, Prop_DoubleBall.ChargeTime);
        node.AddEmitter([PieceLooks.Gathering(260, PieceLooks.Rainbow)]);

        var orbit = node.AddChild("orbit");
        orbit.TweenRotationBy(4 * 360, chase).SetEase(Ease.InQuad).OnComplete(() => Melt(node, orbit));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var ball = orbit.AddChild("ball");
            ball.AddEmitter([PieceLooks.Sparks(60, 30, PieceLooks.Rainbow).EverySecond() with { IsTrail = true, Size = (24, 40) }]);

            // Scaled, not sized: a sized figure is rasterised anew when first drawn, mid-effect; this one reuses the preloaded picture.
            ball.AddFigure("piece_rainbow_ball").SetScale(0.58f);
            ball.Sequence()
                .Append(ball.TweenX(side * 1.1f, 0.3f * chase))
                .Append(ball.TweenX(0, 0.7f * chase).SetEase(Ease.InCubic));
        }
    }

    /// <summary>A rainbow ring whose rim keeps pace with the ring of hits.</summary>
    public static void RainbowSweep(Node node, float duration)
    {
        const float pixelsPerCell = GamePlay.Scale_X * Camera.PixelsPerUnit;
        const float startSize = 2 * pixelsPerCell;
        float growth = 1 + (duration / Prop_DoubleBall.RingInterval);
        node.AddEmitter(
        [
            PieceLooks.Flash(600, Color.White),
            new ParticleRecipe(Art.Get("rainbow_ring"))
            {
                Size = startSize,
                Growth = growth,
                GrowthEase = Ease.Linear,
                Life = duration,
                FadeOut = 0.7f,
            },
            PieceLooks.Sparks(60, 600, PieceLooks.Rainbow) with { Drag = 3, Size = (30, 56), Life = (0.6f, 0.95f) },
        ]);
    }

    /// <summary>The bright tip of a beam, which goes out when it has reached its cube.</summary>
    public static void BeamTip(Node node, Color color) =>
        node.AddFigure("fx_spark", side: 60, tint: color).Spin(400).TweenScale(0, 0.2f).SetDelay(ColorBall_Line.FlightTime);

    /// <summary>The frame that a beam leaves round its cube.</summary>
    public static void Mark(Node node, Color color)
    {
        node.AddChild("mark").Spring(1.5f, 1).AddFigure("ball_mark", tint: color).Throb(new Vector2(0.93f), 0.25f);
        node.AddEmitter([PieceLooks.Sparks(5, 60, color)]);
    }

    /// <summary>Adds a beam to its tip, in a cube's colour or, for none, in any colour of the rainbow.</summary>
    public static Node AddBeam(Node tip, EColorType color)
    {
        var beam = tip.AddChild("beam").SetScale(0);
        var shade = color.IsCubeColor() ? color : Dice.Looks.Pick(CubeColors.All);
        beam.AddFigure("ball_beam", BeamSpriteLength / 2, tint: shade.Light());
        beam.AddFigure("ball_beam", BeamSpriteLength / 2).Scale = new Vector2(1, 0.4f);
        return beam;
    }

    /// <summary>Makes a beam reach from its tip to a point, flickering.</summary>
    public static void StretchBeam(Node beam, Vector2 to)
    {
        beam.Rotation = to.Angle();
        beam.Scale = new Vector2(to.Length() / BeamSpriteLength, Dice.Looks.Range(0.6f, 0.9f));
    }

    private static void Melt(Node node, Node orbit)
    {
        orbit.Destroy();
        node.AddEmitter([PieceLooks.Flash(420, Color.White), PieceLooks.Shock(460, Color.White)]);
        var ball = node.AddFigure("piece_rainbow_ball").Spin(-900).SetScale(0.6f);

        // With its overshoot the swell stays under the scale at which a sprite is rasterised anew.
        ball.Sequence()
            .Append(ball.TweenScale(1.15f, 0.2f * Prop_DoubleBall.ChargeTime).SetEase(Ease.OutBack))
            .Append(ball.TweenScale(0.4f, 0.1f * Prop_DoubleBall.ChargeTime).SetEase(Ease.InBack));
    }

    private static Node InFrontOfBeams(Node parent) => new("figure", parent) { Z = -1 };
}
