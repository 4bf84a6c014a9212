namespace Tumblecube.Game;

/// <summary>The time that an activity has left.</summary>
public static class CountDown
{
    /// <summary>The count-down of what is locked, not running or over.</summary>
    public const int None = -1;

    /// <summary>Whole seconds from now to the end. However far the clock is set back, they do not wrap round.</summary>
    public static int To(DateTime end) => GameTime.Now < end ? int.CreateSaturating((end - GameTime.Now).TotalSeconds) : None;

    /// <summary>A dark strip with a clock on it. Returns the label for the time, whose parent is the strip.</summary>
    public static Label AddCountDown(this Node parent, float x, float y)
    {
        var strip = parent.AddBox(Boxes.DarkPill, x, y, 220, 46).Named("countDown").Node;
        strip.AddImage("icon_clock", -82, 0, 32);
        return strip.AddLabel("", Styles.Plain(27, Color.White) with { Wraps = false }, 18, 0, 150, 40);
    }
}
