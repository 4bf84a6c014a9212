namespace Tumblecube.Game;

/// <summary>The dark ground under the cells.</summary>
internal sealed class BoardWell : Visual
{
    private static readonly Matrix3x2 UnitsToPixels = Matrix3x2.CreateScale(Camera.PixelsPerUnit);

    /// <summary>Overlapping rectangles, in board units.</summary>
    public Rect[] Area { get; set; } = [];

    public override void Draw(Painter painter)
    {
        foreach (var block in Area)
        {
            painter.FillRect(block.Transformed(UnitsToPixels), Palette.Well);
        }
    }
}
