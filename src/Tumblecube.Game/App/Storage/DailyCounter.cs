namespace Tumblecube.Game;

/// <summary>A stored count that starts again with each calendar day. A clock that was set back resets nothing.</summary>
public sealed class DailyCounter(string countKey, string resetTimeKey)
{
    private readonly StoredCount count = new(countKey);
    private readonly StoredTime lastReset = new(resetTimeKey);

    public int Count => count.Value;

    /// <summary>Reads the preferences afresh.</summary>
    public void Load()
    {
        count.Load();
        lastReset.Load();
    }

    public void Add() => count.Value++;

    /// <summary>Zeroes the count if today is a later day than that of the last reset, and answers whether it was.</summary>
    public bool TryToReset()
    {
        bool isNewDay = lastReset.IsBeforeToday;
        if (isNewDay)
        {
            count.Value = 0;
            lastReset.SetToNow();
        }

        return isNewDay;
    }
}
