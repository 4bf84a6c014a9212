/*
 * A service for the gift box offered during a level.
 */
namespace Tumblecube.Game;

public sealed partial class GiftBoxInGameManager
{
    public static GiftBoxInGameManager Instance => World.Current.Service<GiftBoxInGameManager>();

    /// <summary>
    /// Ask before PopOneGiftBox; the answer is false, so no box is due.
    /// </summary>
    public bool CanPop() => false;

    public void PopOneGiftBox()
    {
    }

    public void TryToResetCount()
    {
    }

    public void InitData()
    {
    }

    public void WatchAdsToGetProp()
    {
    }

    public void WatchAdsToGetCoin()
    {
    }
}
