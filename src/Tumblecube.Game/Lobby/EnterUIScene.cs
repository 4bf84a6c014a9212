/*
 * Plays the arrival animations, then walks a fixed line of prize checks that ends at
 * Check_NextLevel, where the lobby is unblocked. A link with nothing to offer calls its successor
 * directly; one with something to offer passes it on as a callback, so a callback that is not run
 * leaves mBlock on. The animations wait as routines and timed calls, which DoAnimation can cancel;
 * the checks from TryToPopUI on are static and advance by callbacks alone. TryToPopUI does not set
 * mBlock itself, though its last link clears it.
 */
namespace Tumblecube.Game;

/// <summary>
/// What happens on every return to the lobby: the last level's earnings fly in, then the pending pop-ups are offered one
/// at a time. Each link either hands the next to its window or calls it at once. The lobby is blocked until the last.
/// </summary>
public sealed class EnterUIScene : Component
{
    private const float PauseBeforeAnimation = 0.2f;
    private const float WinAnimationSeconds = 1.5f;
    private const float PauseWithoutWin = 0.5f;

    public static EnterUIScene Instance => World.Current.Require<EnterUIScene>();

    private static GameStatusInfo Status => GamePlay.mGameStatus;

    private static SmallLevelSelectWindow Lobby => World.Current.Require<SmallLevelSelectWindow>();

    private static HomeSubUI Home => Lobby.mSubUI_Home;

    /// <summary>Starts the chain at its beginning.</summary>
    public void DoAnimation()
    {
        if (VornAdSDK.GetPackName() == VornAdSDK.DevelopmentPackName)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.FPSWindow);
        }

        AudioManager.Instance.PlayMusic(SoundName.Music_Loading, loop: true);
        // Routines and the delays made with After both have to go; otherwise an older run would go
        // on beside this one and call TryToPopUI a second time.
        StopRoutines();
        CancelTimedCalls();
        StartRoutine(DoStarAnimation());
    }

    /// <summary>Starts the chain at its first pop-up.</summary>
    public static void TryToPopUI() => CheckVersionUpdatePrize();

    protected override void OnCreate() => World.Current.Register(this);

    private IEnumerator<Wait> DoStarAnimation()
    {
        Lobby.mBlock.SetActive(true);
        yield return Wait.NextFrame;
        if (Status.star_get <= 0)
        {
            DoEveryDayCollectAnimation();
            yield break;
        }

        // The count is read when the window is set up and zeroed in its callback, ahead of the
        // next link, so the same stars are not flown again on the next return.
        PanelHelper.Instance.ShowPanel(UIRefManager.StarCollectWindow, window => window.SetData(Status.star_get, () =>
        {
            Status.star_get = 0;
            DoEveryDayCollectAnimation();
        }));
    }

    private void DoEveryDayCollectAnimation()
    {
        if (!EveryDayActivityManager.Instance.GetCollectInfo(out var targetType, out int gain))
        {
            DoKeyActivityCollectAnimation();
            return;
        }

        // The lambda keeps targetType and gain from the check above, so the window is given what
        // was found then, although it opens 0.2 seconds later.
        After(PauseBeforeAnimation, () => PanelHelper.Instance.ShowPanel(
            UIRefManager.EveryDayCollectWindow,
            window => window.SetData(Lobby.GetButtonPlayCurrentScreenPos(), targetType, gain, DoKeyActivityCollectAnimation)));
    }

    private void DoKeyActivityCollectAnimation()
    {
        if (!KeyActivityManager.Instance.GetCollectInfo())
        {
            StartRoutine(PlayWinAnimation());
            return;
        }

        After(PauseBeforeAnimation, () => PanelHelper.Instance.ShowPanel(
            UIRefManager.KeyActivityCollectWindow,
            window => window.SetData(Lobby.GetButtonPlayCurrentScreenPos(), () => StartRoutine(PlayWinAnimation()))));
    }

    private static IEnumerator<Wait> PlayWinAnimation()
    {
        // A rise from 4 to 5 holds the pop-ups back for 0.2 + 1.5 = 1.7 seconds, equal numbers for
        // 0.5. The old number is raised before the first wait, so a restart midway does not repeat
        // the animation.
        if (Status.old_level_num < Status.new_level_num)
        {
            Status.old_level_num = Status.new_level_num;
            yield return Wait.Seconds(PauseBeforeAnimation);
            Home.WinAnimation();
            yield return Wait.Seconds(WinAnimationSeconds);
        }
        else
        {
            yield return Wait.Seconds(PauseWithoutWin);
        }

        TryToPopUI();
    }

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

        // The chain goes on from the callback, after the widget has been refreshed, so the home
        // page is up to date before a further window can cover it.
        WinPrizeManager.Instance.GetPrize(() =>
        {
            Home.mWinPrizeWidget.RefreshSelf();
            Check_EveryDayActivity();
        });
    }

    private static void Check_EveryDayActivity()
    {
        var activity = EveryDayActivityManager.Instance;
        // Clearing and starting come before CanGetPrize, so the check judges the state that both
        // have left behind.
        activity.TryToClearCurrentActivity();
        StartNext();
        if (!activity.CanGetPrize())
        {
            Check_KeyActivity();
            return;
        }

        PanelHelper.Instance.ShowPanel(UIRefManager.EveryDayActivityWindow, window => window.SetData(null, () =>
        {
            // Check_KeyActivity returns once it has handed its successor on, so this second
            // StartNext does not wait for the player to finish the remaining pop-ups.
            Check_KeyActivity();
            StartNext();
        }));

        void StartNext()
        {
            activity.TryToStartNewOne();
            Home.RefreshEveryDayActivityProgress(tween: false);
        }
    }

    private static void Check_KeyActivity()
    {
        var activity = KeyActivityManager.Instance;
        // The same order as for the every-day activity: clear, restart, refresh the bar, and then
        // ask for a prize. On the prize path Restart runs again from the window's callback, after
        // the next link has been called.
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
        // The window needs a true sign status and a PopCount of 0; with a count of 1 the chain
        // passes straight to the gift box. The video status above is checked in either case.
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
        // The reset is tried before CanPop, so a count that it has just renewed already applies to
        // this return.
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
        // As with the gift box, the reset precedes the question. PopOneGiftPackage is called after
        // CanPop agrees, and before the window opens.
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
        // The flag is taken down before the level is tried, so one request leads to one attempt,
        // even if that attempt is refused.
        if (Status.auto_next_level)
        {
            Status.auto_next_level = false;
            PlayCurLevel();
        }

        // Outside the condition, because this is the chain's one release of the block; the lobby
        // must be usable with or without a next level.
        Lobby.mBlock.SetActive(false);
    }

    private static void PlayCurLevel()
    {
        // A refusal is logged and nothing more; control returns to Check_NextLevel, which still
        // unblocks the lobby.
        if (!HomeSubUI.TryPreviewCurrentLevel())
        {
            LogManager.Log("数据无效，无法进入");
        }
    }
}
