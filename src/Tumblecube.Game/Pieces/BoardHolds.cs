namespace Tumblecube.Game;

/// <summary>The ways in which an effect keeps the board still.</summary>
[Flags]
public enum BoardHolds
{
    None = 0,

    /// <summary>Nothing falls or refills.</summary>
    DropBlock = 1,

    /// <summary>A colour ball is in flight, so no tap is taken.</summary>
    ColorBall = 2,

    /// <summary>A double ball lives, so bread waits.</summary>
    DoubleBall = 4,

    /// <summary>No tap is taken and nothing falls.</summary>
    OperateBlock = 8,

    /// <summary>Nothing falls into the effect's own cells.</summary>
    FrozenCells = 16,
}
