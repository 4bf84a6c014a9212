/*
 * Measures each lap from the previous CheckTime or Reset, so Reset must come first, or the first
 * lap counts from the default DateTime. LogOut empties the text but leaves the lap's start as it
 * was.
 */
using System.Globalization;

namespace Tumblecube.Game;

/// <summary>A stopwatch that collects named lap times into one log entry.</summary>
public sealed class TimeLogManager
{
    private DateTime mTime;
    private string mText = "";

    public static TimeLogManager Instance => World.Current.Service<TimeLogManager>();

    public void Reset() => (mTime, mText) = (GameTime.Now, "");

    public void CheckTime(string lap)
    {
        var now = GameTime.Now;
        mText += string.Create(CultureInfo.InvariantCulture, $"{lap}:{(now - mTime).TotalMilliseconds}\r\n");
        mTime = now;
    }

    public void LogOut()
    {
        LogManager.Log(mText);
        mText = "";
    }
}
