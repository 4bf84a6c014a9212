namespace Tumblecube.Game;

/// <summary>One row of the list of a level's files.</summary>
internal sealed class EditorLevelElement
{
    private readonly Node root, variantControls;
    private readonly Label mTextLevelName;
    private readonly TextField mInputField_Rename;
    private DifficultyReviseInfo mData = new(0, 0, "");

    public EditorLevelElement(Node root, EditorDifficultyReviseWindow window)
    {
        this.root = root;
        root.AddBox(Boxes.Tile with { Radius = 18 }, 0, 0, 920, 63);
        mTextLevelName = root.AddLabel("", EditorWidgets.Caption with { ReadsTags = false }, -270, 2, 330, 48);
        root.AddToolButton("Edit", Hue.Green, 372, 2, () => window.EditOneLevel(mData), 156, 50);
        variantControls = root.AddChild("variant");
        variantControls.AddToolButton("Delete", Hue.Rose, 206, 2, () => window.DeleteOneFile(mData), 156, 50);
        // A name is typed to rename, and the field, which holds no value of the level, is then empty again.
        mInputField_Rename = variantControls.AddNumberField("Rename", 6, 2, 220, () => "", failNum => Rename_EndEdit(window, failNum), 44);
        mInputField_Rename.Placeholder = LanguageManager.Text("EditorRename");
    }

    /// <summary>Shows a file, or hides for none.</summary>
    public void SetData(DifficultyReviseInfo? file)
    {
        mInputField_Rename.Text = "";
        root.SetActive(file is not null);
        mData = file ?? mData;
        mTextLevelName.Text = mData.strLevelName;
        variantControls.SetActive(mData.failNum != 0);
    }

    private void Rename_EndEdit(EditorDifficultyReviseWindow window, int failNum)
    {
        if (failNum > 0)
        {
            window.RenameOneFile(mData, failNum);
        }
    }
}
