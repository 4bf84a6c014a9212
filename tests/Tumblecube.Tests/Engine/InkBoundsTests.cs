namespace Tumblecube.Tests;

/// <summary>The ink of a picture is found row by row, by a search of its own that reads whole blocks where it can.</summary>
public sealed class InkBoundsTests
{
    /// <summary>
    /// Rows of every length up to a few blocks, clear or with ink at its ends, next to a block's edge or scattered, against
    /// the runtime's own searches.
    /// </summary>
    [Fact]
    public void A_rows_first_and_last_ink_are_those_that_the_runtime_finds()
    {
        var random = new Random(7);
        for (int trial = 0; trial < 4_000; trial++)
        {
            var row = new uint[random.Next(0, 5 * Vector<uint>.Count)];
            int inked = row.Length == 0 ? 0 : random.Next(0, 4);
            for (int i = 0; i < inked; i++)
            {
                // Ink at the ends and beside a block's edges as often as anywhere else.
                int at = random.Next(4) switch
                {
                    0 => 0,
                    1 => row.Length - 1,
                    2 => Math.Min(row.Length - 1, (random.Next(0, 5) * Vector<uint>.Count) + random.Next(-1, 1)),
                    _ => random.Next(row.Length),
                };
                row[Math.Max(0, at)] = random.Next(3) == 0 ? 0x01000000u : (uint)random.Next(1, int.MaxValue);
            }

            var expected = (row.AsSpan().IndexOfAnyExcept(0u), row.AsSpan().LastIndexOfAnyExcept(0u));
            Assert.True(expected == InkBounds.InkOf(row), $"row of {row.Length}: {string.Join(",", row.Select(pixel => pixel == 0 ? "." : "#"))}");
        }
    }
}
