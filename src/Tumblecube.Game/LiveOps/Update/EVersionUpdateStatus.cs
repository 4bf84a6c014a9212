namespace Tumblecube.Game;

/// <summary>How an announcement asks the player to update.</summary>
public enum EVersionUpdateStatus
{
    NoPop,
    Pop_NoForcedUpdate,

    /// <summary>The prompt cannot be closed.</summary>
    Pop_ForcedUpdate,
}
