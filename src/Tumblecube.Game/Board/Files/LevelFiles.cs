using System.Globalization;

namespace Tumblecube.Game;

/// <summary>Where levels and their tables are found: among the packaged resources or, in the editor, in its folder.</summary>
public static class LevelFiles
{
    public const string ResPath = "LevelData/";
    public const string Prefix = "level_";
    public const string Extension = ".bytes";

    /// <summary>The name of a level's file, by the number that the player sees.</summary>
    public static string Name(int levelNumber) => Prefix + levelNumber.ToString("0000", CultureInfo.InvariantCulture);

    public static string VariantName(string levelFile, int failCount) => FormattableString.Invariant($"{levelFile}_{failCount}");

    /// <summary>The path that a file of this name has in the editor's folder.</summary>
    public static string EditorPath(string name, string extension = Extension) => Path.Combine(GameMain.GetEditorPath(), name + extension);

    public static bool Exists(string name) => Find(name, Extension) is not null;

    /// <summary>The bytes of a level or guide file, or null when it is missing.</summary>
    public static byte[]? ReadBytes(string name) => Find(name, Extension) ?? Missing(name);

    /// <summary>The text of a table without its byte-order mark, or null when it is missing.</summary>
    public static string? ReadTable(string name) =>
        (Find(name, ".txt") ?? Missing(name)) is { } bytes ? Content.TextOf(bytes) : null;

    private static byte[]? Find(string name, string extension) =>
        GameMain.IsEditorMode ? AtomicFile.TryRead(EditorPath(name, extension)) : Content.ReadBytes(ResPath + name);

    private static byte[]? Missing(string name)
    {
        if (GameMain.IsEditorMode)
        {
            LogManager.Log($"文件不存在：{name}");
        }

        return null;
    }
}
