using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>The area of the board in which masked visuals are seen. While no mask is shown they are seen everywhere.</summary>
public sealed class BoardMask : Component
{
    private readonly PixelSpans spans = new();
    private Rect[] area = [];
    private SKPath? outline;
    private SKPath? onSurface;
    private SKRegion? pixels;
    private SKRegion? within;
    private (Matrix3x2 ToSurface, SKRectI Within)? spansAre;

    internal SKPath Outline => outline ??= BuildOutline();

    /// <summary>Whether <see cref="SpansOn"/> has its answer for this placement and clip ready.</summary>
    internal bool HasSpansOn(in Matrix3x2 toSurface, SKRectI clip) => spansAre == (toSurface, clip);

    /// <summary>
    /// The pixels that the outline lets through where a canvas clipped to <paramref name="clip"/> is clipped to it, hard
    /// edged, under a placement that neither turns nor skews it; null under any other. They are Skia's own answer, found once
    /// for each placement and clip, and hold until the next placement or clip is asked for.
    /// </summary>
    internal PixelSpans? SpansOn(in Matrix3x2 toSurface, SKRectI clip)
    {
        if (toSurface.M12 != 0 || toSurface.M21 != 0)
        {
            return null;
        }

        if (!HasSpansOn(toSurface, clip))
        {
            (onSurface ??= new SKPath()).Reset();
            Outline.Transform(Painter.ToSkia(toSurface), onSurface);
            (within ??= new SKRegion()).SetRect(clip);
            (pixels ??= new SKRegion()).SetPath(onSurface, within);
            spans.Set(pixels);
            spansAre = (toSurface, clip);
        }

        return spans;
    }

    /// <summary>Sets the area to the union of rectangles in the node's own units.</summary>
    public void SetArea(IEnumerable<Rect> rectangles)
    {
        area = [.. rectangles];
        DropOutline();
    }

    protected override void OnShow() => World.Current.Register(this);

    protected override void OnDestroy()
    {
        DropOutline();
        onSurface?.Dispose();
        pixels?.Dispose();
        within?.Dispose();
        (onSurface, pixels, within) = (null, null, null);
    }

    private void DropOutline()
    {
        outline?.Dispose();
        outline = null;
        spansAre = null;
    }

    private SKPath BuildOutline()
    {
        // A region merges touching cells without seams, but counts in integers.
        const float Grain = 1000;
        using var region = new SKRegion();
        foreach (var box in area)
        {
            region.Op(SKRectI.Round(new SKRect(box.X * Grain, box.Y * Grain, box.Right * Grain, box.Top * Grain)), SKRegionOperation.Union);
        }

        var path = region.GetBoundaryPath() ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(1 / Grain, 1 / Grain));
        return path;
    }
}
