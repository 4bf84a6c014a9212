namespace Tumblecube.Game;

/// <summary>A cell that a missile may fly to, and the point of the board at which it bursts.</summary>
public readonly record struct PetTargetInfo(int x, int y, Vector3 worldPos)
{
    public CoordinateInfo Position => new(x, y);
}
