/*
 * Makes items fall and refills the board. UpdateItemDrop first lets everything settle, then
 * collects at most one arrival for each drop path with a free head, swaps some for items the
 * targets need, enters them and lets them fall too. A deep gap therefore fills over several calls.
 * The grid and the items' path positions change at once, while ToDrop starts the views moving.
 */
namespace Tumblecube.Game;

// The records fall to their places within one step; only the views take time to follow.
public sealed partial class GamePlay
{
    /// <summary>
    /// Bounds one call; a fall still unfinished after this many passes goes on at the next.
    /// </summary>
    private const int MaxFallPasses = 100;

    /// <summary>How far above its path's head a new item starts, and how far at least above the item ahead of it.</summary>
    private const float EntryHeight = 2 * Scale_Y, EntrySpacing = 0.9f;

    private readonly List<ItemInfo> arrivals = [];

    private void UpdateItemDrop()
    {
        if (status.operateBlock || status.dropBlockCount > 0 || status.shuffle_num > 0)
        {
            return;
        }

        ItemDropDown();
        // Read before GetDropData draws from the cache; any count above zero makes
        // GetTargetItemDropInfo add nothing.
        int cacheNum = status.scrollCache.Count;
        GetDropData();
        if (arrivals.Count == 0)
        {
            return;
        }

        // Wanted items replace the first arrivals but keep their paths, so the shuffle decides
        // which paths get them. With 5 arrivals and 2 wanted, entries 0 and 1 are replaced and 2
        // to 4 enter as drawn.
        Dice.Rules.Shuffle(arrivals);
        var wanted = GetTargetItemDropInfo(GetItemsNumByType(EItemType.cube, includeAll: true) + arrivals.Count, cacheNum);
        for (int i = 0; i < arrivals.Count; i++)
        {
            Enter(i < wanted.Count ? wanted[i] : arrivals[i], arrivals[i].pathIndex);
        }

        ItemDropDown();
    }

    /// <summary>Collects one new item for each path whose head is free.</summary>
    private void GetDropData()
    {
        arrivals.Clear();
        for (int path = 0; path < status.dropPathList.Count; path++)
        {
            if (RequireCell(status.dropPathList[path][0]).IsFree)
            {
                var item = GetItemInfoFromScrollCache(path) ?? DrawRefill();
                item.pathIndex = path;
                arrivals.Add(item);
            }
        }
    }

    /// <summary>
    /// Expects the path's head to be free. The item's place is the head, 0, while curPosInPath
    /// starts one step before it, at -1.
    /// </summary>
    private void Enter(ItemInfo item, int pathIndex)
    {
        var path = status.dropPathList[pathIndex];
        (item.x, item.y) = path[0];
        (item.pathIndex, item.destPosInPath, item.curPosInPath) = (pathIndex, 0, -1);
        item.dropInRound = item.isDropping = true;

        var start = CellOrigin(item.x, item.y) + new Vector3(0, EntryHeight, 0);
        if (path.Skip(1).Select(RequireCell).FirstOrDefault(cell => cell.itemIndex != NullNum) is { } occupied
            && ViewAt(occupied.itemIndex) is { } ahead)
        {
            start.Y = Math.Max(start.Y, ahead.Node.Y + EntrySpacing);
        }

        AddItem(item, start).ToDrop();
    }

    private void ItemDropDown()
    {
        int passes = 0;
        while (passes < MaxFallPasses && FallOneStep())
        {
            passes++;
        }

        if (passes > 0)
        {
            ShakeLayers();
        }
    }

    private bool FallOneStep()
    {
        bool moved = false;
        foreach (var cell in cells)
        {
            // The path check comes first because GetNextPos uses pathIndex to index the path list.
            if (!cell.IsLocked && ItemIn(cell) is { canDrop: true, pathIndex: >= 0 } item && OneItemTryToMove(item))
            {
                item.dropInRound = item.isDropping = true;
                ViewOf(item)?.ToDrop();
                // The marks go on the cell just left, not the one entered.
                cell.grass_shake |= cell.grass > 0;
                cell.chain_net_shake |= cell.chainNet > 0;
                moved = true;
            }
        }

        return moved;
    }

    /// <summary>
    /// Vacate must run while x and y still hold the old place, and Occupy once they hold the new
    /// one.
    /// </summary>
    private bool OneItemTryToMove(ItemInfo item)
    {
        if (!GetNextPos(item, out var next))
        {
            return false;
        }

        Vacate(item);
        (item.x, item.y) = next;
        item.destPosInPath++;
        Occupy(item);
        return true;
    }

    /// <summary>Sends a ripple down each run of grass or net that items have fallen through, and clears the marks.</summary>
    private void ShakeLayers()
    {
        bool netShook = false;
        for (int x = mBorder.xMin; x <= mBorder.xMax; x++)
        {
            int grassRun = 0, netRun = 0;
            for (int y = mBorder.yMax; y >= mBorder.yMin; y--)
            {
                // A missing or unmarked cell ends the run, so three marked cells in a row get 0, 1
                // and 2, counted from the top.
                var cell = mCellData[x, y];
                grassRun = cell is { grass_shake: true } ? grassRun + 1 : 0;
                netRun = cell is { chain_net_shake: true } ? netRun + 1 : 0;
                if (cell is { grass_shake: true })
                {
                    cell.grass_shake = false;
                    ViewOf(cell)?.PlayGrassAnimation(grassRun - 1);
                }

                if (cell is { chain_net_shake: true })
                {
                    cell.chain_net_shake = false;
                    ViewOf(cell)?.PlayChainNetAnimation(netRun - 1);
                    netShook = true;
                }
            }
        }

        if (netShook)
        {
            AudioManager.Instance.PlaySound(SoundName.Sound_Chain_Net);
        }
    }
}
