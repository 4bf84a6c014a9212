namespace Tumblecube.Game;

/// <summary>The time that is left, on a dark strip under a button.</summary>
internal sealed class CountDownTag
{
    private const float Height = 28;

    private readonly Node strip;
    private readonly Label label;

    public CountDownTag(Node parent, float y, float width)
    {
        strip = parent.AddBox(Boxes.DarkPill, 0, y, width, Height).Node;
        label = strip.AddLabel("", Styles.Plain(19, Color.White) with { Wraps = false }, 0, 0, width - 12, Height);
    }

    /// <summary>Shows a time, or nothing once it has run out.</summary>
    public void Show(long seconds)
    {
        strip.SetActive(seconds > 0);
        label.Text = Utils.TimeToString(seconds);
    }
}
