namespace Tumblecube.Game;

// Where a file parts from what the editor writes when it opens the file and saves it.
public static partial class LevelLoader
{
    private static string RoundTripFault(byte[] bytes, LevelFile read, byte[] written, LevelFile saved) =>
        CellFault(read, saved) ?? TextFault(read, saved) ?? ScoreFault(read) ?? EditorRoundTrip.Otherwise(bytes, written);

    /// <summary>The editor marks a board cell 1 and any other 0; the game reads every other mark as "off the board".</summary>
    private static string? MarkFault(byte[] bytes, LevelFile read)
    {
        var marks = read.Layout!.BoardMarks;
        for (int i = 0; i < marks.Count; i++)
        {
            if (bytes[marks[i]] is > 1 and var mark)
            {
                return FormattableString.Invariant($"the cell {Place(read.Cells[i])} has the board mark {mark}, not 0 or 1");
            }
        }

        return null;
    }

    private static string? CellFault(LevelFile read, LevelFile saved)
    {
        HashSet<CoordinateInfo> places = [];
        if (read.Cells.Find(cell => !places.Add(cell.Position)) is { } twice)
        {
            return $"the cell {Place(twice)} has more than one record";
        }

        // A stored cell that the editor wipes lies beside the board's columns, which the values rule has refused already.
        var kept = saved.Cells.Select(cell => cell.Position).ToHashSet();
        if (read.Cells.Find(cell => !kept.Contains(cell.Position) && !LevelDraft.IsStored(cell)) is { } lost)
        {
            return $"the editor would not store the cell {Place(lost)}, which holds nothing that it stores";
        }

        int misplaced = read.Cells.Select(cell => cell.Position).Zip(saved.Cells, (place, own) => place == own.Position).ToList().IndexOf(false);
        return misplaced >= 0 ? $"its cells are not in the editor's order at {Place(read.Cells[misplaced])}" : null;
    }

    private static string? TextFault(LevelFile read, LevelFile saved) =>
        Differs(read.Layout!.TargetText, LevelLines.Format(saved.Targets), "target")
        ?? Differs(read.Layout.RefillText, LevelLines.Format(saved.Drops), "refill");

    private static string? Differs(string text, string own, string role)
    {
        int from = text.AsSpan().CommonPrefixLength(own);
        return (from < text.Length, from < own.Length) switch
        {
            (false, false) => null,
            (false, true) => $"its {role} text stops where the editor goes on with \"{LevelLines.Excerpt(own, from)}\"",
            _ => $"its {role} text is not as the editor writes it, from \"{LevelLines.Excerpt(text, from)}\"",
        };
    }

    private static string? ScoreFault(LevelFile read) => read.Star1 == read.Star3 && read.Star2 == read.Star3
        ? null
        : FormattableString.Invariant($"its scores {read.Star1}, {read.Star2} and {read.Star3} are not the one total score that the editor writes");
}
