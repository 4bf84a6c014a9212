namespace Tumblecube.Game;

internal static class PriceButton
{
    private const float Height = 128;

    /// <summary>A green button with a caption over a price in coins.</summary>
    public static (Node Node, Label Price) AddPriceButton(
        this Node parent, string name, string key, float x, float y, float width, Action onClick)
    {
        var button = parent.AddButton(name, Hue.Green, key, x, y, width, Height).OnClick(onClick);
        return (button.Node, button.AddSecondLine(Hue.Green, CommonIcon.coin));
    }

    /// <summary>Moves the caption up, to make room for a small picture and the returned label.</summary>
    public static Label AddSecondLine(this Button button, Hue hue, string icon)
    {
        button.Label.Node.MoveTo(0, 29).Resize(button.Node.Size.X - 60, 46);
        button.Label.Style = button.Label.Style with { Size = 36, Wraps = false };
        button.Face.AddImage(icon, -42, -20, 50);
        return button.Face.AddLabel("", Styles.Outlined(38, hue.TextOutline), 28, -20);
    }
}
