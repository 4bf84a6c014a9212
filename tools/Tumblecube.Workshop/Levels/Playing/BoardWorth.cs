using static Tumblecube.Game.EItemType;

namespace Tumblecube.Workshop;

/// <summary>What a player who looks at a settled board hopes to gain from each cell. A hit on a target is worth about 10.</summary>
internal sealed class BoardWorth
{
    private const float TargetHit = 10, BlockerHit = 4, ClutterHit = 2, PresentHit = 6;
    private const float TargetCube = 2.5f, AnyCube = 0.2f, CubeUnderTraveller = 6, Stirring = 0.25f;

    /// <summary>How much more a hit counts on something that only special pieces reach, and on something about to heal.</summary>
    private const float RareHitFactor = 2, LastChanceFactor = 2.5f;

    /// <summary>With this many things left to collect, each counts double: there is no time left to build pieces.</summary>
    private const float EndgameGoals = 4;

    private const float RocketPromise = 13, BombPromise = 17, BallPromise = 26;

    /// <summary>How much more pieces promise while a target yields to nothing else.</summary>
    private const float ScarcityFactor = 1.6f;

    private const float TimeBombAlarm = 80;

    private readonly GamePlay board;
    private readonly List<LevelTargetInfo> openTargets;
    private readonly float targetHit;
    private readonly float[] vacated;
    private readonly HashSet<object> struck = [];
    private bool needsPieces;

    public BoardWorth(GamePlay board)
    {
        this.board = board;
        openTargets = board.mTargetList.FindAll(target => !target.IsMet);
        targetHit = TargetHit * (1 + (EndgameGoals / Math.Max(1, openTargets.Sum(target => (long)target.destNum - target.curNum))));
        vacated = new float[board.Cells.Count];
        foreach (var path in GamePlay.mGameStatus.dropPathList)
        {
            AppraisePath(path);
        }
    }

    /// <summary>What a piece that stays on the board promises; nothing for any other kind.</summary>
    public float PromiseOf(EItemType piece) => (needsPieces ? ScarcityFactor : 1) * piece switch
    {
        rocket => RocketPromise,
        bomb => BombPromise,
        colorBall => BallPromise,
        _ => 0,
    };

    /// <summary>The gain from clearing cubes as a tap or a colour ball does, which their neighbours feel.</summary>
    public float OfClearing(List<ItemInfo> cubes)
    {
        struck.Clear();
        return cubes.Sum(cube => OfClearingAnother(board.CellOf(cube), cube.colorType));
    }

    /// <summary>The gain from clearing one cube of a colour from a cell, whatever lies there now.</summary>
    public float OfClearing(CellInfo cell, EColorType color)
    {
        struck.Clear();
        return OfClearingAnother(cell, color);
    }

    /// <summary>The gain from a cube or a piece leaving a cell, apart from what it hits.</summary>
    public float OfEmptying(CellInfo cell) => vacated[cell.cellIndex] + (cell.hasBubble > 0 && IsWanted(bubble) ? targetHit : 0);

    /// <summary>The gain from a special piece's hit on every cell in a reach, which is given by the distances across and up.</summary>
    public float OfBlast(CoordinateInfo centre, Func<int, int, bool> reaches)
    {
        struck.Clear();
        float worth = 0;
        foreach (var cell in board.Cells)
        {
            worth += reaches(Math.Abs(cell.x - centre.x), Math.Abs(cell.y - centre.y)) ? OfBlast(cell) : 0;
        }

        return worth;
    }

    private static bool OnlyPiecesHurt(ItemInfo item) =>
        item is { itemType: not cube, canDestroyByProp: true, canDestroyByNearClear: false };

    /// <summary>Emptying a cell brings down all that is above it: travellers, and fresh cubes to the side of a target.</summary>
    private void AppraisePath(List<CoordinateInfo> path)
    {
        float above = 0;
        foreach (var cell in path.Select(place => board.CellAt(place)).OfType<CellInfo>())
        {
            var item = board.ItemIn(cell);
            if (cell.IsLocked || item is { canDrop: false })
            {
                above = 0;
            }

            if (item is not null && Travellers.Includes(item.itemType) && IsWanted(item))
            {
                above = Math.Max(above, CubeUnderTraveller * targetHit / TargetHit);
            }

            needsPieces |= (cell.chainNet > 0 && IsWanted(chainNet)) || (item is not null && OnlyPiecesHurt(item) && IsWanted(item));
            above += IsAtTheFront(cell) ? Stirring : 0;
            vacated[cell.cellIndex] = above;
        }
    }

    private bool IsAtTheFront(CellInfo cell)
    {
        bool isAtTheFront = cell.hasBubble > 0;
        for (var side = EDir.up; side <= EDir.left && !isAtTheFront; side++)
        {
            isAtTheFront = board.CellAt(cell.Position.Toward(side)) is { } beside
                && (beside.IsLocked || beside.grass > 0 || (board.ItemIn(beside) is { itemType: not cube } item && IsWanted(item)));
        }

        return isAtTheFront;
    }

    private float OfClearingAnother(CellInfo cell, EColorType color)
    {
        if (cell.chains > 0)
        {
            return OfLayer(chains);
        }

        float worth = OfCube(cell, color);
        for (var side = EDir.up; side <= EDir.left; side++)
        {
            worth += board.CellAt(cell.Position.Toward(side)) is { } beside ? OfNudge(beside, cell.Position, color) : 0;
        }

        return worth;
    }

    private float OfCube(CellInfo cell, EColorType color) =>
        AnyCube + OfEmptying(cell) + (IsWanted(cube, color) ? TargetCube * targetHit / TargetHit : 0);

    private float OfNudge(CellInfo cell, CoordinateInfo cleared, EColorType color)
    {
        if (cell.IsCovered)
        {
            return cell.chainNet == 0 && struck.Add(cell) ? OfLayer(cell.cage > 0 ? cage : grass) : 0;
        }

        return board.ItemIn(cell) is { } item
            && (GamePlay.IsMachine(item.itemType) || GamePlay.Feels(item, cleared, color))
                ? OfHit(item, cell)
                : 0;
    }

    private float OfBlast(CellInfo cell) => (cell, board.ItemIn(cell)) switch
    {
        ({ cage: > 0 }, _) => OfLayer(cage),
        ({ grass: > 0 }, _) => OfLayer(grass),
        ({ chainNet: > 0 }, _) => OfLayer(chainNet) * RareHitFactor,
        ({ chains: > 0 }, _) => OfLayer(chains),
        (_, { itemType: cube } item) => OfCube(cell, item.colorType),
        (_, { itemType: rocket or bomb or colorBall }) => OfEmptying(cell),
        (_, { } item) when GamePlay.IsMachine(item.itemType) || (item.canDestroyByProp && !GamePlay.IsShut(item)) =>
            OfHit(item, cell) * (OnlyPiecesHurt(item) ? RareHitFactor : 1),
        _ => 0,
    };

    private float OfLayer(EItemType layer) => IsWanted(layer) ? targetHit : BlockerHit;

    private float OfHit(ItemInfo item, CellInfo cell)
    {
        // Pins alone fall to every hit of a move; everything else takes one.
        if (item.itemType != bowling && !struck.Add(item))
        {
            return 0;
        }

        return item.itemType switch
        {
            timeBomb => targetHit + (TimeBombAlarm / Math.Max(1, item.timeBombNum)),
            propBox or rocketBox => PresentHit,
            ufo or clock when item.hitPoint == 1 => targetHit * LastChanceFactor,
            _ when IsWanted(item) => targetHit,
            _ when GamePlay.IsMachine(item.itemType) => 0,
            _ => (item.canDrop ? ClutterHit : BlockerHit) + vacated[cell.cellIndex],
        };
    }

    private bool IsWanted(ItemInfo item) => item.itemType switch
    {
        breadMachine => IsWanted(bread),
        bubbleContainer => IsWanted(bubble),
        ball_basket => IsWanted(ball),
        bubbleCannon_left or bubbleCannon_right => board.CanLaunchBubble(),
        balloonLauncher_left or balloonLauncher_right => board.CanLaunchBalloon(),
        _ => IsWanted(item.itemType, item.colorType),
    };

    private bool IsWanted(EItemType kind, EColorType color = EColorType.none)
    {
        var key = GameTargetManager.GetTargetKey(kind, color);
        foreach (var target in openTargets)
        {
            if ((target.type, target.color) == key)
            {
                return true;
            }
        }

        return false;
    }
}
