using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>
/// Lays rows of premultiplied pixels over others under a tint, a whole vector at a time. Each pixel is split into its even
/// channels (red and blue) and its odd ones (green and alpha), so that every channel has 16 bits to be multiplied in.
/// </summary>
internal readonly struct RowBlender
{
    private const uint Whole = 256;

    private readonly Vector<ushort> evenFactors;
    private readonly Vector<ushort> oddFactors;

    /// <summary>For a plain copy, the source's weight out of 256; otherwise 0.</summary>
    private readonly uint copyWeight;

    /// <remarks>The four weights are found at once: a blender is made for each of an effect's particles, in the draw's own code.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public RowBlender(Color tint, bool additive)
    {
        var (first, third) = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? (tint.B, tint.R) : (tint.R, tint.B);

        // Light that is added is colour that hides nothing.
        var weights = Factors(Vector128.Create(first, third, tint.G, additive ? 0 : 1), tint.A);
        evenFactors = Vector.AsVectorUInt16(new Vector<uint>(weights.ToScalar()));
        oddFactors = Vector.AsVectorUInt16(new Vector<uint>(weights.GetElement(1)));
    }

    private RowBlender(byte opacity) => copyWeight = opacity + 1u;

    /// <summary>
    /// Lays a picture over others untinted, at an opacity out of 255, rounding as Skia's own copy of an image does: each
    /// channel's two parts are summed before they are divided, so that the pixels are the same as where Skia copies.
    /// </summary>
    public static RowBlender Copy(byte opacity) => new(opacity);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Blend(ReadOnlySpan<uint> source, Span<uint> target)
    {
        int width = Vector<uint>.Count;
        if (source.Length < width)
        {
            for (int i = 0; i < source.Length; i++)
            {
                target[i] = Over(new Vector<uint>(source[i]), new Vector<uint>(target[i]))[0];
            }

            return;
        }

        // The last vector may overlap the one before it, so it is worked out while the target is still untouched.
        int last = source.Length - width;
        var end = Over(new Vector<uint>(source[last..]), new Vector<uint>(target[last..]));
        for (int i = 0; i < last; i += width)
        {
            var above = new Vector<uint>(source[i..]);
            if (above != Vector<uint>.Zero)
            {
                Over(above, new Vector<uint>(target[i..])).CopyTo(target[i..]);
            }
        }

        end.CopyTo(target[last..]);
    }

    /// <summary>Whether <see cref="BlendBlock"/> can be used: where the runtime's vectors are of eight pixels.</summary>
    public static bool BlendsBlocks => Vector<uint>.Count == Vector256<uint>.Count;

    /// <summary>Eight pixels of the source over eight of the target, as <see cref="Blend"/> lays them; only where <see cref="BlendsBlocks"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<uint> BlendBlock(Vector256<uint> source, Vector256<uint> target) =>
        Over(source.AsVector(), target.AsVector()).AsVector256();

    /// <summary>
    /// Each channel's weight out of 256 under an opacity, as 16 bits each: the first two make the weights of the even parts
    /// of each pixel, the next two those of the odd parts. A weight that is no number comes out as 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Factors(Vector128<float> channels, float opacity)
    {
        var (none, whole) = (Vector128<float>.Zero, Vector128<float>.One);
        var weighed = Vector128.Min(Vector128.Max(channels, none), whole) * Math.Clamp(opacity, 0, 1) * Whole;
        var weights = Vector128.ConvertToInt32Native(Vector128.Round(weighed)).AsUInt32();
        return Vector128.Narrow(weights, weights).AsUInt32();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<uint> Over(Vector<uint> source, Vector<uint> target) =>
        copyWeight == 0 ? TintedOver(source, target) : CopiedOver(source, target);

    /// <summary>
    /// The source's channels by its weight, and the target's by what the source's alpha leaves of 65535, in 256ths. For a
    /// premultiplied source the sums fit in 16 bits.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<uint> CopiedOver(Vector<uint> source, Vector<uint> target)
    {
        var full = new Vector<ushort>(byte.MaxValue);
        var weight = new Vector<uint>(copyWeight);
        var left = new Vector<uint>(ushort.MaxValue) - ((source >>> 24) * weight);
        var kept = (left + (left >>> 8)) >>> 8;
        var (above, below) = (Vector.AsVectorUInt16(source), Vector.AsVectorUInt16(target));
        var (aboveWeight, belowWeight) = (Vector.AsVectorUInt16(weight | (weight << 16)), Vector.AsVectorUInt16(kept | (kept << 16)));
        var even = (((above & full) * aboveWeight) + ((below & full) * belowWeight)) >>> 8;
        var odd = (((above >>> 8) * aboveWeight) + ((below >>> 8) * belowWeight)) >>> 8;
        return Vector.AsVectorUInt32(even | (odd << 8));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<uint> TintedOver(Vector<uint> source, Vector<uint> target)
    {
        var full = new Vector<ushort>(byte.MaxValue);
        var (above, below) = (Vector.AsVectorUInt16(source), Vector.AsVectorUInt16(target));
        var even = ((above & full) * evenFactors) >>> 8;
        var odd = ((above >>> 8) * oddFactors) >>> 8;
        var gap = new Vector<uint>(Whole) - (Vector.AsVectorUInt32(odd) >>> 16);
        var uncovered = Vector.AsVectorUInt16(gap | (gap << 16));
        even = Vector.Min(even + (((below & full) * uncovered) >>> 8), full);
        odd = Vector.Min(odd + (((below >>> 8) * uncovered) >>> 8), full);
        return Vector.AsVectorUInt32(even | (odd << 8));
    }
}
