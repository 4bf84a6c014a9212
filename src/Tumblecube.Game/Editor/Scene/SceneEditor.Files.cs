namespace Tumblecube.Game;

// Loading, saving, and the targets and weights that go with them.
public sealed partial class SceneEditor
{
    /// <summary>The file of the level and variant being edited.</summary>
    public string CurrentFileName => DifficultyReviseInfo.FileName(level_ID, mFailNum);

    /// <summary>Replaces the level being edited. A missing or malformed file is reported and gives the default board.</summary>
    /// <returns>False when the file is malformed.</returns>
    public bool ReadFile(string name)
    {
        ResetData();
        byte[]? bytes = AtomicFile.TryRead(LevelFiles.EditorPath(name));
        bool isSound = bytes is null || EditorFiles.Attempt($"load {name}", () => Take(LevelFile.Read(bytes)));
        if (bytes is null || !isSound)
        {
            SimpleInfoTipWindow.Show(isSound ? $"关卡文件不存在：{name}" : EditorWidgets.Unreadable(name));
            SetDefaultCellData();
            SetCameraInitPos();
        }

        LevelEditorWindow.Instance?.RefreshUI();
        return isSound;
    }

    /// <summary>Writes the level, or says why not; a refusal changes neither the old file nor the level.</summary>
    public void SaveFile(string name)
    {
        var level = draft.ToLevelFile();
        byte[]? bytes = level.TryToBytes();
        if (FindRefusal(level, bytes) is { } refusal)
        {
            LogManager.LogWarning(refusal);
            SimpleInfoTipWindow.Show(refusal);
            return;
        }

        EditorWidgets.TellSaved(EditorFiles.WritePacket(LevelFiles.EditorPath(name), () => bytes!), $"保存成功：{name}");
    }

    /// <summary>Gives a weight to the palette's entry of the same kind, colour and hit points, if it has one.</summary>
    public void ModifyItemDropInfo(DropWeightInfo entry, int weight) => draft.ModifyItemDropInfo(entry, weight);

    public List<DropWeightInfo> GetValidDropInfo() => draft.GetValidDropInfo();

    /// <summary>Sets each goal that can be counted on the board. What comes without end keeps the goal that was typed.</summary>
    public void CheckLevelTarget()
    {
        foreach (var slot in mEditorLevelInfo.target)
        {
            if (slot.type is not (EItemType.none or EItemType.cube or EItemType.pencil or EItemType.bread or EItemType.cake)
                && !LevelGoals.HasSource(mCellData, slot.type))
            {
                slot.destNum = LevelGoals.Count(mCellData, slot.type, slot.color);
            }
        }
    }

    private static string? FindRefusal(LevelFile level, byte[]? bytes) => level switch
    {
        _ when !level.Targets.Exists(target => target.type != EItemType.none && target.destNum > 0) => "未设置关卡目标",
        { Drops: [] } => "未设置掉落数据",
        { Moves: < 1 } => "未设置操作步数",
        { Star3: < 1 } => "未设置总分",
        _ => (bytes is null ? FormattableString.Invariant($"the level does not fit in {CPacket.StandardSize} bytes") : LevelLoader.FindRefusal(bytes))
            is { } fault ? $"{LanguageManager.Text("EditorUnplayable")}\n({fault})" : null,
    };

    /// <exception cref="InvalidDataException">The level reaches outside the editable cells; nothing is left of the old one.</exception>
    private void Take(LevelFile level)
    {
        draft.Open(level);
        foreach (var big in level.Cells.Where(cell => cell is { itemType: not EItemType.none, itemSize: 2 or 3 }))
        {
            LogManager.Log($"尺寸{big.itemSize}的物体：{big.x}  {big.y}");
        }

        SetCameraInitPos();
    }
}
