namespace Tumblecube.Game;

/// <summary>The line that a rocket clears. <see cref="randomDir"/> is settled when the level loads.</summary>
public enum ERocketType
{
    horizontal = 0,
    vertical = 1,
    randomDir = 2,
}
