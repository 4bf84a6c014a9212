/*
 * Paints the canopy in layers: a blurred shadow, a dark hem, then the striped cloth. All three
 * trace the same outlines through DrawStripe, so they share the stripe count and the fold, the
 * height where the hanging scallops begin.
 */
using SkiaSharp;

namespace Tumblecube.Game;

/// <summary>A stall's striped, scalloped canopy, at any width.</summary>
public sealed record Awning(Color Stripe) : IPicture
{
    public static readonly Awning Red = new(Color.Hex(0xf5413f));

    private const float StripeWidth = 70;
    private const float Taper = 14;

    /// <summary>Warm, because cream that is merely darkened looks dirty.</summary>
    private static readonly Color Shadow = Color.Hex(0x9c3a2e);

    public float Margin => 16;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        // An odd count puts the coloured stripe at both ends.
        int count = (int)(size.X / StripeWidth) | 1;
        // Leaves room below for a half circle as wide as a stripe. At 490 by 120 there are 7
        // stripes of 70, and the fold is at 120 - 35 - 4 = 81.
        float fold = size.Y - (size.X / count * 0.5f) - 4;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        using var shadow = new SKPaint { IsAntialias = true, Color = Palette.Night.WithAlpha(0.25f).ToSkia(), MaskFilter = blur };
        canvas.Translate(0, 6);
        DrawSilhouette(shadow);
        canvas.Translate(0, -6);
        using var hem = new SKPaint
        {
            IsAntialias = true,
            Color = Color.Lerp(Stripe, Palette.Ink, 0.6f).ToSkia(),
            IsStroke = true,
            StrokeWidth = 5,
        };
        hem.StrokeJoin = SKStrokeJoin.Round;
        // Must come before the cloth, which then covers the inner half of the stroke and leaves a
        // rim about 2.5 wide.
        DrawSilhouette(hem);

        for (int i = 0; i < count; i++)
        {
            var cloth = i % 2 == 0 ? Stripe : Palette.Cream;
            // Two stops share the fold's position, so the colour jumps there from lightened cloth
            // to plain cloth instead of blending, which marks the crease.
            using var shading = SKShader.CreateLinearGradient(
                default,
                new SKPoint(0, size.Y),
                [Shade(cloth, 0.2f), Color.Lerp(cloth, Color.White, 0.18f).ToSkia(), cloth.ToSkia(), Shade(cloth, 0.12f)],
                [0, fold / size.Y, fold / size.Y, 1],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shading };
            DrawStripe(canvas, size, i, count, fold, paint);
        }

        void DrawSilhouette(SKPaint paint)
        {
            for (int i = 0; i < count; i++)
            {
                DrawStripe(canvas, size, i, count, fold, paint);
            }
        }
    }

    private static SKColor Shade(Color cloth, float amount) => Color.Lerp(cloth, Shadow, amount).ToSkia();

    private static void DrawStripe(SKCanvas canvas, Vector2 size, int index, int count, float fold, SKPaint paint)
    {
        // Each stripe slips under the next by a hair, so no seam shows between them.
        float left = size.X * index / count, right = (size.X * (index + 1) / count) + 0.5f;
        // The top edge is narrower by Taper at each end, so the stripes lean inwards as they rise.
        float topLeft = float.Lerp(Taper, size.X - Taper, (float)index / count);
        float topRight = float.Lerp(Taper, size.X - Taper, (index + 1f) / count) + 0.5f;
        using var outline = new SKPathBuilder();
        outline.MoveTo(topLeft + (index == 0 ? Taper : 0), 0);
        outline.LineTo(topRight - (index == count - 1 ? Taper : 0), 0);
        // Rounds the canopy's outer corner. On an inner stripe the curve starts at its own control
        // point and is just a straight line down the side.
        outline.QuadTo(topRight, 0, float.Lerp(topRight, right, Taper / fold), Taper);
        outline.LineTo(right, fold);
        // The oval's centre is 4 below the fold and its half-height is half a stripe: 50 to 120 in
        // the example of 81. The sweep runs from the right through the bottom to the left.
        outline.ArcTo(new SKRect(left, (2 * fold) - size.Y + 8, right, size.Y), 0, 180, forceMoveTo: false);
        outline.LineTo(left, fold);
        outline.LineTo(float.Lerp(topLeft, left, Taper / fold), Taper);
        outline.QuadTo(topLeft, 0, topLeft + (index == 0 ? Taper : 0), 0);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }
}
