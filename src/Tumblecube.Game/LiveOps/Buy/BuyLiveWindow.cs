/*
 * Drives the lives window from the player's record. OnShow has RefreshUI repeated every second,
 * and RefreshUI derives the whole display afresh from the lives, the unlimited time and whether a
 * video is at hand. The two purchase paths change the record first and then call RefreshUI, so the
 * result shows without waiting for the next tick.
 */
namespace Tumblecube.Game;

/// <summary>Shows the lives and their clock, and offers a refill for coins or an unlimited hour for a video.</summary>
public sealed partial class BuyLiveWindow : PopupWindow
{
    private const string Placement = "addlife";
    private const int RefillPrice = 100;
    /// <summary>
    /// Feeds both the button's text and the grant, so the two agree.
    /// </summary>
    private const int VideoHours = 1;

    public static BuyLiveWindow? Instance => World.Current.Find<BuyLiveWindow>();

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>Grants the video's reward, even if the window has been closed meanwhile.</summary>
    public void FreeGetCallBack()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.LivesVideoWatched);
        Player.AddLiveInfiniteTime(VideoHours);
        RefreshUI();
    }

    protected override void OnShow()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.LivesOffered);
        if (VideoStatusManager.Instance.CheckVideoStatus(Placement))
        {
            VornAdSDK.SetAdjustEvent(AnalyticsEvent.LivesVideoOffered);
        }

        base.OnShow();
        this.EverySecond(RefreshUI);
    }

    protected override void SetText()
    {
        // The caption's width changes with its text, so the line has to be centred again.
        mNextLive.SetKey("NextLifeIn", text => text + ":");
        NextLiveToCenter();
    }

    private static void FreeGet_Click()
    {
        // Only starts the video; the unlimited time is added in FreeGetCallBack.
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.LivesVideoClicked);
        RewardVideo.Play(EAdsType.watchAdsToAddLive, Placement);
    }

    private void RefreshUI()
    {
        // Exactly one of three states holds: unlimited, short of lives, or full. Each has its own
        // status line. Refill appears only when short, and moves to the middle if no video stands
        // beside it.
        bool isUnlimited = Player.HasUnlimitedLives;
        bool isShort = !isUnlimited && Player.PlayerData.live < PlayerDataManager.MaxLive;
        bool hasVideo = VideoStatusManager.Instance.HasVideo(Placement);

        mTextLive.Text = isUnlimited ? "~" : WholeNumber.Format(Player.PlayerData.live);
        unlimitedGroup.SetActive(isUnlimited);
        mTextTime_2.Text = isUnlimited ? Player.UnlimitedTimeText : "";
        mLiveIsFull.SetActive(!isUnlimited && !isShort);
        mButtonContinue.SetActive(!isShort);
        mButtonReFill.SetActive(isShort).X = hasVideo ? -ButtonSpread : 0;
        mButtonFreeGet.SetActive(isShort && hasVideo);
        nextLiveGroup.SetActive(isShort);
        // The cast drops fractions: after 90.9 seconds, 90 are taken off the restore time.
        long waited = (long)(GameTime.Now - Player.mLiveRestoreTime).TotalSeconds;
        mTextTime.Text = Utils.TimeToString(PlayerDataManager.LiveRestoreTime - waited);
        NextLiveToCenter();
    }

    private void ReFill_Click()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.RefillClicked);
        if (Purse.CheckCoins(RefillPrice))
        {
            VornAdSDK.SetAdjustEvent(AnalyticsEvent.RefillBought);
            // The price is passed along with the lives; no coins are taken in this method itself.
            Player.GetLive(RefillPrice, PlayerDataManager.MaxLive);
            RefreshUI();
        }
    }
}
