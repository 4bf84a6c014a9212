namespace Tumblecube.Game;

/// <summary>
/// Tells when bursts come so thick and fast that one more is lost among them. A double colour ball bursts every cube on
/// the board within a third of a second, and drawing them all in full took three times as long as an ordinary frame.
/// </summary>
internal sealed class BurstCrowd
{
    /// <summary>How many bursts may begin within <see cref="Seconds"/> before the next one is in a crowd.</summary>
    public const int Size = 16;

    public const double Seconds = 0.3;

    private readonly double[] starts = new double[Size];
    private long count;

    /// <summary>Counts a burst that begins now, and answers whether it is in a crowd.</summary>
    public bool Join()
    {
        double now = GameTime.Seconds;
        ref double oldest = ref starts[count++ % Size];
        bool isCrowded = count > Size && now - oldest < Seconds;
        oldest = now;
        return isCrowded;
    }
}
