namespace Tumblecube.Game;

/// <summary>Where one flight goes, and where it stands among those that leave with it.</summary>
/// <param name="Place">Its place among them, counted from the lowest.</param>
/// <param name="LowestY">The height at which the lowest of them starts.</param>
internal sealed record CollectRoute(ItemCollectWindow Window, ItemCollectInfo Info, Vector3 Slot, int Place, float LowestY);
