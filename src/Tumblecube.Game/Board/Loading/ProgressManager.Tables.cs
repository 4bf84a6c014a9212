namespace Tumblecube.Game;

// The two tables that say which levels have easier variants and which are hard.
public sealed partial class ProgressManager
{
    /// <summary>The table of which levels have easier variants, and from how many failures on; the editor writes it.</summary>
    public const string DifficultyReviseTxt = "difficulty_revise_txt";

    /// <summary>The table of which levels are hard; the editor writes it.</summary>
    public const string LevelHardTxt = "level_hard_txt";

    public void LoadDifficultyInfo_Txt()
    {
        mData.ForEach(level => level.difficultyRevise.Clear());
        ReadTable(
            DifficultyReviseTxt,
            "仅在编辑器下输出，难度修正：",
            (level, failures) => level.difficultyRevise.Add(failures));
    }

    public void LoadHardLevelInfo()
    {
        mData.ForEach(level => level.hard_type = ELvHardType.normal);
        ReadTable(LevelHardTxt, "仅在编辑器下输出，关卡困难类型：", (level, hardness) => level.hard_type = (ELvHardType)hardness);
    }

    public bool IsHardLevel(int id) => GetLevelInfoByID(id)?.hard_type is ELvHardType.hard or ELvHardType.veryHard;

    private void ReadTable(string name, string logHeader, Action<LevelInfoVo, int> apply)
    {
        if (LevelFiles.ReadTable(name) is not { } text)
        {
            return;
        }

        var rows = LevelTable.Parse(text).FindAll(row => row.Level >= 1 && row.Level <= mData.Count);
        foreach (var (level, value) in rows)
        {
            apply(mData[level - 1], value);
        }

        var levels = rows.ToLookup(row => row.Level, row => row.Value);
        var lines = levels.Select(level => $"\r\n{level.Key}: {string.Join(' ', level)}");
        DevelopmentLog.Info($"{logHeader}{string.Concat(lines)}\r\n数量 {levels.Count}");
    }
}
