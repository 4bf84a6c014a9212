using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>An octagon round all that an image shows: the least and the greatest x, y, x + y and x - y, in its pixels.</summary>
internal readonly record struct InkBounds(Vector4 Low, Vector4 High)
{
    /// <summary>Stands for a step of 0, which cannot be divided by.</summary>
    private const float LeastStep = 1e-9f;

    /// <summary>The bounds of a tightly packed image. Those of a clear one hold nothing.</summary>
    public static InkBounds Of(SKPixmap image)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan());
        var (width, height) = (image.Width, image.Height);
        var (low, high) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        for (int y = 0; y < height; y++)
        {
            if (InkOf(pixels.Slice(y * width, width)) is ( >= 0 and int left, int right))
            {
                var first = Measure(new Vector2(left + 0.5f, y + 0.5f));
                var last = Measure(new Vector2(right + 0.5f, y + 0.5f));
                (low, high) = (Vector4.Min(low, first), Vector4.Max(high, last));
            }
        }

        // Sampling spreads a pixel as far as the centres of its neighbours, but not beyond the image.
        var spread = new Vector4(1, 1, 2, 2);
        var whole = new InkBounds(new Vector4(0, 0, 0, -height), new Vector4(width, height, width + height, width));
        return low.X > high.X ? default : new InkBounds(Vector4.Max(low - spread, whole.Low), Vector4.Min(high + spread, whole.High));
    }

    /// <summary>The first and the last pixel of a row that are not clear; -1 for both in a clear row.</summary>
    /// <remarks>
    /// Compiled in full at once, like the blitter's loops: the runtime's own searches over a row as wide as a few blocks are
    /// compiled, unoptimised, only when the first such picture comes, and they took the frame that drew it two milliseconds.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static (int First, int Last) InkOf(ReadOnlySpan<uint> row)
    {
        int block = Vector<uint>.Count;
        int first = 0;
        while (first + block <= row.Length && new Vector<uint>(row[first..]) == Vector<uint>.Zero)
        {
            first += block;
        }

        while (first < row.Length && row[first] == 0)
        {
            first++;
        }

        if (first == row.Length)
        {
            return (-1, -1);
        }

        int last = row.Length - 1;
        while (last - block >= first && new Vector<uint>(row[(last - block + 1)..]) == Vector<uint>.Zero)
        {
            last -= block;
        }

        while (row[last] == 0)
        {
            last--;
        }

        return (first, last);
    }

    public Rect Box
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => new(Low.X, Low.Y, High.X - Low.X, High.Y - Low.Y);
    }

    /// <summary>The same bounds with their corners left on.</summary>
    public InkBounds Squared =>
        new(Low with { Z = Low.X + Low.Y, W = Low.X - High.Y }, High with { Z = High.X + High.Y, W = High.X - Low.Y });

    /// <summary>Cuts lines of points <paramref name="step"/> apart, line after line: the step's measures are found only once.</summary>
    public Cutter Along(Vector2 step) => new(this, step);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Measure(Vector2 point) => new(point.X, point.Y, point.X + point.Y, point.X - point.Y);

    /// <summary>Finds which points of a line lie inside.</summary>
    /// <remarks>
    /// The distances to the bounds are divided by the step rather than multiplied by its inverse: a point that lies on the
    /// image's edge, where the ink reaches it, is a whole pixel of ink, and multiplying rounds it out as often as in.
    /// </remarks>
    public readonly struct Cutter(InkBounds ink, Vector2 step)
    {
        private readonly Vector4 by = Vector4.ConditionalSelect(Vector4.Equals(Measure(step), Vector4.Zero), new Vector4(LeastStep), Measure(step));

        /// <summary>
        /// Which of <paramref name="count"/> points from <paramref name="start"/> lie inside. If none does, First is not less
        /// than End.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (int First, int End) Cut(Vector2 start, int count)
        {
            var from = Measure(start);
            var (atLow, atHigh) = ((ink.Low - from) / by, (ink.High - from) / by);
            var (enters, leaves) = (Vector4.MinNative(atLow, atHigh), Vector4.MaxNative(atLow, atHigh));
            float first = float.MaxNative(float.MaxNative(enters.X, enters.Y), float.MaxNative(enters.Z, enters.W));
            float end = float.MinNative(float.MinNative(leaves.X, leaves.Y), float.MinNative(leaves.Z, leaves.W));
            return (Math.Max(0, (int)MathF.Ceiling(first)), Math.Min(count, (int)MathF.Ceiling(end)));
        }
    }
}
