/*
 * Presents a won level and records it. OnShow does the work in order: it reports the milestone,
 * picks the picture or a native ad, works out the stars, starts their animation, and then stores
 * the win and chooses between a rating prompt and ads. The buttons lead out: Next_Click may put a
 * tip window in between, but ends in ToNext and Close_Click, which goes to the lobby. The flag
 * blShowNative, set on opening, later decides whether a landing star may shake the panel.
 */
namespace Tumblecube.Game;

/// <summary>Shows the stars of a won level. The win is stored the moment that it opens, so leaving early loses nothing.</summary>
public sealed class VictoryWindow : PopupWindow
{
    private const int NativeAdType = 3;
    /// <summary>
    /// The third star strikes 1.35 s after opening, so the prompt comes up after the last of them.
    /// </summary>
    private const float RatingDelay = 1.5f;

    private static readonly Sprite[] mSpriteList = [Art.Get("victory_scene_1"), Art.Get("victory_scene_2")];

    private readonly LevelStall stall;
    private readonly VictoryStar[] mStarList;
    private readonly Label mTextScore;
    private readonly Image mImageAds;
    private bool blShowNative;

    public VictoryWindow(Node root)
        : base(root)
    {
        mUI.AddShine(0, 60, 1700);
        stall = new LevelStall(mUI, 980, Close_Click);
        mImageAds = AddStage(mUI.AddImage("victory_stage", 0, 84).Node);
        mTextScore = new Marquee(Hue.Purple).AddTo(mUI, 0, -222, 420, 104).AddLabel("", Styles.Outlined(40), 0, 4, 350, 56);
        mUI.AddButton("Next", Hue.Green, "Next", 0, -366, 380, 120).OnClick(Next_Click).Node.Add(new Pulse());
        mUI.AddButton("ToEditor", Hue.Blue, "ToEditor", 0, -556, 280, 88).OnClick(ToEditor_Click).Node.SetActive(GameMain.IsEditorMode);

        var (sockets, stars) = (mUI.AddChild("sockets", 0, 274), mUI.AddChild("stars", 0, 274));
        string[] sounds = [SoundName.Star1, SoundName.Star2, SoundName.Star3];
        // The index 0 to 2 becomes the side -1 to 1, so the stars run from left to right, each
        // with its own sound.
        mStarList = [.. sounds.Select((sound, i) => new VictoryStar(sockets, stars, i - 1, sound))];
        root.AddParticles([Ornaments.Confetti with { Delay = 0.75f }], 0, 260);
        root.AddParticles([Ornaments.ConfettiFall], 0, (World.Current.ScreenSize.Y / 2) + 20).Node.AnchorTo(Edge.Top);
    }

    protected override void OnShow()
    {
        base.OnShow();
        var (status, player) = (GamePlay.mGameStatus, PlayerDataManager.Instance);
        // Read and then cleared, so the mark holds back the ads and the rating prompt for this one
        // win only.
        bool hasSeenAd = player.blShowGifDlgInGame;
        player.blShowGifDlgInGame = false;
        // Level ids count from 0, and the milestones from 1.
        WinLedger.ReportMilestone(GamePlay.mLevelInfo.id + 1);
        ShowPictureOrNativeAd();
        SetText();

        // A win earns at least one star: 2000 of 10000 is 0.2, below the first mark, and is raised
        // from 0 to 1, while 8000 gives 2. The cast keeps the division from dropping the fraction.
        // With a top score of 0 the result is no ordinary number, and PercentToStarLv then gives
        // 3.
        int stars = Math.Max(1, Utils.PercentToStarLv((float)status.curScore / status.maxScore));
        StartRoutine(RefreshStar(stars));
        // Record stands first because it must run on every win. The rating is considered only when
        // it reports a first win of the furthest level, and if no prompt is taken, the ads get
        // their turn.
        if (WinLedger.Record(GamePlay.mLevelInfo, stars) && WinLedger.TakeRatingPrompt(stars == mStarList.Length && !hasSeenAd))
        {
            VornAdSDK.HideNativeAd();
            VornAdSDK.HideBanner();
            After(RatingDelay, static () => PanelHelper.Instance.ShowPanel(UIRefManager.RatingWindow));
        }
        else if (!hasSeenAd)
        {
            VornAdSDK.ShowWinDlgAd0();
            VornAdSDK.ShowWinDlgAd1();
        }
    }

    protected override void OnHide()
    {
        base.OnHide();
        foreach (var star in mStarList)
        {
            star.Hide();
        }
    }

    protected override void SetText()
    {
        stall.Show(GamePlay.mLevelInfo, marksHardLevel: false);
        mTextScore.SetKey("Score", static word => $"{word}:{GamePlay.mGameStatus.curScore}");
    }

    /// <summary>Dresses the stage, and returns its scenery, which changes from win to win.</summary>
    private static Image AddStage(Node stage)
    {
        stage.AddShine(0, 10, 540);
        var scenery = stage.AddEmptyImage(0, -86).Named("picture");
        scenery.Node.Resize(540, 320).AddMascot(0, -18, 0.76f, Mascot.Cheer);
        stage.AddImage("victory_curtain");
        return scenery;
    }

    private void ShowPictureOrNativeAd()
    {
        // Chosen even when an ad follows, so there is a picture in the frame either way.
        mImageAds.Sprite = Dice.Looks.Pick(mSpriteList);
        blShowNative = VornAdSDK.HasNative(NativeAdType);
        if (blShowNative)
        {
            // The host draws the ad at a fixed place, so the panel under it must stand still.
            SkipOpening();
            // Measured after the opening has been skipped, so that the ad gets the panel's resting
            // place.
            var area = mImageAds.Node.ScreenBounds;
            VornAdSDK.ShowNativeAd(area.Width, area.Height, area.X, area.Y, NativeAdType);
        }
    }

    private IEnumerator<Wait> RefreshStar(int count)
    {
        // The stars start to fall at 0.5, 0.8 and 1.1 s, and strike 0.25 s after that. Each starts
        // as the one before it lands.
        yield return Wait.Seconds(0.5f);
        foreach (var star in mStarList.Take(count))
        {
            star.Fall();
            After(VictoryStar.ImpactSeconds, () => Strike(star));
            yield return Wait.Seconds(0.3f);
        }
    }

    private void Strike(VictoryStar star)
    {
        star.Strike();
        // A native ad stays where the host drew it, so the panel mustn't shake under it.
        if (!blShowNative)
        {
            mUI.ShakePosition(0.06f, new Vector2(40), vibrato: 100);
        }
    }

    private void Next_Click()
    {
        var streak = PushLevelManager.Instance;
        if (streak.IsIntroductionDue())
        {
            streak.PopTipWindow();
            // The tip window receives ToNext as its action, so the way out continues from there.
            PanelHelper.Instance.ShowPanel(UIRefManager.PushLvTipWindow_2, tip => tip.SetData(ToNext));
        }
        else
        {
            ToNext();
        }
    }

    private void ToNext()
    {
        // Set before leaving, and only ever switched on here: a flag that is already true stays so
        // when the progress is above 1.
        GamePlay.mGameStatus.auto_next_level |= ProgressManager.Instance.GetCurProgress() <= 1;
        Close_Click();
    }

    private void Close_Click()
    {
        Hide();
        LevelExit.ToLobby();
        // The host draws the ad, so hiding the window doesn't remove it.
        VornAdSDK.HideNativeAd();
    }

    private void ToEditor_Click()
    {
        Hide();
        World.Current.Scenes.Load(GameScenes.Editor);
    }
}
