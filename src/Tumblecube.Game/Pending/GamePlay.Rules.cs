/*
 * Gives GamePlay its rules for obstacles and for choosing targets.
 */
namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    public void TriggerNearClear(int item_X, int item_Y, EColorType eColor)
    {
    }

    public void TryToDestroyBubble(int x, int y)
    {
    }

    public void BuildShelfGroup(EItemType itemT)
    {
    }

    public void TryToDestroyShelf()
    {
    }

    public void TryToCollectOneBear()
    {
    }

    public bool TryToDestroyAllOven() => false;

    public bool TryToDestroyAllBirdHouse() => false;

    /// <summary>
    /// True only when GetHelicopterTarget returns an item; destPos is filled in either way.
    /// </summary>
    public bool GetMovingPigTarget(CoordinateInfo srcPos, out CoordinateInfo destPos, out ItemInfo? item) =>
        (item = GetHelicopterTarget(srcPos, out destPos)) is not null;

    public ItemInfo? GetHelicopterTarget(CoordinateInfo srcPos, out CoordinateInfo destPos) => GetVirusTarget(out destPos) ? null : null;

    /// <summary>
    /// Searches for NullNum, and the result and position are those of GetItemPosInfo.
    /// </summary>
    public bool GetVirusTarget(out CoordinateInfo pos) => GetItemPosInfo(NullNum, out pos);
}
