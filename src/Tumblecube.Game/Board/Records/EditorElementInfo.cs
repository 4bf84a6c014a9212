namespace Tumblecube.Game;

/// <summary>One tool of the palette: an item, a layer, a gate, the cell tool or, with nothing set, the eraser.</summary>
/// <param name="type">The kind of item or layer.</param>
/// <param name="HP">The hit points of an item, or the strength of a layer.</param>
/// <param name="strName">The label under the card's picture.</param>
public sealed record EditorElementInfo(EItemType type, byte HP = 1, string strName = "")
{
    /// <summary>The place in the palette.</summary>
    public int id { get; init; }

    /// <summary>Whether this is the tool that adds and removes board cells.</summary>
    public bool editCell { get; init; }

    public ETpTag tpTag { get; init; }

    /// <summary><see cref="EColorType.autoMax"/> leaves the colour to chance.</summary>
    public EColorType color { get; init; }

    public EDir dir { get; init; }

    public ERocketType rocketType { get; init; }

    public EOpenStatus openStatus { get; init; }

    /// <summary>The side of the square of cells that the item covers.</summary>
    public byte size { get; init; } = 1;

    /// <summary>The card's sprite; null for the picture that the item has in a cell.</summary>
    public string? icon { get; init; }

    /// <summary>
    /// Puts this tool's item into a cell that has been cleared for it, as the editor paints it: an item of one cell also takes
    /// the tool's direction and states, and a time bomb the counter given; a big item keeps what the cell had of these.
    /// </summary>
    public void PutItem(EditorCellInfo cell, byte timeBombNum)
    {
        (cell.itemType, cell.color, cell.hp, cell.itemSize) = (type, color, HP, size);
        if (size == 1)
        {
            (cell.dir, cell.openStatus, cell.rocketType) = (dir, openStatus, rocketType);
            cell.timeBombNum = type == EItemType.timeBomb ? timeBombNum : default;
        }
    }

    /// <summary>The cells that this tool's item covers with its anchor at a place: a big rocket lies along its direction.</summary>
    public Footprint BlockAt(CoordinateInfo anchor) =>
        Footprint.Of(new EditorCellInfo(anchor.x, anchor.y) { itemType = type, itemSize = size, dir = dir });

    /// <summary>Gives a cell this tool's layer of cage, chains, grass or chain net, at the tool's strength.</summary>
    public void PutLayer(EditorCellInfo cell)
    {
        switch (type)
        {
            case EItemType.cage:
                cell.hasCage = HP;
                break;
            case EItemType.chains:
                cell.chains = HP;
                break;
            case EItemType.grass:
                cell.grass = HP;
                break;
            case EItemType.chainNet:
                cell.chainNet = HP;
                break;
        }
    }
}
