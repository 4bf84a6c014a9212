namespace Tumblecube.Game;

// Levels that are taller than the board: rows wait above it to drop in, and below it to be scrolled in.
public sealed partial class GamePlay
{
    private const int ScrollRows = 4;
    private const float ScrollSeconds = 0.5f, ScrollHoldSeconds = 0.75f;

    /// <summary>The opening pan waits for the goal to be shown, and then moves this many units a second.</summary>
    private const float PreviewDelay = 2.7f, PreviewSpeed = 5;

    private readonly List<ItemBaseClass> mScrollPreviewObjList = [];

    /// <summary>
    /// Queues the stored items above the board at their paths' heads, and keeps the rest for scrolling. A place below
    /// that holds no item, only layers, still belongs to its band: without it an empty band would end the scrolling.
    /// </summary>
    private void ParseReserveInfo(List<EditorCellInfo> offBoard)
    {
        status.reserveInfo.AddRange(offBoard.Where(stored => stored.y <= mBorder.yMax));
        foreach (var stored in offBoard.Where(stored => stored.y > mBorder.yMax && stored.HoldsItem).Reverse())
        {
            if (GetPathInfo_DropItem(stored.Position, out int path, out int position))
            {
                var item = ReserveItem(stored, bellTest: true);
                (item.pathIndex, item.curPosInPath, item.destPosInPath) = (path, position, position);
                status.scrollCache.Add(item);
            }
        }

        SortScrollCache();
    }

    private ItemInfo ReserveItem(EditorCellInfo stored, bool bellTest) =>
        CellInfoToItemInfo(EditorCellInfoToCellInfo(stored, null), bellTest);

    // Items of equal position must keep their order, which List.Sort does not promise.
    private void SortScrollCache()
    {
        var sorted = status.scrollCache.OrderBy(item => item.curPosInPath).ToList();
        status.scrollCache.Clear();
        status.scrollCache.AddRange(sorted);
    }

    /// <summary>Takes the waiting item that is nearest to a path's head, if there is one.</summary>
    private ItemInfo? GetItemInfoFromScrollCache(int pathIndex)
    {
        var item = status.scrollCache.FindLast(waiting => waiting.pathIndex == pathIndex);
        if (item is not null)
        {
            status.scrollCache.Remove(item);
        }

        return item;
    }

    private void ScrollTest()
    {
        if (!status.operateBlock && HasRowsBelow() && !AnythingPinsTheBoard())
        {
            Scroll();
        }
    }

    private bool IsInNextBand(EditorCellInfo stored)
    {
        int top = mBorder.yMin - (ScrollRows * status.hasScrollNum) - 1;
        return (mBorder with { yMin = top - ScrollRows + 1, yMax = top }).Contains(stored.x, stored.y);
    }

    private bool HasRowsBelow()
    {
        foreach (var stored in status.reserveInfo)
        {
            if (IsInNextBand(stored))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether an item cannot be moved, or is one that the player must collect before it scrolls away.</summary>
    private bool AnythingPinsTheBoard()
    {
        foreach (var item in Items)
        {
            if (item.itemSize == 2 || !item.canDrop || (IsTargetObstacle(item.itemType) && CellOf(item).chains <= 0))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsTargetObstacle(EItemType kind)
    {
        foreach (var target in mTargetList)
        {
            if (target.type == kind)
            {
                return kind != EItemType.cube;
            }
        }

        return false;
    }

    private void Scroll()
    {
        var band = status.reserveInfo.FindAll(IsInNextBand);
        HoldOperation(ScrollHoldSeconds);
        status.hasScrollNum++;
        status.scrollCache.ForEach(waiting => waiting.destPosInPath = waiting.curPosInPath -= ScrollRows);

        var onPaths = Items.Where(item => item.pathIndex != NullNum).ToList();
        onPaths.ForEach(Vacate);
        onPaths.ForEach(ScrollUp);
        SortScrollCache();
        foreach (var stored in band)
        {
            ScrollIn(stored with { y = stored.y + (ScrollRows * status.hasScrollNum) });
        }
    }

    private void ScrollUp(ItemInfo item)
    {
        var path = status.dropPathList[item.pathIndex];
        if (item.curPosInPath < ScrollRows)
        {
            ReleaseItem(item)?.ToScroll(path[0].x, path[0].y - item.curPosInPath + ScrollRows, ScrollSeconds);
            status.scrollCache.Add(item);
            return;
        }

        item.destPosInPath = item.curPosInPath -= ScrollRows;
        (item.x, item.y) = path[item.curPosInPath];
        Occupy(item);
        ViewOf(item)?.ToScroll(ScrollSeconds);
    }

    private void ScrollIn(EditorCellInfo stored)
    {
        if (!stored.HoldsItem)
        {
            return;
        }

        var footprint = Footprint.Of(stored);
        var item = ReserveItem(stored, bellTest: true);
        if (item.pathIndex == NullNum || !footprint.All(place => CellAt(place) is not null))
        {
            return;
        }

        // Where gates bend a path, or a big item reaches above its band, the scroll has not made room.
        foreach (var place in footprint)
        {
            if (ItemAt(place.x, place.y) is { } inTheWay)
            {
                RemoveItem(inTheWay);
            }
        }

        AddItem(item, CellOrigin(item.x, item.y - ScrollRows)).ToScroll(ScrollSeconds);
    }

    /// <summary>Shows the rows below the board, and holds play while the view pans up from the lowest of them.</summary>
    private void CreateScrollPreviewObj()
    {
        if (status.reserveInfo.Count == 0)
        {
            return;
        }

        foreach (var stored in status.reserveInfo.Where(stored => stored.HoldsItem))
        {
            mScrollPreviewObjList.Add(CreateView(ReserveItem(stored, bellTest: false), CellOrigin(stored.x, stored.y)));
        }

        mContent.Y = Math.Max(0, mBorder.yMin - status.reserveInfo.Min(stored => Math.Max(stored.y, 0))) * Scale_Y;
        status.scrollDuration = mContent.Y / PreviewSpeed;
        status.operateBlock = true;
        mContent.TweenY(0, status.scrollDuration)
            .SetEase(Ease.Linear)
            .SetDelay(LoadingWindow.WaitTime + PreviewDelay)
            .OnComplete(ScrollPreviewEnd);
    }

    private void ScrollPreviewEnd()
    {
        mScrollPreviewObjList.ForEach(view => view.Node.Destroy());
        mScrollPreviewObjList.Clear();
        StartRoutine(OperateBlockEnd(0));
    }
}
