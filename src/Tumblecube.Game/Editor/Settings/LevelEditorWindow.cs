namespace Tumblecube.Game;

/// <summary>The editor's settings panel. It holds no level data: it shows and changes the scene's.</summary>
public sealed partial class LevelEditorWindow : UIBaseClass
{
    private const float UnitsPerNotch = 2 * GamePlay.Scale_Y, GlideRate = 0.25f;

    /// <summary>In the order of the choice list.</summary>
    private static readonly EDir[] DropDirections = [EDir.up, EDir.down, EDir.left, EDir.right];

    /// <summary>The part of the wheel's turns that the camera has still to follow.</summary>
    private float notchesLeft;

    public static LevelEditorWindow? Instance => World.Current.Find<LevelEditorWindow>();

    private static SceneEditor Editor => SceneEditor.Instance;

    private static EditorLevelInfo Level => Editor.mEditorLevelInfo;

    /// <summary>The level's number, and its variant's after "_" when it is one.</summary>
    private static string IdText => SceneEditor.mFailNum == 0
        ? WholeNumber.Format(Editor.level_ID)
        : LevelFiles.VariantName(WholeNumber.Format(Editor.level_ID), SceneEditor.mFailNum);

    /// <summary>Redraws every control from the level.</summary>
    public void RefreshUI()
    {
        // The list shows the direction that Save writes, so that choosing any other one takes effect.
        mDropDirList.Index = Array.IndexOf(DropDirections, Level.dropDir) is var index and >= 0 ? index : mDropDirList.Index;
        mInputField_MaxScore.Show(Level.maxScore);
        mInputField_TimeBomb.Show(Editor.timeBombNum);
        mInputField_ScrollGroup.Show(Level.scrollGroupNum);
        mInputField_DropGroup.Show(Level.dropGroupNum);
        mInputField_Moves.Show(Level.moves);
        mInputField_ID.Text = IdText;
        RefreshTargetElement();
        RefreshDropElement();
        RefreshCameraSlider();
        guideSign.SetActive(File.Exists(LevelFiles.EditorPath(GuideFile.Name(Editor.level_ID))));
        variantSign.SetActive(DifficultyReviseManager.Instance.HasDifficultyReviseFile(Editor.level_ID));
        RefreshLvHardStatus();
    }

    protected override void OnShow() => RefreshUI();

    protected override void OnFrame()
    {
        if (Input.Current.KeyReleased(Key.Space))
        {
            mTopGroup.SetActive(!mTopGroup.IsActive);
        }

        FollowWheel();
    }

    /// <summary>A value that a level cannot be saved with is stored all the same, and only reported.</summary>
    private static void WarnUnlessPositive(string subject, int value)
    {
        if (value <= 0)
        {
            SimpleInfoTipWindow.Show(subject + WholeNumber.Format(value));
        }
    }

    private static void ID_EndEdit(string text)
    {
        string[] parts = text.Split('_', StringSplitOptions.RemoveEmptyEntries);
        if (text.Length == 0 || WholeNumber.ParseAll([.. parts.Concat(["0", "0"]).Take(2)]) is not [int number, int variant])
        {
            return;
        }

        // No variant is numbered below 0: the variants' window makes and renames none, and test play would open the level's own file.
        if (number <= 0 || variant < 0)
        {
            SimpleInfoTipWindow.Show("关卡id 必须大于 0");
            return;
        }

        GoToLevel(number, variant);
    }

    private static void GoToLevel(int number, int variant = 0)
    {
        (Editor.level_ID, SceneEditor.mFailNum) = (number, variant);
        Load_Click();
    }

    private static void Load_Click() => Editor.ReadFile(Editor.CurrentFileName);

    private static void Save_Click() => Editor.SaveFile(Editor.CurrentFileName);

    private static void Last_Click() => GoToLevel(Math.Max(1, Editor.level_ID - 1));

    private static void Next_Click() => GoToLevel(int.CreateSaturating(Editor.level_ID + 1L));

    private static void Play_Click()
    {
        SceneEditor.mPlayLvId = Editor.level_ID - 1;
        World.Current.Scenes.Load(GameScenes.Game);
    }

    private static void Exit_Click()
    {
        (SceneEditor.mPlayLvId, SceneEditor.mFailNum) = (-1, 0);
        World.Current.Scenes.Load(GameScenes.Game);
    }

    private static void Guide_Click() => PanelHelper.Instance.ShowPanel(UIRefManager.EditorGuideWindow);

    private static void DifficultyRevise_Click() => PanelHelper.Instance.ShowPanel(UIRefManager.EditorDifficultyReviseWindow);

    private static void Convert_Click() => PanelHelper.Instance.ShowPanel(UIRefManager.EditorConvertWindow);

    private static void DropWeight_Click() => PanelHelper.Instance.ShowPanel(UIRefManager.EditorDropWindow);

    private static void ShowXY_Click() => Editor.showXY = !Editor.showXY;

    private static void ScreenShot_Click() => ScreenShotInEditor.Instance.CameraScreenShot();

    private static void DropDirSelect(int index) => Level.dropDir = DropDirections[index];

    private void Moves_EndEdit(int value)
    {
        Level.moves = Math.Clamp(value, 0, LevelLoader.MostMoves);
        WarnUnlessPositive("步数：", Level.moves);
    }

    private void MaxScore_EndEdit(int value)
    {
        Level.maxScore = value;
        WarnUnlessPositive("总分：", value);
        RefreshUI();
    }

    private void TimeBomb_EndEdit(int value)
    {
        Editor.timeBombNum = byte.CreateSaturating(value);
        WarnUnlessPositive("定时炸弹：", Editor.timeBombNum);
        RefreshUI();
    }

    // A negative count would put the board itself outside the allowed area, and one past the editable rows would
    // stretch the camera's slider over rows that do not exist.
    private void DropGroup_EndEditor(int value)
    {
        Level.dropGroupNum = Math.Clamp(value, 0, Editor.MostGroups.Drop);
        RefreshUI();
    }

    private void ScrollGroup_EndEdit(int value)
    {
        Level.scrollGroupNum = Math.Clamp(value, 0, Editor.MostGroups.Scroll);
        RefreshUI();
    }

    private void Hard_Click()
    {
        if (!ProgressManager.Instance.SwitchLvHardType_OnEditor(Editor.level_ID - 1))
        {
            EditorWidgets.TellWriteFailed();
        }

        RefreshLvHardStatus();
    }

    private void CheckTarget_Click()
    {
        Editor.CheckLevelTarget();
        RefreshUI();
    }

    private void RefreshLvHardStatus() => hardLabel.Text = ProgressManager.Instance.GetLevelInfoByID(Editor.level_ID - 1)?.hard_type switch
    {
        null => hardLabel.Text,
        ELvHardType.normal => "<color=#ffffffff>普通关卡</color>",
        ELvHardType.hard => "<color=#ffff00ff>困难关卡</color>",
        ELvHardType.veryHard => "<color=#ff0000ff>非常困难</color>",
        _ => "",
    };

    private void RefreshCameraSlider()
    {
        mSliderCameraPos.Node.SetActive(Editor.CameraRange > 0);
        if (Editor.CameraRange > 0)
        {
            ScrollTo(Editor.GetCameraSliderPercent());
        }
        else
        {
            Editor.SetCameraInitPos();
        }
    }

    private void FollowWheel()
    {
        var input = Input.Current;
        notchesLeft += input.Wheel != 0 && !input.IsPointerOverInterface ? input.Wheel : 0;
        float notches = notchesLeft * GlideRate;
        notchesLeft -= notches;
        if (Math.Abs(notches) > 0.001f && Editor.CameraRange > 0)
        {
            ScrollTo(mSliderCameraPos.Value - (notches * UnitsPerNotch / Editor.CameraRange));
        }
    }

    private void ScrollTo(float percent)
    {
        mSliderCameraPos.Value = percent;
        Editor.SetCameraPos(mSliderCameraPos.Value);
    }
}
