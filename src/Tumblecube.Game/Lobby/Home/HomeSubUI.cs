namespace Tumblecube.Game;

/// <summary>
/// The lobby's home page. It shows <see cref="GameStatusInfo.old_level_num"/>, not the progress: after a win the level just
/// won stays up, with its chests, until the pop-up chain runs <see cref="WinAnimation"/>.
/// </summary>
public sealed partial class HomeSubUI : UIBaseClass
{
    private const float ChestY = 466;
    private const float ChestX = 182;
    private const float PlayButtonY = -426;
    private const float RoomForWinPrize = 120;
    private const float SecondsToNewLevel = 0.3f;

    private readonly FairScene fair;
    private readonly ProgressChest progressChest;
    private readonly StarChest starChest;
    private readonly PlayButton playButton;
    private readonly float mPlayCurrentPos;

    public HomeSubUI(Node root)
    {
        fair = FairScene.AddTo(root);
        var upper = root.AddEdgeGroup("upper", Edge.Top);
        upper.Y -= SafeAreaManager.Instance.GetTopOffset();
        progressChest = new ProgressChest(upper, -ChestX, ChestY);
        starChest = new StarChest(upper, ChestX, ChestY);

        var mLeftGroup = FeatureButton.AddColumn(upper, side: -1);
        pushLv = new FeatureButton(mLeftGroup, "PushLv", "feature_streak", PushLv_Click, "Treasure");
        sign = new FeatureButton(mLeftGroup, "Sign", "feature_sign", Sign_Click, "DailyBonus");
        fbPrize = new FeatureButton(mLeftGroup, "FbPrize", "feature_follow", FaceBookPrize_Click, "Free");
        new FeatureButton(mLeftGroup, "Editor", "feature_editor", Editor_Click).Show(GameMain.IsEditorMode);

        var mRightGroup = FeatureButton.AddColumn(upper, side: 1);
        everyDay = new FeatureButton(mRightGroup, "EveryDay", "feature_daily", EveryDayActivity_Click, hasBar: true);
        key = new FeatureButton(mRightGroup, "Key", "feature_key", KeyActivity_Click, hasBar: true);
        giftPackage = new FeatureButton(mRightGroup, "GiftPackage", "feature_gift", GiftPackage_Click);
        everyDayIcon = new DailyTargetIcon(everyDay.Face, 0, 11, 52);
        giftTag = giftPackage.Face.AddEmptyImage(24, -20, 54);

        mPlayCurrentPos = PlayButtonY + SafeAreaManager.Instance.GetBottomOffset();
        var lower = root.AddEdgeGroup("lower", Edge.Bottom);
        mWinPrizeWidget = WinPrizeWidget.AddTo(lower.AddChild("WinPrize", 0, mPlayCurrentPos - 24));
        playButton = new PlayButton(lower, PlayCurrentLv_Click);
    }

    public static HomeSubUI? Instance => World.Current.Find<HomeSubUI>();

    public WinPrizeWidget mWinPrizeWidget { get; }

    public Node mButtonPlayCurrentLv => playButton.Node;

    /// <summary>The star on the star chest's bar, where won stars land.</summary>
    public Node StarIcon => starChest.Icon;

    private static GameStatusInfo Status => GamePlay.mGameStatus;

    private static PushLevelManager Streak => PushLevelManager.Instance;

    /// <summary>Opens the preview of the first level without stars, or tells of its refused file. False when every level has been played.</summary>
    public static bool TryPreviewCurrentLevel()
    {
        var progress = ProgressManager.Instance;
        if (progress.GetLevelInfoByID(progress.GetCurProgress()) is not { } level)
        {
            return false;
        }

        LevelPreviewWindow.Open(level);
        return true;
    }

    public static void PlayCurrentLv() => TryPreviewCurrentLevel();

    /// <summary>Moves the page on to the new level, with the button's bounce and the streak's crown.</summary>
    public void WinAnimation()
    {
        bool streakRuns = ClearLapsedStreak();
        int wins = Status.winning_streak = Streak.GetWinCount();
        playButton.Celebrate(wins);
        fair.Cheer();
        After(SecondsToNewLevel, () =>
        {
            LobbyEffects.Play(LobbyEffects.NewLevel, playButton.Node);
            AudioManager.Instance.PlaySound(SoundName.TongYong);
            playButton.ShowLevel(Status.old_level_num);
            if (mWinPrizeWidget.Node.IsActive)
            {
                mWinPrizeWidget.RefreshUI(0.2f);
            }

            RefreshChests();
        });
        if (streakRuns && wins >= 1)
        {
            After(SecondsToNewLevel, () => AudioManager.Instance.PlaySound(SoundName.StarArrival));
            After(0.5f, () => LobbyEffects.Play(LobbyEffects.Crown, playButton.Node, Crown.Peak));
        }
    }

    /// <summary>One star has landed in the star chest.</summary>
    public void StarNumAdd() => starChest.StarNumAdd();

    protected override void OnCreate()
    {
        base.OnCreate();
        World.Current.Register(this);
        PlayerDataManager.Instance.mAc_Refresh += RefreshThisUI;
    }

    protected override void OnShow()
    {
        RefreshThisUI();
        this.EverySecond(RefreshFeatures);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PlayerDataManager.Instance.mAc_Refresh -= RefreshThisUI;
    }

    protected override void SetText() => playButton.SetText();

    /// <summary>Answers whether the win streak is running, and clears its count if not.</summary>
    private static bool ClearLapsedStreak()
    {
        bool runs = Streak.IsRunning;
        if (!runs)
        {
            Streak.ClearWinCount();
        }

        return runs;
    }

    private static void PlayCurrentLv_Click()
    {
        if (Streak.IsIntroductionDue())
        {
            PushLv_Click();
        }
        else
        {
            PlayCurrentLv();
        }
    }

    private void RefreshThisUI() => StartRoutine(ResetHomeSubUI());

    private IEnumerator<Wait> ResetHomeSubUI()
    {
        bool showsWinPrize = ProgressManager.Instance.GetCurProgress() >= GameConfig.WinPrize_LockLv;
        mWinPrizeWidget.Node.SetActive(showsWinPrize);
        playButton.Node.Y = mPlayCurrentPos + (showsWinPrize ? RoomForWinPrize : 0);
        ClearLapsedStreak();
        playButton.WearCrown(Status.winning_streak);
        playButton.ShowLevel(Status.old_level_num);
        RefreshEveryDayActivityProgress(tween: false);
        RefreshKeyActivityProgress(tween: false);
        RefreshChests();

        // Again, because the window that opened the lobby may still be writing the level's results.
        yield return Wait.NextFrame;
        RefreshChests();
    }

    private void RefreshChests()
    {
        progressChest.CheckProgressPrize();
        starChest.CheckStarPrize();
    }
}
