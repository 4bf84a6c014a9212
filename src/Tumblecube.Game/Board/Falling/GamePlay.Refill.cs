namespace Tumblecube.Game;

// Choosing what enters the board.
public sealed partial class GamePlay
{
    /// <summary>How many of the first refill entries the opening moves draw from, evenly.</summary>
    public const int OpeningEntries = 3;
    private const int BellPercent = 10;

    /// <summary>The target items on the board are topped up to this share of its cubes, and by this many at a time at most.</summary>
    private const float TargetItemShare = 0.15f;
    private const int MaxTargetItemsAtOnce = 2;

    private readonly List<DropWeightInfo> mDropList = [];
    private readonly CubeWeightInfo mCubeWeight = new();

    private static bool BellsAreOut =>
        mLevelInfo.id >= ProgressManager.Instance.GetCurProgress() && CollectActivityManager.Instance.IsValid;

    /// <summary>Draws a refill entry, which the caller must not change. For a colour, use <see cref="DrawCubeColor"/>.</summary>
    /// <param name="onlyCube">Whether to leave out the entries after the last cube; others before it may still come out.</param>
    public DropWeightInfo GetDropItemInfo(bool onlyCube)
    {
        if (mDropList.Count == 0)
        {
            return new DropWeightInfo(EItemType.cube, EColorType.yellow, 0, 0);
        }

        if (status.dropLimit > 0 && status.curMove <= status.dropLimit)
        {
            return mDropList[Dice.Rules.Range(0, Math.Min(OpeningEntries, mDropList.Count))];
        }

        // The draw includes both ends, which favours the first entry by one value.
        int drawn = Dice.Rules.Range(0, (onlyCube ? status.dropWeightMax_Cube : status.dropWeightMax) + 1);
        return mDropList.First(entry => entry.num >= drawn);
    }

    /// <summary>One of the level's cube colours, by weight; yellow in a level that drops no cubes.</summary>
    public EColorType DrawCubeColor()
    {
        var entry = GetDropItemInfo(onlyCube: true);
        return entry.type == EItemType.cube && entry.color.IsCubeColor() ? entry.color : mCubeWeight.GetColor();
    }

    public bool IsInDropList(EItemType t) => mDropList.Exists(entry => entry.type == t);

    /// <summary>Redraws the colours of new cubes, weighting by the difficulty rate the colours that they would land beside.</summary>
    public void TryToChangeCubeColor(List<ItemInfo> tempList)
    {
        float rate = DifficultyAdjustmentManager.Instance.Rate;
        if (Math.Abs(rate - 1) < 0.001f)
        {
            return;
        }

        tempList.ForEach(item => item.colorIsFixed = false);
        foreach (var cube in tempList.Where(item => item.itemType == EItemType.cube))
        {
            ItemInfo?[] neighbours = [AtOrBelow(cube.x - 1, cube.y), AtOrBelow(cube.x + 1, cube.y), AtOrBelow(cube.x, cube.y - 1)];
            cube.colorType = mCubeWeight.GetColor(
                rate, color => neighbours.Any(item => item is { itemType: EItemType.cube, colorIsFixed: true } && item.colorType == color));
            cube.colorIsFixed = true;
            RefreshItemElement(cube.index);
        }

        ItemInfo? AtOrBelow(int x, int y) => ItemAt(x, CellAt(x, y) is null ? y - 1 : y);
    }

    private static bool HasBell() => BellsAreOut && Dice.Rules.Range(0, 100) < BellPercent;

    private static EOpenStatus DrawOpenStatus() => Dice.Rules.Chance(0.5f) ? EOpenStatus.open : EOpenStatus.close;

    private static ERocketType DrawRocketType() => Dice.Rules.Chance(0.5f) ? ERocketType.horizontal : ERocketType.vertical;

    private void GetBellColor() => status.bellColor =
        BellsAreOut && CollectActivityManager.Instance.TargetType == ECollectActivityType.bell ? DrawCubeColor() : EColorType.none;

    /// <summary>Takes a level's refill lines, and turns their weights into running totals.</summary>
    private void ParseDropInfo(List<DropWeightInfo> lines)
    {
        mDropList.Clear();
        mDropList.AddRange(lines.Where(entry => entry.num > 0));
        mCubeWeight.RefreshCubeWeight(mDropList);
        status.dropWeightMax = status.dropWeightMax_Cube = 0;
        foreach (var entry in mDropList)
        {
            entry.num = status.dropWeightMax += entry.num;
            if (entry.type == EItemType.cube)
            {
                status.dropWeightMax_Cube = entry.num;
            }
        }
    }

    private ItemInfo DrawRefill()
    {
        var entry = GetDropItemInfo(onlyCube: false);
        var item = NewArrival(entry.type);
        item.hitPoint = entry.HP;
        bool needsColor = entry.type is EItemType.cube or EItemType.colorBall && !entry.color.IsCubeColor();
        item.colorType = needsColor || entry.type == EItemType.magicPotion ? DrawCubeColor() : entry.color;
        return item;
    }

    /// <summary>An item of a kind, in the state in which that kind enters the board.</summary>
    private ItemInfo NewArrival(EItemType kind)
    {
        var item = Utils.GetItemInfo(kind);
        switch (kind)
        {
            case EItemType.compass:
                item.dir = GetUnchainedItems(EItemType.compass).FirstOrDefault()?.dir ?? EDir.up;
                break;
            case EItemType.penguin or EItemType.mouse:
                item.openStatus = DrawOpenStatus();
                break;
            case EItemType.rocket:
                item.rocketType = DrawRocketType();
                break;
            case EItemType.cube:
                item.hasBell = HasBell();
                break;
        }

        return item;
    }

    /// <summary>Items that the targets still need and that neither the board nor the refill list supplies.</summary>
    private List<ItemInfo> GetTargetItemDropInfo(int validCellNum, int cacheNum)
    {
        List<ItemInfo> wanted = [];
        if (cacheNum > 0 || status.reserveInfo.Count > 0)
        {
            return wanted;
        }

        foreach (var target in mTargetList.Where(CanSupply))
        {
            int limit = Math.Min((int)(validCellNum * TargetItemShare), target.destNum - target.curNum);
            if (target.type == EItemType.bear)
            {
                limit = Math.Min(limit, status.maxDuckNum);
            }

            int room = Math.Min(limit - GetUnchainedItems(target.type).Count, MaxTargetItemsAtOnce);
            for (int count = room > 0 ? Dice.Rules.Range(1, room + 1) : 0; count > 0; count--)
            {
                wanted.Add(NewTargetItem(target));
            }
        }

        return wanted;
    }

    private bool CanSupply(LevelTargetInfo target) => !IsInDropList(target.type) && target.type switch
    {
        EItemType.nanGua or EItemType.paintedEggshell or EItemType.smallPig or EItemType.candy or EItemType.ufo or EItemType.horse
            or EItemType.movingPig or EItemType.magicPotion or EItemType.compass or EItemType.penguin => true,
        EItemType.helicopter or EItemType.bear => !IconsAreFlying,
        EItemType.balloon => !status.hasBalloonLauncher,
        _ => false,
    };

    private ItemInfo NewTargetItem(LevelTargetInfo target)
    {
        var item = NewArrival(target.type);
        switch (target.type)
        {
            case EItemType.nanGua:
                item.hitPoint = 3;
                break;
            case EItemType.paintedEggshell or EItemType.smallPig or EItemType.candy or EItemType.ufo:
                item.hitPoint = 2;
                break;
            case EItemType.bear:
                item.dir = (EDir)Dice.Rules.Range((int)EDir.none, (int)EDir.left + 1);
                break;
            case EItemType.balloon when target.color == EColorType.autoMax && status.balloonColor.Count > 0:
                item.colorType = Dice.Rules.Pick(status.balloonColor);
                break;
            case EItemType.balloon or EItemType.magicPotion when target.color == EColorType.autoMax:
                item.colorType = DrawCubeColor();
                break;
        }

        return item;
    }
}
