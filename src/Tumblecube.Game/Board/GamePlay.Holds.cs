namespace Tumblecube.Game;

// The counters and flags through which taps, effects and windows hold the board still.
public sealed partial class GamePlay
{
    /// <summary>Whether nothing holds the board and nothing on it moves, so that a turn may end.</summary>
    public bool IsAtRest => !status.operateBlock && status.dropBlockCount <= 0 && status.colorBallNum <= 0 && AllItemIsStable();

    /// <summary>A routine that waits and then clears the operate block, even if a longer hold began meanwhile.</summary>
    public static IEnumerator<Wait> OperateBlockEnd(float delay)
    {
        yield return Wait.Seconds(delay);
        mGameStatus.operateBlock = false;
    }

    /// <summary>Sets the operate block and starts the timer that clears it.</summary>
    public void HoldOperation(float seconds)
    {
        status.operateBlock = true;
        StartRoutine(OperateBlockEnd(seconds));
    }

    public void IncreaseBlock() => status.dropBlockCount++;

    public void DecreaseBlock() => status.dropBlockCount = Math.Max(0, status.dropBlockCount - 1);

    public IEnumerator<Wait> DelayDecreaseBlock(float delay)
    {
        yield return Wait.Seconds(delay);
        DecreaseBlock();
    }

    public void IncreaseColorBallNum() => status.colorBallNum++;

    public void DecreaseColorBallNum() => status.colorBallNum = Math.Max(0, status.colorBallNum - 1);

    /// <summary>Keeps falling items out of cells, or lets them in again. Holds nest, and places without a cell are skipped.</summary>
    public void SetCellCanDropStatus(IEnumerable<CoordinateInfo> tempList, bool canDropIn)
    {
        foreach (var place in tempList)
        {
            if (CellAt(place) is { } cell)
            {
                cell.canDropIn = Math.Max(0, cell.canDropIn + (canDropIn ? -1 : 1));
            }
        }
    }

    /// <summary>Whether no item is on its way and no cell is held.</summary>
    public bool AllItemIsStable() =>
        !cells.Exists(static cell => cell.canDropIn > 0) && !Items.Exists(static item => item.isDropping);
}
