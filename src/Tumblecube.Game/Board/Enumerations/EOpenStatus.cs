namespace Tumblecube.Game;

/// <summary>The state of an item that opens and closes from move to move.</summary>
public enum EOpenStatus
{
    none = 0,
    open = 1,
    close = 2,
}
