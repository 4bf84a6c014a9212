/*
 * Turns a kind of level target into board cells worth hitting, for RocketBoxWindow to choose a
 * missile's cell from. GetTargetInfo asks Candidates for the cells of a kind, shuffles them with
 * the rules' dice and keeps as many as asked. Candidates either takes the items themselves,
 * through Settled, or the cells that block them, through InTheWayOf. Nothing is cached, so each
 * call reads the board as it stands.
 */
namespace Tumblecube.Game;

/// <summary>Knows, for each kind of level target, the cells in which a hit brings that target nearer.</summary>
public sealed class PetManager
{
    /// <summary>The kinds that are their own target and are simply hit.</summary>
    private static readonly EItemType[] DirectKinds =
    [
        EItemType.metalBox, EItemType.nanGua, EItemType.paintedEggshell, EItemType.smallPig, EItemType.horse, EItemType.candy,
        EItemType.moneyBag, EItemType.smallChicken, EItemType.ufo, EItemType.movingPig, EItemType.magicPotion, EItemType.virus,
        EItemType.compass, EItemType.windmill, EItemType.clock, EItemType.penguin, EItemType.bowling, EItemType.snowman,
        EItemType.huoJian, EItemType.dieHanTa, EItemType.duck_cage, EItemType.paint_box, EItemType.bread, EItemType.lockObj,
        EItemType.coconut, EItemType.jelly, EItemType.cakeBox, EItemType.can_group, EItemType.soda, EItemType.flower,
        EItemType.cementWall, EItemType.smallTower, EItemType.bubbleBox_2_2, EItemType.colorChange_3_3,
    ];

    public static PetManager Instance => World.Current.Service<PetManager>();

    private static GamePlay Board => GamePlay.Instance;

    /// <summary>Draws up to <paramref name="num"/> such cells at random. The colour <c>autoMax</c> stands for any.</summary>
    public List<PetTargetInfo> GetTargetInfo(EItemType itemT, EColorType colorT, int num)
    {
        // The list is needed because the shuffle works in place on the lazy query's results.
        var candidates = Candidates(itemT, colorT).ToList();
        Dice.Rules.Shuffle(candidates);
        // Gives fewer when the board has fewer, and an empty list when num is zero or less.
        return [.. candidates.Take(num)];
    }

    /// <summary>
    /// The order of the arms matters: the autoMax cube case must precede the plain one. Balls fall
    /// back to baskets only when no ball is found. A bird with 2 hit points is hit itself, but with
    /// 1 the cell blocking it is hit instead. A shelf at 1 is left out.
    /// </summary>
    private static IEnumerable<PetTargetInfo> Candidates(EItemType kind, EColorType color) => kind switch
    {
        EItemType.cube when color == EColorType.autoMax => Settled(kind).Select(At),
        EItemType.cube => Board.GetCubesByColor(color, includeCage: true, includeChain: true).Select(At),
        EItemType.balloon or EItemType.box => Settled(kind).Where(item => ColorClass(item) == color).Select(At),
        EItemType.pencil => Settled(EItemType.pencil_box).Select(At),
        EItemType.cake => Settled(EItemType.oven).Select(At),
        EItemType.shelf => Settled(kind).Where(shelf => shelf.hitPoint > 1).Select(At),
        EItemType.ball => (Settled(kind) is { Count: > 0 } balls ? balls : Settled(EItemType.ball_basket)).Select(At),
        EItemType.cage or EItemType.bubble or EItemType.chains or EItemType.grass or EItemType.chainNet =>
            Board.GetCellPosByType(kind).Select(At),
        EItemType.bird => Settled(kind).SelectMany(bird => bird.hitPoint > 1 ? [At(bird)] : InTheWayOf(bird)),
        EItemType.helicopter or EItemType.tortoise => InTheWayOf(kind),
        EItemType.bear or EItemType.bigDog => InTheWayOf(EItemType.bear),
        EItemType.small_panda => InTheWayOf(kind, EItemType.big_panda),
        EItemType.small_bear_2022 => InTheWayOf(kind, EItemType.big_bear_2022),
        EItemType.small_panda_2022_5_17 => InTheWayOf(kind, EItemType.big_panda_2022_5_17),
        _ when DirectKinds.Contains(kind) => Settled(kind).Select(At),
        _ => [],
    };

    private static List<ItemInfo> Settled(EItemType kind) =>
        Board.GetItemsByType(kind, includeDrop: false, includeCage: true, includeChain: true);

    /// <summary>
    /// Folds every real colour into autoMax, so a balloon or box target matches only if its own
    /// colour is none or autoMax.
    /// </summary>
    private static EColorType ColorClass(ItemInfo item) => item.colorType == EColorType.none ? EColorType.none : EColorType.autoMax;

    /// <summary>
    /// Bursts at the item's own position, whereas the overload for a bare cell uses the cell's
    /// centre.
    /// </summary>
    private static PetTargetInfo At(ItemInfo item) => new(item.x, item.y, item.GetWorldPos());

    private static PetTargetInfo At(CoordinateInfo cell) => new(cell.x, cell.y, GamePlay.CellCenter(cell.x, cell.y));

    private static IEnumerable<PetTargetInfo> InTheWayOf(params EItemType[] kinds) => kinds.SelectMany(Settled).SelectMany(InTheWayOf);

    /// <summary>The cells that keep an item from falling on, as far as a hit can clear them.</summary>
    private static IEnumerable<PetTargetInfo> InTheWayOf(ItemInfo item)
    {
        if (GamePlay.PathOf(item) is not { } path)
        {
            // An item without a path has nothing in its way.
            return [];
        }

        // The next cell on the path: at index 2, entries 0 to 2 are skipped and entry 3 is taken.
        // At the path's end this is empty.
        var cells = path.Skip(item.curPosInPath + 1).Take(1);
        // An item of size 2 is also held up beside its path, so one at (3, 5) adds cell (4, 4).
        return (item.itemSize == 2 ? cells.Append(new CoordinateInfo(item.x + 1, item.y - 1)) : cells).Where(IsWorthAHit).Select(At);
    }

    /// <summary>
    /// A cage is enough by itself; otherwise the cell must hold an item that a prop can destroy or
    /// that is a prop. Places without a cell fail.
    /// </summary>
    private static bool IsWorthAHit(CoordinateInfo place) =>
        Board.CellAt(place.x, place.y) is { } cell
        && (cell.cage > 0 || (Board.ItemIn(cell) is { } item && (item.canDestroyByProp || GamePlay.IsProp(item.itemType))));
}
