namespace Tumblecube.Workshop;

/// <summary>Pictures where the cubes that are in sight will lie after a tap, and what the best next tap on them would be worth.</summary>
internal sealed class Foresight
{
    private readonly GamePlay board;
    private readonly BoardWorth worth;

    /// <summary>The runs of cells through which items can fall now, each from its lower end.</summary>
    private readonly List<List<CellInfo>> chutes = [];

    private readonly EColorType[] present, coming;
    private readonly float?[,] cubeWorth;
    private readonly Stack<CellInfo> frontier = [];

    public Foresight(GamePlay board, BoardWorth worth)
    {
        (this.board, this.worth) = (board, worth);
        present = [.. board.Cells.Select(board.ItemIn).Select(item => item?.itemType == EItemType.cube ? item.colorType : EColorType.none)];
        coming = new EColorType[present.Length];
        cubeWorth = new float?[present.Length, (int)EColorType.autoMax];
        foreach (var path in GamePlay.mGameStatus.dropPathList)
        {
            chutes.Add([]);
            foreach (var cell in Enumerable.Reverse(path).Select(place => board.CellAt(place)).OfType<CellInfo>())
            {
                if (cell.IsLocked || board.ItemIn(cell) is { canDrop: false } or { itemSize: > 1 })
                {
                    chutes.Add([]);
                }
                else
                {
                    chutes[^1].Add(cell);
                }
            }
        }
    }

    /// <param name="leaving">The cubes that the tap takes away without leaving a piece in their place.</param>
    /// <param name="piece">The cube that turns into a piece, if any.</param>
    public float AfterClearing(List<ItemInfo> leaving, ItemInfo? piece)
    {
        present.CopyTo(coming, 0);
        foreach (var chute in chutes)
        {
            int landed = 0;
            foreach (var cell in chute)
            {
                coming[cell.cellIndex] = EColorType.none;
                var item = board.ItemIn(cell);
                if (item is not null && (item == piece || !leaving.Contains(item)))
                {
                    coming[chute[landed++].cellIndex] = item == piece ? EColorType.none : present[cell.cellIndex];
                }
            }
        }

        float best = 0;
        foreach (var cell in board.Cells)
        {
            best = Math.Max(best, TakeGroupAt(cell));
        }

        return best;
    }

    /// <summary>Takes the group at a cell out of the picture, and gives its worth.</summary>
    private float TakeGroupAt(CellInfo start)
    {
        var color = coming[start.cellIndex];
        (int size, float gain) = (0, 0);
        Reach(start);
        while (frontier.TryPop(out var cell))
        {
            size++;
            gain += cubeWorth[cell.cellIndex, (int)color] ??= worth.OfClearing(cell, color);
            for (var side = EDir.up; side <= EDir.left; side++)
            {
                Reach(board.CellAt(cell.Position.Toward(side)));
            }
        }

        return size < 2 ? 0 : gain + worth.PromiseOf(Utils.GetPropByGroupSize(size));

        void Reach(CellInfo? cell)
        {
            if (color != EColorType.none && cell is { IsCovered: false } && coming[cell.cellIndex] == color)
            {
                coming[cell.cellIndex] = EColorType.none;
                frontier.Push(cell);
            }
        }
    }
}
