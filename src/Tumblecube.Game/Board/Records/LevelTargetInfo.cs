namespace Tumblecube.Game;

/// <summary>One thing that a level asks the player to collect.</summary>
public sealed class LevelTargetInfo
{
    public EItemType type;
    public EColorType color;

    /// <summary>How many have been cleared.</summary>
    public int curNum;

    /// <summary>How many the player is shown; it lags behind <see cref="curNum"/> while icons fly.</summary>
    public int numForDisplay;

    /// <summary>The goal.</summary>
    public int destNum;

    public bool IsMet => curNum >= destNum;
}
