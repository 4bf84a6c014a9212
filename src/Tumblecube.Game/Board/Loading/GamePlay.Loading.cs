/*
 * Turns a level file into a running board. ReadFile has the loader take the file, clears the
 * previous level, and then builds in steps that feed one another: the rules and the refill list,
 * the grid of cells, the edges read from it, the drop paths, and later the views and items. Cells
 * on the board go into the grid, while those off it go to ParseReserveInfo. What the file leaves
 * open about an item is settled when CellInfoToItemInfo makes it.
 */
namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    private EdgeLineInfo mEdgeInfo = new();

    /// <summary>Replaces the level on the board and sets it running. A refused file leaves the board stopped and empty.</summary>
    /// <param name="fileName">Without folder or extension.</param>
    public bool ReadFile(string fileName)
    {
        if (LevelLoader.TryLoad(fileName) is not { } level)
        {
            DeleteAllCardElement();
            return false;
        }

        // Must run before anything of the new level is stored, because it empties the grids and
        // resets the status that the steps below fill.
        ResetData();
        LogGameStart();
        var valid = level.BoardCells();

        // The refill list comes first, because the random colours of everything below are drawn from it.
        TakeRules(level, valid);
        BuildGrid(valid);
        GetEdgeInfo();
        GetDropPath(status.dropDir);
        ParseReserveInfo(level.Cells.FindAll(cell => !cell.isValid));
        status.curStatus = EGameStatus.running;

        GetBellColor();
        InitCamera();
        GetGuideInfo(valid);
        CreateCellElement();
        BuildShelfGroup(EItemType.shelf);
        BuildShelfGroup(EItemType.cementWall);
        GetCellBgPic();
        StockCubeBursts(valid.Count);
        return true;
    }

    /// <param name="tempList">The board's cells, among which an entrance finds its exit; null for a cell off the board.</param>
    private static CellInfo EditorCellInfoToCellInfo(EditorCellInfo input, List<EditorCellInfo>? tempList) => new()
    {
        x = input.x,
        y = input.y,
        hasBubble = input.hasBubble,
        cage = input.hasCage,
        grass = input.grass,
        chainNet = input.chainNet,
        chains = input.chains,
        tpTag = input.tpTag,
        tpType = Utils.ETpTagToTpType(input.tpTag),
        tpDestPos = tempList is null ? default : Utils.GetTpDestPos(tempList, input.tpTag),
        itemType = input.itemType,
        color = input.color,
        hp = input.hp,
        itemSize = input.itemSize,
        dir = input.dir,
        openStatus = input.openStatus,
        timeBombNum = input.timeBombNum,
        rocketType = input.rocketType,
    };

    private void TakeRules(LevelFile level, List<EditorCellInfo> valid)
    {
        mTargetList.Clear();
        mTargetList.AddRange(level.Targets.Where(LevelLines.IsPlayed));
        ParseDropInfo(level.Drops);
        status.moveNum = status.initialMoveNum = level.Moves;
        (status.star1, status.star2, status.star3, status.maxScore) = (level.Star1, level.Star2, level.Star3, level.Star3);
        status.dropLimit = level.DropLimit;
        status.dropDir = EDir.down;
        status.cellNum = valid.Count;
        // Counts the bears that the file places on board cells; those waiting off the board are
        // not in valid.
        status.maxDuckNum = valid.Count(cell => cell.itemType == EItemType.bear);
        status.hasBalloonLauncher =
            valid.Exists(cell => cell.itemType is EItemType.balloonLauncher_left or EItemType.balloonLauncher_right);
        // Each cube colour is kept once, so three balloons in two cube colours give two entries; a
        // balloon of any other colour value adds nothing.
        var balloons = valid.Where(cell => cell.itemType == EItemType.balloon);
        status.balloonColor = [.. balloons.Select(cell => cell.color).Where(CubeColors.IsCubeColor).Distinct()];
    }

    /// <summary>
    /// Needs at least one cell in valid, because Min and Max throw on an empty sequence.
    /// </summary>
    private void BuildGrid(List<EditorCellInfo> valid)
    {
        mBorder = new BorderInfo(
            valid.Min(cell => cell.x), valid.Max(cell => cell.x), valid.Min(cell => cell.y), valid.Max(cell => cell.y));
        foreach (var stored in valid)
        {
            mCellData[stored.x, stored.y] = EditorCellInfoToCellInfo(stored, valid);
            mShelfData[stored.x, stored.y] = Convert.ToByte(stored.itemType == EItemType.shelf);
            mCementData[stored.x, stored.y] = Convert.ToByte(stored.itemType == EItemType.cementWall);
        }

        // The walk goes through y within each x and skips the nulls of places off the board, so
        // (0,0) and (0,1) come before (1,0). CreateCellElement numbers the cells in this order.
        cells.AddRange(mCellData.OfType<CellInfo>());
    }

    private void GetEdgeInfo()
    {
        mEdgeInfo = new EdgeLineInfo();
        foreach (var column in cells.GroupBy(cell => cell.x, cell => cell.y))
        {
            (mEdgeInfo.bottomLine[column.Key], mEdgeInfo.topLine[column.Key]) = (column.Min(), column.Max());
        }

        foreach (var row in cells.GroupBy(cell => cell.y, cell => cell.x))
        {
            (mEdgeInfo.leftLine[row.Key], mEdgeInfo.rightLine[row.Key]) = (row.Min(), row.Max());
        }
    }

    private void CreateCellElement()
    {
        foreach (var cell in cells)
        {
            // The count before the view is added is the view's own position, so cellIndex finds it
            // in mCell_ElementList.
            cell.cellIndex = mCell_ElementList.Count;
            var view = GammingTemplates.mItem_Cell.Create(mCellContent, CellOrigin(cell.x, cell.y)).Require<CellElement>();
            view.SetData(cell);
            mCell_ElementList.Add(view);
        }

        // A second pass, so that every cell has its view and index before the first item is added.
        foreach (var cell in cells.Where(cell => cell.itemType != EItemType.none))
        {
            AddItem(CellInfoToItemInfo(cell, bellTest: true));
        }

        CreateScrollPreviewObj();
    }

    /// <summary>The item that a cell places, with whatever the file leaves to chance settled.</summary>
    private ItemInfo CellInfoToItemInfo(CellInfo input, bool bellTest)
    {
        var item = Utils.GetItemInfo(input.itemType);
        item.colorType = input.color;
        item.hitPoint = input.hp;
        item.itemSize = input.itemSize;
        item.dir = input.dir;
        item.openStatus = input.openStatus;
        item.timeBombNum = input.timeBombNum;
        item.rocketType = input.rocketType;
        item.hasBell = bellTest && item.itemType == EItemType.cube && HasBell();
        // The marker values autoMax, none and randomDir are replaced here; a value that the file
        // fixes matches no case and stays. The big rocket is the exception, as its hit points are
        // overwritten whatever the file says.
        switch (item.itemType)
        {
            case EItemType.cube or EItemType.box or EItemType.colorBall or EItemType.balloon or EItemType.timeBomb
                when item.colorType == EColorType.autoMax:
                item.colorType = DrawCubeColor();
                break;
            case EItemType.magicPotion when item.colorType == EColorType.autoMax:
                item.colorType = EColorType.green;
                break;
            case EItemType.compass when item.dir == EDir.none:
                // The upper bound is exclusive, so the + 1 keeps left in the draw. The cast relies
                // on EDir numbering its directions without a gap from up to left.
                item.dir = (EDir)Dice.Rules.Range((int)EDir.up, (int)EDir.left + 1);
                break;
            case EItemType.penguin when item.openStatus == EOpenStatus.none:
                item.openStatus = DrawOpenStatus();
                break;
            case EItemType.rocket when item.rocketType == ERocketType.randomDir:
                item.rocketType = DrawRocketType();
                break;
            case EItemType.big_rocket:
                item.hitPoint = GameConfig.BigRocketPowerMaxNum;
                break;
        }

        PlaceOnPath(item, input.Position);
        return item;
    }
}
