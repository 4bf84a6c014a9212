/*
 * Plays the arrival chain in order: stars, every-day gain, key-activity gain, win animation, then
 * TryToPopUI. DoAnimation drops whatever an earlier run left waiting and starts afresh. From there
 * a step either calls its successor directly or passes it to a window as a callback, so a callback
 * that is not run leaves the chain standing and the lobby blocked. The steps share the status
 * record, where star_get and old_level_num tell what has still to be shown.
 */
namespace Tumblecube.Game;

/// <summary>
/// What happens on every return to the lobby: the last level's earnings fly in, then the pending pop-ups are offered one
/// at a time. Each link either hands the next to its window or calls it at once. The lobby is blocked until the last.
/// </summary>
public sealed partial class EnterUIScene : Component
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
        // Steps wait both as routines and as delays made with After, so both kinds are dropped; a
        // leftover would carry on beside the new run and reach the pop-ups twice.
        StopRoutines();
        CancelTimedCalls();
        StartRoutine(DoStarAnimation());
    }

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

        PanelHelper.Instance.ShowPanel(UIRefManager.StarCollectWindow, window => window.SetData(Status.star_get, () =>
        {
            // Zeroed when the window is done rather than when it opens, so a restart before then
            // still finds the stars to show.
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
        if (Status.old_level_num < Status.new_level_num)
        {
            // The old number catches up before the first wait, so a restart during the animation
            // does not play it again: with 4 and 5, both are 5 at once.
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
}
