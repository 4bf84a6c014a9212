namespace Tumblecube.Game;

// Putting items on the board, moving them and taking them off, with the grid and the lists kept in step.
public sealed partial class GamePlay
{
    /// <summary>Gives an item the next index, its cells and a view, which stands in the item's cell unless told otherwise.</summary>
    public ItemBaseClass AddItem(ItemInfo item, Vector3? viewPosition = null)
    {
        var view = CreateView(item, viewPosition ?? CellOrigin(item.x, item.y));
        item.index = mItemData.Count;
        mItemData.Add(item);
        Items.Add(item);
        mItem_ElementList.Add(view);
        Occupy(item);
        return view;
    }

    /// <summary>Takes an item off the board and destroys its view. It scores and counts for nothing.</summary>
    public void RemoveItem(ItemInfo item) => ReleaseItem(item)?.Node.Destroy();

    /// <summary>Takes an item off the board and hands over its view, which the caller must see to its end.</summary>
    public ItemBaseClass? ReleaseItem(ItemInfo item)
    {
        if (GetOneItemData(item.index) != item)
        {
            return null;
        }

        var view = ViewOf(item);
        Vacate(item);
        mItemData[item.index] = null;
        Items.Remove(item);
        mItem_ElementList[item.index] = null;
        return view;
    }

    public void RefreshItemElement(int index) => ViewAt(index)?.RefreshUI();

    /// <summary>Puts bread in a cell. Whatever was there is cleared, and counts.</summary>
    public void ReplaceCubeToBread(int x, int y) => ReplaceWithNewItem(x, y, EItemType.bread, canGroup: true);

    /// <summary>Grows a virus in a cell that the caller has emptied.</summary>
    public void CreateNewVirus(int x, int y)
    {
        var virus = Utils.GetItemInfo(EItemType.virus);
        virus.hitPoint = 1;
        virus.invincibleFrame = GameTime.Frame;
        PlaceOnPath(virus, new CoordinateInfo(x, y));
        AddItem(virus).ToShow();
    }

    public void BigRocketPowerAdd(int index)
    {
        GetOneItemData(index)?.rocketPower += 1;
        RefreshItemElement(index);
    }

    /// <summary>Sets the item in a cell wobbling for good, unless it is chained.</summary>
    public void CubeShake(int x, int y)
    {
        if (CellAt(x, y) is { chains: <= 0 } cell)
        {
            ViewAt(cell.itemIndex)?.ShakeLoop();
        }
    }

    public void SetPanda_2022_5_17_Status(EPanda_2022_5_17_Status mood)
    {
        foreach (var panda in mItem_ElementList.OfType<panda_2022_5_17>())
        {
            panda.SetStatus(mood);
        }
    }

    private void ReplaceWithNewItem(int x, int y, EItemType kind, bool canGroup)
    {
        if (CellAt(x, y) is null)
        {
            return;
        }

        if (ItemAt(x, y) is { } item)
        {
            Burst(item, counts: true);
            TryToDestroyBubble(x, y);
        }

        CreateNewProp(kind, EColorType.none, x, y, canGroup);
    }

    /// <summary>A kind without a picture still gets a view, because only a view can land a falling item.</summary>
    private ItemBaseClass CreateView(ItemInfo item, Vector3 position)
    {
        var node = GetItemTemplate(item, mContent, position) ?? ItemBaseClass.Blank.Create(mContent, position);
        var view = node.Require<ItemBaseClass>();
        view.SetData(item);
        return view;
    }

    /// <summary>Sends items to new cells all at once, so that they may trade places. The caller moves their views.</summary>
    private void Relocate(List<(ItemInfo Item, CoordinateInfo To)> moves)
    {
        foreach (var (item, _) in moves)
        {
            Vacate(item);
        }

        foreach (var (item, to) in moves)
        {
            PlaceOnPath(item, to);
            item.isDropping = true;
            Occupy(item);
        }
    }

    private void Occupy(ItemInfo item)
    {
        ReplaceIndex(item, NullNum, item.index);
        CellOf(item).itemIndex = item.index;
    }

    private void Vacate(ItemInfo item) => ReplaceIndex(item, item.index, NullNum);

    // A big item that drops in at a path's head may hang over the edge, or over a neighbour, whose cell it must leave alone.
    private void ReplaceIndex(ItemInfo item, int from, int to)
    {
        foreach (var place in Footprint.Of(item))
        {
            if (CellAt(place) is { } cell && cell.itemIndex == from)
            {
                cell.itemIndex = to;
            }
        }
    }
}
