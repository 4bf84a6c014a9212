namespace Tumblecube.Game;

/// <summary>A moment that mirrors one preference. Until it is first set it is the earliest date there is.</summary>
public sealed class StoredTime(string key)
{
    private DateTime? known;

    public DateTime Value
    {
        get => known ?? Load();
        set
        {
            known = value;
            Prefs.SetDate(key, value);
            Prefs.Save();
        }
    }

    /// <summary>The time since the moment; negative while the clock stands before it.</summary>
    public TimeSpan Age => GameTime.Now - Value;

    /// <summary>Whether the moment lies on a calendar day before today.</summary>
    public bool IsBeforeToday => Value.Date < GameTime.Now.Date;

    /// <summary>Reads the preference afresh.</summary>
    public DateTime Load() => (known = Prefs.GetDate(key) ?? DateTime.MinValue).Value;

    public void SetToNow() => Value = GameTime.Now;

    /// <summary>Whether strictly more than this has passed, which it never has on a clock that was set back.</summary>
    public bool IsOlderThan(int minutes) => Age > TimeSpan.FromMinutes(minutes);
}
