/*
 * Carries one achievement tip's type, count and screen position, compared by value.
 */
namespace Tumblecube.Game;

public sealed record AchievementTipInfo(EAchievementTipType type, int num, Vector2 screenPos);
