namespace Tumblecube.Game;

/// <summary>Edits the one-step tutorial of the current level. Nothing reaches the disk before Save.</summary>
public sealed class EditorGuideWindow : PopupWindow
{
    public EditorGuideWindow(Node root)
        : base(root)
    {
        var textPanel = root.AddOverlay(nameof(EditorGuideText));
        var positionPanel = root.AddOverlay(nameof(EditorGuideTextPos));
        var cellPanel = root.AddOverlay(nameof(EditorGuideWhiteItem));
        textPanel.Add(new EditorGuideText(textPanel, this));
        positionPanel.Add(new EditorGuideTextPos(positionPanel, this));
        cellPanel.Add(new EditorGuideWhiteItem(cellPanel, this));

        mUI.AddStall("EditorGuide", 620, 600, null);
        mUI.AddToolButton("SetText", Hue.Blue, 0, 140, () => textPanel.SetActive(true), 500, 84);
        mUI.AddToolButton("SetPos", Hue.Blue, 0, 42, () => positionPanel.SetActive(true), 500, 84);
        mUI.AddToolButton("SetWhite", Hue.Blue, 0, -56, () => cellPanel.SetActive(true), 500, 84);
        mUI.AddButton("Cancel", Hue.Rose, "Cancel", -130, -196, 240, 84).OnClick(Hide);
        mUI.AddToolButton("Save", Hue.Green, 130, -196, Save_Click, 240, 84);
    }

    /// <summary>The step being edited, read afresh each time the window is shown.</summary>
    public GuideSingleStep mData { get; private set; } = new();

    private static string FileName => GuideFile.Name(SceneEditor.Instance.level_ID);

    /// <summary>Lights a dark cell, or darkens a lit one.</summary>
    public void SelectOne(CoordinateInfo cell)
    {
        if (!mData.white_item_list.Remove(cell))
        {
            mData.white_item_list.Add(cell);
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        var stored = GuideFile.TryLoad(FileName);
        mData = stored ?? new GuideSingleStep();
        if (stored is null)
        {
            SimpleInfoTipWindow.Show(
                LevelFiles.Exists(FileName) ? EditorWidgets.Unreadable(FileName) : $"引导文件不存在：{FileName}");
        }
    }

    private bool SaveGuideFile()
    {
        bool isSaved = EditorFiles.WritePacket(LevelFiles.EditorPath(FileName), () => GuideFile.ToBytes(mData));
        EditorWidgets.TellSaved(isSaved, $"保存引导文件成功：{FileName}");
        return isSaved;
    }

    // After a failure the window stays, or the edits would be lost.
    private void Save_Click()
    {
        if (SaveGuideFile())
        {
            Hide();
            LevelEditorWindow.Instance?.RefreshUI();
        }
    }
}
