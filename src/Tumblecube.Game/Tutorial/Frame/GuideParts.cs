namespace Tumblecube.Game;

/// <summary>What guides are put together from. Of these only the button takes hits.</summary>
public static class GuideParts
{
    /// <summary>The room that a card takes, with the mascot beside it.</summary>
    private const float CardWidth = 700, CardHeight = 230;

    /// <inheritdoc cref="CardWidth"/>
    public static Vector2 CardSize => new(CardWidth, CardHeight);

    private const float BubbleX = 84, BubbleWidth = 512, BubbleHeight = 196, Frame = 9;
    private const string Loop = "loop", Finger = "finger", Ripple = "ripple", Pointer = "pointer";

    private static readonly BoxStyle FrameStyle = Hue.Teal.Plate(44) with { Gloss = 0 };
    private static readonly BoxStyle SheetStyle = new(Palette.Cream, Palette.DeepCream, 36);

    private static readonly Clip Tapping = new Clip(Loop, 1.1f)
        .Move(Finger, (0, 6, -8), (0.25f, 16, -22), (0.5f, 0, 0), (0.7f, 0, 0), (1.1f, 6, -8))
        .Scale(Finger, (0, 1, 1), (0.25f, 1.06f, 1.06f), (0.5f, 0.88f, 0.88f), (0.7f, 0.9f, 0.9f), (1.1f, 1, 1))
        .Scale(Ripple, (0.45f, 0.2f, 0.2f), (1.1f, 1, 1))
        .Fade(Ripple, (0.45f, 0), (0.52f, 1), (0.8f, 0.8f), (1.1f, 0));

    private static readonly Clip Bobbing = new Clip(Loop, 0.8f).Move(Pointer, (0, 0, 12), (0.4f, 0, -8), (0.8f, 0, 12));

    extension(Node parent)
    {
        /// <summary>The mascot and her speech card, centred on (0, y). With no key, the caller sets the text.</summary>
        public Node AddTip(string? key, float y, out Label text)
        {
            var tip = parent.AddChild("tip", 0, y);
            var card = tip.AddChild("card").Resize(CardWidth, CardHeight);
            card.Add(new PopIn());
            var bubble = card.AddBox(FrameStyle, BubbleX, 0, BubbleWidth, BubbleHeight).Node;
            bubble.AddBox(SheetStyle, 0, 4, BubbleWidth - (2 * Frame), BubbleHeight - (2 * Frame) - 8);
            bubble.AddImage("guide_tail", (-BubbleWidth / 2) - 6, 6);
            text = bubble.AddLabel("", Styles.Plain(31), 0, 5, BubbleWidth - 64, BubbleHeight - 52).Named("Text");
            card.AddMascot(-266, -18, 0.53f, Mascot.Wave);
            if (key is not null)
            {
                text.Localise(key);
            }

            return tip;
        }

        /// <inheritdoc cref="AddTip(Node, string?, float, out Label)"/>
        public Node AddTip(string key, float y) => parent.AddTip(key, y, out _);

        /// <summary>A gloved hand that keeps tapping its node's origin.</summary>
        public Node AddHand()
        {
            var hand = parent.AddChild("hand");
            hand.AddChild(Ripple).AddImage("fx_ring", side: 150);
            hand.AddChild(Finger).AddImage("guide_hand", 54, -70);
            hand.Add(new ClipPlayer(Tapping) { IdleClip = Loop });
            return hand;
        }

        /// <summary>A bobbing arrow that points down.</summary>
        public Node AddArrow(float x, float y)
        {
            var arrow = parent.AddChild("arrow", x, y);
            arrow.AddChild(Pointer).AddImage("guide_arrow");
            arrow.Add(new ClipPlayer(Bobbing) { IdleClip = Loop });
            return arrow;
        }

        /// <summary>The button that moves a guide on, named as its caption's key.</summary>
        public Node AddGuideButton(string key, Action onClick, float y)
        {
            var button = parent.AddButton(key, Hue.Green, key, 0, y, 350, 110).OnClick(onClick).Node;
            button.Add(new Pulse());
            return button;
        }
    }

    private sealed class PopIn : Component
    {
        private Tween? motion;

        protected override void OnShow() => motion = Utils.UI_Open(Node);

        protected override void OnHide() => motion?.Kill();
    }
}
