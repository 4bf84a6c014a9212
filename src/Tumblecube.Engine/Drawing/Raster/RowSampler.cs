using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>Reads a tightly packed image of at least 2 x 2 pixels along straight lines, bilinearly.</summary>
internal readonly ref struct RowSampler(SKPixmap image)
{
    /// <summary>Places in the image are fixed-point numbers with so many bits after the point.</summary>
    private const int PointBits = 16;
    private const int One = 1 << PointBits;

    private readonly ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan());
    private readonly int width = image.Width;
    private readonly int height = image.Height;

    /// <summary>As many samples as the buffer holds: the image's own pixels where the line runs through them, or else the buffer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<uint> Sample(Vector2 start, Vector2 step, Span<uint> buffer)
    {
        var (u, v) = ((int)((start.X - 0.5f) * One), (int)((start.Y - 0.5f) * One));
        var (du, dv) = ((int)(step.X * One), (int)(step.Y * One));
        var source = pixels;
        int stride = width;
        if (du == One && dv == 0 && (u | v) % One == 0)
        {
            return source.Slice(((v >> PointBits) * stride) + (u >> PointBits), buffer.Length);
        }

        var (lastU, lastV) = (((width - 1) * One) - 1, ((height - 1) * One) - 1);
        for (int i = 0; i < buffer.Length; i++, u += du, v += dv)
        {
            int x = Math.Min(Math.Max(u, 0), lastU);
            int y = Math.Min(Math.Max(v, 0), lastV);
            int index = ((y >> PointBits) * stride) + (x >> PointBits);
            var pair = Mix(ReadPair(source, index), ReadPair(source, index + stride), y);
            var sample = Mix(pair, Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1UL, 0)).AsUInt16(), x);
            buffer[i] = Vector128.Narrow(sample, sample).AsUInt32().ToScalar();
        }

        return buffer;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> ReadPair(ReadOnlySpan<uint> source, int index) =>
        Vector128.WidenLower(
            Vector128.CreateScalarUnsafe(MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(source.Slice(index, 2)))).AsByte());

    /// <summary>Mixes neighbours by a place's fraction, in 256ths. A difference that wraps round comes right again in the sum.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int place) =>
        ((from << 8) + ((to - from) * (byte)(place >> (PointBits - 8))) + Vector128.Create<ushort>(128)) >>> 8;
}
