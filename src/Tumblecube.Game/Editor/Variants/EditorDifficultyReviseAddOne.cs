/*
 * Copies the level's own file, byte for byte, to the name of the variant with the typed failure
 * count. Create_Click tests the number, the source and the target in turn, and writes only when
 * all three pass. Success hides the panel and calls onCreated, so that the owner can list the new
 * file; otherwise the panel stays open.
 */
namespace Tumblecube.Game;

/// <summary>The panel that makes a variant as a copy of the current level's own file.</summary>
internal sealed class EditorDifficultyReviseAddOne : UIBaseClass
{
    private readonly Action onCreated;
    private readonly Label mTextCurrentID;
    private readonly TextField mInputField_FailNum;

    public EditorDifficultyReviseAddOne(Node root, Action onCreated)
    {
        this.onCreated = onCreated;
        root.AddStall("EditorCreate", 640, 460, null);
        mTextCurrentID = root.AddLabel("", Styles.Heading, 0, 84, 540, 50);
        root.AddCaption("EditorFailNum", EditorWidgets.Caption, -90, 0, 340, 64);
        mInputField_FailNum = root.AddTextField("FailNum", 180, 0, 160, align: TextAlign.Centre).OnEditEnded(null);
        root.AddButton("Cancel", Hue.Rose, "Cancel", -134, -130, 250, 84).OnClick(Hide);
        root.AddButton("Create", Hue.Green, "OK", 134, -130, 250, 84).OnClick(Create_Click);
    }

    private static int LevelNumber => SceneEditor.Instance.level_ID;

    /// <summary>
    /// Runs at each showing, since another level may have been opened since the last one, and
    /// clears the count typed then.
    /// </summary>
    protected override void OnShow() => (mTextCurrentID.Text, mInputField_FailNum.Text) = ($"当前关卡：{LevelNumber}", "");

    private void Create_Click()
    {
        if (!WholeNumber.TryParse(mInputField_FailNum.Text, out int failNum))
        {
            return;
        }

        string source = LevelFiles.EditorPath(LevelFiles.Name(LevelNumber));
        string target = LevelFiles.EditorPath(DifficultyReviseInfo.FileName(LevelNumber, failNum));
        // A count of 0 stands for the level's own file, so the target would be the source itself.
        if (failNum <= 0)
        {
            SimpleInfoTipWindow.Show("0 无效");
        }
        else if (AtomicFile.TryRead(source) is not { } bytes)
        {
            SimpleInfoTipWindow.Show($"源文件不存在：{source}");
        }
        else if (File.Exists(target))
        {
            SimpleInfoTipWindow.Show($"目标文件已存在：{target}");
        }
        else if (!AtomicFile.TryWrite(target, bytes))
        {
            EditorWidgets.TellWriteFailed();
        }
        else
        {
            Hide();
            onCreated();
        }
    }
}
