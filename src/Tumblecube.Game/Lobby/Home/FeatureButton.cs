namespace Tumblecube.Game;

/// <summary>A button at the side of the home page, over a caption or a count-down, and perhaps with a progress bar.</summary>
internal sealed class FeatureButton
{
    private const float Side = 96;
    private const float Width = 116;
    private const float TagY = -58;
    private const float BarSeconds = 0.3f;

    /// <summary>A bar neither starts empty nor ends full, so that its round ends show.</summary>
    private const float BarMargin = 0.1f;

    private static readonly BoxStyle Plaque =
        new(Color.Hex(0x6a48c0), Palette.Well, 30) { Border = Palette.Cream, BorderWidth = 4, Shadow = Palette.Shadow };

    private readonly Node holder;
    private readonly Button button;
    private readonly Box bar;
    private readonly CountDownTag countDown;
    private Tween? shake;

    public FeatureButton(Node column, string name, string icon, Action onClick, string? captionKey = null, bool hasBar = false)
    {
        holder = column.AddChild("holder");
        button = holder.AddBareButton(name, 0, 0, Width, Side + 30).OnClick(onClick);
        Face.AddBox(Plaque, 0, 2, Side + 8, Side + 10);
        Face.AddImage(icon, 0, 8, Side - 8);
        var rim = Face.AddBox(BoxStyle.Flat(Palette.Cream, BoxStyle.Round), 0, -34, Side + 8, 24).Node.SetActive(hasBar);
        bar = rim.AddBar(0, 0, Side + 2, 18);
        countDown = new CountDownTag(Face, TagY - 2, Width - 8);
        countDown.Show(0);
        if (captionKey is not null)
        {
            var ribbon = Face.AddBox(Hue.Rose.Plate(14, 3), 0, TagY + 4, Width, 38).Node;
            ribbon.AddCaption(captionKey, Styles.Outlined(20) with { Wraps = false }, 0, 2, Width - 8, 34);
        }
    }

    public Node Node => button.Node;

    public Node Face => button.Face;

    /// <summary>A column at the left (-1) or right (1) edge, in which the shown buttons close ranks.</summary>
    public static Node AddColumn(Node parent, int side)
    {
        var column = parent.AddChild("features", side * 296, 384);
        column.Pivot = new Vector2(0.5f, 1);
        column.Add(new Grid(new Vector2(Width, 140), columns: 1));
        return column;
    }

    public void Show(bool shown) => holder.SetActive(shown);

    /// <summary>Shows the button with the time left, or hides it when there is none.</summary>
    public void ShowCountDown(long seconds)
    {
        Show(seconds > 0);
        countDown.Show(seconds);
    }

    public void ShowProgress(int count, int goal, bool tween)
    {
        float fill = ((float)count / goal * (1 - (2 * BarMargin))) + BarMargin;
        bar.Node.KillTweens();
        if (!tween)
        {
            bar.Fill = fill;
            return;
        }

        bar.TweenFill(fill, BarSeconds);

        // Arrivals come faster than a shake lasts, and a shake ends on the scale that it began with.
        shake?.Kill(complete: true);
        shake = holder.ShakeScale(BarSeconds, new Vector2(0.3f));
        LobbyEffects.Play(LobbyEffects.Collect, Node);
    }
}
