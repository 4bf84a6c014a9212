/*
 * Gathers findings from level files and turns them into logged errors and reports. A file's bytes
 * go through LevelFile.Read to Collect, which hands the cells and targets to one check after
 * another, and these add to the shared lists and builders. Nothing clears those, so the findings
 * of all files that one instance takes add up. In a scene, the first frame starts the run over the
 * folder.
 */
using System.Text;

namespace Tumblecube.Game;

/// <summary>
/// Examines level files for their designers. In a scene it goes through the whole folder and writes its reports;
/// on no node, it takes files one by one through <see cref="Examine"/>. Every finding is logged as an error.
/// </summary>
public sealed partial class CheckLevelFile : Component
{
    private const int TooManyMoves = 100, TooFewCubes = 6;

    /// <summary>
    /// Holds each kind once, in the order of first sighting. The files concerned are named only in
    /// the log.
    /// </summary>
    private readonly List<EItemType> mErrorItemInfo = [];
    /// <summary>
    /// One pair for each sighting, ungrouped; Entries groups them by key when a report is read.
    /// </summary>
    private readonly List<(string Key, string Level)> mTargetInfo = [], mItemInfo = [];
    private readonly List<(int Count, string File)> mDic_TargetNum = [];
    private readonly List<string> mDicTpLevelInfo = [], mDicScrollLevelInfo = [];
    private readonly StringBuilder mMovesInfo = new(), mTargetError = new(), mCubeNum = new();

    public static CheckLevelFile? Instance => World.Current.Find<CheckLevelFile>();

    /// <summary>Names the kinds found that this game must not hold; empty when there were none.</summary>
    public string ErrorInfo => mErrorItemInfo.Count == 0 ? "" : $"错误的物品：{string.Join(',', mErrorItemInfo)},请检查物品分布";

    /// <summary>Replaces the report of this title, beside the editor's folder.</summary>
    public static void SaveDebugInfo(string title, string text) =>
        AtomicFile.TryWrite(DataFolder.PathOf(title + ".txt"), [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)]);

    /// <summary>Adds one level to the reports. A malformed file is logged and left out.</summary>
    public void Examine(string fileName, byte[] bytes) =>
        EditorFiles.Attempt($"check {fileName}", () => Collect(fileName, LevelFile.Read(bytes)));

    protected override void OnCreate() => World.Current.Register(this);

    protected override void OnFirstFrame() => CheckFile();

    /// <summary>
    /// Targets that are not played are dropped before any check, so they count neither as a number
    /// of targets nor as a wrong goal.
    /// </summary>
    private static List<LevelTargetInfo> ParseTargetInfo(LevelFile level) => level.Targets.FindAll(LevelLines.IsPlayed);

    private void CheckFile()
    {
        // Without this check, the first frame in any other run would read the whole folder and
        // overwrite the saved reports.
        if (!GameMain.IsAuthorsRun)
        {
            return;
        }

        var paths = EditorFiles.ListLevels(EditorFiles.FolderInUse);
        LogManager.Log($"仅在编辑器下输出，关卡文件数量：{paths.Count}");
        paths.ForEach(path => ReadFile(EditorFiles.NameOf(path)));
        // Has to follow the loop, as do the reports below: both read the fields that the examined
        // files fill.
        LogSummary();
        foreach (var (title, text) in Reports)
        {
            SaveDebugInfo(title, text);
        }
    }

    private void ReadFile(string fileName)
    {
        if (LevelFiles.ReadBytes(fileName) is { } bytes)
        {
            Examine(fileName, bytes);
        }
    }

    /// <summary>
    /// Runs only after the whole file has been parsed, so a file that LevelFile.Read refuses leaves
    /// no partial findings behind.
    /// </summary>
    private void Collect(string fileName, LevelFile level)
    {
        // The short name goes into the lists that CommaList joins; the checks that write messages
        // take the full file name.
        string number = fileName.Replace(LevelFiles.Prefix, "");
        var (cells, targets) = (level.Cells, ParseTargetInfo(level));
        foreach (var kind in cells.Select(cell => cell.itemType))
        {
            // Each cell of such a kind logs its own error, while the kind itself is remembered
            // once.
            if (kind is EItemType.birdHouse or EItemType.can_group or EItemType.cakeBox or EItemType.lockObj or EItemType.mouse)
            {
                LogManager.LogError($"本工程不能出现 {kind}  {fileName}");
                AddOnce(mErrorItemInfo, kind);
            }
        }

        mDic_TargetNum.Add((targets.Count, fileName));
        CheckGameTarget(fileName, cells, targets);
        GetTargetInfo(number, targets);
        GetItemInfo(number, cells);
        GetMoveInfo(fileName, level.Moves);
        CheckCubeNum(fileName, cells);
        GetTpLevel(number, cells);
        GetScrollLevel(number, cells);
    }

    private static void AddOnce<T>(List<T> list, T entry)
    {
        if (!list.Contains(entry))
        {
            list.Add(entry);
        }
    }

    /// <summary>
    /// Compares each target's number with the one that LevelGoals derives from the cells. Two
    /// uncoloured bowling cells yield 10 each, so an uncoloured bowling target of 15 is reported as
    /// 20 against 15. For cubes, and for most goods with an endless source, Expected returns the
    /// target's own number, so no difference can arise.
    /// </summary>
    private void CheckGameTarget(string fileName, List<EditorCellInfo> cells, List<LevelTargetInfo> targets)
    {
        foreach (var target in targets)
        {
            int count = LevelGoals.Expected(cells, target);
            if (count != target.destNum)
            {
                string message = $"游戏目标数量不等：{fileName} {target.type}  实际数量：{count}  目标数量：{target.destNum}";
                LogManager.LogError(message);
                mTargetError.Append(message).Append(Paragraph);
            }
        }

        // Independent of the count above, so one target can fail both. This finding goes to the
        // log but not into the target report.
        foreach (var target in targets.Where(target => LevelGoals.NeedsAnyColor(target.type) && target.color != EColorType.autoMax))
        {
            LogManager.LogError($"{fileName} 游戏目标错误，目标需要为彩色  {target.type}");
        }
    }

    private void GetTargetInfo(string number, List<LevelTargetInfo> targets) =>
        mTargetInfo.AddRange(targets.Select(target => ($"{target.type} {target.color}", number)));

    /// <summary>
    /// A level counts once for each key, however many cells share it. Since nanGua is keyed with
    /// its hit points, cells with 1 and 2 of them give two keys.
    /// </summary>
    private void GetItemInfo(string number, List<EditorCellInfo> cells) => mItemInfo.AddRange(cells
        .Select(cell => (cell.itemType == EItemType.nanGua ? $"{cell.itemType} {cell.hp}" : cell.itemType.ToString(), number))
        .Distinct());

    private void GetMoveInfo(string fileName, int moves)
    {
        if (moves >= TooManyMoves)
        {
            mMovesInfo.Append($"{fileName}:{moves},");
        }
    }

    /// <summary>
    /// Counts cubes on valid cells only. A level with 6 is listed, as is one with none; a level
    /// with 7 is not.
    /// </summary>
    private void CheckCubeNum(string fileName, List<EditorCellInfo> cells)
    {
        int count = cells.Count(cell => cell is { isValid: true, itemType: EItemType.cube });
        if (count <= TooFewCubes)
        {
            mCubeNum.Append($"{fileName}:{count}\r\n");
        }
    }

    private void GetTpLevel(string number, List<EditorCellInfo> cells)
    {
        if (cells.Exists(cell => cell.tpTag != ETpTag.none))
        {
            AddOnce(mDicTpLevelInfo, number);
        }
    }

    private void GetScrollLevel(string number, List<EditorCellInfo> cells)
    {
        // The cast to a nullable number makes Min give null instead of throwing when no cell is
        // valid. The bottom is then the largest int, so an invalid cell in any lower row lists the
        // level.
        int bottom = cells.Where(cell => cell.isValid).Min(cell => (int?)cell.y) ?? int.MaxValue;
        // With valid cells from y = 2 upwards, an invalid cell at y = 1 lists the level, and one
        // at y = 2 does not.
        if (cells.Exists(cell => !cell.isValid && cell.y < bottom))
        {
            AddOnce(mDicScrollLevelInfo, number);
        }
    }
}
