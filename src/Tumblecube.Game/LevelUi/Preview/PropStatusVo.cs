namespace Tumblecube.Game;

/// <summary>A start booster on offer, and whether the player has picked it.</summary>
public sealed class PropStatusVo(EPropType type, bool select)
{
    public EPropType type { get; } = type;

    public bool select { get; set; } = select;
}
