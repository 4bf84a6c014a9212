/*
 * Turns pointer input into changes of the level draft. EditScene runs once a frame, decides
 * whether the drag may paint, finds the cell under the pointer and hands it to Apply, which picks
 * the action from the selected tool. The drag's state lives in mOpType, mLastPos and
 * dragBelongsToInterface, so one gesture keeps one meaning across frames.
 */
namespace Tumblecube.Game;

// What the pointer does to the cells.
public sealed partial class SceneEditor
{
    /// <summary>The cell last touched in this drag; at rest, a place that cannot be edited.</summary>
    private CoordinateInfo mLastPos;
    private EOpType mOpType;
    private bool dragBelongsToInterface;

    /// <summary>What the cell tool does for the length of one drag.</summary>
    private enum EOpType
    {
        none,
        add,
        delete,
    }

    /// <summary>The palette entry that the pointer paints with, if any.</summary>
    public EditorElementInfo? mSelectElement { get; set; }

    public bool CanPutItemAtThePos(CoordinateInfo pos) => mEditorLevelInfo.HasGround(this[pos.x, pos.y]);

    /// <summary>Removes a cell's item, or the whole big item that covers the cell.</summary>
    public void ClearCell(int x, int y) => draft.ClearCell(x, y);

    /// <summary>Takes a cell off the board, with all that it holds but its gate.</summary>
    public void DeleteCell(int x, int y) => draft.DeleteCell(x, y);

    private void EditScene()
    {
        var input = Input.Current;
        if (input.PointerPressed)
        {
            // Decided only at the press and kept until the next one, so a drag that began on a
            // panel does not paint after it slides onto the board.
            dragBelongsToInterface = IsPointerOverUIObject();
        }

        if (mSelectElement is not { } tool || dragBelongsToInterface || IsPointerOverUIObject())
        {
            return;
        }

        if (input.PointerHeld && CellUnder(input.PointerPosition) is { } cell)
        {
            // The first cell settles the whole drag: starting on a board cell deletes, starting on
            // a blank one adds. Choosing again at each cell would make a drag over mixed cells
            // toggle them.
            if (input.PointerPressed && tool.editCell)
            {
                mOpType = cell.isValid ? EOpType.delete : EOpType.add;
                LogManager.Log(cell.isValid ? "删除" : "添加");
            }

            // Applies the tool once on entering a cell, not on each frame of holding. Without this
            // the eraser would strip a stack of layers while the pointer rests.
            if (cell.Position != mLastPos)
            {
                mLastPos = cell.Position;
                Apply(tool, cell);
            }
        }

        if (input.PointerReleased)
        {
            (mOpType, mLastPos) = (EOpType.none, default);
            LogManager.Log("编辑器，鼠标抬起");
        }
    }

    private EditorCellInfo? CellUnder(Vector2 screenPoint)
    {
        var place = mGameCamera.ScreenToWorld(screenPoint) / GamePlay.Scale_X;
        // The cast drops the fraction, so a place at 50.7, 12.3 belongs to cell 50, 12.
        var (x, y) = ((int)place.X, (int)place.Y);
        return LevelDraft.IsOutOfRange(x, y) ? null : this[x, y];
    }

    private void Apply(EditorElementInfo tool, EditorCellInfo cell)
    {
        // The order of the cases matters. Cell tools come first whatever their type, and a bubble
        // needs only a board cell. The case that does nothing then stops bubbles off the board and
        // places without ground, so the cases after it can rely on ground.
        switch (tool.type)
        {
            case var _ when tool.editCell:
                Reshape(cell);
                break;
            case EItemType.none:
                MarkOrErase(tool.tpTag, cell);
                LogManager.Log($"{cell.x} {cell.y}");
                break;
            case EItemType.bubble when cell.isValid:
                cell.hasBubble = 1;
                break;
            case var kind when kind == EItemType.bubble || !CanPutItemAtThePos(cell.Position):
                break;
            case EItemType.cage or EItemType.chains or EItemType.grass or EItemType.chainNet:
                tool.PutLayer(cell);
                break;
            // The anchor is already in range, so testing the opposite corner is enough: size 3 at
            // 50, 20 reaches 52, 22. A block that fails either test is ignored and leaves the
            // cells as they were.
            case var _ when !LevelDraft.IsOutOfRange(cell.x + tool.size - 1, cell.y + tool.size - 1)
                && EditorLevelInfo.ComesInWhole(mEditorLevelInfo.cellBorder, tool.BlockAt(cell.Position)):
                PutItem(tool, cell);
                break;
        }
    }

    private void Reshape(EditorCellInfo cell)
    {
        if (mOpType == EOpType.delete)
        {
            DeleteCell(cell.x, cell.y);
        }

        // Only an adding drag sets the flag; otherwise the cell keeps the value it has by now.
        cell.isValid |= mOpType == EOpType.add;
    }

    /// <summary>Puts a gate on a board cell or, given none, peels off the cell's topmost layer.</summary>
    private void MarkOrErase(ETpTag gate, EditorCellInfo cell)
    {
        // The first match wins, so each touch removes one layer. A cell with a cage and grass over
        // an item takes three touches: cage, grass, then item. A gate tool stops at the first case
        // even off the board, where it changes nothing, and so never erases.
        switch (cell)
        {
            case var _ when gate != ETpTag.none:
                cell.tpTag = cell.isValid ? gate : cell.tpTag;
                break;
            case { tpTag: not ETpTag.none }:
                cell.tpTag = ETpTag.none;
                break;
            case { hasBubble: > 0 }:
                cell.hasBubble = 0;
                break;
            case { hasCage: > 0 }:
                cell.hasCage = 0;
                break;
            case { chains: > 0 }:
                cell.chains = 0;
                break;
            case { grass: > 0 }:
                cell.grass = 0;
                break;
            case { chainNet: > 0 }:
                cell.chainNet = 0;
                break;
            default:
                ClearCell(cell.x, cell.y);
                break;
        }
    }

    private void PutItem(EditorElementInfo tool, EditorCellInfo anchor)
    {
        // Each covered cell is cleared first, because a big item may overlap the new block only in
        // part and has to go as a whole. Size 2 clears four cells.
        foreach (var (x, y) in new Footprint(anchor.Position, tool.size, tool.size))
        {
            ClearCell(x, y);
        }

        tool.PutItem(anchor, timeBombNum);
        if (tool.size > 1)
        {
            draft.MarkBlock(anchor, anchor.Position);
        }
    }
}
