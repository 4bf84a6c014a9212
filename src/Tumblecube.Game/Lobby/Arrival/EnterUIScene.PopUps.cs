/*
 * Offers the lobby's pop-ups one after another. Each check either passes straight on to the next
 * or opens its window and hands it the next check as a callback, so the order lies in these calls
 * alone. The chain ends in Check_NextLevel, which switches Lobby.mBlock off; a new step must pass
 * control on along both paths, or that end is not reached.
 */
namespace Tumblecube.Game;

// The pop-ups, in the order in which they are offered.
public sealed partial class EnterUIScene
{
    /// <summary>Starts the chain at its first pop-up.</summary>
    public static void TryToPopUI() => CheckVersionUpdatePrize();

    private static void CheckVersionUpdatePrize()
    {
        if (!VersionUpdateManager.Instance.CanGetPrize())
        {
            Check_WinPrize();
            return;
        }

        PanelHelper.Instance.ShowPanel(UIRefManager.VersionUpdatePrizeWindow, window => window.SetData(Check_WinPrize));
    }

    private static void Check_WinPrize()
    {
        if (!WinPrizeManager.Instance.CanGetPrize())
        {
            Check_EveryDayActivity();
            return;
        }

        // GetPrize sets the win count to 0 and may raise the requirement, as from 15 wins to 20
        // after the first present, so the widget has to lay out its marks anew.
        WinPrizeManager.Instance.GetPrize(() =>
        {
            Home.mWinPrizeWidget.RefreshSelf();
            Check_EveryDayActivity();
        });
    }

    private static void Check_EveryDayActivity()
    {
        var activity = EveryDayActivityManager.Instance;
        activity.TryToClearCurrentActivity();
        // Runs before the test and again in the window's callback, so the home page's progress is
        // redrawn on either side of the prize.
        StartNext();
        if (!activity.CanGetPrize())
        {
            Check_KeyActivity();
            return;
        }

        PanelHelper.Instance.ShowPanel(UIRefManager.EveryDayActivityWindow, window => window.SetData(null, () =>
        {
            Check_KeyActivity();
            StartNext();
        }));

        void StartNext()
        {
            activity.TryToStartNewOne();
            Home.RefreshEveryDayActivityProgress(tween: false);
        }
    }

    /// <summary>
    /// Follows the daily activity's pattern: clear, restart, test, and restart once more when the
    /// window calls back.
    /// </summary>
    private static void Check_KeyActivity()
    {
        var activity = KeyActivityManager.Instance;
        activity.TryToClearActivity();
        Restart();
        if (!activity.CanGetPrize())
        {
            Check_SevenDay();
            return;
        }

        PanelHelper.Instance.ShowPanel(UIRefManager.KeyActivityWindow, window => window.SetData(() =>
        {
            Check_SevenDay();
            Restart();
        }));

        void Restart()
        {
            activity.TryToRestart();
            Home.RefreshKeyActivityProgress(tween: false);
        }
    }

    private static void Check_SevenDay()
    {
        VideoStatusManager.Instance.CheckVideoStatus(VideoStatusManager.DefaultVideoType);
        var signIn = SevenDayManager.Instance;
        // The window needs a sign-in that is due and a PopCount of 0; once it has been counted as
        // shown, later passes skip it while the count stays above 0.
        if (!signIn.CheckSignStatus() || signIn.PopCount > 0)
        {
            Check_AdsGift();
            return;
        }

        PanelHelper.Instance.ShowPanel(UIRefManager.SevenDayPrizeWindow, window => window.SetData(Check_AdsGift));
        signIn.PopCount_Add();
    }

    private static void Check_AdsGift()
    {
        var giftBox = GiftBoxInLvManager.Instance;
        // Any reset has to come first, because CanPop is to judge the count as it stands
        // afterwards.
        giftBox.TryToResetCount();
        if (!giftBox.CanPop())
        {
            Check_GiftPack();
            return;
        }

        giftBox.PopOneGiftBox();
        PanelHelper.Instance.ShowPanel(UIRefManager.GiftBox_Lv_Window, window => window.SetData(Check_GiftPack));
    }

    private static void Check_GiftPack()
    {
        var packages = GiftPackageManager.Instance;
        packages.TryToReset(appOpenCount: 1);
        if (!packages.CanPop())
        {
            Check_FB_Prize();
            return;
        }

        packages.PopOneGiftPackage();
        PanelHelper.Instance.ShowPanel(UIRefManager.GiftPackageWindow, window => window.SetData(Check_FB_Prize));
    }

    private static void Check_FB_Prize()
    {
        if (!FaceBookPrizeManager.Instance.CanPopPrizeUI())
        {
            Check_NextLevel();
            return;
        }

        FaceBookPrizeManager.Instance.PopPrizeUI();
        PanelHelper.Instance.ShowPanel(UIRefManager.FaceBookPrizeWindow, window => window.SetData(Check_NextLevel));
    }

    private static void Check_NextLevel()
    {
        if (Status.auto_next_level)
        {
            // Cleared before the level is tried, so one request is acted on once, even if the
            // preview fails.
            Status.auto_next_level = false;
            PlayCurLevel();
        }

        // Reached with or without a level to start, since a failed preview only writes a log line.
        Lobby.mBlock.SetActive(false);
    }

    private static void PlayCurLevel()
    {
        if (!HomeSubUI.TryPreviewCurrentLevel())
        {
            LogManager.Log("数据无效，无法进入");
        }
    }
}
