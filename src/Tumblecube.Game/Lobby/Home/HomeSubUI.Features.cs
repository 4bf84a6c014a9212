/*
 * Shows the features' state on the home page and opens their windows. After OnShow, a tick runs
 * RefreshFeatures once a second, which sets each button's visibility or countdown from its
 * manager. Click handlers are static and work on the managers alone, so a click can find that a
 * feature ended since the last tick and then does nothing. The progress bars stay outside the
 * tick: ResetHomeSubUI sets them whenever the page is refreshed.
 */
namespace Tumblecube.Game;

// The buttons of the running features. They hold no state: each asks its manager once a second, and again when clicked.
public sealed partial class HomeSubUI
{
    private readonly FeatureButton pushLv;
    private readonly FeatureButton fbPrize;
    private readonly FeatureButton giftPackage;
    private readonly FeatureButton sign;
    private readonly FeatureButton key;
    private readonly FeatureButton everyDay;
    private readonly Image giftTag;
    private readonly DailyTargetIcon everyDayIcon;

    public Node mButtonEveryDay => everyDay.Node;

    public Node mButtonKey => key.Node;

    /// <summary>
    /// Without a current activity there is no target number to measure against, so the bar keeps
    /// what it last showed.
    /// </summary>
    public void RefreshEveryDayActivityProgress(bool tween)
    {
        var manager = EveryDayActivityManager.Instance;
        if (manager.GetCurrentMo() is { } activity)
        {
            everyDay.ShowProgress(manager.GetProgress_Old(), activity.GetMaxTargetNum(), tween);
        }
    }

    public void RefreshKeyActivityProgress(bool tween) =>
        key.ShowProgress(KeyActivityManager.Instance.GetProgress_Old(), GameConfig.KeyActivity_RequireNum, tween);

    private static void PushLv_Click()
    {
        Streak.PopTipWindow();
        // The window receives PlayCurrentLv, not PlayCurrentLv_Click, which itself leads here
        // while the streak's introduction is due. Playing from the window therefore goes straight
        // to the level preview.
        PanelHelper.Instance.ShowPanel(UIRefManager.PushLvTipWindow_Prize, window => window.SetData(PlayCurrentLv));
    }

    private static void FaceBookPrize_Click()
    {
        if (FaceBookPrizeManager.Instance.HasGetPrize <= 0)
        {
            FaceBookPrizeManager.Instance.PopPrizeUI();
            PanelHelper.Instance.ShowPanel(UIRefManager.FaceBookPrizeWindow);
        }
    }

    private static void GiftPackage_Click()
    {
        // Zero is a valid gift id; only a negative one means that there is nothing to open.
        if (GiftPackageManager.Instance.mCurGiftID >= 0)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.GiftPackageWindow);
        }
    }

    private static void Sign_Click()
    {
        if (SevenDayManager.Instance.CheckSignStatus())
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.SevenDayPrizeWindow);
            SevenDayManager.Instance.PopCount_Add();
        }
    }

    private static void KeyActivity_Click()
    {
        if (KeyActivityManager.Instance.GetCountDown() > 0)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.KeyActivityWindow, window => window.SetData(null));
        }
    }

    private static void EveryDayActivity_Click()
    {
        if (EveryDayActivityManager.Instance.GetCountDown() > 0)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.EveryDayActivityWindow, window => window.SetData(PlayCurrentLv, null));
        }
    }

    private static void Editor_Click() => World.Current.Scenes.Load(GameScenes.Editor);

    private void RefreshFeatures()
    {
        RefreshPushLvStatus();
        fbPrize.Show(FaceBookPrizeManager.Instance.CanShowPrizeButton());
        RefreshGiftPackageStatus();
        sign.Show(SevenDayManager.Instance.CheckSignStatus());
        key.ShowCountDown(KeyActivityManager.Instance.GetCountDown());
        RefreshEveryDayActivityStatus();
    }

    private void RefreshPushLvStatus()
    {
        bool runs = Streak.IsRunning;
        pushLv.Show(runs);
        // Runs on each tick, so a streak window still open when the streak ends is closed about a
        // second later, not only when the player comes back to the page.
        if (!runs)
        {
            PanelHelper.Instance.ClosePanel(nameof(PushLvTipWindow_Prize));
        }
    }

    private void RefreshGiftPackageStatus()
    {
        var packages = GiftPackageManager.Instance;
        // Must come before the two reads below, so that the countdown and the coin picture both
        // describe the package as it is after a possible reset.
        packages.TryToReset(appOpenCount: 1);
        giftPackage.ShowCountDown(packages.CheckGiftPackageStatus());
        giftTag.Sprite = CoinPiles.OfSize(packages.mCurGiftID);
    }

    private void RefreshEveryDayActivityStatus()
    {
        everyDay.ShowCountDown(EveryDayActivityManager.Instance.GetCountDown());
        // The icon follows the activity's target type on each tick, so a new activity changes it
        // without the page being rebuilt. With no activity the last icon stays.
        if (EveryDayActivityManager.Instance.GetCurrentMo() is { } activity)
        {
            everyDayIcon.Show(activity.targetType);
        }
    }
}
