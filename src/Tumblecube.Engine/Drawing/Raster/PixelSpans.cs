using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>
/// A hard-edged clip of whole pixels that need not be a rectangle, as the spans of each row that it lets through. Set from a
/// region, it holds its arrays from one setting to the next.
/// </summary>
internal sealed class PixelSpans
{
    private int[] rowStarts = [0];
    private int[] edges = [];
    private int[] band = [];

    /// <summary>The least rectangle that holds every span.</summary>
    public SKRectI Bounds { get; private set; }

    /// <summary>Each span of a row, as its first column and the column after its last, from left to right.</summary>
    public ReadOnlySpan<int> Row(int y)
    {
        int row = y - Bounds.Top;
        return row < 0 || y >= Bounds.Bottom ? [] : edges.AsSpan(rowStarts[row], rowStarts[row + 1] - rowStarts[row]);
    }

    /// <summary>Takes the spans of a region, whose rectangles come a band of rows at a time, each band from left to right.</summary>
    public void Set(SKRegion region)
    {
        Bounds = region.IsEmpty ? SKRectI.Empty : region.Bounds;
        int height = Bounds.Height;
        if (rowStarts.Length < height + 1)
        {
            rowStarts = new int[height + 1];
        }

        int count = 0, row = Bounds.Top, bandEdges = 0, bandTop = 0, bandBottom = 0;
        using (var rectangles = region.CreateRectIterator())
        {
            while (rectangles.Next(out var box))
            {
                if (box.Top != bandTop || bandEdges == 0)
                {
                    EndBand();
                    (bandTop, bandBottom, bandEdges) = (box.Top, box.Bottom, 0);
                }

                Grow(ref band, bandEdges + 2);
                (band[bandEdges], band[bandEdges + 1]) = (box.Left, box.Right);
                bandEdges += 2;
            }
        }

        EndBand();
        for (; row <= Bounds.Bottom; row++)
        {
            rowStarts[row - Bounds.Top] = count;
        }

        void EndBand()
        {
            for (; row < bandTop; row++)
            {
                rowStarts[row - Bounds.Top] = count;
            }

            Grow(ref edges, count + (bandEdges * (bandBottom - row)));
            for (; row < bandBottom; row++)
            {
                rowStarts[row - Bounds.Top] = count;
                band.AsSpan(0, bandEdges).CopyTo(edges.AsSpan(count));
                count += bandEdges;
            }

            bandEdges = 0;
        }
    }

    private static void Grow(ref int[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
        }
    }
}
