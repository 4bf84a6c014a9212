/*
 * Pays out coins for a watched video and decides when that video, or the tip for it, may be
 * offered. InitData must have loaded the two times and the counter before the tests can go by
 * stored values. Both tests share the daily counter, while each waits for a stored time of its
 * own.
 */
namespace Tumblecube.Game;

/// <summary>The video for coins of the <c>FreeCoinsWindow</c>: its reward, its limits, and those of its tip on leaving the shop.</summary>
public sealed class AdsToCoinManager
{
    public const string KeyLastAdsToCoinTime_LvList = "keyLastAdsToCoinTime_LvList";
    public const string KeyTipTime_ExitShop = "keyTipTime_ExitShop";
    public const string KeyLastResetTime_LvListAds = "keyLastResetTime_LvListAds";
    public const string KeyCount_LvListAds = "keyCount_LvListAds";

    private readonly StoredTime mLastGetCoinTime = new(KeyLastAdsToCoinTime_LvList);
    private readonly StoredTime mTipTimeWhileExitShop = new(KeyTipTime_ExitShop);
    private readonly DailyCounter mCount = new(KeyCount_LvListAds, KeyLastResetTime_LvListAds);

    public static AdsToCoinManager Instance => World.Current.Service<AdsToCoinManager>();

    private bool HasVideosLeft => mCount.Count < GameConfig.AdsToCoinTimesPerDay_LvList;

    public void InitData()
    {
        mLastGetCoinTime.Load();
        mTipTimeWhileExitShop.Load();
        mCount.Load();
    }

    public void TryToResetCount() => mCount.TryToReset();

    /// <summary>Grants one video's coins, and then shows them.</summary>
    public void WatchAdsToGetCoin_LvList()
    {
        // The limits are not tested at this point, so CanGetCoin_LvList has to be asked before the
        // video is offered.
        Prizes.Grant(EPropType.gold, GameConfig.AdsToCoinNum);
        mCount.Add();
        mLastGetCoinTime.SetToNow();
        PanelHelper.Instance.ShowPanel(UIRefManager.ItemGetWindow, window => window.SetData(SevenDayPrizeVo.VideoCoins));
    }

    public bool CanGetCoin_LvList() => HasVideosLeft && mLastGetCoinTime.IsOlderThan(GameConfig.AdsToCoinInterval_LvList);

    public bool CanPopTip_ExitShop() =>
        PublicAdsGiftBoxManager.CanPop()
        && ProgressManager.Instance.GetCurProgress() >= GameConfig.AdsToCoinLockLv
        && HasVideosLeft
        && PlayerDataManager.Instance.IsFreeUser
        && mTipTimeWhileExitShop.IsOlderThan(GameConfig.TipIntervalWhileExitShop);

    public void PopTip_ExitShop()
    {
        // Two pauses start here: this one is stored and holds back only this tip, the next is kept
        // in memory and holds back whatever asks PublicAdsGiftBoxManager.
        mTipTimeWhileExitShop.SetToNow();
        PublicAdsGiftBoxManager.PopOneAdsGiftBox();
    }
}
