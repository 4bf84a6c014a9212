namespace Tumblecube.Game;

/// <summary>A moment that mirrors one preference. Until it is first set it is the earliest date there is.</summary>
public sealed class StoredTime(string key) : Stored<DateTime>
{
    /// <summary>The time since the moment; negative while the clock stands before it.</summary>
    public TimeSpan Age => GameTime.Now - Value;

    /// <summary>Whether the moment lies on a calendar day before today.</summary>
    public bool IsBeforeToday => Value.Date < GameTime.Now.Date;

    public void SetToNow() => Value = GameTime.Now;

    /// <summary>Whether strictly more than this has passed, which it never has on a clock that was set back.</summary>
    public bool IsOlderThan(int minutes) => Age > Saturating.Minutes(minutes);

    protected override DateTime Read() => Prefs.GetDate(key) ?? DateTime.MinValue;

    protected override void Write(DateTime value) => Prefs.SetDate(key, value);
}
