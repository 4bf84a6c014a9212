/*
 * Carries a collected item's type, target index and world position, compared by value.
 */
namespace Tumblecube.Game;

public sealed record ItemCollectInfo(ECollectType type, int targetIndex, Vector3 worldPos);
