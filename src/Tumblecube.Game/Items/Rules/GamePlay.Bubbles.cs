namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    /// <summary>Pops the bubble of a cell, if it has one.</summary>
    public void TryToDestroyBubble(int x, int y)
    {
        if (CellAt(x, y) is not { hasBubble: 1 } cell)
        {
            return;
        }

        cell.hasBubble = 0;
        CreateHitEffect(EItemType.bubble, EColorType.none, 1, x, y, 0);
        ViewOf(cell)?.RefreshUI();
        CreditLayer(EItemType.bubble);
    }

    /// <summary>Puts a bubble on a cell that has none and, if asked to, raises the bubble goals by it.</summary>
    public void TryToAddBubble(int x, int y, bool target_num_increase)
    {
        if (CellAt(x, y) is not { hasBubble: 0 } cell)
        {
            return;
        }

        cell.hasBubble = 1;
        ViewOf(cell)?.RefreshUI();
        if (target_num_increase)
        {
            ChangeGoals(EItemType.bubble, 1);
        }
    }

    /// <summary>The cells that can take a bubble.</summary>
    public List<CoordinateInfo> GetNoBubblePos() => PlacesWhere(CanTakeBubble);

    /// <summary>Whether a bubble goal is more than the bubbles popped, on the board and in the air.</summary>
    public bool CanLaunchBubble()
    {
        int supply = PlacesWhere(cell => cell.hasBubble == 1).Count + (BubbleCannonWindow.Instance?.Count ?? 0);
        return mTargetList.Exists(target => target.type == EItemType.bubble && (long)target.curNum + supply < target.destNum);
    }

    /// <summary>The cells that carry a layer. A bubble counts only over a cube, the one thing whose hit pops it.</summary>
    public List<CoordinateInfo> GetCellPosByType(EItemType itemT) => PlacesWhere(cell => itemT switch
    {
        EItemType.cage => cell.cage > 0,
        EItemType.chains => cell.chains > 0,
        EItemType.grass => cell.grass > 0,
        EItemType.chainNet => cell.chainNet > 0,
        EItemType.bubble => cell.hasBubble == 1 && ItemIn(cell) is { itemType: EItemType.cube },
        _ => false,
    });

    /// <summary>Spills a broken bath over its own two by two cells and the ring round them.</summary>
    private void TryToAddBubbleFromBox(int itemX, int itemY, Vector3 worldPos)
    {
        const int Side = 4;
        var cells =
            from y in Enumerable.Range(itemY - 1, Side)
            from x in Enumerable.Range(itemX - 1, Side)
            where CellAt(x, y) is { } cell && CanTakeBubble(cell) && ItemIn(cell) is not { itemSize: > 1 }
            select new CoordinateInfo(x, y);
        BubbleCannonWindow.Instance?.AddBubbles(cells, worldPos);
    }

    // A bubble on a machine that never leaves could never be popped.
    private bool CanTakeBubble(CellInfo cell) => cell.hasBubble == 0 && !(ItemIn(cell) is { } item && IsPermanent(item.itemType));

    private List<CoordinateInfo> PlacesWhere(Func<CellInfo, bool> test) => [.. Cells.Where(test).Select(cell => cell.Position)];
}
