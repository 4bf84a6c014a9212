/*
 * Draws the scene editor's cells and lets a click light or darken each one. OnCreate builds
 * everything once and scales it to the room; a click goes to the window's SelectOne, after which
 * all cells are redrawn from white_item_list, the only record of what is lit. Hiding destroys the
 * node, so whoever shows a board must add a new one.
 */
namespace Tumblecube.Game;

/// <summary>The board as it is now, fitted into a room, with a toggle on each cell. It is built for one showing.</summary>
internal sealed class GuideBoard(EditorGuideWindow window, Vector2 room) : Component
{
    private const float Pitch = 76;

    private static readonly BoxStyle Shade = BoxStyle.Flat(Palette.Night.WithAlpha(0.62f));
    private static readonly BoxStyle Ring = new(Color.Clear, Color.Clear, 14) { Border = Color.White, BorderWidth = 4 };

    private readonly List<(CoordinateInfo Place, Node Select, Node Black)> mElementList = [];

    protected override void OnCreate()
    {
        var editor = SceneEditor.Instance;
        var box = editor.mEditorLevelInfo.cellBorder;
        // The smaller ratio keeps the whole board inside, and the cap of 1 keeps a small board
        // from growing. In a room of 690, a Width of 10 takes 760 and gives about 0.91.
        var fit = room / (new Vector2(box.Width, box.Height) * Pitch);
        Node.SetScale(Math.Min(1, Math.Min(fit.X, fit.Y)));

        // A cell spans x to x + 1 pitches, hence the + 1. With xMin 2 and xMax 4 the middle lies
        // at 3.5 * 76 = 266, so the origin moves to -266.
        var origin = new Vector2(box.xMin + box.xMax + 1, box.yMin + box.yMax + 1) * -Pitch / 2;
        var ground = Node.AddChild("ground", origin.X, origin.Y);
        var items = Node.AddChild("items", origin.X, origin.Y);
        var toggles = Node.AddChild("toggles", origin.X, origin.Y);
        foreach (var cell in editor.BoardCells)
        {
            var (x, y) = (cell.x * Pitch, cell.y * Pitch);
            ground.AddImage("cell_tile", x + (Pitch / 2), y + (Pitch / 2));
            EditorPicInfo.Show(items.AddChild("item", x, y).AddEmptyImage(), cell, Pitch, offsetUnit: Pitch);
            AddToggle(toggles.AddChild($"{cell.x} {cell.y}", x + (Pitch / 2), y + (Pitch / 2)), cell.Position);
        }

        RefreshElement();
    }

    protected override void OnHide() => Node.Destroy();

    private void AddToggle(Node toggle, CoordinateInfo place)
    {
        toggle.Resize(Pitch, Pitch).OnClick(() =>
        {
            window.SelectOne(place);
            RefreshElement();
        });
        mElementList.Add((place, toggle.AddBox(Ring, 0, 0, Pitch, Pitch).Node, toggle.AddBox(Shade, 0, 0, Pitch, Pitch).Node));
    }

    private void RefreshElement()
    {
        foreach (var (place, select, black) in mElementList)
        {
            bool isLit = window.mData.white_item_list.Contains(place);
            select.SetActive(isLit);
            black.SetActive(!isLit);
        }
    }
}
