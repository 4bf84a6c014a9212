namespace Tumblecube.Game;

/// <summary>Shows the stars of a won level. The win is stored the moment that it opens, so leaving early loses nothing.</summary>
public sealed class VictoryWindow : PopupWindow
{
    private const int NativeAdType = 3;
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
        mUI.AddShine(0, 260, 1150);
        stall = new LevelStall(mUI, 880, Close_Click);
        mTextScore = mUI.AddBox(Boxes.Inset, 0, 96, 400, 60).Node.AddLabel("", Styles.Heading, 0, -1, 360, 46);
        mImageAds = mUI.AddImage((Sprite?)null, 0, -92).Named("picture");
        mImageAds.Node.Resize(512, 272).AddMascot(0, -20, 0.56f, Mascot.Cheer);
        mUI.AddButton("Next", Hue.Green, "Next", 0, -322, 340).OnClick(Next_Click).Node.Add(new Pulse());
        mUI.AddButton("ToEditor", Hue.Blue, "ToEditor", 0, -510, 280, 88).OnClick(ToEditor_Click).Node.SetActive(GameMain.IsEditorMode);

        var (sockets, stars) = (mUI.AddChild("sockets", 0, 244), mUI.AddChild("stars", 0, 244));
        string[] sounds = [SoundName.Star1, SoundName.Star2, SoundName.Star3];
        mStarList = [.. sounds.Select((sound, i) => new VictoryStar(sockets, stars, i - 1, sound))];
        root.AddParticles([Ornaments.Confetti with { Delay = 0.75f }], 0, 260);
    }

    protected override void OnShow()
    {
        base.OnShow();
        var (status, player) = (GamePlay.mGameStatus, PlayerDataManager.Instance);
        bool hasSeenAd = player.blShowGifDlgInGame;
        player.blShowGifDlgInGame = false;
        WinLedger.ReportMilestone(GamePlay.mLevelInfo.id + 1);
        ShowPictureOrNativeAd();
        SetText();

        int stars = Math.Max(1, Utils.PercentToStarLv((float)status.curScore / status.maxScore));
        StartRoutine(RefreshStar(stars));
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

    private void ShowPictureOrNativeAd()
    {
        mImageAds.Sprite = Dice.Looks.Pick(mSpriteList);
        blShowNative = VornAdSDK.HasNative(NativeAdType);
        if (blShowNative)
        {
            // The host draws the ad at a fixed place, so the panel under it must stand still.
            SkipOpening();
            var area = mImageAds.Node.ScreenBounds;
            VornAdSDK.ShowNativeAd(area.Width, area.Height, area.X, area.Y, NativeAdType);
        }
    }

    private IEnumerator<Wait> RefreshStar(int count)
    {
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
        if (!blShowNative)
        {
            mUI.ShakePosition(0.06f, new Vector2(40), vibrato: 100);
        }
    }

    private void Next_Click()
    {
        var streak = PushLevelManager.Instance;
        if (streak.CheckPushLvStatus() > 0 && !streak.HasPopTip())
        {
            streak.PopTipWindow();
            PanelHelper.Instance.ShowPanel(UIRefManager.PushLvTipWindow_2, tip => tip.SetData(ToNext));
        }
        else
        {
            ToNext();
        }
    }

    private void ToNext()
    {
        GamePlay.mGameStatus.auto_next_level |= ProgressManager.Instance.GetCurProgress() <= 1;
        Close_Click();
    }

    private void Close_Click()
    {
        Hide();
        LevelExit.ToLobby();
        VornAdSDK.HideNativeAd();
    }

    private void ToEditor_Click()
    {
        Hide();
        World.Current.Scenes.Load(GameScenes.Editor);
    }
}
