/*
 * A service for the gift box in the level list, where CanPop answers false.
 */
namespace Tumblecube.Game;

public sealed partial class GiftBoxInLvManager
{
    public static GiftBoxInLvManager Instance => World.Current.Service<GiftBoxInLvManager>();

    public void InitData()
    {
    }

    public void TryToResetCount()
    {
    }

    public bool CanPop() => false;

    public void PopOneGiftBox()
    {
    }
}
