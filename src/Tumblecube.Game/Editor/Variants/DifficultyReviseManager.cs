namespace Tumblecube.Game;

/// <summary>Knows the level files of the editor's folder as of its last scan, and writes the table of their variants.</summary>
public sealed class DifficultyReviseManager
{
    public const string Difficulty_Revise_FileName = ProgressManager.DifficultyReviseTxt;

    private const string SavedTip = "难度修正文件，保存成功";

    /// <summary>By level and then by failure count, which is the order that the game relies on.</summary>
    private List<DifficultyReviseInfo> mData = [];

    public static DifficultyReviseManager Instance => World.Current.Service<DifficultyReviseManager>();

    private List<(int Level, int Failures)> Rows => [.. mData.Where(file => file.failNum > 0).Select(file => (file.id, file.failNum))];

    /// <summary>Scans the folder. A file whose name is no level's is left out.</summary>
    public void ReloadData()
    {
        string folder = GameMain.GetEditorPath();

        // The converters' copies keep their names in folders of their own, which may be moved in here.
        var files = EditorFiles.ListLevels(folder).Where(path => !path.StartsWith("to_", StringComparison.Ordinal));
        var levels = files.Select(path => Parse(Path.Combine(folder, path))).OfType<DifficultyReviseInfo>();
        mData = [.. levels.OrderBy(file => (file.id, file.failNum))];
    }

    public List<DifficultyReviseInfo> GetFileListByID(int id) => mData.FindAll(file => file.id == id);

    public bool HasDifficultyReviseFile(int id) => GetFileListByID(id).Count > 1;

    /// <summary>Writes the table that the game reads.</summary>
    public void SaveDifficultyRevise_Txt() => EditorWidgets.TellSaved(EditorFiles.WriteTable(Difficulty_Revise_FileName, Rows), SavedTip);

    /// <summary>Writes the same rows as a byte file.</summary>
    public void SaveDifficultyRevise() =>
        EditorWidgets.TellSaved(EditorFiles.WritePacket(LevelFiles.EditorPath(Difficulty_Revise_FileName), PackRows), SavedTip);

    private static DifficultyReviseInfo? Parse(string path)
    {
        string[] parts = EditorFiles.NameOf(path).Replace(LevelFiles.Prefix, "").Split('_', StringSplitOptions.RemoveEmptyEntries);
        return WholeNumber.ParseAll([.. parts.Append("0").Take(2)]) is [int id, int failNum] ? new(id, failNum, path) : null;
    }

    private byte[] PackRows() => CPacket.Pack(packet =>
    {
        var rows = Rows;
        packet.WriteInt(rows.Count);
        foreach (var (level, failures) in rows)
        {
            packet.WriteInt(level);
            packet.WriteInt(failures);
        }
    });
}
