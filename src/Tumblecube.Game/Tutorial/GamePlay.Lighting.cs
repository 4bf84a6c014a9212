/*
 * Tints the board's views and switches their tappable flag, for the whole board or for one place,
 * and tells whether a tap could still do anything. The setters write straight to the views and
 * keep no earlier state, so undoing them takes another call. AnyOpenCellAcceptsTap reads the flag
 * that the collider setters write, and leaves the rule for a single cell to AcceptsTap.
 */
namespace Tumblecube.Game;

// How guides darken the board and close its cells to taps. A place without a cell is skipped.
public sealed partial class GamePlay
{
    public void SetAllCellCollider(bool bOpen) => mCell_ElementList.ForEach(view => view?.IsTappable = bOpen);

    public void SetAllCellColor(Color color) => mCell_ElementList.ForEach(view => Utils.SetSpriteColor(view?.Node, color));

    public void SetAllItemColor(Color color) => mItem_ElementList.ForEach(view => Utils.SetSpriteColor(view?.Node, color));

    public void SetOneCellCollider(CoordinateInfo place, bool bOpen) => CellViewAt(place)?.IsTappable = bOpen;

    public void SetOneCellBubbleColor(CoordinateInfo place, Color color) => Utils.SetSpriteColor(CellViewAt(place)?.mQiPao, color);

    public void SetOneCellCageColor(CoordinateInfo place, Color color)
    {
        var view = CellViewAt(place);
        Utils.SetSpriteColor(view?.mCage_1, color);
        Utils.SetSpriteColor(view?.mCage_2, color);
    }

    public void SetOneItemColor(CoordinateInfo place, Color color) =>
        Utils.SetSpriteColor(ViewAt(CellAt(place)?.itemIndex ?? NullNum)?.Node, color);

    /// <summary>Whether a tap on some open cell would make a move or, with a booster armed, use it.</summary>
    public bool AnyOpenCellAcceptsTap()
    {
        foreach (var cell in cells)
        {
            if (ViewOf(cell) is { IsTappable: true } && AcceptsTap(cell))
            {
                return true;
            }
        }

        return false;
    }

    private CellElement? CellViewAt(CoordinateInfo place) => CellAt(place) is { } cell ? ViewOf(cell) : null;

    /// <summary>
    /// A cell with a layer passes a null item, so it accepts only the rocket or the hammer. The
    /// booster arms come first; with none of them matching, a prop accepts a tap alone, but a cube
    /// needs a group of at least 2.
    /// </summary>
    private bool AcceptsTap(CellInfo cell) => (status.usingPropStatus, cell.HasLayer ? null : SettledItemIn(cell)) switch
    {
        (EUsingProp.rocket_cross, _) => true,
        (EUsingProp.hammer, var free) => cell.HasLayer || free is not null,
        (EUsingProp.ferrisWheel, var free) => free?.itemType == EItemType.cube,
        (_, { } free) => IsProp(free.itemType) || (free.itemType == EItemType.cube && GetItemsInSameGroup(free.index)?.Count > 1),
        _ => false,
    };
}
