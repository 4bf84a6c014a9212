using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>Draws a world to any Skia canvas. Drawing never changes the world.</summary>
public sealed partial class Renderer : IDisposable
{
    private readonly Painter painter;
    private readonly Dictionary<Sprite, bool> opaqueSprites = new(ReferenceEqualityComparer.Instance);
    private float lastDensity;
    private int loadsSeen;

    public Renderer()
        : this(bands: 0)
    {
    }

    /// <param name="bands">
    /// The most threads that share the drawing of a thick shower on a raster surface: 0 for as many as there are processors,
    /// up to eight.
    /// </param>
    public Renderer(int bands)
    {
        NativeHeap.KeepBigBlocksApart();
        painter = new Painter(bands);
    }

    /// <summary>What fills the surface round the picture.</summary>
    public Sprite? Surround { get; set; }

    /// <summary>What lies under everything.</summary>
    public Color Ground { get; set; } = Color.Black;

    /// <summary>Draws the world into a new image of the picture's size times <paramref name="density"/>.</summary>
    public SKImage Photograph(World world, float density = 1)
    {
        var size = Vector2.Round(world.ScreenSize * density);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Draw(world, surface.Canvas, size);
        return surface.Snapshot();
    }

    /// <summary>Draws only what a camera sees of the board, on a clear ground, into a new image.</summary>
    public SKImage PhotographBoard(World world, Camera camera, float density = 1)
    {
        var size = Vector2.Round(world.ScreenSize * density);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        painter.BeginFrame(surface.Canvas);
        DrawBoard(world, camera, new Viewport(world.ScreenSize, size));
        painter.DrawRuns();
        return surface.Snapshot();
    }

    /// <summary>How many particles the last picture drew.</summary>
    public int ParticlesDrawn => painter.ParticlesDrawn;

    /// <summary>How often the last picture laid down the draws that the blitter had gathered: once where nothing cut them.</summary>
    internal int LayDowns => painter.LayDowns;

    /// <summary>
    /// A clock that times the drawing which a raster surface shares out to worker threads, so that a measure of the drawing
    /// thread's time can count that work too. None by default.
    /// </summary>
    public IThreadClock? BandClock
    {
        get => painter.BandClock;
        set => painter.BandClock = value;
    }

    /// <summary>The shared drawing timed by <see cref="BandClock"/> since the renderer was made.</summary>
    public SharedTime BandedTime => painter.BandedTime;

    public void Draw(World world, SKCanvas canvas, Vector2 surfaceSize)
    {
        var viewport = new Viewport(world.ScreenSize, surfaceSize);
        if (viewport.Density != lastDensity)
        {
            lastDensity = viewport.Density;
            painter.ForgetPictures();
        }

        var picture = Rect.Around(Vector2.Zero, world.ScreenSize);
        var visible = picture.Transformed(viewport.ScreenToSurface);
        Clear(world, canvas, viewport, visible);
        painter.BeginFrame(canvas);
        int saved = canvas.Save();
        DrawSurround(viewport);

        Clip(picture, viewport.ScreenToSurface);
        painter.Density = viewport.Density;
        DrawTree(world.Background, viewport.ScreenToSurface, 1, visible);
        if (Camera.Main is { IsShown: true } camera)
        {
            DrawBoard(world, camera, viewport);
        }

        painter.Density = viewport.Density;
        DrawTree(world.Interface, viewport.ScreenToSurface, 1, visible);
        painter.EndFrame();
        canvas.RestoreToCount(saved);
        CollectAfterLoad(world);
    }

    /// <summary>Rasterises a sprite at the last frame's density, so that its first use costs nothing.</summary>
    public void Prepare(Sprite sprite)
    {
        painter.Density = lastDensity;
        painter.Prepare(sprite);
    }

    public void Dispose() => painter.Dispose();

    /// <summary>
    /// Clears the surface, or only a pixel of it where the first thing drawn is an opaque picture laid over all of it, as a
    /// backdrop is, which leaves nothing of what lay under it. Either comes first: it parts the surface's pixels from any
    /// snapshot before the painter takes hold of them.
    /// </summary>
    private void Clear(World world, SKCanvas canvas, Viewport viewport, Rect visible)
    {
        // A raster surface is cleared by writing every pixel; a graphics card's, at no cost worth saving.
        bool isCovered = canvas.Context is null && !viewport.HasMargins && viewport.Density == 1
            && FindFirstDrawn(world.Background, viewport.ScreenToSurface, 1, visible, out var first)
            && first.Visual is Image image && Covers(image, first.Transform, first.Alpha, viewport.SurfaceSize);
        canvas.Save();
        if (isCovered)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(1, 1));
        }

        canvas.Clear(Ground.ToSkia());
        canvas.Restore();
    }

    /// <summary>
    /// Looks for the first visual that a tree draws, in the order of <see cref="DrawTree"/>. True once the looking ends: at
    /// that visual, or with none at a clip, which may hide some of what is drawn after it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool FindFirstDrawn(
        Node node, in Matrix3x2 parentTransform, float alpha, Rect visible, out (Visual? Visual, Matrix3x2 Transform, float Alpha) first)
    {
        first = default;
        alpha *= node.Alpha;
        if (!node.IsActive || alpha <= 0)
        {
            return false;
        }

        var transform = node.LocalMatrix * parentTransform;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual visual && IsInView(visual, transform, visible))
            {
                first = (visual, transform, alpha);
                return true;
            }
        }

        if (node.ClipsChildren)
        {
            return node.Children.Count > 0;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (FindFirstDrawn(node.Children[i], transform, alpha, visible, out first))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether an image leaves nothing of what lay under it on the surface: opaque, untinted, whole, and drawn at its own size
    /// over all of the surface, whether or not it is placed on whole pixels.
    /// </summary>
    private bool Covers(Image image, in Matrix3x2 transform, float alpha, Vector2 surfaceSize)
    {
        if (image is not { IsTiled: false, IsAdditive: false, Fill: >= 1, Bounds: { } box }
            || (image.OverrideSprite ?? image.Sprite) is not { } sprite)
        {
            return false;
        }

        bool isUpright = transform.M12 == 0 && transform.M21 == 0 && MathF.Abs(transform.M11) == 1 && MathF.Abs(transform.M22) == 1;
        var drawn = box.Transformed(transform);
        return isUpright && box.Size == sprite.Size && image.BaseColor * (image.Color with { A = image.Color.A * alpha }) == Color.White
            && Reaches(drawn.X, drawn.Right, surfaceSize.X) && Reaches(drawn.Y, drawn.Top, surfaceSize.Y) && IsOpaque(sprite);

        static bool Reaches(float low, float high, float side) =>
            Math.Max(low, MathF.Round(low)) <= 0 && Math.Min(high, MathF.Round(high)) >= side;
    }

    /// <summary>Whether a sprite rasterised at its own size, as a picture drawn at that size is, leaves no pixel uncovered.</summary>
    private bool IsOpaque(Sprite sprite)
    {
        if (!opaqueSprites.TryGetValue(sprite, out bool isOpaque))
        {
            var size = sprite.Size;
            isOpaque = ((IPicture)sprite).Margin == 0 && size == Vector2.Round(size) && size.X >= 1 && size.Y >= 1
                && IsOpaqueAtOwnSize(sprite, size);
            opaqueSprites[sprite] = isOpaque;
        }

        return isOpaque;

        static bool IsOpaqueAtOwnSize(Sprite sprite, Vector2 size)
        {
            using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                sprite.Paint(canvas, size);
            }

            using var pixels = bitmap.PeekPixels();
            return pixels.ComputeIsOpaque();
        }
    }

    /// <summary>
    /// A node's children or components as a span. The walk reads them for every node in every frame, and through their
    /// interface each read is a call; drawing never changes the world, so the lists stay as they are while it reads them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ReadOnlySpan<T> Span<T>(IReadOnlyList<T> list) => list is List<T> items ? CollectionsMarshal.AsSpan(items) : list.ToArray();

    private static bool IsInView(Visual visual, in Matrix3x2 transform, Rect visible) =>
        visual is { IsShown: true, Fill: > 0, Color.A: > 0 }
            && (visual.Bounds is not { } box || box.Transformed(transform).Overlaps(visible));

    /// <summary>
    /// The first two collections that meet what was loaded must move all of it, which takes several frames' time. They are
    /// had now rather than in the middle of play. A world that nobody draws has no frames to keep even, and is spared them.
    /// </summary>
    private void CollectAfterLoad(World world)
    {
        if (loadsSeen != world.Loads)
        {
            loadsSeen = world.Loads;
            GC.Collect(1);
            GC.Collect(1);
        }
    }

    private void DrawSurround(Viewport viewport)
    {
        if (Surround is null || !viewport.HasMargins)
        {
            return;
        }

        var cover = viewport.SurfaceSize / Surround.Size;
        var box = Rect.Around(Vector2.Zero, Surround.Size * Math.Max(cover.X, cover.Y));
        var picture = Rect.Around(Vector2.Zero, viewport.ScreenSize * viewport.Density);
        painter.Transform = new Matrix3x2(1, 0, 0, -1, viewport.SurfaceSize.X / 2, viewport.SurfaceSize.Y / 2);
        (painter.Density, painter.Tint) = (1, Color.White);
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipRect(Painter.ToSkia(picture), SKClipOperation.Difference);
        painter.DrawPicture(Surround, box);
        painter.Canvas.Restore();
    }

    /// <remarks>
    /// The walk over the scene, this and what it calls for each node, is compiled in full at once: the runtime holds back its
    /// full compilation of any code while other code is still being compiled for the first time, which at the start of play
    /// goes on for many frames, and the walk would meanwhile go at the pace of its quick first compilation.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawTree(Node node, in Matrix3x2 parentTransform, float alpha, Rect visible)
    {
        alpha *= node.Alpha;
        if (!node.IsActive || alpha <= 0)
        {
            return;
        }

        var transform = node.LocalMatrix * parentTransform;
        foreach (var component in Span(node.Components))
        {
            if (component is Visual visual && IsInView(visual, transform, visible))
            {
                DrawVisual(visual, transform, alpha);
            }
        }

        if (node.ClipsChildren)
        {
            Clip(node.LocalBounds, transform);
            visible = node.LocalBounds.Transformed(transform);
        }

        foreach (var child in Span(node.Children))
        {
            DrawTree(child, transform, alpha, visible);
        }

        if (node.ClipsChildren)
        {
            painter.Canvas.Restore();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawVisual(Visual visual, in Matrix3x2 transform, float alpha)
    {
        painter.Transform = transform;
        painter.SnapsToPixels = visual.SnapsToPixels;
        painter.SortOrder = visual.SortOrder;
        painter.Tint = visual.Color with { A = visual.Color.A * alpha };
        if (visual.Fill >= 1)
        {
            visual.Draw(painter);
            return;
        }

        // The renderer's own clip is set before the visual draws, so the painter need not ask for it at each draw.
        var canvas = painter.CanvasAt(painter.Transform);
        canvas.Save();
        ClipToFill(canvas, visual.Node.Size == Vector2.Zero ? visual.Bounds ?? default : visual.Node.LocalBounds, visual);
        visual.Draw(painter);
        painter.Canvas.Restore();
    }

    private static void ClipToFill(SKCanvas canvas, Rect box, Visual visual)
    {
        if (visual.FillMethod != FillMethod.Radial)
        {
            bool isUpward = visual.FillMethod == FillMethod.BottomToTop;
            var part = isUpward ? box with { Height = box.Height * visual.Fill } : box with { Width = box.Width * visual.Fill };
            canvas.ClipRect(Painter.ToSkia(part));
            return;
        }

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(box.Centre.X, box.Centre.Y);
        wedge.ArcTo(Painter.ToSkia(Rect.Around(box.Centre, box.Size * 2)), 90, -360 * visual.Fill, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>Saves the canvas and narrows its clip; returns the count to restore to.</summary>
    private int Clip(Rect box, in Matrix3x2 transform)
    {
        var canvas = painter.CanvasAt(transform);
        int saved = canvas.Save();
        canvas.ClipRect(Painter.ToSkia(box));
        return saved;
    }
}
