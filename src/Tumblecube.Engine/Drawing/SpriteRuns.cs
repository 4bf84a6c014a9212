using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>
/// Gathers copies of pictures, each turned, scaled and tinted, and draws all the copies of one picture in one call. On a
/// graphics card a run is one draw, where the shower of a big effect, hundreds of small pieces drawn one at a time, made
/// hundreds. Skia's own raster drawing of runs is many times slower than the blitter, so a raster surface has none. The
/// runs are drawn in the order in which their pictures were first gathered, so the copies of a later picture lie over
/// those of an earlier one.
/// </summary>
internal sealed class SpriteRuns : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<Run> runs = [];
    private readonly Stack<Run> spareRuns = [];
    private readonly SKPaint blend = new();
    private readonly SKPaint add = new() { BlendMode = SKBlendMode.Plus };

    // Skia takes whole arrays, so each run is copied into arrays of the next power of two in length, the rest of them empty.
    private readonly List<(SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Tints)> sized = [];

    /// <summary>How many copies are waiting to be drawn.</summary>
    public int Count { get; private set; }

    /// <summary>The sort order of the visuals whose copies are waiting.</summary>
    public int SortOrder { get; private set; }

    /// <summary>
    /// Gathers a copy of an image. <paramref name="toSurface"/> takes the image's pixels to the surface's, and must only
    /// turn, scale evenly and move them: see <see cref="CanPlace"/>.
    /// </summary>
    public void Add(SKImage image, in Matrix3x2 toSurface, SKColor tint, bool additive, int sortOrder)
    {
        var run = RunOf(image, additive);
        run.Add(new SKRotationScaleMatrix(toSurface.M11, toSurface.M12, toSurface.M31, toSurface.M32), tint);
        SortOrder = sortOrder;
        Count++;
    }

    /// <summary>Whether a placement only turns, scales evenly and moves, as a run's copies must.</summary>
    public static bool CanPlace(in Matrix3x2 toSurface)
    {
        float tolerance = 1e-4f * (MathF.Abs(toSurface.M11) + MathF.Abs(toSurface.M12));
        return MathF.Abs(toSurface.M11 - toSurface.M22) <= tolerance && MathF.Abs(toSurface.M12 + toSurface.M21) <= tolerance;
    }

    /// <summary>Draws what was gathered, under the canvas's clip, and forgets it.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (Count == 0)
        {
            return;
        }

        canvas.ResetMatrix();
        foreach (var run in runs)
        {
            var (sources, places, tints) = ArraysFor(run.Count);
            var source = SKRect.Create(run.Image!.Width, run.Image.Height);
            Array.Fill(sources, source);
            run.Places.AsSpan(0, run.Count).CopyTo(places);
            run.Tints.AsSpan(0, run.Count).CopyTo(tints);
            places.AsSpan(run.Count).Clear();
            tints.AsSpan(run.Count).Clear();
            canvas.DrawAtlas(run.Image, sources, places, tints, SKBlendMode.Modulate, Smooth, run.IsAdditive ? add : blend);
            run.Forget();
            spareRuns.Push(run);
        }

        runs.Clear();
        Count = 0;
    }

    public void Dispose()
    {
        blend.Dispose();
        add.Dispose();
    }

    private Run RunOf(SKImage image, bool additive)
    {
        for (int i = runs.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(runs[i].Image, image) && runs[i].IsAdditive == additive)
            {
                return runs[i];
            }
        }

        var run = spareRuns.TryPop(out var spare) ? spare : new Run();
        (run.Image, run.IsAdditive) = (image, additive);
        runs.Add(run);
        return run;
    }

    private (SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Tints) ArraysFor(int count)
    {
        int level = (int)Math.Ceiling(Math.Log2(count));
        while (sized.Count <= level)
        {
            int length = 1 << sized.Count;
            sized.Add((new SKRect[length], new SKRotationScaleMatrix[length], new SKColor[length]));
        }

        return sized[level];
    }

    private sealed class Run
    {
        public SKImage? Image { get; set; }

        public bool IsAdditive { get; set; }

        public SKRotationScaleMatrix[] Places { get; private set; } = new SKRotationScaleMatrix[16];

        public SKColor[] Tints { get; private set; } = new SKColor[16];

        public int Count { get; private set; }

        public void Add(SKRotationScaleMatrix place, SKColor tint)
        {
            if (Count == Places.Length)
            {
                (Places, Tints) = ([.. Places, .. new SKRotationScaleMatrix[Count]], [.. Tints, .. new SKColor[Count]]);
            }

            (Places[Count], Tints[Count]) = (place, tint);
            Count++;
        }

        /// <summary>Lets go of the image, which the picture cache may drop before the next frame.</summary>
        public void Forget() => (Image, Count) = (null, 0);
    }
}
