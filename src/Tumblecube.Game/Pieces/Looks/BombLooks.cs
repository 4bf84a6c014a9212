namespace Tumblecube.Game;

/// <summary>The pictures of bombs that are about to go off, and of the blast.</summary>
internal static class BombLooks
{
    public static void LitBomb(Node node)
    {
        var group = node.AddChild("group");
        group.AddFigure("piece_bomb_halo", tint: PieceLooks.Ember);
        group.AddFigure("piece_bomb");

        // The swell stays under the scale at which a sprite is rasterised anew, in the middle of the blast.
        group.TweenScale(1.28f, Prop_Bomb.FuseTime);
    }

    /// <summary>Covers three by three cells at <see cref="BlastEffect.BombBlastScale"/>.</summary>
    public static void Blast(Node node)
    {
        var cloud = PieceLooks.Smoke with { Drag = 6, Spin = (-90, 90) };
        var burst = new ParticleRecipe(Art.Get("blast_burst"));
        node.AddEmitter(
        [
            cloud with { Count = 12, Speed = (330, 460), Size = (36, 50), Life = (0.45f, 0.65f), Colors = [Color.Hex(0xe9dcf5, 0.9f)] },
            cloud with { Count = 10, Speed = (160, 380), Size = (36, 52), Life = (0.3f, 0.4f), Colors = PieceLooks.Fire },
            PieceLooks.Shock(250, Color.Hex(0xfff3c8)),
            burst with { Size = 70, Growth = 2.9f, GrowthEase = Ease.OutExpo, Life = 0.3f, Rotation = (0, 360) },
            PieceLooks.Flash(170, Palette.Gold),
            PieceLooks.Sparks(18, 130, PieceLooks.Fire) with { Size = (10, 18) },
        ]);
    }

    /// <summary>The big bomb swells and trembles ever harder while its fuse burns.</summary>
    public static void Ignition(Node node)
    {
        const float time = Prop_BigBomb.IgnitionTime;
        var swelling = node.AddChild("swelling");
        swelling.AddAura(380, PieceLooks.Ember);
        swelling.AddEmitter([PieceLooks.Shock(330, Palette.Gold) with { Count = 4, EmitTime = time }]);
        swelling.AddEmitter([PieceLooks.Gathering(200, PieceLooks.Fire)]);
        var bomb = swelling.AddChild("bomb");
        bomb.AddFigure("piece_big_bomb", 0.05f, 0.12f, side: 190);
        bomb.AddEmitter([PieceLooks.Fuse(46)], 0.7f, 0.78f);
        bomb.Throb(new Vector2(1.1f, 0.94f), time / 6);
        bomb.TweenProgress(time, t => bomb.Rotation = 9 * t * MathF.Sin(60 * t * t)).SetEase(Ease.Linear);
        swelling.SetScale(0.4f).Sequence()
            .Append(swelling.TweenScale(0.85f, 0.25f).SetEase(Ease.OutBack))
            .Append(swelling.TweenScale(1.3f, time - 0.35f).SetEase(Ease.InQuad))
            .Append(swelling.TweenScale(0.9f, 0.1f).SetEase(Ease.InQuad));
    }

    /// <summary>A bomb ringed with rockets whirls ever faster, and comes to rest square to the board.</summary>
    public static void Whirl(Node node)
    {
        var whirl = node.AddChild("whirl").Spring(0.35f, 1);
        whirl.AddAura(520, Palette.Gold);
        var wheel = whirl.AddChild("wheel");
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var tip = Vector2.UnitY.Rotated(90 * quarter) * 1.5f;
            wheel.AddEmitter([PieceLooks.Fuse(44) with { IsTrail = true, Count = 45 }], tip.X, tip.Y);
        }

        wheel.AddFigure("piece_bomb_rocket");
        wheel.TweenRotationBy(-3 * 360, Prop_BombRocket.SpinTime).SetEase(Ease.InOutCubic);
    }
}
