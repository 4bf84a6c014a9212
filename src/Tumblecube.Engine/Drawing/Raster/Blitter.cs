using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>
/// Draws turned, scaled and tinted images straight into the pixels of a raster surface. Skia's general pipeline gives the
/// same picture, but takes several times as long, and the big effects are made of little else.
/// </summary>
internal sealed class Blitter : IDisposable
{
    private readonly SKPixmap target = new();
    private uint[] samples = [];
    private SKCanvas? canvas;

    /// <summary>Takes up a canvas for one frame. Only that of a raster surface in the usual pixel format is drawn on.</summary>
    public void Begin(SKCanvas frame) =>
        canvas = frame.Context is null && frame.Surface?.PeekPixels(target) == true && target.ColorType == SKImageInfo.PlatformColorType
            ? frame
            : null;

    /// <summary>Draws an image with bilinear sampling, unless the canvas or its clip is one that only Skia can draw to.</summary>
    public bool TryDraw(SKPixmap image, in Matrix3x2 toSurface, Color tint, bool additive)
    {
        if (canvas is not { IsClipRect: true } || image.Width < 2 || image.Height < 2 || !Matrix3x2.Invert(toSurface, out var toImage))
        {
            return false;
        }

        var size = new Vector2(image.Width, image.Height);
        var box = SKRect.Intersect(Painter.ToSkia(new Rect(0, 0, size.X, size.Y).Transformed(toSurface)), canvas.DeviceClipBounds);
        var area = SKRectI.Ceiling(box, outwards: true);
        var surface = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        int stride = target.RowBytes / sizeof(uint);
        samples = samples.Length < stride ? new uint[stride] : samples;
        var sampler = new RowSampler(image);
        var blender = new RowBlender(tint, additive);
        var along = new Vector2(toImage.M11, toImage.M12);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), toImage);
            var (first, end) = Narrow(Narrow((0, area.Width), start.X, along.X, size.X), start.Y, along.Y, size.Y);
            if (first < end)
            {
                var run = sampler.Sample(start + (along * first), along, samples.AsSpan(0, end - first));
                blender.Blend(run, surface.Slice((y * stride) + area.Left + first, run.Length));
            }
        }

        return true;
    }

    public void Dispose() => target.Dispose();

    /// <summary>The part of a run of pixels in which a coordinate, changing by a step each pixel, lies between 0 and a limit.</summary>
    private static (int First, int End) Narrow((int First, int End) run, float start, float step, float limit)
    {
        if (step == 0)
        {
            return start >= 0 && start < limit ? run : default;
        }

        float atZero = -start / step;
        float atLimit = (limit - start) / step;
        return (Math.Max(run.First, (int)MathF.Ceiling(Math.Min(atZero, atLimit))),
            Math.Min(run.End, (int)MathF.Ceiling(Math.Max(atZero, atLimit))));
    }
}
