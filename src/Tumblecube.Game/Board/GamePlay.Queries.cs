namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    /// <summary>The kinds of special piece, weakest first.</summary>
    public static IReadOnlyList<EItemType> PieceKinds { get; } = [EItemType.rocket, EItemType.bomb, EItemType.colorBall];

    /// <summary>The items on the board, by index. Items may be added and removed while this is walked.</summary>
    public LiveItems Items { get; } = new();

    public static bool IsProp(EItemType type) => type is EItemType.rocket or EItemType.bomb or EItemType.colorBall;

    /// <summary>The cell at a place, or null; any place may be asked for.</summary>
    public CellInfo? CellAt(int x, int y) => IsInGrid(x, y) ? mCellData[x, y] : null;

    /// <inheritdoc cref="CellAt(int, int)"/>
    public CellInfo? CellAt(CoordinateInfo place) => CellAt(place.x, place.y);

    /// <summary>The cell of an item that is, or was, on the board.</summary>
    public CellInfo CellOf(ItemInfo item) => RequireCell(item.Position);

    /// <summary>The item that covers a place, or null.</summary>
    public ItemInfo? ItemAt(int x, int y) => CellAt(x, y) is { } cell ? ItemIn(cell) : null;

    /// <summary>The item that covers a cell, or null.</summary>
    public ItemInfo? ItemIn(CellInfo cell) => GetOneItemData(cell.itemIndex);

    /// <summary>The item at an index; null when it is gone or there never was one.</summary>
    public ItemInfo? GetOneItemData(int index) => index >= 0 && index < mItemData.Count ? mItemData[index] : null;

    public ItemBaseClass? ViewOf(ItemInfo item) => ViewAt(item.index);

    public CellElement? ViewOf(CellInfo cell) => mCell_ElementList.ElementAtOrDefault(cell.cellIndex);

    public bool CellHasItem(int x, int y) => CellAt(x, y) is { itemIndex: not NullNum };

    public bool GetItemPosInfo(int index, out CoordinateInfo info)
    {
        var item = GetOneItemData(index);
        info = item?.Position ?? default;
        return item is not null;
    }

    public ETpType GetCellTpType(CoordinateInfo pos) => CellAt(pos)?.tpType ?? ETpType.none;

    public bool IsTopEdge(int x, int y) => x is >= 0 and < GridSize && mEdgeInfo.topLine[x] == y;

    /// <summary>A new list of the items of a kind, by index.</summary>
    /// <param name="includeCage">Whether to take items under a cage, grass or a net.</param>
    public List<ItemInfo> GetItemsByType(EItemType type, bool includeDrop, bool includeCage, bool includeChain) =>
    [
        .. Items.Where(item => item.itemType == type && (includeDrop || !item.isDropping) && IsReachable(item, includeCage, includeChain)),
    ];

    /// <summary>A new list of the items of a kind that lie under nothing but perhaps a bubble.</summary>
    public List<ItemInfo> BareItems(EItemType type, bool includeDrop) =>
        GetItemsByType(type, includeDrop, includeCage: false, includeChain: false);

    /// <summary>A new list of the cubes of a colour, falling ones included.</summary>
    public List<ItemInfo> GetCubesByColor(EColorType color, bool includeCage, bool includeChain) =>
        GetItemsByType(EItemType.cube, includeDrop: true, includeCage, includeChain).FindAll(cube => cube.colorType == color);

    /// <param name="includeAll">Whether falling items count.</param>
    public int GetItemsNumByType(EItemType type, bool includeAll)
    {
        int count = 0;
        foreach (var item in Items)
        {
            if (item.itemType == type && (includeAll || !item.isDropping))
            {
                count++;
            }
        }

        return count;
    }

    private ItemBaseClass? ViewAt(int index) => index >= 0 && index < mItem_ElementList.Count ? mItem_ElementList[index] : null;

    private CellInfo RequireCell(CoordinateInfo place) =>
        CellAt(place) ?? throw new InvalidOperationException($"The board has no cell at ({place.x}, {place.y}).");

    private bool IsReachable(ItemInfo item, bool includeCage, bool includeChain)
    {
        var cell = CellOf(item);
        return (includeCage || !cell.IsCovered) && (includeChain || cell.chains <= 0);
    }

    private List<ItemInfo> GetUnchainedItems(EItemType type) =>
        GetItemsByType(type, includeDrop: true, includeCage: true, includeChain: false);
}
