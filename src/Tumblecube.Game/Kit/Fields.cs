namespace Tumblecube.Game;

/// <summary>Makes the widgets that take a value from the player.</summary>
public static class Fields
{
    /// <summary>What the frame takes of a field's width.</summary>
    private const float FieldMargin = 20;

    /// <summary>Room for the caret, and for the field's own margin at the left.</summary>
    private const float CaretRoom = 8;

    extension(Node parent)
    {
        /// <param name="widest">The widest text that the field shows, which its letters are made small enough to show whole.</param>
        public TextField AddTextField(
            string name, float x, float y, float width, float height = 56, TextAlign align = TextAlign.Left, string? widest = null)
        {
            var frame = parent.AddBox(Boxes.Field, x, y, width, height).Node;
            var style = Styles.Plain(height * 0.48f).Aligned(align);
            if (widest is not null)
            {
                float room = width - FieldMargin - CaretRoom;
                float needed = new TextLayout(WithWidestDigits(widest, style), style, Vector2.Zero).Size.X;
                style = needed > room ? style with { Size = style.Size * room / needed } : style;
            }

            return frame.AddChild(name).Resize(width - FieldMargin, height).Add(new TextField(style));
        }

        public Slider AddSlider(string name, float x, float y, float width)
        {
            var node = parent.AddChild(name, x, y).Resize(width, 44);
            var bar = node.AddBar(0, 0, width, 18, Hue.Teal);
            return node.Add(new Slider(node.AddBox(Hue.Gold.Plate(BoxStyle.Round, 3), 0, 0, 32, 35).Node, bar));
        }

        public ChoiceList AddChoiceList(string name, IReadOnlyList<string> options, float x, float y, float width, float height = 56)
        {
            var button = parent.AddBareButton(name, x, y, width, height);
            return button.Node.Add(new ChoiceList(button, options));
        }
    }

    /// <summary>The text with each digit replaced by the widest digit, so that it is as wide as any number of its length.</summary>
    private static string WithWidestDigits(string text, TextStyle style)
    {
        char widestDigit = "0123456789".MaxBy(digit => new TextLayout($"{digit}", style, Vector2.Zero).Size.X);
        return string.Concat(text.Select(letter => char.IsAsciiDigit(letter) ? widestDigit : letter));
    }
}
