/*
 * Draws one seeded noise image over two copies of the same opaque background, once through Skia's
 * canvas and once through Blitter, then compares the two results byte by byte. The opacity goes to
 * Skia as the paint's alpha and to TryCopy as a plain byte.
 */
using SkiaSharp;

namespace Tumblecube.Tests;

/// <summary>A picture copied straight by the blitter, among the draws it gathers, has the pixels that Skia's copy gives.</summary>
public sealed class PlainCopyTests
{
    [Theory]
    [InlineData(1, 255)]
    [InlineData(2, 128)]
    [InlineData(3, 211)]
    [InlineData(4, 18)]
    [InlineData(5, 0)]
    public void A_copy_has_skias_pixels(int seed, byte opacity)
    {
        var random = new Random(seed);
        using var image = Noise(random, 37, 23);
        using var pixels = image.PeekPixels();
        using var under = Noise(random, 120, 90, opaque: true);
        using var bySkia = under.Copy();
        using var byBlitter = under.Copy();
        // The image is 37 by 23 on a ground of 120 by 90, so some places hang over an edge: at X =
        // -20 only 17 columns are left to draw.
        var at = new Vector2(random.Next(-20, 100), random.Next(-10, 80));

        using (var canvas = new SKCanvas(bySkia))
        using (var paint = new SKPaint { Color = SKColors.White.WithAlpha(opacity) })
        {
            canvas.DrawImage(SKImage.FromPixels(pixels), at.X, at.Y, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }

        // The surface draws straight into byBlitter's own pixels, so the bitmap can be compared
        // once this block has ended.
        using (var surface = SKSurface.Create(byBlitter.Info, byBlitter.GetPixels()))
        using (var blitter = new Blitter(bands: 1))
        {
            blitter.Begin(surface.Canvas);
            Assert.True(blitter.TryCopy(pixels, pixels.Info.Size, InkBounds.Of(pixels), at, opacity, surface.Canvas.DeviceClipBounds));
            blitter.Flush();
        }

        var differences = bySkia.Bytes.Zip(byBlitter.Bytes, (a, b) => Math.Abs(a - b)).ToArray();
        Assert.Equal(0, differences.Max());
    }

    private static SKBitmap Noise(Random random, int width, int height, bool opaque = false)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // About a quarter of the pixels are clear, a quarter opaque, and the rest of any
                // alpha.
                byte alpha = opaque ? (byte)255 : (byte)(random.Next(4) switch { 0 => 0, 1 => 255, _ => random.Next(256) });
                bitmap.SetPixel(x, y, new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), alpha));
            }
        }

        return bitmap;
    }
}
