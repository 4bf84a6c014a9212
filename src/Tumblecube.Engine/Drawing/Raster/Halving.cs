using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>
/// An image at half the size of another each way, each pixel the mean of four: a level of a mipmap, for the blitter to draw
/// what is drawn small. Skia's mipmapped path took several times as long for each of the many sparks of a big effect.
/// </summary>
internal sealed class Halving : IDisposable
{
    private const uint LowBitsOff = 0x7f7f7f7f;

    private readonly SKBitmap bitmap;
    private SKImage? image;

    private Halving(SKBitmap bitmap)
    {
        this.bitmap = bitmap;
        Pixels = bitmap.PeekPixels();
        Size = new SKSizeI(bitmap.Width, bitmap.Height);
        Ink = InkBounds.Of(Pixels);
    }

    /// <summary>Tightly packed, as the blitter wants them.</summary>
    public SKPixmap Pixels { get; }

    public SKSizeI Size { get; }

    public InkBounds Ink { get; }

    /// <summary>The same pixels, not copied, for Skia to draw.</summary>
    public SKImage Image => image ??= SKImage.FromPixels(Pixels);

    /// <summary>Halves a tightly packed image of premultiplied pixels; null for one too small to be drawn by the blitter after.</summary>
    /// <remarks>It is first asked for in the middle of an effect, so it is compiled in full at once.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Halving? Of(SKPixmap image)
    {
        var (width, height) = (image.Width, image.Height);
        var (halfWidth, halfHeight) = ((width + 1) / 2, (height + 1) / 2);
        if (halfWidth < 2 || halfHeight < 2)
        {
            return null;
        }

        var bitmap = new SKBitmap(new SKImageInfo(halfWidth, halfHeight, image.ColorType, SKAlphaType.Premul));
        var from = MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < halfHeight; y++)
        {
            var upper = from.Slice(2 * y * width, width);
            var lower = (2 * y) + 1 < height ? from.Slice(((2 * y) + 1) * width, width) : [];
            var into = to.Slice(y * halfWidth, halfWidth);
            int x = lower.IsEmpty ? 0 : HalveBlocks(upper, lower, into);
            for (; x < halfWidth; x++)
            {
                into[x] = Mean(Pair(upper, 2 * x), Pair(lower, 2 * x));
            }
        }

        return new Halving(bitmap);
    }

    public void Dispose()
    {
        image?.Dispose();
        Pixels.Dispose();
        bitmap.Dispose();
    }

    /// <summary>Halves two whole rows a block of 16 pixels at a time, and tells how many pixels of the half row are done.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int HalveBlocks(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, Span<uint> into)
    {
        const int Block = 2 * 8;
        var lowBitsOff = Vector256.Create(LowBitsOff);
        int x = 0;
        for (; x + Block <= upper.Length; x += Block)
        {
            var left = Mean(Vector256.Create(upper[x..]), Vector256.Create(lower[x..]), lowBitsOff).AsUInt64();
            var right = Mean(Vector256.Create(upper[(x + 8)..]), Vector256.Create(lower[(x + 8)..]), lowBitsOff).AsUInt64();

            // Each 64-bit lane holds a pixel and its right-hand neighbour.
            var mask = Vector256.Create((ulong)uint.MaxValue);
            var leftPairs = Mean(left & mask, left >>> 32, lowBitsOff.AsUInt64());
            var rightPairs = Mean(right & mask, right >>> 32, lowBitsOff.AsUInt64());
            Vector256.Narrow(leftPairs, rightPairs).CopyTo(into[(x / 2)..]);
        }

        return x / 2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<T> Mean<T>(Vector256<T> a, Vector256<T> b, Vector256<T> lowBitsOff) =>
        (a & b) + (((a ^ b) >>> 1) & lowBitsOff);

    /// <summary>The mean of a pixel and the next in a row; beyond an odd edge the image is taken to be clear.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pair(ReadOnlySpan<uint> row, int x) =>
        x >= row.Length ? 0 : Mean(row[x], x + 1 < row.Length ? row[x + 1] : 0);

    /// <summary>The mean of each channel, rounded down, so that no colour outgrows its alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) >> 1) & LowBitsOff);
}
