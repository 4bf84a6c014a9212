using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>The area of the board in which masked visuals are seen. While no mask is shown they are seen everywhere.</summary>
public sealed class BoardMask : Component
{
    private Rect[] area = [];
    private SKPath? outline;

    internal SKPath Outline => outline ??= BuildOutline();

    /// <summary>Sets the area to the union of rectangles in the node's own units.</summary>
    public void SetArea(IEnumerable<Rect> rectangles)
    {
        area = [.. rectangles];
        DropOutline();
    }

    protected override void OnShow() => World.Current.Register(this);

    protected override void OnDestroy() => DropOutline();

    private void DropOutline()
    {
        outline?.Dispose();
        outline = null;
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
