using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>A drawing that never changes, so the <see cref="Painter"/> rasterises it once for each size and keeps the result.</summary>
public interface IPicture
{
    /// <summary>How far the drawing may reach beyond its box, for shadows and outlines.</summary>
    float Margin => 0;

    /// <summary>Paints into the box from (0, 0) to <paramref name="size"/>, with y pointing down.</summary>
    void Paint(SKCanvas canvas, Vector2 size);
}
