namespace Tumblecube.Game;

/// <summary>One cell of the board, with the layers that lie on it.</summary>
public sealed class CellInfo
{
    public int x, y;

    /// <summary>1 while a bubble covers the cell.</summary>
    public byte hasBubble;

    /// <summary>The hits left on each layer; 0 where the cell has none.</summary>
    public int cage, chains, grass, chainNet;

    /// <summary>An item fell out of this cell's grass or net during the running pass.</summary>
    public bool grass_shake, chain_net_shake;

    /// <summary>The last frame in which the layers ignore hits.</summary>
    public int invincibleFrame;

    public ETpTag tpTag;
    public ETpType tpType;

    /// <summary>For an entrance, the cell of its exit.</summary>
    public CoordinateInfo tpDestPos;

    // The item that the level file places here. Play does not keep these up to date.
    public EItemType itemType;
    public EColorType color;
    public EDir dir;
    public ERocketType rocketType;
    public EOpenStatus openStatus;
    public int timeBombNum;
    public int hp;
    public int itemSize = 1;

    /// <summary>The place of the cell's view in the board's list.</summary>
    public int cellIndex = GamePlay.NullNum;

    /// <summary>The item that covers the cell, or -1.</summary>
    public int itemIndex = GamePlay.NullNum;

    /// <summary>The number of holds that keep falling items out; the cell is open at 0.</summary>
    public int canDropIn;

    /// <summary>A moving item claimed the cell at the end of the last turn.</summary>
    public bool beReserved;

    public CoordinateInfo Position => new(x, y);

    /// <summary>Whether a cage, grass or a net keeps the item out of every group.</summary>
    public bool IsCovered => cage > 0 || grass > 0 || chainNet > 0;

    /// <summary>Whether any layer, chains included, takes a hit in the item's place.</summary>
    public bool HasLayer => IsCovered || chains > 0;

    /// <summary>Whether a cage or chains stop items from falling in or out.</summary>
    public bool IsLocked => cage > 0 || chains > 0;

    /// <summary>Whether a falling item may enter now.</summary>
    public bool IsFree => itemIndex == GamePlay.NullNum && canDropIn == 0 && !IsLocked;
}
