namespace Tumblecube.Game;

/// <summary>One charge on its way from a cleared cube to a big rocket.</summary>
public sealed class RocketPowerInfo(int index, EColorType color, Vector3 srcPos, Vector3 destPos, float delay)
{
    /// <summary>The item index of the big rocket.</summary>
    public readonly int dest_item_index = index;

    public readonly EColorType color = color;

    /// <summary>The two ends on the board.</summary>
    public readonly Vector3 srcWorldPos = srcPos, destWorldPos = destPos;

    /// <summary>The two ends in the overlay, which fills them in.</summary>
    public Vector2 srcLocalPos, destLocalPos;

    /// <summary>The seconds left before the flight starts.</summary>
    public float delayTime = delay;
}
