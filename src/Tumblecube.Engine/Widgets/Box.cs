namespace Tumblecube.Engine;

/// <summary>A <see cref="BoxStyle"/>, or any other picture that is drawn to measure, filling its node's box.</summary>
public sealed class Box(IPicture style) : Visual
{
    public IPicture Style { get; set; } = style;

    public override Rect? Bounds => Rect.Around(Node.LocalBounds.Centre, Node.Size + new Vector2(2 * Style.Margin));

    public override void Draw(Painter painter)
    {
        if (Style is BoxStyle { IsFlat: true } flat)
        {
            painter.FillRect(Node.LocalBounds, flat.Top, Math.Min(flat.Radius, Math.Min(Node.Size.X, Node.Size.Y) / 2));
        }
        else
        {
            painter.DrawPicture(Style, Node.LocalBounds);
        }
    }
}
