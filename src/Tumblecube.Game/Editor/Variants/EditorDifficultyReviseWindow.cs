/*
 * Shows the current level's files in a fixed set of rows, which are given this window to call back
 * for opening, renaming and deleting. Renaming and deleting run through Change, which reports a
 * failure and then refreshes the list; the panel for new variants gets the same refresh as its
 * callback. Opening a file or pressing Save closes the window, writes the variant table and
 * redraws the settings panel.
 */
namespace Tumblecube.Game;

/// <summary>Lists the files of the current level, to open, rename or delete its variants or to add one.</summary>
public sealed class EditorDifficultyReviseWindow : PopupWindow
{
    private const int Rows = 10;

    private readonly EditorLevelElement[] mElementList;

    public EditorDifficultyReviseWindow(Node root)
        : base(root)
    {
        var createPanel = root.AddOverlay(nameof(EditorDifficultyReviseAddOne));
        createPanel.Add(new EditorDifficultyReviseAddOne(createPanel, RefreshElement));

        mUI.AddStall("EditorVariants", 1040, 950, null, -30);
        var list = mUI.AddBox(Boxes.Inset, 0, -14, 950, 696).Node;
        // Rows run downwards 67 apart: row 0 stands at 299 and row 9 at 299 - 603 = -304.
        mElementList = [.. Enumerable.Range(0, Rows)
            .Select(row => new EditorLevelElement(list.AddChild(WholeNumber.Format(row), 0, 299 - (row * 67)), this))];
        mUI.AddToolButton("Create", Hue.Blue, -160, -418, () => createPanel.SetActive(true), 290, 80);
        mUI.AddToolButton("Save", Hue.Green, 160, -418, Save_Click, 290, 80);
    }

    private static DifficultyReviseManager Manager => DifficultyReviseManager.Instance;

    /// <summary>Opens a file in the editor, whose Load and Save work on it from now on.</summary>
    public void EditOneLevel(DifficultyReviseInfo file)
    {
        // Set before the read, so that the current file name is that of the chosen file. The level
        // number needs no change, as only the current level's files are listed.
        SceneEditor.mFailNum = file.failNum;
        SceneEditor.Instance.ReadFile(SceneEditor.Instance.CurrentFileName);
        Save_Click();
    }

    public void DeleteOneFile(DifficultyReviseInfo file) => Change(file, () => File.Delete(file.strPath));

    /// <summary>Gives a variant another failure count. It never replaces a file.</summary>
    public void RenameOneFile(DifficultyReviseInfo file, int failNum)
    {
        string target = LevelFiles.EditorPath(DifficultyReviseInfo.FileName(file.id, failNum));
        Change(file, () =>
        {
            if (!File.Exists(target))
            {
                File.Move(file.strPath, target);
            }
            else if (failNum != file.failNum)
            {
                // Reached only for a different count; giving variant 3 the count 3 again finds its
                // own file and passes silently.
                SimpleInfoTipWindow.Show($"目标文件已存在：{target}");
            }
        });
    }

    protected override void OnShow()
    {
        base.OnShow();
        RefreshElement();
    }

    private void Change(DifficultyReviseInfo file, Action change)
    {
        // The row dates from the last scan, so its file may be gone by now; the change is then
        // skipped without a message, and the refresh drops the row.
        if (File.Exists(file.strPath) && !EditorFiles.Attempt($"change {file.strPath}", change))
        {
            EditorWidgets.TellWriteFailed();
        }

        RefreshElement();
    }

    private void RefreshElement()
    {
        // The manager answers from its last scan, so files just made, renamed or deleted show only
        // after a new one.
        Manager.ReloadData();
        var files = Manager.GetFileListByID(SceneEditor.Instance.level_ID);
        foreach (var (i, row) in mElementList.Index())
        {
            // Rows past the last file get null: with 3 files, rows 3 to 9.
            row.SetData(files.ElementAtOrDefault(i));
        }
    }

    private void Save_Click()
    {
        Hide();
        Manager.SaveDifficultyRevise_Txt();
        LevelEditorWindow.Instance?.RefreshUI();
    }
}
