using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>What a <see cref="Visual"/> draws with: in pixels round its node, y up, under its tint and its tree's opacity.</summary>
public sealed class Painter : IDisposable
{
    private const int MaxTintFilters = 512;
    private const float MipmapBelowScale = 0.5f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly PictureCache cache = new();
    private readonly Blitter blitter;
    private readonly SpriteRuns runs = new();
    private readonly Dictionary<int, SKColorFilter> tintFilters = [];
    private readonly SKPaint picturePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private SKCanvas? canvas;
    private Matrix3x2 transform;
    private SKRectI? clip;
    private PixelSpans? clipSpans;
    private bool isClipKnown;
    private bool isCanvasLent;
    private (PixelSpans Spans, int SaveCount, SKRectI Bounds)? mask;

    internal Painter(int bands = 0) => blitter = new Blitter(bands);

    /// <summary>The Skia canvas in the visual's own coordinates, for shapes that the painter has no call for.</summary>
    public SKCanvas Canvas
    {
        get
        {
            var lent = CanvasAt(Transform);
            isCanvasLent = true;
            return lent;
        }
    }

    /// <summary>From the visual's pixels to the surface's. Set for each visual, which may have left the clip changed.</summary>
    internal Matrix3x2 Transform
    {
        get => transform;
        set => (transform, isClipKnown, isCanvasLent) = (value, false, false);
    }

    internal Color Tint { get; set; }

    /// <summary>Surface pixels for each pixel of a node that is not scaled.</summary>
    internal float Density { get; set; }

    /// <inheritdoc cref="Renderer.BandClock"/>
    internal IThreadClock? BandClock
    {
        get => blitter.Clock;
        set => blitter.Clock = value;
    }

    internal SharedTime BandedTime => blitter.BandedTime;

    /// <inheritdoc cref="Blitter.LayDowns"/>
    internal int LayDowns => blitter.LayDowns;

    /// <summary>The particles drawn since the frame began.</summary>
    internal int ParticlesDrawn { get; private set; }

    /// <inheritdoc cref="Visual.SortOrder"/>
    internal int SortOrder { get; set; }

    /// <inheritdoc cref="Visual.SnapsToPixels"/>
    internal bool SnapsToPixels { get; set; } = true;

    /// <summary>Draws a picture into a box, rasterised at exactly that size. The box must not change from frame to frame.</summary>
    public void DrawPicture(IPicture picture, Rect box, Color? tint = null) =>
        Blit(picture, box.Size, 1, Matrix3x2.CreateTranslation(box.Centre), tint ?? Color.White, additive: false);

    /// <summary>Draws a sprite stretched over a box of any size.</summary>
    public void DrawSprite(Sprite sprite, Rect box, Color? tint = null, bool additive = false)
    {
        var stretch = box.Size / sprite.Size;
        var placement = Matrix3x2.CreateScale(stretch) * Matrix3x2.CreateTranslation(box.Centre);
        Blit(sprite, sprite.Size, RoundUpScale(Math.Max(stretch.X, stretch.Y)), placement, tint ?? Color.White, additive);
    }

    /// <summary>
    /// Draws a sprite whose centre is at the origin of a placement, as particles are drawn. They come by the dozen and are
    /// mostly small, so under half size they are drawn from halvings of their pictures: Skia's mipmapped path takes some
    /// fifteen microseconds for each, which made the frames of a big effect twice as long as others.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DrawSprite(Sprite sprite, in Matrix3x2 placement, Color tint, bool additive = false) =>
        Blit(sprite, sprite.Size, 1, placement, tint, additive, halves: true);

    public void FillRect(Rect box, Color color, float radius = 0) => CanvasAt(Transform).DrawRoundRect(ToSkia(box), radius, radius, Brush(color));

    public void DrawLine(Vector2 from, Vector2 to, Color color, float width) =>
        CanvasAt(Transform).DrawLine(from.X, from.Y, to.X, to.Y, Brush(color, width));

    public void Dispose()
    {
        cache.Dispose();
        blitter.Dispose();
        runs.Dispose();
        DropTintFilters();
        picturePaint.Dispose();
        shapePaint.Dispose();
    }

    /// <summary>Rounds up to a quarter octave, so that a size that changes smoothly needs few rasterisations.</summary>
    internal static float RoundUpScale(float scale) => MathF.Pow(2, MathF.Ceiling((MathF.Log2(scale) * 4) - 0.02f) / 4);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static SKRect ToSkia(Rect box) => SKRect.Create(box.X, box.Y, box.Width, box.Height);

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal void BeginFrame(SKCanvas target)
    {
        canvas = target;
        (isClipKnown, isCanvasLent, mask) = (false, false, null);
        blitter.Begin(target);
        ParticlesDrawn = 0;
    }

    internal void EndFrame()
    {
        DrawRuns();
        cache.EndFrame();
    }

    /// <summary>
    /// Draws what the runs and the blitter have gathered so far: before Skia draws anything else, and before the canvas's
    /// clip changes for the runs.
    /// </summary>
    internal void DrawRuns()
    {
        DrawRunsOnly();
        blitter.Flush();
    }

    /// <summary>
    /// Saves the canvas and clips it to the board's mask, placed by <paramref name="toSurface"/>, leaving what the blitter
    /// has gathered to be laid down later. Under a placement that neither turns nor skews the mask, the blitter takes the
    /// mask's pixels as its clip, and the masked pictures join the gathering.
    /// </summary>
    internal void BeginMask(BoardMask board, in Matrix3x2 toSurface)
    {
        var target = canvas ?? throw new InvalidOperationException("Painting needs a frame.");
        DrawRunsOnly();
        var around = target.IsClipRect ? target.DeviceClipBounds : (SKRectI?)null;
        target.Save();
        target.SetMatrix(ToSkia(toSurface));
        target.ClipPath(board.Outline);
        (mask, isClipKnown) = (null, false);
        if (!blitter.IsInUse || around is not { } box)
        {
            return;
        }

        // The draws gathered so far may be clipped by the spans that are about to be found anew.
        if (blitter.IsGathering && !board.HasSpansOn(toSurface, box))
        {
            blitter.Flush();
        }

        if (board.SpansOn(toSurface, box) is { } spans && spans.Bounds == target.DeviceClipBounds)
        {
            mask = (spans, target.SaveCount, spans.Bounds);
        }
    }

    /// <summary>Restores the canvas as it was before <see cref="BeginMask"/>, leaving the gathering as it is.</summary>
    internal void EndMask()
    {
        DrawRunsOnly();
        canvas!.Restore();
        (mask, isClipKnown) = (null, false);
    }

    internal void ForgetPictures() => cache.Clear();

    internal void Prepare(Sprite sprite) => cache.Get(sprite, sprite.Size, Density);

    internal SKCanvas CanvasAt(in Matrix3x2 matrix)
    {
        var target = canvas ?? throw new InvalidOperationException("Painting needs a frame.");
        DrawRuns();
        isClipKnown = false;
        target.SetMatrix(ToSkia(matrix));
        return target;
    }

    /// <summary>
    /// The canvas's clip in surface pixels for the blitter, where it is a rectangle or the board's mask as it was set (with
    /// its spans); none where it is anything else. Only code that has been handed the canvas changes the clip, and it may do
    /// so between any two of its draws, so a visual that has been handed it has Skia asked at each draw; for the others,
    /// which are the particles, the clip is asked once a visual.
    /// </summary>
    private (SKRectI? Box, PixelSpans? Spans) BlitClip
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (!isClipKnown || isCanvasLent)
            {
                AskClip();
            }

            return (clip, clipSpans);
        }
    }

    /// <summary>Asks Skia for the clip, apart from the draws: a call into Skia costs each method that makes one, on every call.</summary>
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    private void AskClip() =>
        (clip, clipSpans, isClipKnown) = canvas switch
        {
            { IsClipRect: true } => (canvas.DeviceClipBounds, null, true),
            { } => mask is { } masked && canvas.SaveCount == masked.SaveCount && canvas.DeviceClipBounds == masked.Bounds
                ? (masked.Bounds, masked.Spans, true)
                : ((SKRectI?)null, (PixelSpans?)null, true),
            null => (null, null, true),
        };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void DrawRunsOnly()
    {
        if (runs.Count > 0)
        {
            runs.Draw(canvas!);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float ScaleOf(in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max((m.M11 * m.M11) + (m.M12 * m.M12), (m.M21 * m.M21) + (m.M22 * m.M22)));

    /// <summary>Nodes that swell a little reuse their pixels; those blown up for good get finer ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float ResolutionFor(float scale, float usual) => usual * ((scale / usual) switch { > 2.6f => 4, > 1.3f => 2, _ => 1 });

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blit(IPicture picture, Vector2 size, float detail, in Matrix3x2 placement, Color tint, bool additive, bool halves = false)
    {
        // Written out: the colours' product is not compiled into a method as long as this one.
        var under = Tint;
        tint = new Color(tint.R * under.R, tint.G * under.G, tint.B * under.B, tint.A * under.A);
        var toSurface = placement * Transform;
        float scale = ScaleOf(toSurface);
        if (tint.A <= 0 || !(scale > 0.001f) || !(size.X > 0 && size.Y > 0))
        {
            return;
        }

        ParticlesDrawn += halves ? 1 : 0;
        float resolution = picture is Sprite { IsSoft: true } ? Density : ResolutionFor(scale, Density * detail);
        var entry = cache.Get(picture, size, resolution);
        // The image's corner moved to the origin and the image scaled to the box, y up: written out, it is one product less.
        var corner = -(entry.BoxPixels / 2) - new Vector2(entry.Margin);
        var stretch = size / entry.BoxPixels * new Vector2(1, -1);
        var matrix = new Matrix3x2(stretch.X, 0, 0, stretch.Y, corner.X * stretch.X, corner.Y * stretch.Y) * toSurface;

        // A picture within a pixel of its natural size is copied straight, which is both sharper and faster.
        var misfit = Vector2.Abs(new Vector2(matrix.M11, matrix.M22) - Vector2.One) * entry.BoxPixels;
        bool isExact = SnapsToPixels && matrix.M12 == 0 && matrix.M21 == 0 && misfit.X <= 0.6f && misfit.Y <= 0.6f;
        if (isExact)
        {
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        }

        // Skia is good at plain copies. A copy among gathered draws is the blitter's too, row by row: handing it to Skia would
        // lay the gathering down in pieces. What is drawn small the blitter draws from halvings, and Skia, where the blitter
        // does not draw, from its mipmaps.
        bool isPlainCopy = isExact && !additive && tint.WithAlpha(1) == Color.White;
        bool isReduced = scale < resolution * MipmapBelowScale;
        // Where the blitter does not draw, the many particles of an effect are drawn in runs, a picture at a time.
        if (halves && !blitter.IsInUse && TryGather(entry, matrix, isReduced ? resolution / scale : 1, tint, additive))
        {
            return;
        }

        DrawRunsOnly();
        var (box, spans) = BlitClip;
        // A picture that stands small on the screen, as the mascot does beside the board, is in every frame, and is no part of
        // what makes one slow.
        if (isReduced && blitter.IsInUse
            && TryDrawHalved(entry, resolution / scale, matrix, tint, additive, box, spans, halves ? DrawKind.Particle : DrawKind.Steady))
        {
            return;
        }

        if (isPlainCopy && blitter.IsGathering && TryCopy(entry, matrix.Translation, tint, box, spans))
        {
            return;
        }

        var kind = halves ? DrawKind.Particle : DrawKind.Picture;
        if (isPlainCopy || isReduced || !blitter.TryDraw(entry.Pixels, entry.PixelSize, entry.Ink, matrix, tint, additive, box, spans, kind))
        {
            DrawImage(entry.Image, matrix, isExact ? Exact : isReduced ? Reduced : Smooth, tint, additive);
        }
    }

    /// <summary>
    /// Has the blitter draw a picture from the halving for its reduction, if it has one: apart from <see cref="Blit"/>, whose
    /// every draw would otherwise make room for this one's.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    private bool TryDrawHalved(
        PictureCache.Entry entry, float reduction, in Matrix3x2 matrix, Color tint, bool additive, SKRectI? box, PixelSpans? spans, DrawKind kind) =>
        entry.HalvingFor(reduction, out int step) is { } halving
            && blitter.TryDraw(halving.Pixels, halving.Size, halving.Ink, Matrix3x2.CreateScale(step) * matrix, tint, additive, box, spans, kind);

    /// <summary>Has the blitter copy a picture among the draws that it gathers: apart from <see cref="Blit"/>, as above.</summary>
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    private bool TryCopy(PictureCache.Entry entry, Vector2 at, Color tint, SKRectI? box, PixelSpans? spans) =>
        blitter.TryCopy(entry.Pixels, entry.PixelSize, entry.Ink, at, tint.ToSkia().Alpha, box, spans);

    /// <summary>Has Skia draw a picture: apart from <see cref="Blit"/>, which mostly hands its draws to the blitter.</summary>
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    private void DrawImage(SKImage image, in Matrix3x2 matrix, SKSamplingOptions sampling, Color tint, bool additive) =>
        CanvasAt(matrix).DrawImage(image, 0, 0, sampling, PaintFor(tint, additive));

    /// <summary>
    /// Gathers a particle into the runs, from a halving of its picture when it is drawn small, so that Skia draws the copies
    /// of each picture at once; false for one that is mirrored or stretched, which a run cannot place.
    /// </summary>
    private bool TryGather(PictureCache.Entry entry, Matrix3x2 matrix, float reduction, Color tint, bool additive)
    {
        if (!SpriteRuns.CanPlace(matrix))
        {
            return false;
        }

        if (runs.Count > 0 && runs.SortOrder != SortOrder)
        {
            DrawRuns();
        }

        if (reduction >= 2 && entry.HalvingFor(reduction, out int step) is { } halving)
        {
            runs.Add(halving.Image, Matrix3x2.CreateScale(step) * matrix, tint.ToSkia(), additive, SortOrder);
        }
        else
        {
            runs.Add(entry.Image, matrix, tint.ToSkia(), additive, SortOrder);
        }

        return true;
    }

    private SKPaint PaintFor(Color tint, bool additive)
    {
        var color = tint.ToSkia();
        var opaque = color.WithAlpha(255);
        picturePaint.Color = color;
        picturePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        picturePaint.ColorFilter = opaque == SKColors.White ? null : TintFilter(opaque);
        return picturePaint;
    }

    /// <summary>A shared paint in a tinted colour: a fill, or a round stroke if given a width.</summary>
    private SKPaint Brush(Color color, float strokeWidth = 0)
    {
        shapePaint.Color = (color * Tint).ToSkia();
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    private SKColorFilter TintFilter(SKColor color)
    {
        int key = (int)(uint)color;
        if (!tintFilters.TryGetValue(key, out var filter))
        {
            if (tintFilters.Count >= MaxTintFilters)
            {
                DropTintFilters();
            }

            tintFilters[key] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void DropTintFilters()
    {
        foreach (var filter in tintFilters.Values)
        {
            filter.Dispose();
        }

        tintFilters.Clear();
    }
}
