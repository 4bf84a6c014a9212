using System.Runtime.CompilerServices;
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
    private uint[] scratch = [];
    private int stride;
    private SKCanvas? canvas;

    /// <summary>Takes up a canvas for one frame. Only that of a raster surface in the usual pixel format is drawn on.</summary>
    public void Begin(SKCanvas frame)
    {
        bool isRaster = frame.Context is null && frame.Surface?.PeekPixels(target) == true;
        canvas = isRaster && target.ColorType == SKImageInfo.PlatformColorType ? frame : null;
        stride = target.RowBytes / sizeof(uint);
        scratch = scratch.Length < RowSampler.ScratchFor(stride) ? new uint[RowSampler.ScratchFor(stride)] : scratch;
    }

    /// <summary>Whether this frame's canvas is one that the blitter draws on at all.</summary>
    public bool IsInUse => canvas is not null;

    /// <summary>Draws an image with bilinear sampling, unless the canvas or its clip is one that only Skia can draw to.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryDraw(SKPixmap image, InkBounds ink, in Matrix3x2 toSurface, Color tint, bool additive)
    {
        var size = image.Size;
        if (canvas is not { IsClipRect: true } || size.Width < 2 || size.Height < 2 || !Matrix3x2.Invert(toSurface, out var toImage))
        {
            return false;
        }

        var box = SKRect.Intersect(Painter.ToSkia(ink.Box.Transformed(toSurface)), canvas.DeviceClipBounds);
        var area = SKRectI.Ceiling(box, outwards: true);
        var surface = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var sampler = new RowSampler(MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan()), size, toImage, scratch);
        var blender = new RowBlender(tint, additive);
        var along = new Vector2(toImage.M11, toImage.M12);

        // An upright image is quickest to sample when all its lines are equally long.
        ink = along.Y == 0 ? ink.Squared : ink;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), toImage);
            var (first, end) = ink.Cut(start, along, area.Width);
            if (first < end)
            {
                var run = sampler.Sample(start + (along * first), end - first);
                var under = surface[((y * stride) + area.Left + first)..];
                blender.Blend(run[..Math.Min(run.Length, under.Length)], under);
            }
        }

        return true;
    }

    public void Dispose() => target.Dispose();
}
