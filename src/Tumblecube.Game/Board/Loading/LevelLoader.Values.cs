using static Tumblecube.Game.EItemType;

namespace Tumblecube.Game;

// What the editor can put into a level: the values of its palettes, its window and its settings.
public static partial class LevelLoader
{
    /// <summary>The most moves that the editor's field gives.</summary>
    public const int MostMoves = 99;

    private static readonly ILookup<EItemType, EditorElementInfo> Items =
        LevelContents.Tools.Where(entry => entry.type != none && !LevelContents.LayerKinds.Contains(entry.type)).ToLookup(entry => entry.type);

    private static readonly HashSet<(EItemType Kind, EColorType Color)> Goals =
        [.. LevelContents.Goals().Select(goal => (goal.type, goal.color))];

    private static readonly HashSet<(EItemType Kind, EColorType Color, byte Hp)> Refills =
        [.. LevelContents.Refills().Select(entry => (entry.type, entry.color, entry.HP))];

    private static readonly HashSet<ETpTag> Gates = [ETpTag.none, .. LevelContents.Tools.Select(entry => entry.tpTag)];

    /// <summary>The hit points that a cell keeps when its item is erased: those of a fresh cell, and those of the items.</summary>
    private static readonly HashSet<byte> LeftHitPoints = [1, .. Items.SelectMany(kind => kind).Select(entry => entry.HP)];

    /// <summary>
    /// What a cell can keep of the items painted into it before. Only an item of one cell sets the direction, the states
    /// and the counter, all at once and with its hit points; a big item then sets only its hit points, and a wipe only a
    /// fresh cell's. An emptied cell keeps all of these, and a big item all but its hit points.
    /// </summary>
    private static readonly HashSet<Leftover> Leftovers = FindLeftovers();

    /// <summary>
    /// The colour, hit points and size of each coloured big item, whose anchor keeps the colour and hit points when a cell
    /// of its block is painted over or erased: the item goes, and the anchor keeps all but its kind and size.
    /// </summary>
    private static readonly HashSet<(EColorType Color, byte Hp, byte Size)> LeftColours =
        [.. Items.SelectMany(kind => kind).Where(entry => entry.size > 1 && entry.color != EColorType.none).Select(entry => (entry.color, entry.HP, entry.size))];

    private static readonly HashSet<EDir> DropDirections = [EDir.up, EDir.right, EDir.down, EDir.left];

    /// <summary>What is wrong with the values of one stored cell, each finding once.</summary>
    private static IEnumerable<string> ValueFaults(EditorCellInfo cell)
    {
        if (ItemFault(cell) is { } item)
        {
            yield return item;
        }

        // A big item, and a cell whose item is gone, keep the direction and the states that an earlier item left there.
        var left = Leftover.Of(cell);
        if ((cell.itemSize != 1 || !cell.HoldsItem) && !Leftovers.Contains(left with { Hp = null }))
        {
            yield return $"the cell {Place(cell)} keeps {left.Describe()}, which no item leaves";
        }

        foreach (var (layer, strength) in Layers(cell))
        {
            if (strength != 0 && !LevelContents.Tools.Any(entry => entry.type == layer && entry.HP == strength))
            {
                yield return FormattableString.Invariant($"the cell {Place(cell)} has {layer} of strength {strength}");
            }
        }

        if (cell.hasBubble > 1)
        {
            yield return FormattableString.Invariant($"the cell {Place(cell)} has a bubble of {cell.hasBubble}");
        }

        if (!Gates.Contains(cell.tpTag))
        {
            yield return FormattableString.Invariant($"the cell {Place(cell)} has the gate mark {(int)cell.tpTag}");
        }

        // Painting an item of one cell sets its counter; an emptied cell and a big item keep what was there before.
        if (cell is { itemSize: 1, HoldsItem: true, timeBombNum: > 0 } && cell.itemType != timeBomb)
        {
            yield return $"the {cell.itemType} at {Place(cell)} has a time-bomb counter";
        }

        if (!cell.HoldsItem && !LeftHitPoints.Contains(cell.hp))
        {
            yield return $"the empty cell {Place(cell)} has {HitPoints(cell.hp)}, which no item leaves";
        }
        else if (!cell.HoldsItem && Leftovers.Contains(left with { Hp = null }) && !Leftovers.Contains(left))
        {
            yield return $"the empty cell {Place(cell)} has {HitPoints(cell.hp)} and keeps {left.Describe()}, which no item leaves together";
        }
    }

    private static HashSet<Leftover> FindLeftovers()
    {
        // A time bomb is painted with the counter of the moment, which may be 0.
        var painted = Items.SelectMany(kind => kind).Where(entry => entry.size == 1)
            .SelectMany(entry => (bool[])[false, .. entry.type == timeBomb ? [true] : Array.Empty<bool>()],
                (entry, hasCounter) => new Leftover(entry.dir, entry.openStatus, entry.rocketType, hasCounter, entry.HP))
            .Append(new Leftover(EDir.none, EOpenStatus.none, ERocketType.horizontal, HasCounter: false, Hp: 1))
            .ToList();

        // Over whatever an item of one cell left, a big item sets its own hit points and a wipe a fresh cell's.
        var laterHitPoints = Items.SelectMany(kind => kind).Where(entry => entry.size > 1).Select(entry => entry.HP).Append((byte)1);
        return
        [
            .. painted,
            .. painted.Select(left => left with { Hp = null }),
            .. from left in painted from hp in laterHitPoints select left with { Hp = hp },
        ];
    }

    /// <summary>Where the editor puts nothing: in a hole of the board's rows, beside its columns, past the editable window.</summary>
    private static IEnumerable<string> PlacementFaults(LevelFile level)
    {
        var board = level.BoardCells();
        if (board.Count == 0)
        {
            yield break;
        }

        var box = new BorderInfo(board.Min(cell => cell.x), board.Max(cell => cell.x), board.Min(cell => cell.y), board.Max(cell => cell.y));
        foreach (var cell in level.Cells.Where(cell => !cell.isValid))
        {
            string what = cell.HoldsItem ? $"the {cell.itemType} at {Place(cell)}" : $"the {LayersOf(cell)} at {Place(cell)}";
            if (cell.y >= box.yMin && cell.y <= box.yMax)
            {
                yield return $"{what} stands in a hole of the board";
            }
            else if (cell.x < box.xMin || cell.x > box.xMax)
            {
                yield return $"{what} lies beside the board's columns, where the editor wipes it";
            }

            // Taking a cell off the board clears its bubble but keeps its gate, which the board then never reads.
            if (cell.hasBubble != 0)
            {
                yield return $"the cell {Place(cell)} off the board has a bubble";
            }
        }

        foreach (var big in level.Cells.Where(cell => cell is { HoldsItem: true, itemSize: > 1 }))
        {
            if (!LevelContents.Window.Contains(big.x + big.itemSize - 1, big.y + big.itemSize - 1))
            {
                yield return $"the {big.itemType} at {Place(big)} reaches past the editable window";
            }
        }

        // Painting a big item clears its block, and painting into a block removes the big item, on the board and off it
        // alike: a big item waiting below the board may reach into its first rows only over cells that hold nothing.
        // Of several records for one place, the last holds.
        var items = level.Cells.GroupBy(cell => cell.Position).Select(records => records.Last()).Where(cell => cell.HoldsItem).ToList();
        if (FindSharedCell(items, EditorBlock) is { } shared)
        {
            yield return shared;
        }

        // A big item painted over a cell takes away what colour it kept.
        Dictionary<CoordinateInfo, EditorCellInfo> covered = [];
        foreach (var big in items.Where(cell => cell.itemSize > 1))
        {
            foreach (var place in EditorBlock(big))
            {
                covered.TryAdd(place, big);
            }
        }

        foreach (var kept in level.Cells.Where(cell => !cell.HoldsItem && cell.color != EColorType.none))
        {
            if (covered.TryGetValue(kept.Position, out var big))
            {
                yield return $"the empty cell {Place(kept)} keeps a colour under the {big.itemType} at {Place(big)}";
            }
            else if (!CanKeepColourOfABigItem(kept, box))
            {
                yield return $"the empty cell {Place(kept)} keeps the colour of a big item, which the editor does not paint there";
            }
        }
    }

    /// <summary>The square of cells that the editor clears for an item and ties to it: one cell for all but the big items.</summary>
    private static Footprint EditorBlock(EditorCellInfo item) => new(item.Position, item.itemSize, item.itemSize);

    private static string LayersOf(EditorCellInfo cell) =>
        string.Join(" and ", Layers(cell).Where(layer => layer.Strength != 0).Select(layer => layer.Layer)) is { Length: > 0 } layers ? layers : "record";

    private static (EItemType Layer, int Strength)[] Layers(EditorCellInfo cell) =>
        [(cage, cell.hasCage), (chains, cell.chains), (grass, cell.grass), (chainNet, cell.chainNet)];

    private static string? ItemFault(EditorCellInfo cell)
    {
        var kind = cell.itemType;
        if (kind == none)
        {
            return cell.itemSize == 1 && (cell.color == EColorType.none || CanKeepColourOfABigItem(cell))
                ? null
                : $"the empty cell {Place(cell)} has a size or a colour";
        }

        if (!Items.Contains(kind))
        {
            return Enum.IsDefined(kind) && kind != autoMax
                ? $"the cell {Place(cell)} holds a {kind}, which the editor does not place"
                : FormattableString.Invariant($"the cell {Place(cell)} holds an item of the unknown kind {(int)kind}");
        }

        string item = $"the {kind} at {Place(cell)}";
        var entries = Items[kind].Where(entry => entry.color == cell.color).ToList();
        if (entries.Count == 0)
        {
            return $"{item} cannot have the colour {cell.color}";
        }

        entries = IsFourPotPaintBox(cell) ? entries : entries.FindAll(entry => entry.HP == cell.hp);
        if (entries.Count == 0)
        {
            return $"{item} cannot have {HitPoints(cell.hp)}";
        }

        entries = entries.FindAll(entry => entry.size == cell.itemSize);
        if (entries.Count == 0)
        {
            return FormattableString.Invariant($"{item} cannot be of size {cell.itemSize}");
        }

        // A painted item of one cell takes its direction and states from the palette.
        return cell.itemSize > 1 || entries.Exists(entry => (entry.dir, entry.rocketType, entry.openStatus) == (cell.dir, cell.rocketType, cell.openStatus))
            ? null
            : $"{item} cannot face {cell.dir} as a {cell.rocketType} rocket in the state {cell.openStatus}";
    }

    /// <summary>
    /// Whether an empty cell may keep the colour and hit points of a coloured big item: where one of them is painted with its
    /// anchor there, inside the window and, given the board's box, only where it comes in whole.
    /// </summary>
    public static bool CanKeepColourOfABigItem(EditorCellInfo cell, BorderInfo? board = null) => LeftColours.Any(left =>
        (left.Color, left.Hp) == (cell.color, cell.hp) && LevelContents.Window.Contains(cell.x + left.Size - 1, cell.y + left.Size - 1)
        && (board is not { } box || EditorLevelInfo.ComesInWhole(box, new(cell.Position, left.Size, left.Size))));

    /// <summary>What a cell keeps of earlier items: with its hit points for an empty cell, without them for a big item.</summary>
    private readonly record struct Leftover(EDir Dir, EOpenStatus Open, ERocketType Rocket, bool HasCounter, byte? Hp)
    {
        public static Leftover Of(EditorCellInfo cell) => new(cell.dir, cell.openStatus, cell.rocketType, cell.timeBombNum > 0, cell.hp);

        public string Describe() =>
            $"the direction {Dir}, the state {Open} and the rocket {Rocket}{(HasCounter ? " with a time-bomb counter" : "")}";
    }

    private static string HitPoints(byte count) => FormattableString.Invariant($"{count} {(count == 1 ? "hit point" : "hit points")}");

    // The packaged levels hold paint boxes of four hit points, one for each pot.
    private static bool IsFourPotPaintBox(EditorCellInfo cell) => cell is { itemType: paint_box, hp: 4 };

    /// <summary>What is wrong with the targets and the refills.</summary>
    private static IEnumerable<string> GoalFaults(LevelFile level)
    {
        foreach (var target in level.Targets.Where(target => !Goals.Contains((target.type, target.color))))
        {
            yield return $"the goal {target.type},{target.color} is not one that the editor sets";
        }

        if (!level.Targets.Exists(target => target.type != none && target.destNum >= 1))
        {
            yield return "it has no goal with a count of 1 or more";
        }

        if (level.Targets.Count > EditorLevelInfo.TargetSlots)
        {
            yield return FormattableString.Invariant($"it has {level.Targets.Count} goal lines, and the editor has {EditorLevelInfo.TargetSlots} slots");
        }

        foreach (var twice in level.Targets.Where(target => target.type != none).GroupBy(target => (target.type, target.color)).Where(goal => goal.Count() > 1))
        {
            yield return $"the goal {twice.Key.type},{twice.Key.color} is set twice";
        }

        foreach (var target in level.Targets.Where(target => target.destNum < 0))
        {
            yield return FormattableString.Invariant($"the goal {target.type},{target.color} asks for {target.destNum}");
        }

        foreach (var drop in level.Drops.Where(drop => !Refills.Contains((drop.type, drop.color, drop.HP))))
        {
            yield return drop is { type: cube, color: EColorType.none or EColorType.autoMax }
                ? "a refill cube has no colour"
                : $"the refill {drop.type},{drop.color} with {HitPoints(drop.HP)} is not one that the editor offers";
        }

        if (!level.Drops.Exists(drop => drop.num >= 1))
        {
            yield return "nothing refills it";
        }

        if (!DropDirections.Contains(level.DropDir))
        {
            yield return FormattableString.Invariant($"its refill direction {(int)level.DropDir} is not one that the editor gives");
        }

        if (level.DropLimit < 0)
        {
            yield return FormattableString.Invariant($"its refill limit of {level.DropLimit} moves is below 0");
        }
    }

    /// <summary>What is wrong with the moves and the score, which a level gets last.</summary>
    public static IEnumerable<string> SettingFaults(LevelFile level)
    {
        if (level.Moves is < 1 or > MostMoves)
        {
            yield return FormattableString.Invariant($"it has {level.Moves} moves, not 1 to {MostMoves}");
        }

        if (level.Star3 < 1)
        {
            yield return "its total score is below 1";
        }
    }
}
