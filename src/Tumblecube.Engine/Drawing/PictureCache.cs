using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>Rasterised pictures by size and resolution. Those not drawn for a while are dropped.</summary>
internal sealed class PictureCache : IDisposable
{
    private const int MaxPixelsPerSide = 4096;
    private const int FramesBetweenSweeps = 120;
    private const long SpriteBudgetBytes = 48 << 20;
    /// <summary>The slots of <see cref="recent"/> are 2 to this power: several times the pictures that a big effect draws.</summary>
    private const int RecentBits = 7;
    private const int DisposalsAFrame = 2;
    private const int FramesBetweenDisposals = 16;

    private readonly Dictionary<CacheKey, Entry> entries = [];

    /// <summary>Entries swept out, to be disposed over the next frames. Nothing draws them any more.</summary>
    private readonly Queue<Entry> retired = [];

    /// <summary>
    /// The last asks and their answers, each in a slot of its own found from the ask: the particles of an effect ask for a
    /// score of pictures, at their sizes and resolutions, hundreds of times a frame and in any order. Emptied whenever an
    /// entry is let go of.
    /// </summary>
    private readonly Ask[] recent = new Ask[1 << RecentBits];
    private int frame;

    /// <summary>
    /// Sweeps out a picture from a cache of its own, so that the first sweep in play, which comes in the middle of whatever
    /// is on the screen, has nothing left to compile.
    /// </summary>
    public static void Rehearse()
    {
        using var cache = new PictureCache();
        cache.Get(new BoxStyle(Color.White, Color.White, 0), Vector2.One, 1);
        for (int frame = 0; frame <= (2 * FramesBetweenSweeps) + 1; frame++)
        {
            cache.EndFrame();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Entry Get(IPicture picture, Vector2 size, float resolution)
    {
        ref var ask = ref recent[SlotOf(picture, size, resolution)];
        if (ReferenceEquals(ask.Picture, picture) && ask.Size == size && ask.Resolution == resolution)
        {
            ask.Entry!.LastFrame = frame;
            return ask.Entry;
        }

        var key = new CacheKey(picture, size, Math.Min(resolution, MaxPixelsPerSide / (Math.Max(size.X, size.Y) + (2 * picture.Margin))));
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = Rasterise(picture, size, key.Resolution);
        }

        ask = new Ask(picture, size, resolution, entry);
        entry.LastFrame = frame;
        return entry;
    }

    public void EndFrame()
    {
        // A sweep may let go of dozens of entries, and freeing each costs the frame; so they go a few at a time.
        for (int count = Math.Max(DisposalsAFrame, retired.Count / FramesBetweenDisposals); count > 0 && retired.Count > 0; count--)
        {
            retired.Dequeue().Dispose();
        }

        if (++frame % FramesBetweenSweeps == 0)
        {
            Sweep();
        }
    }

    public void Clear()
    {
        foreach (var entry in entries.Values.Concat(retired))
        {
            entry.Dispose();
        }

        retired.Clear();
        entries.Clear();
        Array.Clear(recent);
    }

    public void Dispose() => Clear();

    /// <summary>Lets go of what has not been drawn for a while.</summary>
    /// <remarks>It runs once in two seconds, too seldom for the runtime to have compiled it in full: so it is at once.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sweep()
    {
        Array.Clear(recent);

        // Sprites come back and are dear to rasterise, so they stay while there is room; texts and boxes mostly do not.
        long bytes = 0;
        foreach (var entry in entries.Values)
        {
            bytes += entry.Bytes;
        }

        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastFrame > FramesBetweenSweeps && (key.Picture is not Sprite || bytes > SpriteBudgetBytes))
            {
                bytes -= entry.Bytes;
                retired.Enqueue(entry);
                entries.Remove(key);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int SlotOf(IPicture picture, Vector2 size, float resolution)
    {
        uint mixed = (uint)RuntimeHelpers.GetHashCode(picture) ^ (BitConverter.SingleToUInt32Bits(resolution) * 0x9E3779B1)
            ^ (BitConverter.SingleToUInt32Bits(size.X) * 0x85EBCA77) ^ BitConverter.SingleToUInt32Bits(size.Y);
        return (int)((mixed * 0x9E3779B1) >> (32 - RecentBits));
    }

    private static Entry Rasterise(IPicture picture, Vector2 size, float resolution)
    {
        int margin = (int)MathF.Ceiling(picture.Margin * resolution);
        int width = Math.Max(1, (int)MathF.Round(size.X * resolution));
        int height = Math.Max(1, (int)MathF.Round(size.Y * resolution));
        using var bitmap = new SKBitmap(width + (2 * margin), height + (2 * margin));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(margin, margin);
            canvas.Scale(width / size.X, height / size.Y);
            picture.Paint(canvas, size);
        }

        return new Entry(ToImage(bitmap), new Vector2(width, height), margin);
    }

    /// <summary>
    /// An image that is known to be opaque, as a backdrop is, is copied instead of blended; it is made from a copy that says
    /// so. Any other shares the bitmap's pixels: the big pictures would otherwise be allocated twice over each time.
    /// </summary>
    private static SKImage ToImage(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        if (pixels.ComputeIsOpaque())
        {
            using var known = pixels.WithAlphaType(SKAlphaType.Opaque);
            return SKImage.FromPixelCopy(known);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <param name="image">The pixels, margin included.</param>
    /// <param name="boxPixels">The size in pixels of the picture's box.</param>
    /// <param name="margin">The pixels round the box.</param>
    public sealed class Entry(SKImage image, Vector2 boxPixels, int margin) : IDisposable
    {
        private const int MaxHalvings = 6;

        private readonly List<Halving> halvings = [];
        private InkBounds ink;
        private bool isInkFound;

        public SKImage Image { get; } = image;

        public SKPixmap Pixels { get; } = image.PeekPixels();

        public SKSizeI PixelSize { get; } = new(image.Width, image.Height);

        /// <summary>The bounds of the image's ink, found when first asked for: handed to the blitter as they are, uncopied.</summary>
        public ref readonly InkBounds Ink
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get
            {
                if (!isInkFound)
                {
                    (ink, isInkFound) = (InkBounds.Of(Pixels), true);
                }

                return ref ink;
            }
        }

        public Vector2 BoxPixels { get; } = boxPixels;

        public int Margin { get; } = margin;

        public int LastFrame { get; set; }

        /// <summary>The image's pixels and those of its halvings so far, tightly packed.</summary>
        public long Bytes { get; private set; } = (long)image.Width * image.Height * sizeof(uint);

        /// <summary>
        /// The smallest halving that is still drawn at half its size or more, when the image is drawn smaller by a factor of
        /// <paramref name="reduction"/>, and how many of the image's pixels each of its pixels stands for. Halvings are made
        /// when first asked for, and are cheap to make.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Halving? HalvingFor(float reduction, out int step)
        {
            (step, int levels) = (1, Math.Min((int)MathF.Log2(reduction), MaxHalvings));
            Halving? found = null;
            for (int level = 0; level < levels; level++, step *= 2)
            {
                if (level == halvings.Count && Halving.Of(found?.Pixels ?? Pixels) is { } next)
                {
                    halvings.Add(next);
                    Bytes += (long)next.Size.Width * next.Size.Height * sizeof(uint);
                }

                if (level == halvings.Count)
                {
                    break;
                }

                found = halvings[level];
            }

            return found;
        }

        public void Dispose()
        {
            halvings.ForEach(halving => halving.Dispose());
            Pixels.Dispose();
            Image.Dispose();
        }
    }

    /// <summary>A picture asked for at a resolution before it is held within the largest side, and the entry found.</summary>
    private readonly record struct Ask(IPicture? Picture, Vector2 Size, float Resolution, Entry? Entry);

    private readonly record struct CacheKey(IPicture Picture, Vector2 Size, float Resolution)
    {
        public bool Equals(CacheKey other) =>
            ReferenceEquals(Picture, other.Picture) && Size == other.Size && Resolution == other.Resolution;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Picture), Size, Resolution);
    }
}
