namespace Tumblecube.Game;

/// <summary>The shop's video for coins: how often it was watched today, and its reward. The daily allowance is none at present.</summary>
public sealed class ShopAdsToCoinManager
{
    public const string KeyLastAdsToCoinTime_Shop = "keyLastAdsToCoinTime_Shop";
    public const string KeyLastResetTime_ShopAds = "keyLastResetTime_ShopAds";
    public const string KeyCount_ShopAds = "keyCount_ShopAds";

    private readonly DailyCounter mCount = new(KeyCount_ShopAds, KeyLastResetTime_ShopAds);
    private readonly StoredTime mLastGetCoinTime_Shop = new(KeyLastAdsToCoinTime_Shop);

    public static ShopAdsToCoinManager Instance => World.Current.Service<ShopAdsToCoinManager>();

    public void InitData()
    {
        mCount.Load();
        mLastGetCoinTime_Shop.Load();
    }

    public void TryToResetCount() => mCount.TryToReset();

    public bool CanGetCoin_Shop() => mCount.Count < GameConfig.AdsToCoinTimesPerDay_Shop
        && mLastGetCoinTime_Shop.IsOlderThan(GameConfig.AdsToCoinInterval_Shop);

    /// <summary>Grants one video's coins, and then shows them.</summary>
    public void WatchAdsToGetCoin_Shop()
    {
        Prizes.Grant(EPropType.gold, GameConfig.AdsToCoinNum);
        mLastGetCoinTime_Shop.SetToNow();
        mCount.Add();
        PanelHelper.Instance.ShowPanel(UIRefManager.ItemGetWindow, window => window.SetData(SevenDayPrizeVo.VideoCoins));
        ShopList.RefreshOpenViews();
    }
}
