using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>A rounded box lit from above, which looks right at any size.</summary>
/// <param name="Top">The colour at the top of the face.</param>
/// <param name="Bottom">The colour at the bottom of the face.</param>
/// <param name="Radius">The corner radius; anything beyond half the height gives a pill.</param>
public sealed record BoxStyle(Color Top, Color Bottom, float Radius) : IPicture
{
    /// <summary>The radius that rounds a box off as far as it goes, into a pill or a disc.</summary>
    public const float Round = 99;

    private const float ShadowDrop = 6;
    private const float ShadowBlur = 5;
    private const float BevelWidth = 2.5f;

    /// <summary>The colour of the darker edge under the face.</summary>
    public Color Lip { get; init; }

    /// <summary>How much of the box's height the lip takes. A negative one lies above the face, which makes a hollow.</summary>
    public float LipHeight { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>The opacity of the highlight across the upper part.</summary>
    public float Gloss { get; init; }

    /// <summary>The opacity of the light that the face's edge catches, just inside the border.</summary>
    public float Bevel { get; init; }

    public Color Shadow { get; init; }

    public float Margin => Shadow.A > 0 ? ShadowDrop + (3 * ShadowBlur) : 1;

    /// <summary>Whether the box is one colour and nothing else, which is drawn directly and may change size freely.</summary>
    internal bool IsFlat => Top == Bottom && LipHeight == 0 && BorderWidth == 0 && Gloss == 0 && Bevel == 0 && Shadow.A == 0;

    public static BoxStyle Flat(Color color, float radius = 0) => new(color, color, radius);

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var whole = SKRect.Create(size.X, size.Y);
        var face = LipHeight >= 0 ? whole with { Bottom = size.Y - LipHeight } : whole with { Top = -LipHeight };
        float radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        if (Shadow.A > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
            using var shadow = new SKPaint { IsAntialias = true, Color = Shadow.ToSkia(), MaskFilter = blur };
            canvas.DrawRoundRect(SKRect.Create(0, ShadowDrop, size.X, size.Y), radius, radius, shadow);
        }

        if (LipHeight != 0)
        {
            FillRounded(canvas, whole, radius, Lip, Lip);
        }

        FillRounded(canvas, face, radius, Top, Bottom);
        if (Gloss > 0)
        {
            float inset = Math.Max(radius * 0.52f, 5);
            var shine = SKRect.Create(inset, face.Top + (face.Height * 0.08f), size.X - (2 * inset), Math.Min(face.Height * 0.32f, 36));
            float shineRadius = Math.Min(radius, shine.Height / 2);
            FillRounded(canvas, shine, shineRadius, Color.White.WithAlpha(Gloss), Color.White.WithAlpha(Gloss * 0.45f));
        }

        if (Bevel > 0)
        {
            float inset = BorderWidth + (BevelWidth / 2);
            using var light = Gradient(face, Color.White.WithAlpha(Bevel), Color.White.WithAlpha(Bevel * 0.3f));
            using var pen = new SKPaint { IsAntialias = true, Shader = light, IsStroke = true, StrokeWidth = BevelWidth };
            var edge = SKRect.Inflate(face, -inset, -inset) with { Bottom = face.Bottom - (BevelWidth / 2) };
            canvas.DrawRoundRect(edge, radius - inset, radius - inset, pen);
        }

        if (BorderWidth > 0)
        {
            using var pen = new SKPaint { IsAntialias = true, Color = Border.ToSkia(), IsStroke = true, StrokeWidth = BorderWidth };
            float half = BorderWidth / 2;
            canvas.DrawRoundRect(SKRect.Inflate(whole, -half, -half), radius - half, radius - half, pen);
        }
    }

    private static SKShader Gradient(SKRect box, Color top, Color bottom) => SKShader.CreateLinearGradient(
        new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);

    private static void FillRounded(SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        using var gradient = Gradient(box, top, bottom);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
