namespace Tumblecube.Game;

/// <summary>A prize of a daily challenge or of the key activity.</summary>
public sealed record ActivityPrizeInfo(EPropType prizeType, int prizeNum, string strIcon);
