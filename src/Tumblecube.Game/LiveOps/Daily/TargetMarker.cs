/*
 * Draws one mark on the challenge's bar, with its target on a plate and its coins on a tag. The
 * constructor hangs every piece under one node, so the window moves the whole mark by setting that
 * node's height. Show then sets the numbers and the look, and can be called again at each refresh.
 */
namespace Tumblecube.Game;

/// <summary>A target's number on the challenge's bar, and beside it the prize that it earns.</summary>
internal sealed class TargetMarker
{
    private static readonly BoxStyle Ahead = Hue.Purple.Plate(BoxStyle.Round, 4);
    private static readonly BoxStyle Reached = Hue.Green.Plate(BoxStyle.Round, 4);

    private readonly Box plate;
    private readonly Label targetText;
    private readonly Label prizeText;
    private readonly Node tick;
    private readonly Node glow;

    public TargetMarker(Node bar)
    {
        Node = bar.AddChild("marker");
        Node.AddImage("daily_tag_string", 62, 0);
        plate = Node.AddBox(Ahead, 0, 0, 62, 42);
        targetText = plate.Node.AddLabel("", Styles.Number.Sized(23), 0, 3, 52);

        var tag = Node.AddImage("daily_tag", 190, 0).Node;
        glow = tag.AddParticles([Ornaments.Twinkles(210, 56)]).Node;
        tag.AddImage(CommonIcon.coin2, -46, 2, 52);
        prizeText = tag.AddLabel("", Styles.Number.Sized(28), 28, 2, 92);
        tick = tag.AddImage("sign_tick", 94, 4, 46).Named("claimed").Node;
    }

    public Node Node { get; }

    public void Show(int target, int coins, bool isReached, bool isClaimed)
    {
        plate.Style = isReached ? Reached : Ahead;
        targetText.SetNumber(target);
        prizeText.Text = $"+{coins}";
        tick.SetActive(isClaimed);
        // A mark has three looks: purple while ahead, green and glowing while its prize waits,
        // green with a tick once claimed.
        glow.SetActive(isReached && !isClaimed);
    }
}
