namespace Tumblecube.Game;

/// <summary>Whether a level is on the board.</summary>
public enum EGameStatus
{
    none,
    running,
}
