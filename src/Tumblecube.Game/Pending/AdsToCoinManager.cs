/*
 * A service, held by the current world, for coins earned by watching ads.
 */
namespace Tumblecube.Game;

public sealed partial class AdsToCoinManager
{
    public static AdsToCoinManager Instance => World.Current.Service<AdsToCoinManager>();

    public void InitData()
    {
    }

    public void WatchAdsToGetCoin_LvList()
    {
    }
}
