namespace Tumblecube.Game;

public sealed partial class ShopAdsToCoinManager
{
    public static ShopAdsToCoinManager Instance => World.Current.Service<ShopAdsToCoinManager>();

    public void InitData()
    {
    }

    public void WatchAdsToGetCoin_Shop()
    {
    }
}
