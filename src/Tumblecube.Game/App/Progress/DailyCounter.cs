namespace Tumblecube.Game;

/// <summary>A stored count that starts again with each calendar day. A clock that was set back resets nothing.</summary>
public sealed class DailyCounter(string countKey, string resetTimeKey)
{
    public int Count => Prefs.GetInt(countKey);

    public void Add()
    {
        Prefs.SetInt(countKey, Count + 1);
        Prefs.Save();
    }

    /// <summary>Zeroes the count if today is a later day than that of the last reset.</summary>
    public void TryToReset()
    {
        var now = GameTime.Now;
        if (now.Date > (Prefs.GetDate(resetTimeKey) ?? DateTime.MinValue).Date)
        {
            Prefs.SetInt(countKey, 0);
            Prefs.SetDate(resetTimeKey, now);
            Prefs.Save();
        }
    }
}
