namespace Tumblecube.Game;

// What keeps the level records and their tables in step with the level files.
public sealed partial class ProgressManager
{
    /// <summary>Every listed variant, as its level's number, "_" and its failure count.</summary>
    private IEnumerable<string> mDifficultyReviseInfo =>
        mData.SelectMany(level => level.difficultyRevise.Select(failures => LevelFiles.VariantName(level.strName, failures)));

    /// <summary>Steps a level through normal, hard and very hard, and writes the table of hard levels.</summary>
    /// <returns>Whether the table was written.</returns>
    public bool SwitchLvHardType_OnEditor(int id)
    {
        if (GetLevelInfoByID(id) is { } level)
        {
            level.hard_type = level.hard_type >= ELvHardType.veryHard ? ELvHardType.normal : level.hard_type + 1;
        }

        var hardLevels = mData.Where(record => record.hard_type != ELvHardType.normal);
        return EditorFiles.WriteTable(LevelHardTxt, hardLevels.Select(record => (record.id + 1, (int)record.hard_type)));
    }

    /// <summary>Sets the failure count by which a test play chooses its variant.</summary>
    public void SetLevelFailNum_OnEditor(int id, int num)
    {
        GetLevelInfoByID(id)?.failCount = num;
        SaveFailData();
    }

    private static void CheckFileIsExist(string name)
    {
        if (!LevelFiles.Exists(name))
        {
            LogManager.LogError(GameMain.IsEditorMode
                ? $"仅在编辑器上检查，编辑器目录 LevelFile ，文件不存在：{name}"
                : $"仅在编辑器上检查，Resources 目录，文件不存在：{name}");
        }
    }

    /// <summary>Tells a developer of packaged variants that the table does not list.</summary>
    private void CheckDifficultyReviseFile()
    {
        if (DevelopmentLog.IsOn)
        {
            ReportUnlistedVariants(EditorFiles.List(EditorFiles.PackagedFolder, LevelFiles.Prefix));
        }
    }

    internal void ReportUnlistedVariants(IEnumerable<string> paths)
    {
        const string Heading = "仅在编辑器下输出，难度修正文件检查：";
        string[] listed = [.. mDifficultyReviseInfo];
        var unlisted = paths
            .Where(path => !listed.Any(path.Contains))
            .Select(path => path.StartsWith(LevelFiles.Prefix, StringComparison.Ordinal) ? path[LevelFiles.Prefix.Length..] : path)
            .Where(rest => rest.IndexOf('_') > 0)
            .ToList();
        if (unlisted.Count == 0)
        {
            LogManager.Log($"{Heading}正常");
        }
        else
        {
            LogManager.LogError($"{Heading}{string.Join("\r\n", unlisted)}\r\n\r\n数量：{unlisted.Count}");
        }
    }

    /// <summary>Tells a developer of levels and listed variants that have no file.</summary>
    private void CheckLevelData()
    {
        if (!DevelopmentLog.IsOn)
        {
            return;
        }

        foreach (var level in mData)
        {
            CheckFileIsExist(level.levelFile);
            level.difficultyRevise.ForEach(failures => CheckFileIsExist(LevelFiles.VariantName(level.levelFile, failures)));
        }
    }
}
