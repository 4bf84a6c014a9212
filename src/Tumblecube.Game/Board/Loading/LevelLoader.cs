namespace Tumblecube.Game;

/// <summary>
/// Reads a level for play, and refuses any file but one that the editor, opening it and saving it, would write back byte
/// for byte, with values that its tools give. The game, the editor's save and test play and the level tools all go by this
/// one check.
/// </summary>
public static partial class LevelLoader
{
    /// <summary>
    /// Whether this world's board also takes levels that the editor could not have written, refusing only what the board
    /// cannot hold. It is an option of the world, given by whoever builds it; the game builds its own without.
    /// </summary>
    public static bool TakesAnyBoard => World.Current.Options.Extra<BoardOptions>()?.TakesAnyBoard ?? false;

    /// <exception cref="InvalidDataException">The level is refused; the message says why.</exception>
    public static LevelFile Load(byte[]? bytes)
    {
        if (bytes is null)
        {
            throw new InvalidDataException("the file is missing");
        }

        if (!TakesAnyBoard)
        {
            return FindRefusal(bytes, out var sound) is { } refusal ? throw new InvalidDataException(refusal) : sound!;
        }

        var level = LevelFile.Read(bytes);
        return HoldFaults(level).FirstOrDefault() is { } fault ? throw new InvalidDataException(fault) : level;
    }

    /// <summary>The level of this file name; a refusal is logged and gives null.</summary>
    public static LevelFile? TryLoad(string fileName)
    {
        try
        {
            return Load(LevelFiles.ReadBytes(fileName));
        }
        catch (InvalidDataException refusal)
        {
            LogManager.LogError($"The level {fileName} is refused: {refusal.Message}.");
            return null;
        }
    }

    /// <summary>
    /// Why a file is refused, or null: what the board cannot hold, what the editor's tools do not give, and where the file
    /// parts from what the editor writes when it opens the file and saves it, the gravest first.
    /// </summary>
    public static string? FindRefusal(byte[] bytes) => FindRefusal(bytes, out _);

    /// <summary>Why the level is refused, or null when it is not; all but the round trip through the editor.</summary>
    public static string? FindFault(LevelFile level) => Faults(level).FirstOrDefault();

    /// <summary>Every reason to refuse the level, the gravest first; all but the round trip through the editor.</summary>
    public static IEnumerable<string> Faults(LevelFile level) => LayoutFaults(level).Concat(SettingFaults(level));

    /// <summary>Every reason to refuse the cells, goals and refills: all that a level has before its moves and score are set.</summary>
    public static IEnumerable<string> LayoutFaults(LevelFile level) => HoldFaults(level).Concat(EditorFaults(level));

    private static string? FindRefusal(byte[] bytes, out LevelFile? level) => EditorRoundTrip.FindRefusal(
        bytes,
        LevelFile.Read,
        read => MarkFault(bytes, read) ?? FindFault(read),
        LevelDraft.RoundTrip,
        saved => saved.TryToBytes(),
        (read, saved, written) => RoundTripFault(bytes, read, written, saved),
        out level);

    /// <summary>What the board cannot hold.</summary>
    private static IEnumerable<string> HoldFaults(LevelFile level)
    {
        var board = level.BoardCells();
        if (board.Count == 0)
        {
            yield return "it has no board cell";
        }

        foreach (var stray in board.Where(IsOffGrid))
        {
            yield return $"the board cell {Place(stray)} is outside the grid";
        }

        if (ItemFault(level, board) is { } item)
        {
            yield return item;
        }

        if (board.Find(cell => IsInGateLoop(cell, board)) is { } loop)
        {
            yield return $"the gate at {Place(loop)} leads into a loop";
        }

        if (level.Drops.Sum(drop => Math.Max(0L, drop.num)) >= int.MaxValue)
        {
            yield return "its refill weights are too large";
        }

        foreach (string turn in TurnFaults(level))
        {
            yield return turn;
        }
    }

    /// <summary>Why the items cannot stand on the board as they are, or null.</summary>
    private static string? ItemFault(LevelFile level, List<EditorCellInfo> board)
    {
        var places = board.Select(cell => cell.Position).ToHashSet();
        if (board.Find(cell => cell.HoldsItem && !Footprint.Of(cell).All(places.Contains)) is { } big)
        {
            return $"the {big.itemType} at {Place(big)} overhangs the board";
        }

        // The rows that wait off the board come in apart from it, so they share no cell with it.
        var (onBoard, waiting) = (board.FindAll(cell => cell.HoldsItem), level.Cells.FindAll(cell => !cell.isValid && cell.HoldsItem));
        if ((FindSharedCell(onBoard) ?? FindSharedCell(waiting)) is { } shared)
        {
            return shared;
        }

        return onBoard.Concat(waiting).FirstOrDefault(cell => !HasItsColor(cell)) is { } colourless
            ? $"the {colourless.itemType} at {Place(colourless)} has no cube colour"
            : null;
    }

    /// <summary>What the editor could not have written, beyond what the board cannot hold.</summary>
    private static IEnumerable<string> EditorFaults(LevelFile level)
    {
        foreach (var stray in level.Cells.Where(cell => !LevelContents.Window.Contains(cell.x, cell.y) && !IsOffGrid(cell)))
        {
            yield return $"the cell {Place(stray)} is outside the editable window";
        }

        foreach (string value in level.Cells.Where(HasItsColor).SelectMany(ValueFaults).Concat(PlacementFaults(level)))
        {
            yield return value;
        }

        // The board would skip such an item, or take it in part; the editor does not paint one.
        foreach (string waiting in WaitingFaults(level, level.BoardCells()))
        {
            yield return waiting;
        }

        // Each entrance on the board needs its exit there, and each exit its entrance.
        var board = level.BoardCells();
        var tags = board.Select(cell => cell.tpTag).ToHashSet();
        foreach (var gate in board.Where(cell => cell.tpTag != ETpTag.none).DistinctBy(cell => cell.tpTag))
        {
            bool isEntrance = Utils.ETpTagToTpType(gate.tpTag) == ETpType.tpIn;
            if (!tags.Contains(isEntrance ? gate.tpTag + 1 : gate.tpTag - 1))
            {
                yield return $"the gate {gate.tpTag} at {Place(gate)} has no {(isEntrance ? "exit" : "entrance")}";
            }
        }

        foreach (string goal in GoalFaults(level))
        {
            yield return goal;
        }
    }

    private static string Place(EditorCellInfo cell) => Place(cell.Position);

    private static string Place(CoordinateInfo place) => FormattableString.Invariant($"({place.x}, {place.y})");

    /// <summary>Names two items that cover one cell, as a big rocket and what stands in its second cell.</summary>
    private static string? FindSharedCell(List<EditorCellInfo> items) => FindSharedCell(items, Footprint.Of);

    /// <summary>Names two items whose places, as <paramref name="placesOf"/> gives them, share a cell.</summary>
    private static string? FindSharedCell(List<EditorCellInfo> items, Func<EditorCellInfo, Footprint> placesOf)
    {
        Dictionary<CoordinateInfo, EditorCellInfo> covered = [];
        foreach (var item in items)
        {
            foreach (var place in placesOf(item))
            {
                if (!covered.TryAdd(place, item))
                {
                    var first = covered[place];
                    return $"two items share the cell {Place(place)}: the {first.itemType} at {Place(first)} and the {item.itemType} at {Place(item)}";
                }
            }
        }

        return null;
    }

    private static bool IsOffGrid(EditorCellInfo cell) => cell.isValid && !GamePlay.IsInGrid(cell.x, cell.y);

    // These are drawn, and charged or matched, by their cube colour; the loader settles "any colour" for the first four.
    private static bool HasItsColor(EditorCellInfo cell) => cell.itemType switch
    {
        EItemType.cube or EItemType.colorBall or EItemType.timeBomb or EItemType.magicPotion =>
            cell.color.IsCubeColor() || cell.color == EColorType.autoMax,
        EItemType.big_rocket or EItemType.colorChange_3_3 => cell.color.IsCubeColor(),
        _ => true,
    };

    private static bool IsInGateLoop(EditorCellInfo start, List<EditorCellInfo> board)
    {
        HashSet<ETpTag> passed = [];
        var gate = start;
        while (gate is not null && Utils.ETpTagToTpType(gate.tpTag) == ETpType.tpIn)
        {
            if (!passed.Add(gate.tpTag))
            {
                return true;
            }

            var exit = board.Find(cell => cell.tpTag == gate.tpTag + 1);
            gate = board
                .Where(cell => cell.x == exit?.x && cell.y < exit.y && Utils.ETpTagToTpType(cell.tpTag) != ETpType.none)
                .MaxBy(cell => cell.y);
        }

        return false;
    }
}
