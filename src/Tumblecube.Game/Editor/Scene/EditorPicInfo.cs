namespace Tumblecube.Game;

/// <summary>How the editor pictures an item: a sprite, its scale, and its offset from the middle of the item's cells.</summary>
public readonly record struct EditorPicInfo(string strIconName, float scale = 1, float offset_y = 0)
{
    private const float CellPixels = GamePlay.Scale_X * Camera.PixelsPerUnit;

    /// <summary>How much of its cells a picture fills at least and at most, whatever size its sprite was drawn at.</summary>
    private const float LeastFill = 0.86f, MostFill = 1.06f;

    /// <summary>Gives an image the picture of a cell's item, and places it from the cell's lower left corner.</summary>
    /// <param name="image">The image, which is hidden when the cell has no item.</param>
    /// <param name="cell">The cell.</param>
    /// <param name="pitch">The side of a cell in the image's space.</param>
    /// <param name="offsetUnit">What an offset of 1 is in that space.</param>
    /// <param name="drawn">What the image showed until now, if anything.</param>
    public static void Show(Image image, EditorCellInfo cell, float pitch, float offsetUnit, EditorCellInfo? drawn = null)
    {
        // A big rocket that points nowhere has no picture of its own. One that has just lost its direction is left with the
        // picture that it had; any other item's picture would be a lie.
        if (cell is { itemType: EItemType.big_rocket, dir: not (>= EDir.up and <= EDir.left) }
            && drawn is { itemType: EItemType.big_rocket } && drawn.color == cell.color)
        {
            image.Node.SetActive(true);
            return;
        }

        var picture = CardEditElement.GetPictureName(cell);
        var block = Footprint.Of(cell);
        var node = image.Node.SetActive(cell.itemType != EItemType.none).SetScale(picture.scale);
        node.MoveTo(block.Width * pitch / 2, (block.Height * pitch / 2) + (picture.offset_y * offsetUnit));
        image.Sprite = IconContainer.Instance.GetResource(picture.strIconName);
        if (image.Sprite is { Size: var size })
        {
            float fill = Math.Max(size.X / block.Width, size.Y / block.Height) * picture.scale / CellPixels;
            node.Size = size * Math.Clamp(fill, LeastFill, MostFill) / fill;
        }
    }
}
