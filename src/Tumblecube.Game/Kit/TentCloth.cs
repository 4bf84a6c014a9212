/*
 * Paints the surface, then lays translucent stripes over it, clipped to the surface's rounded
 * corners.
 */
using SkiaSharp;

namespace Tumblecube.Game;

/// <summary>A sheet of tent cloth at any size: a plain surface with faint upright stripes.</summary>
public sealed record TentCloth(BoxStyle Surface, Color Stripe) : IPicture
{
    private const float StripeWidth = 44;

    public float Margin => Surface.Margin;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        Surface.Paint(canvas, size);
        using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), Surface.Radius);
        using var paint = new SKPaint { IsAntialias = true, Color = Stripe.ToSkia() };
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        // Setting the lowest bit makes the count odd, so both edges get a stripe. A width of 384
        // gives 9 bands of about 42.7, five of them striped.
        int count = (int)(size.X / StripeWidth) | 1;
        for (int i = 0; i < count; i += 2)
        {
            canvas.DrawRect(size.X * i / count, 0, size.X / count, size.Y, paint);
        }

        canvas.Restore();
    }
}
