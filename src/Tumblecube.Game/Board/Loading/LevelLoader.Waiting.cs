namespace Tumblecube.Game;

// Items that wait off the board come in later, and only whole, onto board cells.
public static partial class LevelLoader
{
    /// <summary>
    /// What keeps a waiting item from coming in whole. Above the board a new item enters at the head cell of its column's
    /// path, one cell at a time, so only an item of one cell waits there, over a column that has a head. Below the board the
    /// rows scroll in four at a time onto the board's bottom four rows, so an item there lies within its four rows, lands
    /// on board cells, and waits under no rows that hold nothing, where scrolling stops.
    /// </summary>
    private static IEnumerable<string> WaitingFaults(LevelFile level, List<EditorCellInfo> board)
    {
        if (board.Count == 0)
        {
            yield break;
        }

        var places = board.ToDictionary(cell => cell.Position);
        var (bottom, top) = (board.Min(cell => cell.y), board.Max(cell => cell.y));
        var waiting = level.Cells.FindAll(cell => !cell.isValid);
        var bands = waiting.Where(cell => cell.y < bottom).Select(cell => BandOf(cell.y, bottom)).ToHashSet();
        foreach (var item in waiting.Where(cell => cell.HoldsItem))
        {
            string what = $"the {item.itemType} at {Place(item)}";
            var block = Footprint.Of(item);
            if (item.y > top)
            {
                if (block.Width * block.Height > 1)
                {
                    yield return $"{what} waits above the board, where items come in one cell at a time";
                }
                else if (board.Where(cell => cell.x == item.x).MaxBy(cell => cell.y) is not { } head || Utils.ETpTagToTpType(head.tpTag) == ETpType.tpOut)
                {
                    yield return $"{what} waits above a column that nothing drops into";
                }
            }
            else if (item.y < bottom)
            {
                int band = BandOf(item.y, bottom), rise = RowsInBand * (band + 1);
                if (item.y + block.Height - 1 > EditorLevelInfo.ScrollBandTop(bottom, item.y))
                {
                    yield return $"{what} reaches out of the {RowsInBand} rows that scroll in with it";
                }
                else if (FirstOffBoard(block, rise, places) is { } landing)
                {
                    yield return $"{what} would scroll in onto {Place(landing)}, where the board has no cell";
                }
                else if (Enumerable.Range(0, band).FirstOrDefault(earlier => !bands.Contains(earlier), -1) is >= 0 and var empty)
                {
                    yield return FormattableString.Invariant(
                        $"{what} waits below the rows {bottom - (RowsInBand * (empty + 1))} to {bottom - (RowsInBand * empty) - 1}, which hold nothing, so they never scroll in");
                }
            }
        }
    }

    private const int RowsInBand = EditorLevelInfo.RowsInScrollGroup;

    /// <summary>Which block of four rows below the board a row lies in, counting from the board down.</summary>
    private static int BandOf(int y, int bottom) => (bottom - 1 - y) / RowsInBand;

    private static CoordinateInfo? FirstOffBoard(Footprint block, int rise, Dictionary<CoordinateInfo, EditorCellInfo> board)
    {
        foreach (var (x, y) in block)
        {
            if (!board.ContainsKey(new CoordinateInfo(x, y + rise)))
            {
                return new CoordinateInfo(x, y + rise);
            }
        }

        return null;
    }
}
