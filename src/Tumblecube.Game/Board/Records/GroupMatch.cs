namespace Tumblecube.Game;

/// <summary>What the labelling knows of one cell.</summary>
public sealed class GroupMatch
{
    public int itemIndex;
    public EGroupMatchType matchType;

    /// <summary>The group's number, or -1 until the labelling reaches the cell.</summary>
    public int group = GamePlay.NullNum;
}
