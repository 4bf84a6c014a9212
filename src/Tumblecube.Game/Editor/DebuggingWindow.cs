namespace Tumblecube.Game;

/// <summary>The developers' window behind the settings' hidden control: jump to a level, delete the stored data, see the version.</summary>
public sealed class DebuggingWindow : PopupWindow
{
    private readonly TextField mInputField_Play;

    public DebuggingWindow(Node root)
        : base(root)
    {
        var versionInfo = VersionUpdateInfoWidget.AddTo(root);
        mUI.AddStall("DebugTitle", 620, 640, () => Close());
        var jump = mUI.AddBox(Boxes.Inset, 0, 106, 520, 190).Node;
        jump.AddCaption("Level", Styles.Heading, 0, 54, 460, 48);
        mInputField_Play = jump.AddTextField("LevelNumber", -124, -28, 220, 76, TextAlign.Centre, WholeNumber.Format(ProgressManager.LevelCount));
        jump.AddButton("Play", Hue.Green, "Play", 122, -30, 230, 88).OnClick(Play_Click);
        mUI.AddButton("VersionInfo", Hue.Teal, "DebugVersion", 0, -76, 460, 96).OnClick(() => versionInfo.Node.SetActive(true));
        mUI.AddButton("DeleteData", Hue.Rose, "DebugDeleteData", 0, -196, 460, 96).OnClick(DeleteData_Click);
    }

    /// <summary>The running game keeps what it has loaded; the next start is a first start.</summary>
    private static void DeleteData_Click()
    {
        Prefs.DeleteAll();
        Prefs.Save();
    }

    private void Play_Click()
    {
        var progress = ProgressManager.Instance;
        if (!WholeNumber.TryParse(mInputField_Play.Text, out int number) || progress.GetLevelInfoByID(number - 1) is not { } level)
        {
            return;
        }

        // A star on the level before it opens this one.
        progress.ModifyData(level.id - 1, 1);
        Hide();
        PanelHelper.Instance.ClosePanel(nameof(SettingWindow));
        LevelPreviewWindow.Open(level);
    }
}
