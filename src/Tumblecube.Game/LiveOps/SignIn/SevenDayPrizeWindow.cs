/*
 * Runs a claim from the calendar to the granted prize. OnShow resets the parts and fixes the day,
 * Claim_Click swaps the calendar for the prize, and ShowButtons follows once the prize has popped
 * in. From there NoThanks leads straight to GetPrize, while Double plays a video, after which
 * WatchAds_CallBack raises the rate and waits for a tap that also ends in GetPrize. Nothing is
 * granted before GetPrize, which passes mRate to the manager.
 */
namespace Tumblecube.Game;

/// <summary>The daily bonus calendar. Claim shows today's prize and offers to double it; it is granted as the player leaves.</summary>
public sealed partial class SevenDayPrizeWindow : OfferWindow
{
    private const string Placement = "logindouble";
    private const string ClaimCountKey = "SignCount_WL";
    private const float PrizeSeconds = 0.3f;
    private const float ButtonSeconds = 0.25f;
    private const float DoubledSpread = 135;

    // A regular player sees the offer to double by itself for a moment.
    private const float NoThanksDelay = 1.5f;
    private const int RegularsProgress = 5, RegularsClaims = 3;

    /// <summary>
    /// Set in OnShow and kept for the whole showing, so TodaysPrize is meaningful only after that.
    /// It indexes the prize data from 0.
    /// </summary>
    private int mCurDay;
    /// <summary>
    /// 1 from OnShow on, and 2 once the video has been watched.
    /// </summary>
    private int mRate;

    public static SevenDayPrizeWindow? Instance => World.Current.Find<SevenDayPrizeWindow>();

    private static SevenDayManager Manager => SevenDayManager.Instance;

    private SevenDayPrizeVo TodaysPrize => Manager.GetPrizeData()[mCurDay];

    /// <summary>The video has ended: the prize shows twice, and a tap takes both.</summary>
    public void WatchAds_CallBack()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.DoubleBonusWatched);
        mRate = 2;
        // NoThanks may still be waiting for its delay; without this it could pop in again after
        // being hidden below.
        CancelTimedCalls();
        mButton_X.SetActive(false);
        mButtonDouble.SetActive(false);
        mIconList[0].Node.X = -DoubledSpread;
        mIconList[1].Node.SetActive(true).X = DoubledSpread;
        mGetBG.SetActive(true);
    }

    protected override void OnShow()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.DailyBonusShown);
        mRate = 1;
        // An earlier showing may have left these parts visible, so each one starts hidden again.
        Array.ForEach([mGetWidget, mButton_X, mButtonDouble, mGetBG], part => part.SetActive(false));
        mUI.SetActive(true);
        base.OnShow();
        mCurDay = Manager.GetDayIndex();
        // Zip pairs by position and stops at the shorter sequence.
        foreach (var (cell, status) in mElementList.Zip(Manager.GetPrizeStatus()))
        {
            cell.SetData(status, mCurDay);
        }
    }

    private static void Double_Click()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.DoubleBonusClicked);
        RewardVideo.Play(EAdsType.signInPrizeDouble, Placement);
    }

    private void Claim_Click()
    {
        mUI.SetActive(false);
        // Both icons are filled although only the first is shown, so WatchAds_CallBack merely has
        // to reveal and spread them.
        foreach (var (_, icon, count) in mIconList)
        {
            icon.Sprite = IconContainer.Instance.GetResource(TodaysPrize.icon);
            icon.Node.Size = TodaysPrize.iconSize;
            count.Text = "*" + WholeNumber.Format(TodaysPrize.prizeNum);
        }

        // A doubled prize in an earlier showing leaves this icon at -135, so it is centred again.
        mIconList[0].Node.X = 0;
        mIconList[1].Node.SetActive(false);
        mGetWidget.PopIn(PrizeSeconds, overshoot: 2);
        After(PrizeSeconds, ShowButtons);
    }

    private void ShowButtons()
    {
        if (VornAdSDK.HasVideo(Placement))
        {
            VornAdSDK.SetAdjustEvent(AnalyticsEvent.DoubleBonusOffered);
            mButtonDouble.PopIn(ButtonSeconds);
        }

        // Either low figure makes a newcomer, whose NoThanks comes without the delay: progress 10
        // with 2 claims is a newcomer, progress 5 with 3 claims is not.
        bool isNewcomer = ProgressManager.Instance.GetCurProgress() < RegularsProgress || Manager.GetSignCount() < RegularsClaims;
        After(isNewcomer ? 0 : NoThanksDelay, () => mButton_X.PopIn(ButtonSeconds));
    }

    private void GetPrize()
    {
        new StoredCount(ClaimCountKey, fallback: 1).Value++;
        Manager.ReceiveTodayPrize(mRate);
        // mCurDay has not changed since OnShow, so this still reads the claimed day after the
        // manager has recorded the claim. Prizes other than gold pass 0 to the coin flight.
        int gold = TodaysPrize.prizeType == EPropType.gold ? TodaysPrize.prizeNum : 0;
        CoinFlight.FlyIfSeen(mCoinPos, gold, HandOver());
    }
}
