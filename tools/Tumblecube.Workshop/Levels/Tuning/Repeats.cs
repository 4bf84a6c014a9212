namespace Tumblecube.Workshop;

/// <summary>Finds the levels that a player would feel they had just seen.</summary>
public static class Repeats
{
    /// <summary>The numbers of the composed levels that have an earlier level's layout, or a neighbour's shape.</summary>
    /// <param name="levels">From the first level on.</param>
    public static List<int> Find(IReadOnlyList<LevelFile> levels)
    {
        string[] shapes = [.. levels.Select(level => Describe(level, cell => $"{cell.tpTag}"))];
        HashSet<string> layouts = [];
        List<int> repeats = [];
        foreach (var (index, level) in levels.Index())
        {
            int number = index + 1;
            bool isNew = layouts.Add(Describe(level, cell => $"{cell.itemType} {LevelRules.HasLayer(cell)} {cell.tpTag}"));
            bool echoes = shapes.ElementAtOrDefault(index - 1) == shapes[index]
                || (Syllabus.IsHandMade(number + 1) && shapes.ElementAtOrDefault(index + 1) == shapes[index]);
            if ((!isNew || echoes) && !Syllabus.IsHandMade(number))
            {
                repeats.Add(number);
            }
        }

        return repeats;
    }

    private static string Describe(LevelFile level, Func<EditorCellInfo, string> describe) =>
        string.Join(';', level.Cells.Where(cell => cell.isValid).Select(cell => $"{cell.x} {cell.y} {describe(cell)}"));
}
