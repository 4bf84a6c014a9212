namespace Tumblecube.Game;

/// <summary>The direction of an item, a rocket or the fall.</summary>
public enum EDir
{
    none = 0,
    up = 1,
    right = 2,
    down = 3,
    left = 4,
}
