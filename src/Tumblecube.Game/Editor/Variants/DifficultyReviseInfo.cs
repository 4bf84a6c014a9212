namespace Tumblecube.Game;

/// <summary>One level file of the editor's folder.</summary>
/// <param name="id">The level's number, counted from 1.</param>
/// <param name="failNum">The failures from which the file is played; 0 for the level's own.</param>
/// <param name="strPath">The full path.</param>
public sealed record DifficultyReviseInfo(int id, int failNum, string strPath)
{
    public string strLevelName => Path.GetFileName(strPath);

    /// <summary>The name of a level's own file, or of one of its variants.</summary>
    public static string FileName(int id, int failNum) =>
        failNum == 0 ? LevelFiles.Name(id) : LevelFiles.VariantName(LevelFiles.Name(id), failNum);
}
