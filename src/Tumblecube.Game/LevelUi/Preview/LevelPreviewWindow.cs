namespace Tumblecube.Game;

/// <summary>The window between the lobby and a level: its targets, the start boosters and the win streak's crown.</summary>
public sealed class LevelPreviewWindow : LevelStartWindow
{
    private readonly TargetRow targets;
    private readonly Image crown;
    private LevelInfoVo mData = new();

    /// <summary>Null when the level's file is missing or refused.</summary>
    private List<LevelTargetInfo>? mTargetData;

    public LevelPreviewWindow(Node root)
        : base(root, ETablePlaqueType.levelPreview)
    {
        targets = AddGoals();
        var play = mUI.AddButton("Play", Hue.Green, "Play", 0, ButtonY, 340).OnClick(Play_Click).Node;
        play.Add(new Pulse());
        crown = play.AddEmptyImage(-168, 36, 104).Named("crown");
        crown.Node.Rotation = 24;
    }

    public static LevelPreviewWindow? Instance => World.Current.Find<LevelPreviewWindow>();

    /// <summary>The size and offset of a level's title in the current language.</summary>
    public static LanguageTextInfo GetGuanKaTextInfo() => LanguageManager.Instance.IsEastAsian
            ? new(54, new Vector3(0, 2, 0))
            : new(60, new Vector3(0, 5, 0));

    /// <summary>Opens the preview of a level, or, when its file is missing or refused, tells the player so instead.</summary>
    public static void Open(LevelInfoVo level)
    {
        if (LevelLoader.TryLoad(level.GetLevelFile()) is null)
        {
            GamePlay.TellLevelRefused();
            return;
        }

        PanelHelper.Instance.ShowPanel(UIRefManager.LevelPreviewWindow, window => window.SetData(level));
    }

    public void SetData(LevelInfoVo data)
    {
        mData = data;
        bool unlocksBoosters = data.id == Utils.RandomPosPropCanUse && ProgressManager.Instance.GetCurProgress() == data.id;
        if (unlocksBoosters)
        {
            CheckPropNum();
        }

        ReadFile(data.GetLevelFile());
        RefreshUI();
        if (unlocksBoosters)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.GuideWindow_PropUnlock);
        }
    }

    public override void ToPlay(bool table_plaque_prop, bool showLoading)
    {
        PanelHelper.Instance.ClosePanel(nameof(SmallLevelSelectWindow));
        PlanBoosters([.. StreakGifts(), .. OfferPrize(table_plaque_prop)]);
        GamePlay.mLevelInfo = mData;
        LoadLevel(showLoading);
        PanelHelper.Instance.ShowPanel(UIRefManager.GameWindow);
        AudioManager.Instance.PlayMusic(SoundName.Music_Gaming, loop: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayerDataManager.Instance.mAc_Refresh += RefreshUI;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PlayerDataManager.Instance.mAc_Refresh -= RefreshUI;
    }

    protected override void SetText() => Stall.Show(mData, marksHardLevel: true);

    protected override void Close_Click() => Close();

    protected override void Play_Click()
    {
        if (mTargetData is null)
        {
            GamePlay.TellLevelRefused();
        }
        else
        {
            base.Play_Click();
        }
    }

    /// <summary>Makes sure that the player has one of each booster to try.</summary>
    private static void CheckPropNum()
    {
        var record = PlayerDataManager.Instance.PlayerData;
        foreach (var kind in StartBoosters.Kinds)
        {
            record.TopUp(kind);
        }

        PlayerDataManager.Instance.SavePlayerData();
    }

    /// <summary>One booster for each win of the streak, but only on a level that has not been won yet.</summary>
    private IEnumerable<PrePlacePropInfo> StreakGifts()
    {
        var streak = PushLevelManager.Instance;
        int count = streak.IsRunning && mData.id == ProgressManager.Instance.GetCurProgress() ? streak.GetWinCount() : 0;
        return PushLevelManager.Boosters.Take(count).Select(kind => new PrePlacePropInfo(kind, isFree: true, isPushLvBox: true));
    }

    private void ReadFile(string name)
    {
        mTargetData = LevelLoader.TryLoad(name)?.Targets.FindAll(LevelLines.IsPlayed);
        if (GameMain.IsEditorMode && !LevelFiles.Exists(name))
        {
            SimpleInfoTipWindow.Show($"文件不存在：{name}");
        }
    }

    private void RefreshUI()
    {
        SetText();
        RefreshProp();
        targets.Show(mTargetData ?? []);
        crown.Sprite = Stakes.Crown;
    }
}
