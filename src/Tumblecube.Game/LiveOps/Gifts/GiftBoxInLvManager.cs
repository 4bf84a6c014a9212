/*
 * Decides when the lobby may offer coins for a video, and pays for one that was watched. InitData
 * loads the stored count and time before CanPop is asked. Showing the offer is recorded by
 * PopOneGiftBox and watching by WatchAdsToGetCoin, so a declined offer restarts the interval but
 * uses up none of the daily count.
 */
namespace Tumblecube.Game;

/// <summary>Limits the lobby's offer of coins for a video, which only players who have never paid see.</summary>
public sealed class GiftBoxInLvManager
{
    public const string KeyLastResetTime_GiftBoxLv = "keyLastResetTime_GiftBoxLv";
    public const string KeyCount_GiftBoxLv = "keyCount_GiftBoxLv";
    public const string KeyLastPopTime_GiftBoxLv = "keyLastPopTime_GiftBoxLv";
    public const string Placement = "returnmain";

    private readonly DailyCounter mCount = new(KeyCount_GiftBoxLv, KeyLastResetTime_GiftBoxLv);
    private readonly StoredTime mLastPopTime = new(KeyLastPopTime_GiftBoxLv);

    public static GiftBoxInLvManager Instance => World.Current.Service<GiftBoxInLvManager>();

    public void InitData()
    {
        mCount.Load();
        mLastPopTime.Load();
    }

    public void TryToResetCount() => mCount.TryToReset();

    public bool CanPop() =>
        PublicAdsGiftBoxManager.CanPop()
        && ProgressManager.Instance.GetCurProgress() >= GameConfig.GiftBox_Lv_LockLv
        && mCount.Count < GameConfig.GiftBox_Lv_MaxCount
        && PlayerDataManager.Instance.IsFreeUser
        && VornAdSDK.HasVideo(Placement)
        && mLastPopTime.IsOlderThan(GameConfig.GiftBox_Lv_Interval);

    /// <summary>
    /// Records the showing twice: here for this offer's own interval, and in
    /// PublicAdsGiftBoxManager, whose CanPop is the first condition above.
    /// </summary>
    public void PopOneGiftBox()
    {
        mLastPopTime.SetToNow();
        PublicAdsGiftBoxManager.PopOneAdsGiftBox();
    }

    public void WatchAdsToGetCoin()
    {
        Prizes.Grant(EPropType.gold, GameConfig.AdsToCoinNum);
        mCount.Add();
    }
}
