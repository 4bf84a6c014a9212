namespace Tumblecube.Game;

/// <summary>
/// A self-timed effect on the board. It keeps account of the holds that it must release, so that each is released exactly
/// once: when the effect is done with it, or when the effect is cut short.
/// </summary>
public abstract class PieceEffect : Component
{
    /// <summary>How long a finished effect stays, for its smoke and sparks to die away.</summary>
    protected const float FadeTime = 1;

    private List<CoordinateInfo> frozenCells = [];
    private BoardHolds owed;

    protected GamePlay Board { get; } = GamePlay.Instance;

    /// <summary>Refuses taps for a time, or until the effect ends.</summary>
    public void BlockOperations(float seconds)
    {
        GamePlay.mGameStatus.operateBlock = true;
        Owe(BoardHolds.OperateBlock);
        After(seconds, () => Release(BoardHolds.OperateBlock));
    }

    protected override void OnHide() => Release(owed);

    /// <summary>Takes over the release of holds that the effect's starter takes.</summary>
    protected void Owe(BoardHolds holds) => owed |= holds;

    protected void TakeDropBlock()
    {
        Board.IncreaseBlock();
        Owe(BoardHolds.DropBlock);
    }

    protected void Freeze(List<CoordinateInfo> cells)
    {
        frozenCells = cells;
        Board.SetCellCanDropStatus(cells, canDropIn: false);
        Owe(BoardHolds.FrozenCells);
    }

    protected void CancelSelfDropBlock() => Release(BoardHolds.DropBlock);

    /// <summary>Releases those of the holds that the effect still owes.</summary>
    protected void Release(BoardHolds holds)
    {
        holds &= owed;
        owed &= ~holds;
        if (holds.HasFlag(BoardHolds.DropBlock))
        {
            Board.DecreaseBlock();
        }

        if (holds.HasFlag(BoardHolds.ColorBall))
        {
            Board.DecreaseColorBallNum();
        }

        if (holds.HasFlag(BoardHolds.DoubleBall))
        {
            GamePlay.mGameStatus.doubleBallNum = Math.Max(0, GamePlay.mGameStatus.doubleBallNum - 1);
        }

        if (holds.HasFlag(BoardHolds.OperateBlock))
        {
            GamePlay.mGameStatus.operateBlock = false;
        }

        if (holds.HasFlag(BoardHolds.FrozenCells))
        {
            Board.SetCellCanDropStatus(frozenCells, canDropIn: true);
        }
    }
}
