/*
 * Turns the findings that Collect has gathered into report texts and log lines. The texts are
 * worked out anew at each reading from the shared lists and builders, so they cover just the files
 * examined up to then. For the same reason CheckFile calls LogSummary and saves the reports only
 * after its last file.
 */
namespace Tumblecube.Game;

public sealed partial class CheckLevelFile
{
    private const string Paragraph = "\r\n\r\n";
    private const int MostTargets = 3;
    private const int EntriesInGroup = 5, FewestGroups = 15;

    /// <summary>The seven reports on the files examined so far.</summary>
    public IReadOnlyList<(string Title, string Text)> Reports =>
    [
        ("游戏目标数量太多", mTargetNum),
        ("方块数量较少", mCubeNum.ToString()),
        ("游戏目标统计", string.Concat(TargetGroups())),
        ("物品分布", string.Concat(Entries(mItemInfo))),
        ("步数太多", mMovesInfo.ToString()),
        ("传送", TpLevelInfo),
        ("游戏目标检查", mTargetError.ToString()),
    ];

    /// <summary>
    /// Files with the same number of targets share a line: two files with 4 targets each give one
    /// line for 4 with both names, and a file with 3 gives none.
    /// </summary>
    private string mTargetNum => string.Concat(mDic_TargetNum
        .Where(level => level.Count > MostTargets)
        .GroupBy(level => level.Count, level => level.File)
        .Select(files => $"游戏目标数量：{files.Key} / {string.Join(' ', files)} \r\n"));

    private string TpLevelInfo => "传送：" + CommaList(mDicTpLevelInfo);

    private static string CommaList(IEnumerable<string> levels) => string.Concat(levels.Select(level => level + ","));

    /// <summary>Each key with its levels, in the order in which the keys first appeared.</summary>
    private static IEnumerable<string> Entries(List<(string Key, string Level)> sightings) =>
        sightings.GroupBy(seen => seen.Key, seen => seen.Level).Select(levels => $"{levels.Key}:\r\n{CommaList(levels)}{Paragraph}");

    /// <summary>
    /// Pads the list to fifteen groups: 12 keys fill the first three with 5, 5 and 2 entries, and
    /// groups 4 to 15 are a heading alone. More than 75 keys make more groups.
    /// </summary>
    private List<string> TargetGroups()
    {
        string[][] groups = [.. Entries(mTargetInfo).Chunk(EntriesInGroup)];
        return [.. Enumerable.Range(0, Math.Max(FewestGroups, groups.Length))
            .Select(i => $"第{i + 1}组：\r\n{string.Concat(groups.ElementAtOrDefault(i) ?? [])}")];
    }

    private void LogSummary()
    {
        if (mTargetNum is { Length: > 0 } crowded)
        {
            DevelopmentLog.Error($"游戏目标数量错误：{crowded}");
        }

        TargetGroups().ForEach(LogManager.Log);
        if (mMovesInfo.Length > 0)
        {
            LogManager.LogError(mMovesInfo.ToString());
        }

        LogManager.Log(TpLevelInfo);
        LogManager.Log("滚动：" + CommaList(mDicScrollLevelInfo));
    }
}
