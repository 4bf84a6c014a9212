namespace Tumblecube.Workshop;

/// <summary>The routes along which items will fall through the cells of a level file.</summary>
internal static class DropPaths
{
    /// <summary>Each path from its head. The gates must not loop.</summary>
    public static List<List<EditorCellInfo>> Of(IEnumerable<EditorCellInfo> cells)
    {
        var board = cells.Where(cell => cell.isValid).OrderByDescending(cell => cell.y).ToList();
        var columns = board.ToLookup(cell => cell.x);
        return [.. columns.Select(column => column.First()).Where(head => !IsExit(head)).Select(head => Follow(head).ToList())];

        IEnumerable<EditorCellInfo> Follow(EditorCellInfo? cell)
        {
            while (cell is { } here)
            {
                yield return here;
                cell = Utils.ETpTagToTpType(here.tpTag) == ETpType.tpIn
                    ? board.Find(exit => exit.tpTag == here.tpTag + 1)
                    : columns[here.x].FirstOrDefault(below => below.y < here.y) is { } next && !IsExit(next) ? next : null;
            }
        }
    }

    private static bool IsExit(EditorCellInfo cell) => Utils.ETpTagToTpType(cell.tpTag) == ETpType.tpOut;
}
