namespace Tumblecube.Game;

/// <summary>How far an item's view has come with its fall.</summary>
public enum EItemDropStatus
{
    unStart,
    startFall,
    falling,
    toDestPos,
    endFall,
}
