/*
 * Paints a sprite as a grid of three by three slices, cutting the sprite and the target box at
 * matching lines and drawing the whole sprite once per slice, clipped to that slice's target.
 */
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>A sprite stretched over a <see cref="Box"/> so that its corners, <c>Border</c> pixels square, keep their size.</summary>
public sealed record NineSlice(Sprite Sprite, float Border) : IPicture
{
    public void Paint(SKCanvas canvas, Vector2 size)
    {
        for (int slice = 0; slice < 9; slice++)
        {
            var from = Slice(slice, Sprite.Size);
            var to = Slice(slice, size);
            canvas.Save();
            canvas.ClipRect(to);
            canvas.Translate(to.Location);
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            // Canvas transforms apply last first: the source slice moves to the origin, is scaled,
            // then moves to its target.
            canvas.Translate(-from.Left, -from.Top);
            Sprite.Paint(canvas, Sprite.Size);
            canvas.Restore();
        }
    }

    private SKRect Slice(int index, Vector2 size)
    {
        var (row, column) = Math.DivRem(index, 3);
        return new SKRect(Cut(column, size.X), Cut(row, size.Y), Cut(column + 1, size.X), Cut(row + 1, size.Y));
    }

    /// <summary>
    /// With a Border of 10, a length of 100 is cut at 0, 10, 90 and 100.
    /// </summary>
    private float Cut(int line, float length) => line switch { 0 => 0, 1 => Border, 2 => length - Border, _ => length };
}
