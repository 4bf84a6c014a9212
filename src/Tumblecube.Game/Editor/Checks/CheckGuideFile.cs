namespace Tumblecube.Game;

/// <summary>Writes a one-page summary of all guide files for their designers.</summary>
public sealed class CheckGuideFile : Component
{
    /// <summary>A guide's line of the summary. A refused file is logged and has none.</summary>
    public static string Describe(string name, byte[] bytes) => GuideFile.TryLoad(name, bytes) is { } step
        ? FormattableString.Invariant($"{name} {step.textPos_X} {step.textPos_Y} {step.tipText.text_SimplifiedChinese}\r\n\r\n")
        : "";

    protected override void OnFirstFrame() => CheckFile();

    private static void CheckFile()
    {
        if (!GameMain.IsAuthorsRun)
        {
            return;
        }

        var paths = EditorFiles.List(EditorFiles.FolderInUse, GameConfig.GuideFilePrefix);
        string summary = $"{string.Concat(paths.Select(EditorFiles.NameOf).Select(ReadGuideFile))}数量：{paths.Count}\r\n\r\n";
        LogManager.Log($"仅在编辑器下输出，引导文件信息：\r\n{summary}");
        CheckLevelFile.SaveDebugInfo("引导文件信息", summary);
    }

    private static string ReadGuideFile(string name) => LevelFiles.ReadBytes(name) is { } bytes ? Describe(name, bytes) : "";
}
