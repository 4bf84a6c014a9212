namespace Tumblecube.Game;

// Loading, saving, and the targets and weights that go with them.
public sealed partial class SceneEditor
{
    /// <summary>The file of the level and variant being edited.</summary>
    public string CurrentFileName => DifficultyReviseInfo.FileName(mEditorLevelInfo.level_ID, mFailNum);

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
        var level = ToLevelFile();
        if (FindRefusal(level) is { } refusal)
        {
            LogManager.LogWarning(refusal);
            SimpleInfoTipWindow.Show(refusal);
            return;
        }

        EditorWidgets.TellSaved(EditorFiles.WritePacket(LevelFiles.EditorPath(name), level.ToBytes), $"保存成功：{name}");
    }

    /// <summary>Gives a weight to the palette's entry of the same kind, colour and hit points, if it has one.</summary>
    public void ModifyItemDropInfo(DropWeightInfo entry, int weight) =>
        mEditorLevelInfo.drop.Find(own => (own.type, own.color, own.HP) == (entry.type, entry.color, entry.HP))?.num = weight;

    public List<DropWeightInfo> GetValidDropInfo() => mEditorLevelInfo.drop.FindAll(entry => entry.num > 0);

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

    private static string? FindRefusal(LevelFile level) => level switch
    {
        _ when !level.Targets.Exists(target => target.type != EItemType.none && target.destNum > 0) => "未设置关卡目标",
        { Drops: [] } => "未设置掉落数据",
        { Moves: < 1 } => "未设置操作步数",
        { Star3: < 1 } => "未设置总分",
        _ => LevelLoader.FindFault(level) is { } fault ? $"{LanguageManager.Text("EditorUnplayable")}\n({fault})" : null,
    };

    private static int GroupsFor(int rows, int rowsInGroup) => (rows + rowsInGroup - 1) / rowsInGroup;

    /// <exception cref="InvalidDataException">The level reaches outside the editable cells; nothing has changed.</exception>
    private void Take(LevelFile level)
    {
        if (level.Cells.Find(cell => IsOutOfRange(cell.x, cell.y)) is { } stray)
        {
            throw new InvalidDataException($"the cell ({stray.x}, {stray.y}) cannot be edited");
        }

        var info = mEditorLevelInfo;
        (info.moves, info.maxScore, info.dropLimitMove, info.dropDir) = (level.Moves, level.Star3, level.DropLimit, level.DropDir);
        info.SetTargets(level.Targets.Select(line => new EditorTargetInfo(line.type, line.color, line.destNum)));
        ParseDropInfo(level.Drops);
        level.Cells.ForEach(TakeCell);
        SetCameraInitPos();

        // A file does not store the group counts: they follow from the rows that it uses.
        if (info.cellBorder != NoCells)
        {
            info.dropGroupNum = GroupsFor(info.maxItemY - info.cellBorder.yMax, EditorLevelInfo.RowsInDropGroup);
            info.scrollGroupNum = GroupsFor(info.cellBorder.yMin - info.minItemY, EditorLevelInfo.RowsInScrollGroup);
        }
    }

    /// <summary>Gives the palette a file's weights. A line that the palette has no entry for is lost.</summary>
    private void ParseDropInfo(List<DropWeightInfo> lines)
    {
        mEditorLevelInfo.drop.ForEach(entry => entry.num = 0);
        lines.ForEach(line => ModifyItemDropInfo(line, line.num));
    }

    private void TakeCell(EditorCellInfo cell)
    {
        cell.bigItemPos = this[cell.x, cell.y].bigItemPos;
        mCellData[IndexOf(cell.x, cell.y)] = cell;
        if (cell is { itemType: not EItemType.none, itemSize: 2 or 3 })
        {
            MarkBlock(cell, cell.Position);
            LogManager.Log($"尺寸{cell.itemSize}的物体：{cell.x}  {cell.y}");
        }
    }

    private LevelFile ToLevelFile()
    {
        var info = mEditorLevelInfo;
        return new LevelFile
        {
            Cells = [.. mCellData.Where(IsStored)],
            Targets = info.target.ConvertAll(slot => new LevelTargetInfo { type = slot.type, color = slot.color, destNum = slot.destNum }),
            Drops = GetValidDropInfo(),
            Moves = info.moves,
            Star1 = info.maxScore,
            Star2 = info.maxScore,
            Star3 = info.maxScore,
            DropLimit = info.dropLimitMove,
            DropDir = info.dropDir,
        };
    }
}
