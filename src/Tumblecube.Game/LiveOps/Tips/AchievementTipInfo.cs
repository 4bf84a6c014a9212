namespace Tumblecube.Game;

/// <summary>A request for a tip that shows a count and starts at a screen point.</summary>
public sealed record AchievementTipInfo(EAchievementTipType type, int num, Vector2 screenPos);
