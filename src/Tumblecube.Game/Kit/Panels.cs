namespace Tumblecube.Game;

/// <summary>The stall that most windows are: a framed cream panel under an awning, with a title and a close button.</summary>
public static class Panels
{
    private const float Frame = 18;

    private static readonly BoxStyle FrameStyle = Hue.Teal.Plate(54) with { Gloss = 0 };
    private static readonly TentCloth SheetStyle = new(
        new BoxStyle(Palette.Cream, Palette.DeepCream, 38) { Border = Palette.Caramel, BorderWidth = 2.5f },
        Palette.Caramel.WithAlpha(0.07f));

    private static readonly Marquee TitleStyle = new(Hue.Rose);

    extension(Node parent)
    {
        /// <summary>A panel centred on (0, y). The awning covers its top 90 units; keep content 45 from the other edges.</summary>
        public Node AddPanel(float width, float height, float y = 0, bool awning = true)
        {
            var panel = parent.AddBox(FrameStyle, 0, y, width, height).Named("panel").Node;
            panel.TakesHits = true;
            panel.AddBox(SheetStyle, 0, 4, width - (2 * Frame), height - (2 * Frame) - 8);
            if (awning)
            {
                panel.AddBox(Awning.Red, 0, (height / 2) - 38, width + 24, 100);
            }

            return panel;
        }

        /// <summary>The lit title sign, which belongs 10 above a panel's top edge. With no key, the caller sets the text.</summary>
        public Label AddTitle(string? key, float y, float width = 420)
        {
            var label = parent.AddTitleSign(y, width).AddLabel("", Styles.Title, 0, 4, width - 56, 70);
            return key is null ? label : label.Localise(key);
        }

        /// <summary>The lit sign of <see cref="AddTitle"/> with no text on it. Its lettering has room for a width 56 less.</summary>
        public Node AddTitleSign(float y, float width)
        {
            var plate = TitleStyle.AddTo(parent, 0, y + 3, width + 12, 118);
            plate.Name = "title";
            return plate;
        }

        public Button AddCloseButton(float x, float y, Action onClick) =>
            parent.AddRoundButton("Close", Hue.Gold, "icon_close", x, y, 78).OnClick(onClick);

        /// <summary>A whole stall centred on (0, y): panel, title and, if given a handler, close button. Returns the title.</summary>
        public Label AddStall(string? titleKey, float width, float height, Action? onClose, float y = 0)
        {
            parent.AddPanel(width, height, y);
            float top = y + (height / 2);
            var title = parent.AddTitle(titleKey, top + 10, Math.Min(440, width - 160));
            if (onClose is not null)
            {
                parent.AddCloseButton((width / 2) - 14, top + 6, onClose);
            }

            return title;
        }
    }
}
