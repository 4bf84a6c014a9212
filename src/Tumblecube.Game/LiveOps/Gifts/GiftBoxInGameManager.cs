namespace Tumblecube.Game;

/// <summary>Limits the gift box that pops out of the board. Its daily count is of videos watched, in a level or at its end.</summary>
public sealed class GiftBoxInGameManager
{
    public const string KeyLastPopTime_GiftBoxInGame = "keyLastPopTime_GiftBoxInGame";
    public const string KeyLastResetTime_GiftBoxInGame = "keyLastResetTime_GiftBoxInGame";
    public const string KeyCount_GiftBoxInGame = "keyCount_GiftBoxInGame";
    public const string Placement = "gameinggift";

    private readonly StoredTime mLastPopTime = new(KeyLastPopTime_GiftBoxInGame);
    private readonly DailyCounter mCount = new(KeyCount_GiftBoxInGame, KeyLastResetTime_GiftBoxInGame);

    public static GiftBoxInGameManager Instance => World.Current.Service<GiftBoxInGameManager>();

    public void InitData()
    {
        mLastPopTime.Load();
        mCount.Load();
    }

    public void TryToResetCount() => mCount.TryToReset();

    public bool CanPop() =>
        ProgressManager.Instance.GetCurProgress() >= GameConfig.GiftBoxLockLv
        && mCount.Count < GameConfig.GiftBoxMaxCount_InGame
        && VornAdSDK.HasVideo(Placement)
        && mLastPopTime.IsOlderThan(GameConfig.GiftBoxInterval_InGame);

    public void PopOneGiftBox() => mLastPopTime.SetToNow();

    /// <summary>Counts the video that opens the box; the HUD delivers what is in it.</summary>
    public void WatchAdsToGetProp()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.GiftBoxOpened);
        mCount.Add();
    }

    /// <summary>Grants and counts the video that trades an unopened box for coins.</summary>
    public void WatchAdsToGetCoin()
    {
        Prizes.Grant(EPropType.gold, GameConfig.AdsToCoinNum);
        mCount.Add();
        GiftBoxInGameToCoinWindow.Instance?.WatchAd_CallBack();
    }
}
