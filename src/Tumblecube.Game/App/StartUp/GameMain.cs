namespace Tumblecube.Game;

/// <summary>The entry of the game scene: a new player goes to the first level, a test play to its level, all others to the lobby.</summary>
public sealed class GameMain : Component
{
    private const string PlayCountKey = "GamePlayCount";

    /// <summary>Whether this is a level author's run, which opens the editor and reads levels from its folder.</summary>
    public static bool IsEditorMode
    {
        get => World.Current.Service<Switches>().IsEditorMode;
        set => World.Current.Service<Switches>().IsEditorMode = value;
    }

    /// <summary>Whether this run is a level author's or a developer's, in which the level files are checked.</summary>
    public static bool IsAuthorsRun => IsEditorMode || World.Current.Options.IsDevelopment;

    /// <summary>Whether a player without progress skips the lobby.</summary>
    public static bool EnterFirstLvWhileZero
    {
        private get => World.Current.Service<Switches>().EnterFirstLvWhileZero;
        set => World.Current.Service<Switches>().EnterFirstLvWhileZero = value;
    }

    /// <summary>The folder of the editor's files, inside the data folder and with a separator at its end.</summary>
    public static string GetEditorPath() => DataFolder.PathOf("LevelFile") + Path.DirectorySeparatorChar;

    /// <summary>Editor mode has preferences of its own, so that test play never touches the player's lives or stars.</summary>
    public static string PreferencesFile(bool isEditorMode) =>
        isEditorMode ? "editor-preferences.json" : WorldOptions.DefaultPreferencesFile;

    // Before any window of this scene has subscribed.
    protected override void OnCreate() => LanguageManager.Instance.mAc_Language = null;

    protected override void OnFirstFrame()
    {
        new StoredCount(PlayCountKey, fallback: 1).Value++;
        VornAdSDK.ShowFullScreen();
        VornAdSDK.SetLevel(ProgressManager.Instance.GetCurProgress() + 1);
        VornAdSDK.HideSplash();
        if (VornAdSDK.HasShowAd())
        {
            VornAdSDK.HideHomeShowInterstitial();
        }

        ProgressManager.Instance.LoadDifficultyInfo_Txt();
        PanelHelper.Instance.ShowPanel(UIRefManager.AchievementTipWindow);
        PanelHelper.Instance.ShowPanel(UIRefManager.PropCollectWindow);
        if (!NewPlayerToPlay() && !TryToPlay())
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.SmallLevelSelectWindow);
            TryToPopErrorTip();
        }
    }

    private static bool NewPlayerToPlay()
    {
        bool isNew = EnterFirstLvWhileZero && LoadingWindow.IsFirstLevelAhead;
        if (isNew)
        {
            ToFirstLevel();
        }

        return isNew;
    }

    private static void ToFirstLevel()
    {
        if (ProgressManager.Instance.GetLevelInfoByID(0) is { } level)
        {
            GamePlay.mLevelInfo = level;
            GamePlay.Instance.GameStart();
            ShowHud();
        }
    }

    private static bool TryToPlay()
    {
        if (!IsEditorMode || SceneEditor.mPlayLvId == -1)
        {
            return false;
        }

        ProgressManager.Instance.SetLevelFailNum_OnEditor(SceneEditor.mPlayLvId, SceneEditor.mFailNum);
        if (ProgressManager.Instance.GetLevelInfoByID(SceneEditor.mPlayLvId) is not { } level)
        {
            return false;
        }

        GamePlay.mLevelInfo = level;
        PanelHelper.Instance.ShowPanel(UIRefManager.LoadingWindow, cover => cover.SetData(() => GamePlay.Instance.GameStart()));
        ShowHud();
        return true;
    }

    private static void ShowHud()
    {
        PanelHelper.Instance.ShowPanel(UIRefManager.GameWindow);
        AudioManager.Instance.PlayMusic(SoundName.Music_Gaming, loop: true);
    }

    private static void TryToPopErrorTip()
    {
        if (IsAuthorsRun && CheckLevelFile.Instance?.ErrorInfo is { Length: > 0 } report)
        {
            PanelHelper.Instance.ShowPanel(
                UIRefManager.InfoTipWindow, tip => tip.SetData(EInfoTipType.one_button, null, null, "", report, "确定", "取消"));
        }
    }

    private sealed class Switches
    {
        public bool IsEditorMode { get; set; }

        public bool EnterFirstLvWhileZero { get; set; } = true;
    }
}
