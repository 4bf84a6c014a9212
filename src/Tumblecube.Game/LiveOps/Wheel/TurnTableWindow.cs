/*
 * Runs a spin from click to prize. A coin spin starts once it is paid, a video spin when
 * TurnTableAds_CallBack is called; both go through ToTurn, which draws the sector before the wheel
 * moves. OnFrame then advances the motion until it rests, and GetPrizeItem grants what was drawn.
 * The status of motion tells whether a spin is on: until it is none again, RefreshUI and
 * ShowCloseButton do nothing.
 */
namespace Tumblecube.Game;

/// <summary>The lucky wheel, which is spun for a video or for coins. It cannot be left while it turns.</summary>
public sealed partial class TurnTableWindow : UIBaseClass
{
    private const float LeastTopSpeed = 600, MostTopSpeed = 800;

    /// <summary>From the middle of the video button to the middle of the coin button, when both are offered.</summary>
    private const float ButtonsApart = 300;

    private readonly WheelMotion motion = new();
    /// <summary>
    /// Drawn by ToTurn and kept until the wheel rests, since the prize is granted only then.
    /// </summary>
    private int mPrizeId;
    private bool mIsAds;

    public static TurnTableWindow? Instance => World.Current.Find<TurnTableWindow>();

    public bool IsSpinning => motion.mStatus != ETurnTableStatus.none;

    private static TurnTableManager Manager => TurnTableManager.Instance;

    /// <summary>Starts the spin that a video has paid for. If the window is gone by now, the spin runs at its next showing.</summary>
    public void TurnTableAds_CallBack()
    {
        if (!IsSpinning)
        {
            ToTurn(isAds: true);
        }
    }

    protected override void OnShow()
    {
        VideoStatusManager.Instance.CheckVideoStatus(TurnTableManager.Placement);
        mButtonClose.Node.SetActive(false);
        // Close_Click switches input off, so a window that is shown again needs it back on.
        mUI.SetScale(ShutScale).IsInteractive = true;
        Bounce(Opening).OnComplete(ShowCloseButton);
        this.EverySecond(RefreshUI);
        if (mButtonTurn_Ads.Node.IsActive && mButtonTurn_Ads.IsOn)
        {
            VornAdSDK.SetAdjustEvent(AnalyticsEvent.VideoSpinOffered);
        }
    }

    protected override void OnHide() => mUI.KillTweens();

    protected override void OnFrame()
    {
        if (!IsSpinning)
        {
            return;
        }

        motion.Advance(GameTime.Delta);
        // Advance may have ended the spin in this very frame. The next frame returns early, so the
        // prize is granted once.
        if (!IsSpinning)
        {
            GetPrizeItem();
        }
    }

    private static void AdsTurn_Click()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.VideoSpinClicked);
        RewardVideo.Play(EAdsType.turnTableAds, TurnTableManager.Placement);
    }

    private void GoldTurn_Click()
    {
        if (Purse.TryPay(GameConfig.TurnTableGoldCost, "turntable", AnalyticsEvent.SpinBought))
        {
            ToTurn(isAds: false);
        }
    }

    private void Close_Click()
    {
        mUI.IsInteractive = false;
        Bounce(Closing).OnComplete(Hide);
    }

    private void RefreshUI()
    {
        if (IsSpinning)
        {
            return;
        }

        bool offersVideo = !Manager.AdsTimesUseOut() && VideoStatusManager.Instance.HasVideo(TurnTableManager.Placement);
        // With a video on offer the coin button goes 150 to the right and the video button 150 to
        // the left, which leaves 20 between buttons 280 wide; otherwise the coin button stands in
        // the middle.
        var apart = new Vector3(offersVideo ? ButtonsApart / 2 : 0, 0, 0);
        mButtonTurn_Gold.Node.SetActive(true).Position = mButtonPos.Position + apart;
        mButtonTurn_Ads.Node.SetActive(offersVideo).Position = mButtonPos.Position - apart;

        int wait = Manager.GetAdsCountDown();
        mButtonTurn_Ads.IsOn = wait <= 0;
        mTextFreeSpin.Node.SetActive(wait <= 0);
        countDownPlate.SetActive(wait > 0);
        mTextAdsCountDown.Text = Utils.TimeToString(wait);
    }

    private void ToTurn(bool isAds)
    {
        mButtonClose.Node.SetActive(false);
        mButtonTurn_Ads.Node.SetActive(false);
        mButtonTurn_Gold.Node.SetActive(false);
        (mIsAds, mPrizeId) = (isAds, TurnTableManager.GetPrizeID());
        // The speed changes how long the wheel runs, not where it stops: sector 2 comes to rest at
        // 157.5 degrees whatever the speed.
        motion.Start(mPrizeId, Dice.Rules.Range(LeastTopSpeed, MostTopSpeed));
    }

    private void GetPrizeItem()
    {
        if (TurnTableManager.GetPrizeById(mPrizeId) is { } prize)
        {
            Manager.ReceivePrize(mPrizeId, mIsAds);
            PanelHelper.Instance.ShowPanel(UIRefManager.ItemGetWindow, window => window.SetData(prize.ToReward()));
        }

        ShowCloseButton();
    }

    /// <summary>
    /// A spin may begin while the opening still bounces; the button then waits for GetPrizeItem.
    /// </summary>
    private void ShowCloseButton()
    {
        if (!IsSpinning)
        {
            mButtonClose.Node.PopIn(0.25f);
        }
    }
}
