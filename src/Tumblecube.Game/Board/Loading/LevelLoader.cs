namespace Tumblecube.Game;

/// <summary>Reads a level for play, and refuses one that the board cannot hold.</summary>
public static class LevelLoader
{
    /// <exception cref="InvalidDataException">The level is refused; the message says why.</exception>
    public static LevelFile Load(byte[]? bytes)
    {
        var level = LevelFile.Read(bytes ?? throw new InvalidDataException("the file is missing"));
        return FindFault(level) is { } fault ? throw new InvalidDataException(fault) : level;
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

    /// <summary>Why the board cannot hold a level, or null when it can.</summary>
    public static string? FindFault(LevelFile level)
    {
        var board = level.BoardCells();
        if (board.Count == 0)
        {
            return "it has no board cell";
        }

        if (board.Find(cell => !GamePlay.IsInGrid(cell.x, cell.y)) is { } stray)
        {
            return $"the board cell {Place(stray)} is outside the grid";
        }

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

        if (onBoard.Concat(waiting).FirstOrDefault(cell => !HasItsColor(cell)) is { } colourless)
        {
            return $"the {colourless.itemType} at {Place(colourless)} has no cube colour";
        }

        if (board.Find(cell => IsInGateLoop(cell, board)) is { } gate)
        {
            return $"the gate at {Place(gate)} leads into a loop";
        }

        return level.Drops.Sum(drop => Math.Max(0L, drop.num)) >= int.MaxValue ? "its refill weights are too large" : null;
    }

    private static string Place(EditorCellInfo cell) => Place(cell.Position);

    private static string Place(CoordinateInfo place) => FormattableString.Invariant($"({place.x}, {place.y})");

    /// <summary>Names two items that cover one cell, as a big rocket and what stands in its second cell.</summary>
    private static string? FindSharedCell(List<EditorCellInfo> items)
    {
        Dictionary<CoordinateInfo, EditorCellInfo> covered = [];
        foreach (var item in items)
        {
            foreach (var place in Footprint.Of(item))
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
