/*
 * Fills one rectangle over the whole editable window, then rules it with thin upright and level
 * bars at cell distance.
 */
namespace Tumblecube.Game;

/// <summary>The squared paper under the editor's cards, which shows where cells can be added.</summary>
internal sealed class EditorGrid : Visual
{
    public static readonly Color Ground = Palette.Night;

    private const float Pitch = GamePlay.Scale_X * Camera.PixelsPerUnit;

    private static readonly Color Paper = Color.Hex(0x241548), Ruling = Color.Hex(0x33215f);

    /// <summary>
    /// One step below the ground order, so that the ground of the cells covers the paper.
    /// </summary>
    public EditorGrid() => SortOrder = CellElement.GroundOrder - 1;

    public override void Draw(Painter painter)
    {
        var cells = LevelContents.Window;
        var sheet = new Rect(cells.xMin * Pitch, cells.yMin * Pitch, cells.Width * Pitch, cells.Height * Pitch);
        painter.FillRect(sheet, Paper);
        // The bound is inclusive because n columns need n + 1 lines; the last one closes the right
        // edge.
        for (int column = 0; column <= cells.Width; column++)
        {
            painter.FillRect(sheet with { X = sheet.X + (column * Pitch) - 1, Width = 2 }, Ruling);
        }

        for (int row = 0; row <= cells.Height; row++)
        {
            painter.FillRect(sheet with { Y = sheet.Y + (row * Pitch) - 1, Height = 2 }, Ruling);
        }
    }
}
