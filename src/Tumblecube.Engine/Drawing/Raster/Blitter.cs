using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>
/// Draws turned, scaled and tinted images straight into the pixels of a raster surface. Skia's general pipeline gives the
/// same picture, but takes several times as long, and the big effects are made of little else.
/// </summary>
/// <remarks>
/// Draws are gathered, and laid down at <see cref="Flush"/>, which must come before anything else touches the pixels. A big
/// gathering is split into bands of rows, several for each thread that shares it, each taken by whichever thread is free:
/// each band lays every draw in order, clipped to its rows, so every pixel is blended in the same order as by one pass, and
/// the picture is the same whatever the number of bands.
/// </remarks>
internal sealed class Blitter : IDisposable
{
    /// <summary>
    /// The least work for each thread that shares a gathering, in the units of <see cref="Placed.RowWork"/> (about a
    /// nanosecond each).
    /// </summary>
    private const int WorkAThread = 750_000;

    /// <summary>
    /// Only in a thick shower is a gathering shared between threads: in a frame whose particles, or those of the frame
    /// before, come to more work than drawing the whole surface this many times over, and then a gathering of more work
    /// than that. Those frames are the slow ones. A usual frame's particles come to far less than a surface in any size of
    /// window; the big pictures, glows and rings that stand on a screen or play over a victory for seconds are the usual
    /// frames there, and sharing them, even with one helper, cost the bands about three times the processor time that they
    /// took off the drawing thread: waking the workers, and having them share the memory.
    /// </summary>
    private const float SharedFromSurfaces = 1.75f;

    /// <summary>
    /// The bands that each sharing thread has, as a rule. A particle is sampled along turned lines at several times the cost of
    /// an enlarged glow's pixel, and the particles gather where the board is: bands that are cut small are taken in turn by
    /// whichever thread is free, so that none waits long on another.
    /// </summary>
    private const int BandsAThread = 3;

    /// <summary>The work of a line of a draw, over that of each of its pixels: finding where it starts and ends.</summary>
    private const int LineWork = 16;

    private readonly SKPixmap target = new();
    private readonly List<Placed> placed = [];
    private readonly Action<int, int> drawBand;
    private readonly int[] cuts;
    private uint[][] scratch = [];
    private int[] widths = [];
    private int stride;
    private long workPlaced;
    private long workShared;
    private long particlesThisFrame;
    private long particlesLastFrame;
    private (int Top, int Bottom) rows;
    private SKCanvas? canvas;
    private BandCrew? crew;
    private Task<BandCrew>? hiring;
    private bool isHired;

    public Blitter(int bands = 0)
    {
        Bands = bands > 0 ? bands : Math.Clamp(Environment.ProcessorCount, 1, 8);
        drawBand = DrawBand;
        cuts = new int[(Bands * BandsAThread) + 1];
    }

    /// <summary>The most threads that share a big gathering.</summary>
    public int Bands { get; }

    /// <summary>Times the gatherings drawn in bands, into <see cref="BandedTime"/>.</summary>
    public IThreadClock? Clock { get; set; }

    /// <summary>The threads that share big gatherings, once they are made.</summary>
    internal BandCrew? Crew => crew ?? (hiring is { IsCompletedSuccessfully: true } ? hiring.Result : null);

    /// <summary>Makes the threads that share big gatherings, given how many help the drawing thread.</summary>
    internal Func<int, BandCrew> Hire { get; init; } = helpers => new BandCrew(helpers);

    /// <inheritdoc cref="BandCrew.Time"/>
    public SharedTime BandedTime => crew?.Time ?? default;

    /// <summary>Takes up a canvas for one frame. Only that of a raster surface in the usual pixel format is drawn on.</summary>
    public void Begin(SKCanvas frame)
    {
        placed.Clear();
        LayDowns = 0;
        (workPlaced, workShared) = (0, 0);
        (particlesLastFrame, particlesThisFrame) = (particlesThisFrame, 0);
        bool isRaster = frame.Context is null && frame.Surface?.PeekPixels(target) == true;
        canvas = isRaster && target.ColorType == SKImageInfo.PlatformColorType ? frame : null;
        stride = target.RowBytes / sizeof(uint);
        if (scratch.Length == 0 || scratch[0].Length < RowSampler.ScratchFor(stride))
        {
            scratch = new uint[Bands][];
            for (int band = 0; band < Bands; band++)
            {
                scratch[band] = new uint[RowSampler.ScratchFor(stride)];
            }
        }
    }

    /// <summary>Whether this frame's canvas is one that the blitter draws on at all.</summary>
    public bool IsInUse => canvas is not null;

    /// <summary>How often draws that had been gathered were laid down since the frame began.</summary>
    public int LayDowns { get; private set; }

    /// <summary>How many threads laid down the last gathering: 1 where the drawing thread drew it alone.</summary>
    public int SharedThreads { get; private set; }

    /// <summary>Whether draws are gathered that have not been laid down yet.</summary>
    public bool IsGathering => placed.Count > 0;

    /// <summary>
    /// Gathers an image to be drawn with bilinear sampling under the canvas's present clip, unless the canvas or its clip is
    /// one that only Skia can draw to.
    /// </summary>
    public bool TryDraw(SKPixmap image, InkBounds ink, in Matrix3x2 toSurface, Color tint, bool additive) =>
        TryDraw(image, image.Size, ink, toSurface, tint, additive, canvas is { IsClipRect: true } ? canvas.DeviceClipBounds : null);

    /// <summary>
    /// The same, for a caller that knows the image's size and the canvas's clip in surface pixels (null where the blitter
    /// cannot take it), and so spares Skia two questions for each draw. A clip that is no rectangle comes as its bounds and
    /// its spans.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryDraw(
        SKPixmap image,
        SKSizeI size,
        in InkBounds ink,
        in Matrix3x2 toSurface,
        Color tint,
        bool additive,
        SKRectI? clip,
        PixelSpans? spans = null,
        DrawKind kind = DrawKind.Particle) =>
        TryPlace(image, size, ink, toSurface, new RowBlender(tint, additive), clip, spans, kind);

    /// <summary>
    /// Gathers an image to be copied untinted at whole pixels, at an opacity out of 255, with the pixels that Skia's copy
    /// would give. At an opacity of 0 Skia draws nothing at all.
    /// </summary>
    public bool TryCopy(SKPixmap image, SKSizeI size, InkBounds ink, Vector2 at, byte opacity, SKRectI? clip, PixelSpans? spans = null) =>
        (canvas is not null && clip is not null && opacity == 0)
            || TryPlace(image, size, ink, Matrix3x2.CreateTranslation(at), RowBlender.Copy(opacity), clip, spans, DrawKind.Steady);

    /// <remarks>
    /// An effect's particles come here by the hundred in a frame, so the draw is written straight into its place in the
    /// gathering, and the area is found without Skia's rectangles: the same area, as the tests hold.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryPlace(
        SKPixmap image, SKSizeI size, in InkBounds ink, in Matrix3x2 toSurface, in RowBlender blender, SKRectI? clip, PixelSpans? spans, DrawKind kind)
    {
        if (canvas is null || clip is not { } bounds || size.Width < 2 || size.Height < 2 || !Matrix3x2.Invert(toSurface, out var toImage))
        {
            return false;
        }

        if (AreaWithin(ink.Box.Transformed(toSurface), bounds) is not { } area)
        {
            return true;
        }

        rows = placed.Count == 0 ? (area.Top, area.Bottom) : (Math.Min(rows.Top, area.Top), Math.Max(rows.Bottom, area.Bottom));
        // An upright image is sampled a row at a time; a turned one pixel by pixel, at about twice the cost.
        bool isUpright = toImage.M12 == 0 && toImage.M21 == 0;
        int rowWork = (area.Width * (isUpright ? 1 : 2)) + LineWork;
        int count = placed.Count;
        CollectionsMarshal.SetCount(placed, count + 1);
        ref var draw = ref CollectionsMarshal.AsSpan(placed)[count];
        draw.Image = image;
        draw.Size = size;
        // An upright image is quickest to sample when all its lines are equally long.
        draw.Ink = toImage.M12 == 0 ? ink.Squared : ink;
        draw.ToImage = toImage;
        draw.Area = area;
        draw.Blender = blender;
        draw.RowWork = rowWork;
        draw.Spans = spans;
        long work = (long)rowWork * area.Height;
        workPlaced += work;
        workShared += kind == DrawKind.Steady ? 0 : work;
        particlesThisFrame += kind == DrawKind.Particle ? work : 0;
        return true;
    }

    /// <summary>
    /// The whole pixels that a box in surface pixels touches within a clip, as Skia rounds their meeting outwards; none where
    /// they meet in no more than an edge, or not at all.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static SKRectI? AreaWithin(Rect box, SKRectI clip)
    {
        // Written so that a box that is not a number meets nothing.
        var (left, top, right, bottom) = (box.X, box.Y, box.X + box.Width, box.Y + box.Height);
        if (!(left <= clip.Right && right >= clip.Left && top <= clip.Bottom && bottom >= clip.Top))
        {
            return null;
        }

        (left, top) = (Math.Max(left, clip.Left), Math.Max(top, clip.Top));
        (right, bottom) = (Math.Min(right, clip.Right), Math.Min(bottom, clip.Bottom));
        return right > left && bottom > top
            ? new SKRectI((int)MathF.Floor(left), (int)MathF.Floor(top), (int)MathF.Ceiling(right), (int)MathF.Ceiling(bottom))
            : null;
    }

    /// <summary>Lays down every gathered draw, in the order gathered.</summary>
    public void Flush()
    {
        if (placed.Count == 0)
        {
            return;
        }

        LayDowns++;
        try
        {
            long sharedFrom = Math.Max(WorkAThread, (long)(SharedFromSurfaces * target.Width * target.Height));
            bool isShower = Math.Max(particlesThisFrame, particlesLastFrame) > sharedFrom;
            int threads = !isShower || workShared <= sharedFrom
                ? 1
                : (int)Math.Min(Bands, Math.Max(2, (workShared + WorkAThread - 1) / WorkAThread));
            SharedThreads = threads;
            HireEarly();
            if (threads > 1 && Hired() is { } hired)
            {
                int bands = threads * BandsAThread;
                CutBands(bands);
                hired.Run(bands, drawBand, helpers: threads - 1, Clock);
            }
            else
            {
                SharedThreads = 1;
                Draw(rows.Top, rows.Bottom, scratch[0]);
            }
        }
        finally
        {
            placed.Clear();
            (workPlaced, workShared) = (0, 0);
        }
    }

    /// <summary>Ends the worker threads first: until then one may still draw into the target.</summary>
    public void Dispose()
    {
        Hired()?.Dispose();
        target.Dispose();
    }

    /// <summary>
    /// The crew, once its making has ended, which is waited for: none if the making failed, and then the drawing thread draws
    /// every gathering alone, which gives the same picture.
    /// </summary>
    private BandCrew? Hired()
    {
        if (!isHired && hiring is { } making)
        {
            try
            {
                crew = making.GetAwaiter().GetResult();
            }
            catch (Exception) when (making.IsFaulted)
            {
                // Threads that cannot be made now are not tried for again in every frame that follows.
            }

            isHired = true;
        }

        return crew;
    }

    /// <summary>
    /// Makes the crew on another thread once particles are drawn, which is long before they come thick, and wakes each of its
    /// threads once: making and first waking them took the drawing thread several milliseconds in the first shower's frame.
    /// A shower that comes before the crew is ready waits for it.
    /// </summary>
    private void HireEarly()
    {
        if (crew is null && hiring is null && Bands > 1 && Math.Max(particlesThisFrame, particlesLastFrame) > 0)
        {
            int helpers = Bands - 1;
            hiring = Task.Run(() =>
            {
                var hired = Hire(helpers);
                hired.Run(helpers + 1, static (_, _) => { }, helpers);
                return hired;
            });
        }
    }

    private void DrawBand(int band, int slot) => Draw(cuts[band], cuts[band + 1], scratch[slot]);

    /// <summary>Cuts the rows into bands of about as much work each, by the work of the draws that cross each row.</summary>
    /// <remarks>Compiled in full at once: its long loops would otherwise be swapped for quicker code in a shower's first frames.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CutBands(int bands)
    {
        int height = rows.Bottom - rows.Top;
        if (widths.Length < height + 1)
        {
            widths = new int[Math.Max(height + 1, target.Height + 1)];
        }

        widths.AsSpan(0, height + 1).Clear();
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(placed))
        {
            widths[draw.Area.Top - rows.Top] += draw.RowWork;
            widths[draw.Area.Bottom - rows.Top] -= draw.RowWork;
        }

        long width = 0, done = 0;
        int band = 1;
        cuts[0] = rows.Top;
        for (int y = 0; y < height && band < bands; y++)
        {
            width += widths[y];
            done += width;
            while (band < bands && done * bands >= workPlaced * band)
            {
                cuts[band++] = rows.Top + y + 1;
            }
        }

        while (band <= bands)
        {
            cuts[band++] = rows.Bottom;
        }
    }

    /// <summary>Draws the rows from <paramref name="top"/> to before <paramref name="bottom"/> of every gathered draw.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(int top, int bottom, uint[] lines)
    {
        var surface = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(placed))
        {
            // In a shower most draws lie in other bands' rows: those are passed over having read no more of them than that.
            int from = Math.Max(top, draw.Area.Top);
            int to = Math.Min(bottom, draw.Area.Bottom);
            if (from >= to)
            {
                continue;
            }

            var (image, size, ink, toImage, area, blender, _, spans) = draw;

            var sampler = new RowSampler(MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan()), size, toImage, lines);
            var along = new Vector2(toImage.M11, toImage.M12);
            var cutter = ink.Along(along);
            // Each line's start and cut are found while the line before is drawn: its drawing waits on them.
            var next = Vector2.Transform(new Vector2(area.Left + 0.5f, from + 0.5f), toImage);
            var nextCut = cutter.Cut(next, area.Width);
            for (int y = from; y < to; y++)
            {
                var (start, (first, end)) = (next, nextCut);
                next = Vector2.Transform(new Vector2(area.Left + 0.5f, y + 1.5f), toImage);
                nextCut = cutter.Cut(next, area.Width);
                if (spans is null)
                {
                    Line(ref sampler, start, along, first, end, blender, surface.Slice((y * stride) + area.Left, stride - area.Left));
                    continue;
                }

                var row = spans.Row(y);
                for (int i = 0; i < row.Length; i += 2)
                {
                    Line(
                        ref sampler, start, along, Math.Max(first, row[i] - area.Left), Math.Min(end, row[i + 1] - area.Left), blender,
                        surface.Slice((y * stride) + area.Left, stride - area.Left));
                }
            }
        }
    }

    /// <summary>Lays the pixels of a line of a draw from <paramref name="first"/> to before <paramref name="end"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Line(ref RowSampler sampler, Vector2 start, Vector2 along, int first, int end, RowBlender blender, Span<uint> line)
    {
        if (first < end)
        {
            // The clear samples that fill the last block may be laid only within the row: the pixels after it are the next
            // row's, which may be another thread's.
            var from = start + (along * first);
            var under = line[first..];
            if (!sampler.TrySampleOnto(from, end - first, blender, under))
            {
                var run = sampler.Sample(from, end - first);
                blender.Blend(run[..Math.Min(run.Length, under.Length)], under);
            }
        }
    }

    /// <param name="RowWork">What each of its rows costs, in about nanoseconds.</param>
    /// <param name="Spans">The pixels of the area that the clip lets through, where that is no rectangle.</param>
    /// <remarks>Written a field at a time, in its place in the gathering.</remarks>
    private record struct Placed(
        SKPixmap Image, SKSizeI Size, InkBounds Ink, Matrix3x2 ToImage, SKRectI Area, RowBlender Blender, int RowWork, PixelSpans? Spans);
}

/// <summary>What a draw's work counts for when the blitter decides whether a gathering is shared between threads.</summary>
internal enum DrawKind
{
    /// <summary>One of an effect's particles: they make a frame slow when they come thick.</summary>
    Particle,

    /// <summary>Any other picture: its work is shared only in a frame that the particles make slow.</summary>
    Picture,

    /// <summary>
    /// A copy, or a picture drawn from a halving as it stands on the screen: shared with the draws among which it comes, but
    /// counted for nothing, since it is in every frame. The copies are the board's cells and cubes, which Skia copied alone
    /// before, and the halvings a shrunk mascot's, which Skia drew from its mipmaps.
    /// </summary>
    Steady,
}
