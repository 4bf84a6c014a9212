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
}
