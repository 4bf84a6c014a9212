namespace Tumblecube.Game;

/// <summary>One row of the ranking.</summary>
public sealed class RankingInfoVo(int ranking, string id, string name, int progress)
{
    /// <summary>The place, counted from 0.</summary>
    public int ranking { get; set; } = ranking;

    public string strID { get; } = id;

    /// <summary>Empty for a player without a name.</summary>
    public string strName { get; } = name;

    /// <summary>The score, which is shown as the player's level.</summary>
    public int progress { get; set; } = progress;
}
