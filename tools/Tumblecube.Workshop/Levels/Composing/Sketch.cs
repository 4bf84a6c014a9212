namespace Tumblecube.Workshop;

/// <summary>A board being composed, with its lower left place at (0, 0). It starts as cubes of any colour.</summary>
internal sealed class Sketch
{
    private static readonly EditorCellInfo AnyCube = CellText.Parse("?");

    private readonly Dictionary<CoordinateInfo, EditorCellInfo> cells;

    /// <param name="shape">A small letter in it is a gate's entrance, and the same capital its exit.</param>
    public Sketch(Pattern shape)
    {
        (Width, Height) = (shape.Width, shape.Height);
        cells = shape.Marks.ToDictionary(
            place => place, place => AnyCube with { x = place.x, y = place.y, tpTag = Gate(shape[place.x, place.y]) });
        Paths = DropPaths.Of(cells.Values);
    }

    public int Width { get; }

    public int Height { get; }

    public IReadOnlyCollection<EditorCellInfo> Cells => cells.Values;

    public List<List<EditorCellInfo>> Paths { get; }

    public EditorCellInfo? this[CoordinateInfo place] => cells.GetValueOrDefault(place);

    public static bool IsBareCube(EditorCellInfo? cell) =>
        cell is { itemType: EItemType.cube, hasCage: 0, chains: 0, grass: 0, chainNet: 0 };

    /// <summary>Where the like of a thing of this width stands on the other side.</summary>
    public CoordinateInfo Mirror(CoordinateInfo place, int width = 1) => place with { x = Width - width - place.x };

    /// <summary>0 for the middle column or columns, and growing to both sides.</summary>
    public int Spread(CoordinateInfo place, int width = 1) => Math.Abs(place.x - Mirror(place, width).x) / 2;

    /// <summary>Stands an item on its lower left cell, and empties the others that it covers. Layers and gates stay.</summary>
    public void Put(CoordinateInfo anchor, EditorCellInfo item)
    {
        foreach (var place in Footprint.Of(item with { x = anchor.x, y = anchor.y }))
        {
            var (cell, source) = (cells[place], place == anchor ? item : new EditorCellInfo());
            (cell.itemType, cell.color, cell.hp, cell.itemSize) = (source.itemType, source.color, source.hp, source.itemSize);
            (cell.dir, cell.openStatus) = (source.dir, source.openStatus);
            (cell.timeBombNum, cell.rocketType) = (source.timeBombNum, source.rocketType);
        }
    }

    /// <summary>The cubes on each path that refills reach before anything is cleared.</summary>
    public IEnumerable<int> FedDepths() => Paths.Select(path => path
        .TakeWhile(cell => cell is { hasCage: 0, chains: 0 } && Utils.GetItemInfo(cell.itemType).canDrop)
        .Count(IsBareCube));

    private static ETpTag Gate(char mark) => mark switch
    {
        >= 'a' and <= 'i' => ETpTag.in_1 + (2 * (mark - 'a')),
        >= 'A' and <= 'I' => ETpTag.out_1 + (2 * (mark - 'A')),
        _ => ETpTag.none,
    };
}
