namespace Tumblecube.Game;

/// <summary>The window that asked for a rewarded interstitial.</summary>
public enum ETablePlaqueType
{
    none,
    levelPreview,
    replay,
    failToReplay,
}
