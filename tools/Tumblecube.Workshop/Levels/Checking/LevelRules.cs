/*
 * Judges a level by a table of predicates, where true means that the fault is present, and returns
 * the fault texts as a lazy sequence. The loader is asked first, and a layout refusal of its own
 * keeps the table from running. Faults adds the checks of target lines, settings and scores, while
 * the composer runs LayoutFaults alone on its drafts. The predicates tell the board, the cells
 * with isValid, from those that wait outside it, and follow drop paths from their heads down.
 */
using static Tumblecube.Game.EItemType;

namespace Tumblecube.Workshop;

/// <summary>What the game's rules demand of a level, beyond being a file that loads.</summary>
public static class LevelRules
{
    /// <summary>
    /// Of the four target lines at most three may be played, so at least one stays unplayed. The
    /// composer builds its bands with BandRows too.
    /// </summary>
    public const int TargetLines = 4, MostTargets = 3, BandRows = 4;

    private const int FewestFreeCubes = 7, OpeningColors = 3, LongestSide = 9;

    private static readonly BorderInfo Window = new(40, 60, 10, 99);

    private static readonly (string Fault, Func<LevelFile, bool> IsFound)[] Layout =
    [
        ("a cell lies outside the editor's window", level => level.Cells.Exists(cell => !Window.Contains(cell.x, cell.y))),
        ("the board is too large", level => Span(level, cell => cell.x) > LongestSide || Span(level, cell => cell.y) > LongestSide),
        ("it needs one to three targets", level => level.Targets.Count(LevelLines.IsPlayed) is < 1 or > MostTargets),
        ("a target has no icon", level => level.Targets.Exists(target => Utils.GetGameTargetIconResName(target.type, target.color) == "")),
        ("it has too few free cubes", level => level.Cells.Count(cell => cell.isValid && Sketch.IsBareCube(cell)) < FewestFreeCubes),
        ("the cubes do not lead the drops in order", HasDisorderedDrops),
        ("its opening needs three cube colours", level => level.DropLimit > 0 && Colors(level).Count < OpeningColors),
        ("something needs a colour that never drops", level => level.Cells.SelectMany(ColorsNeeded).Except(Colors(level)).Any()),
        ("a shelf or cement is under a layer", level => level.Cells.Exists(cell => IsJoined(cell) && HasLayer(cell))),
        ("a machine makes what no target asks for", HasIdleMachine),
        ("a gate has no partner", level => !Gates(level, ETpType.tpIn).Select(tag => tag + 1).SequenceEqual(Gates(level, ETpType.tpOut))),
        ("a cell lies on no path", level => DropPaths.Of(level.Cells).Sum(path => path.Count) != level.Cells.Count(cell => cell.isValid)),
        ("a machine stands above other cells", HasMachineInTheWay),
        ("a traveller has no way to go", HasStrandedTraveller),
        ("it cannot scroll as it is", HasFaultyBands),
    ];

    /// <summary>The faults of a finished level.</summary>
    public static IEnumerable<string> Faults(LevelFile level)
    {
        if (level.Targets.Count != TargetLines)
        {
            yield return "it needs four target lines";
        }

        foreach (string setting in LevelLoader.SettingFaults(level))
        {
            yield return setting;
        }

        if (level.Star1 != level.Star3 || level.Star2 != level.Star3)
        {
            yield return "it needs three equal scores";
        }

        foreach (string fault in LayoutFaults(level))
        {
            yield return fault;
        }
    }

    /// <summary>The faults that show before moves and score are set: the game's refusals or, when it takes the level, the rules'.</summary>
    public static IEnumerable<string> LayoutFaults(LevelFile level) => LevelLoader.LayoutFaults(level).ToList() is { Count: > 0 } refusals
        ? refusals
        : Layout.Where(rule => rule.IsFound(level)).Select(rule => rule.Fault);

    internal static bool HasLayer(EditorCellInfo cell) => cell is not { hasBubble: 0, hasCage: 0, chains: 0, grass: 0, chainNet: 0 };

    private static bool IsMachine(EditorCellInfo cell) => GamePlay.IsMachine(cell.itemType);

    private static bool IsJoined(EditorCellInfo cell) => cell.itemType is shelf or cementWall;

    /// <summary>
    /// Counts both ends: columns 46 to 54 span 9 and pass, 46 to 55 span 10 and are too large. Max
    /// throws on an empty list, so the level needs a valid cell.
    /// </summary>
    private static int Span(LevelFile level, Func<EditorCellInfo, int> axis)
    {
        var board = level.Cells.FindAll(cell => cell.isValid);
        return board.Max(axis) - board.Min(axis) + 1;
    }

    private static List<EColorType> Colors(LevelFile level) => [.. level.Drops.Where(drop => drop.type == cube).Select(drop => drop.color)];

    /// <summary>
    /// Sorted, so the order of the cells does not matter. The layout rule wants each tpOut tag one
    /// above its tpIn tag, and since duplicates stay in, two equal tpIn tags need two such
    /// partners.
    /// </summary>
    private static IEnumerable<ETpTag> Gates(LevelFile level, ETpType end) =>
        level.Cells.Select(cell => cell.tpTag).Where(tag => Utils.ETpTagToTpType(tag) == end).Order();

    /// <summary>
    /// The first arm wins, so a windmill needs all four colours whatever its own is. Cubes ask for
    /// none, so one on the board may have a colour that never drops.
    /// </summary>
    private static EColorType[] ColorsNeeded(EditorCellInfo cell) => cell.itemType switch
    {
        windmill or huoJian or dieHanTa or paint_box => [EColorType.red, EColorType.yellow, EColorType.green, EColorType.blue],
        not cube when cell.color.IsCubeColor() => [cell.color],
        _ => [],
    };

    /// <summary>
    /// TakeWhile stops at the first drop that is no cube, so a cube listed after it is missing on
    /// this side and counts as disorder, as do colours out of enum order.
    /// </summary>
    private static bool HasDisorderedDrops(LevelFile level) =>
        !level.Drops.TakeWhile(drop => drop.type == cube).Select(drop => drop.color).SequenceEqual(Colors(level).Order());

    /// <summary>
    /// From its first machine on, a path may hold only machines: cube, machine, machine passes, but
    /// cube, machine, cube is a fault.
    /// </summary>
    private static bool HasMachineInTheWay(LevelFile level) =>
        DropPaths.Of(level.Cells).Exists(path => !path.SkipWhile(cell => !IsMachine(cell)).All(IsMachine));

    private static bool HasIdleMachine(LevelFile level) => new[] { cake, bubble, balloon, pencil, bread }.Any(product =>
        LevelGoals.HasSource(level.Cells, product)
        && !level.Targets.Exists(target => (target.type, target.color) == (product, EColorType.none)));

    private static bool HasStrandedTraveller(LevelFile level)
    {
        var board = level.Cells.Where(cell => cell.isValid).Select(cell => cell.Position).ToHashSet();
        return DropPaths.Of(level.Cells).Exists(path => path.Index().Any(step =>
            Travellers.Includes(step.Item.itemType) && !IsWayOut(step.Item, path[(step.Index + 1)..])));

        // The way is the rest of the path, so a traveller on the last cell is stranded. A larger
        // one must also fall straight with its right side on the board: from (50, 85) the way must
        // go (50, 84), (50, 83) and so on, with (51, 84) and (51, 83) present.
        bool IsWayOut(EditorCellInfo traveller, List<EditorCellInfo> way) => way.Count > 0 && !way.Exists(IsMachine)
            && (traveller.itemSize == 1 || way.Index().All(step =>
                step.Item.Position == new CoordinateInfo(traveller.x, traveller.y - step.Index - 1)
                && board.Contains(step.Item.Position.Toward(EDir.right))));
    }

    private static bool HasFaultyBands(LevelFile level)
    {
        var board = level.Cells.FindAll(cell => cell.isValid);
        int bottom = board.Min(cell => cell.y);
        var reserve = level.Cells.FindAll(cell => cell.y < bottom);
        if (reserve.Count == 0)
        {
            return false;
        }

        bool isRectangle = board.Count == board.DistinctBy(cell => cell.x).Count() * board.DistinctBy(cell => cell.y).Count();
        // Bands count downwards from the board: with bottom at 80, rows 79 to 76 are band 0 and 75
        // to 72 band 1. A lowest row of 73 is a fault, as 7 is no multiple of 4.
        var bands = reserve.GroupBy(cell => (bottom - 1 - cell.y) / BandRows).OrderBy(band => band.Key);
        return !isRectangle || board.Exists(cell => cell.tpTag != ETpTag.none)
            || (bottom - reserve.Min(cell => cell.y)) % BandRows != 0
            || reserve.Exists(cell => HasLayer(cell) || cell.itemSize > 2 || cell.itemType == big_rocket || IsJoined(cell))
            || !bands.SkipLast(1).All(band => band.Any(Pins));

        // A cube never pins a band, and an item that can drop does so only if a target names its
        // kind, whatever the colour. The last band needs no pin.
        bool Pins(EditorCellInfo cell) =>
            cell.itemType != cube
            && (!Utils.GetItemInfo(cell.itemType).canDrop || level.Targets.Exists(target => target.type == cell.itemType));
    }
}
