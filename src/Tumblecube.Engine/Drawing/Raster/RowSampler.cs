using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>Reads a tightly packed image of at least 2 x 2 pixels along parallel straight lines, bilinearly, a block at a time.</summary>
internal ref struct RowSampler
{
    private const int Block = 8;
    private const int ScratchLines = 6;

    /// <summary>Places in the image are fixed-point numbers with so many bits after the point.</summary>
    private const int PointBits = 16;
    private const int One = 1 << PointBits;

    /// <summary>The weights of the pixels under a sample when they are multiplied as bytes: 128ths.</summary>
    private const int WeightBits = 7;
    private const int WeightWhole = 1 << WeightBits;

    private readonly ReadOnlySpan<uint> pixels;
    private readonly Span<uint> samples;
    private readonly Span<int> indices;
    private readonly Span<uint> across;
    private readonly Span<uint> down;
    private readonly int width;
    private readonly int lastU;
    private readonly int lastV;
    private readonly int du;
    private readonly int dv;

    // The lines of an upright image all start at the same place across it, which is therefore found only once; in an enlarged
    // one many lines in turn run between the same two rows, which are stretched only once, and in any one a line often runs
    // between the lower row of the line before and the next.
    private readonly bool keepsRows;
    private Span<uint> upperRow;
    private Span<uint> lowerRow;
    private (int U, int Count) located;
    private int keptRow;

    /// <param name="image">What is read.</param>
    /// <param name="size">Its width and height.</param>
    /// <param name="toImage">From the surface, whose rows are the lines, to the image.</param>
    /// <param name="scratch">As long as <see cref="ScratchFor"/> says.</param>
    public RowSampler(ReadOnlySpan<uint> image, SKSizeI size, in Matrix3x2 toImage, Span<uint> scratch)
    {
        (width, int height) = (size.Width, size.Height);
        pixels = image[..(width * height)];
        (lastU, lastV) = (((width - 1) * One) - 1, ((height - 1) * One) - 1);
        (du, dv) = ((int)(toImage.M11 * One), (int)(toImage.M12 * One));
        keepsRows = dv == 0 && toImage.M21 == 0;
        int length = scratch.Length / ScratchLines;
        samples = scratch[..length];
        upperRow = scratch.Slice(length, length);
        lowerRow = scratch.Slice(2 * length, length);
        across = scratch.Slice(3 * length, length);
        down = scratch.Slice(4 * length, length);
        indices = MemoryMarshal.Cast<uint, int>(scratch.Slice(5 * length, length));
    }

    /// <summary>Room for the working lines, each of which may end in the middle of a block.</summary>
    public static int ScratchFor(int longestLine) => ScratchLines * (longestLine + Block);

    /// <summary>The samples of one line, perhaps followed by clear ones that fill the last block. They hold until the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ReadOnlySpan<uint> Sample(Vector2 start, int count)
    {
        var (u, v) = ((int)((start.X - 0.5f) * One), (int)((start.Y - 0.5f) * One));
        if (du == One && dv == 0 && (u | v) % One == 0)
        {
            return pixels.Slice(((v >> PointBits) * width) + (u >> PointBits), count);
        }

        if (keepsRows)
        {
            SampleKeptRows(u, Math.Clamp(v, 0, lastV), count);
        }
        else
        {
            SampleAnyLine(u, v, count);
        }

        var last = samples[((count - 1) / Block * Block)..];
        var isWanted = Vector256.LessThanOrEqual(Vector256<int>.Indices, Vector256.Create((count - 1) % Block));
        (Vector256.Create<uint>(last) & isWanted.AsUInt32()).CopyTo(last);
        return samples[..((count + Block - 1) / Block * Block)];
    }

    /// <summary>
    /// Samples one line as <see cref="Sample"/> does and lays each block over <paramref name="target"/> as soon as it is
    /// sampled, so that no sample is stored and read back: the same pixels as blending what <see cref="Sample"/> gives. It
    /// does so only by multiplying bytes, for a line that is sampled between pixels and whose last block ends within the
    /// target; otherwise it answers false, having drawn nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TrySampleOnto(Vector2 start, int count, in RowBlender blender, Span<uint> target)
    {
        var (u, v) = ((int)((start.X - 0.5f) * One), (int)((start.Y - 0.5f) * One));
        if (!Avx2.IsSupported || !RowBlender.BlendsBlocks || target.Length < ((count + Block - 1) / Block * Block)
            || (du == One && dv == 0 && (u | v) % One == 0))
        {
            return false;
        }

        ref uint under = ref MemoryMarshal.GetReference(target);
        if (keepsRows)
        {
            v = Math.Clamp(v, 0, lastV);
            KeepRows(u, v, count);
            var weights = RowWeights(v);
            for (int i = 0; i < count; i += Block)
            {
                // Where both rows are clear, so is the block, and it would leave the target as it is.
                var (above, below) = (BlockAt(upperRow, i), BlockAt(lowerRow, i));
                if ((above | below) != Vector256<uint>.Zero)
                {
                    BlendBlock(MixKeptRows(above, below, weights), i, count, blender, ref under);
                }
            }
        }
        else
        {
            LocateWeighed(u, v, count);
            for (int i = 0; i < count; i += Block)
            {
                BlendBlock(MixByBytes(i), i, count, blender, ref under);
            }
        }

        return true;
    }

    /// <summary>Lays a block of samples over the target, those past the line's end as clear ones, which leave it as it is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void BlendBlock(Vector256<uint> block, int i, int count, in RowBlender blender, ref uint under)
    {
        if (count - i < Block)
        {
            block &= Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count - i)).AsUInt32();
        }

        blender.BlendBlock(block, Vector256.LoadUnsafe(ref under, (nuint)i)).StoreUnsafe(ref under, (nuint)i);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> BlockAt(ReadOnlySpan<uint> line, int index) => Vector256.Create(line[index..]);

    /// <summary>The places of a block of samples, held inside the image.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Places(int first, int step, int last) =>
        Vector256.Min(Vector256.Max(Vector256.CreateSequence(first, step), Vector256<int>.Zero), Vector256.Create(last));

    /// <summary>The fractions of places in 256ths, each twice over: once for either half of a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Fractions(Vector256<int> places)
    {
        var fractions = (places >> (PointBits - 8)) & Vector256.Create<int>(byte.MaxValue);
        return (fractions | (fractions << 16)).AsUInt32();
    }

    /// <summary>Mixes pixels, even and odd channels apart. A difference that wraps round comes right again in the sum.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Mix(Vector256<uint> from, Vector256<uint> to, Vector256<uint> fractions)
    {
        var (low, half) = (Vector256.Create<ushort>(byte.MaxValue), Vector256.Create<ushort>(128));
        var (a, b, part) = (from.AsUInt16(), to.AsUInt16(), fractions.AsUInt16());
        var even = (a << 8) + (((b & low) - (a & low)) * part) + half;
        var odd = (a & ~low) + (((b >>> 8) - (a >>> 8)) * part) + half;
        return ((even >>> 8) | (odd & ~low)).AsUInt32();
    }

    /// <summary>Mixes the pixel at each index with the next. The indices go unchecked: <see cref="Places"/> has bounded them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> MixAcross(in uint row, ReadOnlySpan<int> at, Vector256<uint> fractions)
    {
        var even = Vector256.Create(PairAt(row, at[0]), PairAt(row, at[2]), PairAt(row, at[4]), PairAt(row, at[6]));
        var odd = Vector256.Create(PairAt(row, at[1]), PairAt(row, at[3]), PairAt(row, at[5]), PairAt(row, at[7]));
        var left = Vector256.Create<ulong>(uint.MaxValue);
        return Mix(((even & left) | (odd << 32)).AsUInt32(), ((even >>> 32) | (odd & ~left)).AsUInt32(), fractions);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong PairAt(in uint row, int index) =>
        Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref Unsafe.AsRef(in row), (uint)index)));

    /// <summary>Finds where a line's samples lie. As a pass of its own it saves the mixing from waiting for each address.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly void Locate(int u, int v, int count)
    {
        for (int i = 0; i < count; i += Block, u += Block * du, v += Block * dv)
        {
            var x = Places(u, du, lastU);
            var y = Places(v, dv, lastV);
            (((y >> PointBits) * width) + (x >> PointBits)).CopyTo(indices[i..]);
            Fractions(x).CopyTo(across[i..]);
            Fractions(y).CopyTo(down[i..]);
        }
    }

    /// <summary>
    /// The weights of a sample's four pixels, in 128ths, in its bytes: upper left, upper right, lower left, lower right. None
    /// reaches 128, which a signed byte cannot hold: a place within a 256th of a column of pixels is taken a 128th of a pixel
    /// off it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Weights(Vector256<int> x, Vector256<int> y)
    {
        var across = Vector256.Clamp(WeightOf(x), Vector256<int>.One, Vector256.Create(WeightWhole - 1));
        var down = Vector256.Min(WeightOf(y), Vector256.Create(WeightWhole - 1));
        var both = ((across * down) + Vector256.Create(WeightWhole / 2)) >> WeightBits;
        var upper = (Vector256.Create(WeightWhole) - across - down + both) | ((across - both) << 8);
        return (upper | ((down - both) << 16) | (both << 24)).AsUInt32();
    }

    /// <summary>How far places lie into their pixels, in 128ths, rounded: 128 for those that all but reach the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> WeightOf(Vector256<int> places) =>
        ((places & Vector256.Create(One - 1)) + Vector256.Create(1 << (PointBits - WeightBits - 1))) >> (PointBits - WeightBits);

    /// <summary>The same as <see cref="SampleAnyLine"/> by multiplying bytes, each pixel's pair of channels at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly void SampleAnyLineByBytes(int u, int v, int count)
    {
        LocateWeighed(u, v, count);
        for (int i = 0; i < count; i += Block)
        {
            MixByBytes(i).CopyTo(samples[i..]);
        }
    }

    /// <summary>Finds where a line's samples lie, and the weights of each one's four pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly void LocateWeighed(int u, int v, int count)
    {
        // Each block's places are its first one's and the same steps from it.
        var (acrossSteps, downSteps) = (Vector256.CreateSequence(0, du), Vector256.CreateSequence(0, dv));
        var (last, lastDown) = (Vector256.Create(lastU), Vector256.Create(lastV));
        for (int i = 0, at = u, down = v; i < count; i += Block, at += Block * du, down += Block * dv)
        {
            var x = Vector256.Min(Vector256.Max(Vector256.Create(at) + acrossSteps, Vector256<int>.Zero), last);
            var y = Vector256.Min(Vector256.Max(Vector256.Create(down) + downSteps, Vector256<int>.Zero), lastDown);
            (((y >> PointBits) * width) + (x >> PointBits)).CopyTo(indices[i..]);
            Weights(x, y).CopyTo(across[i..]);
        }
    }

    /// <summary>The block of samples from <paramref name="i"/> on, from the places and weights that have been found.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly Vector256<uint> MixByBytes(int i)
    {
        // The samples are worked in two sets of four, 0, 1, 4 and 5, then 2, 3, 6 and 7, since the packing at the end takes
        // half of each lane from each set; each sample's two pixels of a row lie side by side, channel by channel.
        var pairs = Vector256.Create((byte)0, 4, 1, 5, 2, 6, 3, 7, 8, 12, 9, 13, 10, 14, 11, 15, 0, 4, 1, 5, 2, 6, 3, 7, 8, 12, 9, 13, 10, 14, 11, 15);
        var upperWeights = Vector256.Create((byte)0, 1, 0, 1, 0, 1, 0, 1, 4, 5, 4, 5, 4, 5, 4, 5, 0, 1, 0, 1, 0, 1, 0, 1, 4, 5, 4, 5, 4, 5, 4, 5);
        var lowerWeights = upperWeights + Vector256.Create((byte)2);
        var (firstSet, secondSet) = (Vector256.Create(0u, 1, 0, 1, 4, 5, 4, 5), Vector256.Create(2u, 3, 2, 3, 6, 7, 6, 7));
        var half = Vector256.Create((short)(WeightWhole / 2));
        ref readonly uint row = ref MemoryMarshal.GetReference(pixels);
        var at = indices.Slice(i, Block);
        var weights = BlockAt(across, i);
        var first = Avx2.PermuteVar8x32(weights, firstSet).AsByte();
        var second = Avx2.PermuteVar8x32(weights, secondSet).AsByte();
        var firstSum = Avx2.Add(
            Avx2.MultiplyAddAdjacent(Pairs(row, at, 0, 1, 4, 5, 0, pairs), Avx2.Shuffle(first, upperWeights).AsSByte()),
            Avx2.MultiplyAddAdjacent(Pairs(row, at, 0, 1, 4, 5, width, pairs), Avx2.Shuffle(first, lowerWeights).AsSByte()));
        var secondSum = Avx2.Add(
            Avx2.MultiplyAddAdjacent(Pairs(row, at, 2, 3, 6, 7, 0, pairs), Avx2.Shuffle(second, upperWeights).AsSByte()),
            Avx2.MultiplyAddAdjacent(Pairs(row, at, 2, 3, 6, 7, width, pairs), Avx2.Shuffle(second, lowerWeights).AsSByte()));
        return Avx2.PackUnsignedSaturate(
            Avx2.ShiftRightLogical(Avx2.Add(firstSum, half), WeightBits),
            Avx2.ShiftRightLogical(Avx2.Add(secondSum, half), WeightBits)).AsUInt32();
    }

    /// <summary>The pixels at four samples' indices and the next ones, <paramref name="offset"/> further on, channel by channel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<byte> Pairs(in uint row, ReadOnlySpan<int> at, int a, int b, int c, int d, int offset, Vector256<byte> pairs) =>
        Avx2.Shuffle(
            Vector256.Create(PairAt(row, at[a] + offset), PairAt(row, at[b] + offset), PairAt(row, at[c] + offset), PairAt(row, at[d] + offset)).AsByte(),
            pairs);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly void SampleAnyLine(int u, int v, int count)
    {
        if (Avx2.IsSupported)
        {
            SampleAnyLineByBytes(u, v, count);
            return;
        }

        Locate(u, v, count);
        ref readonly uint upper = ref pixels[0];
        ref readonly uint lower = ref pixels[width];
        for (int i = 0; i < count; i += Block)
        {
            var at = indices.Slice(i, Block);
            var fractions = BlockAt(across, i);
            Mix(MixAcross(upper, at, fractions), MixAcross(lower, at, fractions), BlockAt(down, i)).CopyTo(samples[i..]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleKeptRows(int u, int v, int count)
    {
        KeepRows(u, v, count);
        if (Avx2.IsSupported)
        {
            var weights = RowWeights(v);
            for (int i = 0; i < count; i += Block)
            {
                MixKeptRows(BlockAt(upperRow, i), BlockAt(lowerRow, i), weights).CopyTo(samples[i..]);
            }

            return;
        }

        var fractions = Fractions(Vector256.Create(v));
        for (int i = 0; i < count; i += Block)
        {
            Mix(BlockAt(upperRow, i), BlockAt(lowerRow, i), fractions).CopyTo(samples[i..]);
        }
    }

    /// <summary>Has the two rows of the image that a line at <paramref name="v"/> runs between stretched, in the kept rows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void KeepRows(int u, int v, int count)
    {
        int row = v >> PointBits;
        if (located != (u, count))
        {
            Locate(u, 0, count);
            (located, keptRow) = ((u, count), int.MinValue);
        }

        if (row == keptRow + 1)
        {
            var spare = upperRow;
            upperRow = lowerRow;
            lowerRow = spare;
            Stretch(row + 1, count, lowerRow);
        }
        else if (row != keptRow)
        {
            Stretch(row, count, upperRow);
            Stretch(row + 1, count, lowerRow);
        }

        keptRow = row;
    }

    /// <summary>The weights of the upper and the lower kept row, in 128ths, side by side in each pair of bytes; neither reaches 128.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<sbyte> RowWeights(int v)
    {
        int lower = Math.Clamp(((v & (One - 1)) + (1 << (PointBits - WeightBits - 1))) >> (PointBits - WeightBits), 1, WeightWhole - 1);
        return Vector256.Create((short)((WeightWhole - lower) | (lower << 8))).AsSByte();
    }

    /// <summary>A block of samples between blocks of the kept rows, each channel of the upper beside that of the lower, both weighed at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> MixKeptRows(Vector256<uint> upper, Vector256<uint> lower, Vector256<sbyte> weights)
    {
        var half = Vector256.Create((short)(WeightWhole / 2));
        var (above, below) = (upper.AsByte(), lower.AsByte());
        var low = Avx2.MultiplyAddAdjacent(Avx2.UnpackLow(above, below), weights);
        var high = Avx2.MultiplyAddAdjacent(Avx2.UnpackHigh(above, below), weights);
        return Avx2.PackUnsignedSaturate(
            Avx2.ShiftRightLogical(Avx2.Add(low, half), WeightBits),
            Avx2.ShiftRightLogical(Avx2.Add(high, half), WeightBits)).AsUInt32();
    }

    /// <summary>Samples one row of the image at the places that were located in its first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly void Stretch(int row, int count, Span<uint> into)
    {
        ref readonly uint source = ref pixels[row * width];
        for (int i = 0; i < count; i += Block)
        {
            MixAcross(source, indices.Slice(i, Block), BlockAt(across, i)).CopyTo(into[i..]);
        }
    }
}
