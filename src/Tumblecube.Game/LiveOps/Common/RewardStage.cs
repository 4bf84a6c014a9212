namespace Tumblecube.Game;

/// <summary>What the windows that show a prize on the dimmed screen have in common.</summary>
public static class RewardStage
{
    public const float Dimming = 0.93f;

    /// <summary>The stars that go off when a prize appears.</summary>
    public static readonly ParticleRecipe Sparkle = new(Art.Get("fx_star"), Art.Get("fx_spark"))
    {
        Count = 14,
        Colors = [Color.White, Palette.Gold],
        Life = (0.4f, 0.7f),
        Radius = 30,
        Speed = (220, 520),
        Drag = 4,
        Size = (20, 38),
        Growth = 0.4f,
        Spin = (-200, 200),
    };

    extension(Node node)
    {
        public Node AddRewardsBanner()
        {
            var banner = node.AddImage("ribbon", side: 640).Node;
            banner.AddCaption("Rewards", Styles.Outlined(58) with { Wraps = false }, 0, 29, 420, 76);
            return banner;
        }

        /// <summary>The hidden line that asks for a tap, clear of the bottom edge.</summary>
        public Node AddTapToContinue()
        {
            float y = 170 + SafeAreaManager.Instance.GetBottomOffset() - (World.Current.ScreenSize.Y / 2);
            var line = node.AddCaption("TapToContinue", Styles.Outlined(38), 0, y, 620, 60).Node.AnchorTo(Edge.Bottom);
            line.Add(new Pulse());
            return line.SetActive(false);
        }

        /// <summary>Shows the node and lets it spring from nothing to its size.</summary>
        public Tween PopIn(float seconds = 0.3f, float overshoot = Easing.DefaultOvershoot)
        {
            node.KillTweens();
            return node.SetScale(0).SetActive(true).TweenScale(1, seconds).SetEase(Ease.OutBack, overshoot);
        }
    }
}
