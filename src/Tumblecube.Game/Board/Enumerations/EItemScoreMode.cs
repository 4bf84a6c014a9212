namespace Tumblecube.Game;

/// <summary>When an item scores.</summary>
public enum EItemScoreMode
{
    destroy,
    hit,
}
