namespace Tumblecube.Game;

/// <summary>A counted item that is to fly to its target's slot.</summary>
/// <param name="targetIndex">The index of the level's target, and of its slot in the HUD.</param>
/// <param name="worldPos">Where on the board it was cleared.</param>
public sealed record ItemCollectInfo(ECollectType type, int targetIndex, Vector3 worldPos)
{
    /// <summary>Where the flight starts in its window.</summary>
    public Vector2 localPos { get; init; }
}
