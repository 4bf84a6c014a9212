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
        if (board.Find(cell => cell.itemType != EItemType.none && !Footprint.Of(cell).All(places.Contains)) is { } big)
        {
            return $"the {big.itemType} at {Place(big)} overhangs the board";
        }

        if (board.Find(cell => IsInGateLoop(cell, board)) is { } gate)
        {
            return $"the gate at {Place(gate)} leads into a loop";
        }

        return level.Drops.Sum(drop => Math.Max(0L, drop.num)) >= int.MaxValue ? "its refill weights are too large" : null;
    }

    private static string Place(EditorCellInfo cell) => FormattableString.Invariant($"({cell.x}, {cell.y})");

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
