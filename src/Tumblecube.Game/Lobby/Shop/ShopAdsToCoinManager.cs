/*
 * Limits and pays out the shop's coin video. CanGetCoin_Shop combines the daily count with the
 * wait since the last grant, while WatchAdsToGetCoin_Shop pays without consulting it. The time of
 * the last grant lives in a field and in Prefs, and InitData has to load it before the wait is
 * judged.
 */
namespace Tumblecube.Game;

/// <summary>The shop's video for coins: how often it was watched today, and its reward. The daily allowance is none at present.</summary>
public sealed class ShopAdsToCoinManager
{
    public const string KeyLastAdsToCoinTime_Shop = "keyLastAdsToCoinTime_Shop";
    public const string KeyLastResetTime_ShopAds = "keyLastResetTime_ShopAds";
    public const string KeyCount_ShopAds = "keyCount_ShopAds";

    private readonly DailyCounter mCount = new(KeyCount_ShopAds, KeyLastResetTime_ShopAds);
    private DateTime mLastGetCoinTime_Shop;

    public static ShopAdsToCoinManager Instance => World.Current.Service<ShopAdsToCoinManager>();

    /// <summary>
    /// Without a stored date, DateTime.MinValue makes the elapsed time huge, so the wait does not
    /// hold back a first grant.
    /// </summary>
    public void InitData() => mLastGetCoinTime_Shop = Prefs.GetDate(KeyLastAdsToCoinTime_Shop) ?? DateTime.MinValue;

    public void TryToResetCount() => mCount.TryToReset();

    /// <summary>
    /// Both comparisons are strict: a limit of 0 refuses even a count of 0.
    /// </summary>
    public bool CanGetCoin_Shop() => mCount.Count < GameConfig.AdsToCoinTimesPerDay_Shop
        && (GameTime.Now - mLastGetCoinTime_Shop).TotalMinutes > GameConfig.AdsToCoinInterval_Shop;

    /// <summary>Grants one video's coins, and then shows them.</summary>
    public void WatchAdsToGetCoin_Shop()
    {
        const int Coins = GameConfig.AdsToCoinNum;
        // The gold is added and saved before ItemGetWindow opens, so the payout does not depend on
        // that window.
        PlayerDataManager.Instance.PlayerData.gold += Coins;
        PlayerDataManager.Instance.SavePlayerData();
        mLastGetCoinTime_Shop = GameTime.Now;
        Prefs.SetDate(KeyLastAdsToCoinTime_Shop, mLastGetCoinTime_Shop);
        mCount.Add();

        var prize = new SevenDayPrizeVo(0, EPropType.gold, Coins, CommonIcon.shopItem_Coin3, $"{Coins}");
        PanelHelper.Instance.ShowPanel(UIRefManager.ItemGetWindow, window => window.SetData(prize));
        ShopList.RefreshOpenViews();
    }
}
