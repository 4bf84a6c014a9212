using System.Globalization;

namespace Tumblecube.Engine;

/// <summary>A text that wraps and shrinks to fit its node's box. In a box of no size it is aligned about the node's position.</summary>
public sealed class Label(TextStyle style, string text = "") : Visual
{
    private TextLayout? layout;
    private Vector2 layoutBox;
    private int? number;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                (field, layout, number) = (value, null, null);
            }
        }
    } = text;

    public TextStyle Style
    {
        get;
        set
        {
            if (field != value)
            {
                (field, layout) = (value, null);
            }
        }
    } = style;

    public Font Font
    {
        get => Style.Font;
        set => Style = value == Font ? Style : Style with { Font = value };
    }

    /// <summary>The width of the text as it will be drawn, known as soon as it is set.</summary>
    public float Width => Layout.Size.X;

    public TextLayout Layout
    {
        get
        {
            if (layout is null || layoutBox != Node.Size)
            {
                layoutBox = Node.Size;
                layout = new TextLayout(Text, Style, layoutBox);
            }

            return layout;
        }
    }

    public override Rect? Bounds => Rect.Around(Block.Centre, Block.Size + new Vector2(2 * Layout.Margin));

    private Rect Block
    {
        get
        {
            var box = Node.LocalBounds;
            var size = Layout.Size;
            float x = Style.Align switch
            {
                TextAlign.Left => box.X,
                TextAlign.Right => box.Right - size.X,
                _ => box.Centre.X - (size.X / 2),
            };
            return new Rect(x, Style.AlignsTop ? box.Top - size.Y : box.Centre.Y - (size.Y / 2), size.X, size.Y);
        }
    }

    /// <summary>Shows a whole number. Showing the same one again costs nothing, so this may be called every frame.</summary>
    public void SetNumber(int value)
    {
        if (number != value)
        {
            Text = value.ToString(CultureInfo.InvariantCulture);
            number = value;
        }
    }

    public override void Draw(Painter painter) => painter.DrawPicture(Layout, Block);
}
