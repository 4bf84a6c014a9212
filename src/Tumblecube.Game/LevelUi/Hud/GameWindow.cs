/*
 * Polls the level's status each frame and copies it into the nodes that the constructor builds:
 * OnFrame runs RefreshCycle for score, stars, moves, targets and booster slots, then UpdateEscKey
 * for the back key. The remembered values mTargetNum and shownScore limit the grid's layout and
 * the score text to real changes. The mascot's mood and the moves tip are not polled; they wait
 * for calls to SetGirlStatus and ShowMovesTip.
 */
namespace Tumblecube.Game;

/// <summary>
/// The HUD of a level: targets, moves, score, mascot and boosters. It redraws itself from the level's status at
/// every step.
/// </summary>
public sealed partial class GameWindow : UIBaseClass
{
    /// <summary>The most targets that any window shows.</summary>
    public const int TargetSlots = 4;

    private const float MoodDelay = 0.5f;

    /// <summary>
    /// While one of these is open, the back key does not raise the quit question. The names go to
    /// PanelHelper.IsOpen, so a new window that should hold the key back has to be added here.
    /// </summary>
    private static readonly string[] WindowsThatHoldBackKey =
    [
        nameof(GamePauseWindow), nameof(QuitConfirmWindow), nameof(ReplayWindow), nameof(VictoryWindow), nameof(FailWindow),
        nameof(BuyLiveWindow), nameof(BuyPropWindow), nameof(ShopWindow), nameof(MovesUseOutWindow), nameof(EndRocketWindow),
        nameof(MissionTargetWindow), nameof(StartPropWindow), nameof(Guide_1_Window), nameof(Guide_2_Window), nameof(Guide_3_Window),
        nameof(Guide_4_Window), nameof(Guide_5_Window), nameof(GuideWindow_Bubble), nameof(GuideWindow_Balloon), nameof(GuideWindow_Bear),
        nameof(GuideWindow_Hammer), nameof(GuideWindow_CrossRocket), nameof(GuideWindow_FerrisWheel), nameof(GuideWindow_Simple),
        nameof(PushLvTipWindow_1), nameof(PushLvTipWindow_2), nameof(PushLvTipWindow_3), nameof(PresentItemWindow),
        nameof(GiftBoxInGameToCoinWindow), nameof(ItemGetWindow), nameof(MultiItemGetWindow), nameof(FreeBoosterBeforeWindow),
    ];

    /// <summary>
    /// Taken once when the window is built, so the redraw follows this one object; a level start
    /// has to refill it rather than put another in its place.
    /// </summary>
    private readonly GameStatusInfo status = GamePlay.mGameStatus;
    private int mTargetNum;
    /// <summary>
    /// Kept as a pair, so that a change of either the score or the maximum rewrites the text.
    /// </summary>
    private (int Score, int Max) shownScore;
    private Sequence? mSeq_MovesTip;
    private Routine? pendingMood;

    /// <summary>Null until the first level of the scene has opened it.</summary>
    public static GameWindow? Instance => World.Current.Find<GameWindow>();

    /// <summary>Whether the board would take a tap now.</summary>
    public static bool CanOperate => GamePlay.mGameStatus is { operateBlock: false, colorBallNum: <= 0 };

    /// <summary>The origin for a slot that does not exist.</summary>
    public Vector2 GetTargetElementScreenPos(int index) => mTargetElementList.ElementAtOrDefault(index)?.Node.ScreenPosition ?? default;

    public Vector2 GetTextMoveScreenPos() => mTextMoveNum.Node.ScreenPosition;

    /// <summary>Warns that five moves are left.</summary>
    public void ShowMovesTip()
    {
        // An earlier run still under way would go on moving the node and hide it in the middle of
        // this one.
        mSeq_MovesTip?.Kill();
        mMovesTip.SetActive(true).MoveTo(600, 0);
        // The tip enters from 600 in half a second, rests at -83 for one second and leaves to
        // -1000 in another half: two seconds in all.
        mSeq_MovesTip = mMovesTip.Sequence()
            .Append(mMovesTip.TweenX(-83, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(1)
            .Append(mMovesTip.TweenX(-1000, 0.5f).SetEase(Ease.Linear))
            .OnComplete(() => mMovesTip.SetActive(false));
        AudioManager.Instance.PlaySound(SoundName.MovesTip_5);
    }

    /// <summary>Changes the mascot's mood after a moment; a further change within that moment replaces it.</summary>
    public void SetGirlStatus(EGirlStatus mood)
    {
        pendingMood?.Stop();
        pendingMood = After(MoodDelay, () => PlayGirlAnimation(mood));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetLayoutByAd();
        SetSafeArea();
    }

    protected override void OnFrame()
    {
        RefreshCycle();
        UpdateEscKey();
    }

    protected override void OnHide()
    {
        VornAdSDK.HideBanner();

        // Hiding ends the routines that would have lifted these.
        mBlock.SetActive(false);
        GamePlay.mGameStatus.isScreenshots_ing = false;
    }

    private static void Config_Click()
    {
        // In editor mode the pause window opens even while the board is busy; in play a click does
        // nothing until CanOperate holds.
        if (GameMain.IsEditorMode)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.EditorPauseWindow);
        }
        else if (CanOperate)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.GamePauseWindow);
        }
    }

    private void PlayGirlAnimation(EGirlStatus mood)
    {
        if (mood == EGirlStatus.smile)
        {
            // The smile plays once, and the queued idle loop takes over after SmileSeconds. The
            // other moods loop until the next change.
            mGirl.Play(Mascot.Smile);
            mGirl.Queue(Mascot.Idle, loop: true, Mascot.SmileSeconds);
        }
        else
        {
            mGirl.Play(mood == EGirlStatus.Sad ? Mascot.Sad : Mascot.Idle, loop: true);
        }
    }

    private void RefreshCycle()
    {
        // The cast comes before the division, since whole numbers would give 0 until the bar is
        // full: 300 of 1200 has to give 0.25.
        float ratio = (float)status.curScore / status.maxScore;
        mScoreFG.Fill = ratio;
        if (GameMain.IsEditorMode && shownScore != (status.curScore, status.maxScore))
        {
            shownScore = (status.curScore, status.maxScore);
            mTextScore.Text = $"{status.curScore}/{status.maxScore}";
        }

        RefreshStar(ratio);
        mTextMoveNum.SetNumber(status.MovesLeft);
        RefreshTargetElement();
        RefreshPropElement();
    }

    private void RefreshStar(float ratio)
    {
        int earned = Utils.PercentToStarLv(ratio);
        for (int i = 0; i < mStarList.Length; i++)
        {
            var star = mStarList[i];
            // A star that is earned but still inactive was reached just now, so it swells from 0
            // to 2 and settles at 1 within 0.2 seconds. This test must precede the SetActive
            // below, which keeps the effect from starting again in the next frame.
            if (i < earned && !star.IsActive)
            {
                star.SetScale(0).Sequence()
                    .Append(star.TweenScale(2, 0.1f).SetEase(Ease.OutSine))
                    .Append(star.TweenScale(1, 0.1f).SetEase(Ease.OutSine));
            }

            star.SetActive(i < earned);
        }
    }

    private void RefreshTargetElement()
    {
        var targets = GamePlay.Instance.mTargetList;
        for (int i = 0; i < TargetSlots; i++)
        {
            // SetActive returns the node, so IsActive tells whether this slot has a target. With
            // two targets, slots 0 and 1 get data and slots 2 and 3 are hidden; targets[i] is
            // never read past the end.
            if (mTargetElementList[i].Node.SetActive(i < targets.Count).IsActive)
            {
                mTargetElementList[i].SetData(targets[i]);
            }
        }

        if (mTargetNum != targets.Count)
        {
            mTargetNum = targets.Count;
            // The switch binds tighter than the plus: two targets stand 72 + 25 = 97 apart, three
            // 82, and other counts 72. Fewer than four are also enlarged to 1.22.
            mTargetGroup.Pitch = new Vector2(TargetWidth + mTargetNum switch { 2 => 25, 3 => 10, _ => 0 });
            mTargetGroup.Node.SetScale(mTargetNum < TargetSlots ? 1.22f : 1);
            mTargetGroup.Arrange();
        }
    }

    private void UpdateEscKey()
    {
        // Besides the open windows, a blocking mBlock, a busy board or a booster in use makes the
        // key do nothing here.
        if (Input.Current.BackReleased
            && !mBlock.IsActive
            && !WindowsThatHoldBackKey.Any(PanelHelper.Instance.IsOpen)
            && CanOperate
            && status.usingPropStatus == EUsingProp.none)
        {
            QuitConfirmWindow.AskThenOfferRetry();
        }
    }
}
