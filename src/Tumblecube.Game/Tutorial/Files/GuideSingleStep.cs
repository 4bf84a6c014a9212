namespace Tumblecube.Game;

/// <summary>What a guide file holds: one tip, where it stands, and the cells that stay lit.</summary>
public sealed class GuideSingleStep
{
    public readonly GuideTextInfo tipText = new();

    /// <summary>The cells that stay lit. They may lie off the board.</summary>
    public readonly List<CoordinateInfo> white_item_list = [];

    /// <summary>The centre of the tip's card, in interface units.</summary>
    public int textPos_X, textPos_Y = 270;
}
