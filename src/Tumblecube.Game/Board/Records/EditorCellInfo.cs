namespace Tumblecube.Game;

/// <summary>A cell as a level file stores it.</summary>
public sealed record EditorCellInfo
{
    public int x, y;

    /// <summary>False for a place above or below the board, which holds an item waiting to come in, or only layers.</summary>
    public bool isValid = true;

    public ETpTag tpTag;

    /// <summary>1 when a bubble covers the cell.</summary>
    public byte hasBubble;

    /// <summary>The hits that the cage and the chains take; 0 for none.</summary>
    public byte hasCage, chains;

    /// <summary>The hits that the grass and the net take; 0 for none.</summary>
    public int grass, chainNet;

    public EItemType itemType;
    public EColorType color;
    public EDir dir;
    public ERocketType rocketType;
    public EOpenStatus openStatus;
    public byte hp = 1;
    public byte timeBombNum;
    public byte itemSize = 1;

    /// <summary>In the editor, the anchor of the big item that covers this cell. It is never stored.</summary>
    public CoordinateInfo bigItemPos;

    public EditorCellInfo(int x = 0, int y = 0) => (this.x, this.y) = (x, y);

    public CoordinateInfo Position => new(x, y);

    public bool HoldsItem => itemType != EItemType.none;
}
