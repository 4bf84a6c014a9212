namespace Tumblecube.Game;

/// <summary>When an item counts toward its target.</summary>
public enum ETargetComputingMode
{
    destroy,
    hit,
    special,
}
