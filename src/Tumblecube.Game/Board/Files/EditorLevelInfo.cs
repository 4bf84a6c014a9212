namespace Tumblecube.Game;

/// <summary>Everything about the level being edited but its cells: what its file holds, and what follows from its cells.</summary>
public sealed class EditorLevelInfo
{
    public const int TargetSlots = 4;
    public const int RowsInScrollGroup = 4, RowsInDropGroup = 9;

    /// <summary>At least <see cref="TargetSlots"/> slots, the empty ones included.</summary>
    public readonly List<EditorTargetInfo> target = [];

    /// <summary>Every refill entry that the editor offers, each with its own weight.</summary>
    public readonly List<DropWeightInfo> drop = [];

    public int maxScore, moves, dropLimitMove;
    public EDir dropDir;

    /// <summary>How many blocks of rows above and below the board hold items that wait to come in.</summary>
    public int dropGroupNum, scrollGroupNum;

    /// <summary>The box of the board's cells; inside out when there are none.</summary>
    public BorderInfo cellBorder;

    /// <summary>The lowest and the highest row that a save would store.</summary>
    public int minItemY, maxItemY;

    public EditorLevelInfo() => Reset();

    /// <summary>The board's box with its scroll and drop rows. Nothing outside it survives a frame.</summary>
    public BorderInfo AllowedArea => cellBorder with
    {
        yMin = int.CreateSaturating(cellBorder.yMin - ((long)RowsInScrollGroup * scrollGroupNum)),
        yMax = int.CreateSaturating(cellBorder.yMax + ((long)RowsInDropGroup * dropGroupNum)),
    };

    /// <summary>Whether a cell has ground to put things on: in the board's rows a board cell, elsewhere any allowed one.</summary>
    public bool HasGround(EditorCellInfo cell) =>
        cell.y >= cellBorder.yMin && cell.y <= cellBorder.yMax ? cell.isValid : AllowedArea.Contains(cell.x, cell.y);

    /// <summary>
    /// Whether a big item may stand with this block as far as the rows go. Off the board it comes in only whole: never from
    /// above, where items enter one cell at a time, and from below only within the four rows that scroll in with it.
    /// </summary>
    public static bool ComesInWhole(BorderInfo board, Footprint block)
    {
        var (x, y) = block.Anchor;
        return (block.Width * block.Height == 1 || (y >= board.yMin && y <= board.yMax))
            || (y < board.yMin && x + block.Width - 1 <= board.xMax && y + block.Height - 1 <= ScrollBandTop(board.yMin, y));
    }

    /// <summary>The highest row of the block of <see cref="RowsInScrollGroup"/> rows below the board that a row lies in.</summary>
    public static int ScrollBandTop(int bottom, int y) => bottom - (RowsInScrollGroup * ((bottom - 1 - y) / RowsInScrollGroup)) - 1;

    /// <summary>Gives all that a level file stores its first value.</summary>
    public void Reset()
    {
        SetTargets([]);
        drop.Clear();
        drop.AddRange(LevelContents.Refills());
        (maxScore, moves, dropLimitMove, dropDir) = (100, 10, 0, EDir.down);
        (dropGroupNum, scrollGroupNum) = (0, 0);
    }

    public void SetTargets(IEnumerable<EditorTargetInfo> slots)
    {
        target.Clear();
        target.AddRange(slots);
        while (target.Count < TargetSlots)
        {
            target.Add(new EditorTargetInfo());
        }
    }
}
