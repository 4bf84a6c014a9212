/*
 * Gives GamePlay its calls for using and making props.
 */
namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    public void ClickOneProp(ItemInfo itemInfo, bool combinationEffect)
    {
    }

    /// <summary>
    /// Looks up the item for the type, places it on the path at (x, y) and only then adds it; the
    /// index returned is read after that.
    /// </summary>
    public int CreateNewProp(EItemType itemType, EColorType color, int x, int y, bool canGroup)
    {
        var item = Utils.GetItemInfo(itemType);
        PlaceOnPath(item, new CoordinateInfo(x, y));
        AddItem(item);
        return item.index;
    }

    public void TryToAddBigRocketPower(EColorType colorT, Vector3 srcPos, float delay)
    {
    }

    public void DestroyItemWithProp(int x, int y, int hp_reduce)
    {
    }

    public void TryToTriggerBigRocket()
    {
    }
}
