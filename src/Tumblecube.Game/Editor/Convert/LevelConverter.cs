/*
 * Converts level files in batches from one layout to another. Each ready-made converter joins a
 * source layout to an output folder, a renaming and an encoding. FileConvert picks the files by
 * name, ReadFile parses each into a RawLevel, and SaveToNewFile encodes it and writes it under its
 * new name.
 */
namespace Tumblecube.Game;

/// <summary>Rewrites every level file of one layout in the editor's folder in another layout, into a folder beside it.</summary>
public sealed class LevelConverter
{
    /// <summary>
    /// Settles both which names are picked and where RawLevel looks for the targets, so the two
    /// have to agree with how the files were written.
    /// </summary>
    private readonly bool readsVosk;
    private readonly string folder;
    private readonly Func<string, string> rename;
    private readonly Func<RawLevel, byte[]> encode;

    private LevelConverter(bool readsVosk, string folder, Func<string, string> rename, Func<RawLevel, byte[]> encode) =>
        (this.readsVosk, this.folder, this.rename, this.encode) = (readsVosk, folder, rename, encode);

    public static LevelConverter Convert_pelk_To_vosk { get; } = new(false, "to_vosk", name => "vosk_" + name, level => level.ToVosk());

    public static LevelConverter Convert_pelk_To_ulm { get; } = new(false, "to_ulm", name => "ulm_" + name, level => level.ToUlm());

    public static LevelConverter Convert_vosk_To_pelk { get; } =
        new(true, "to_pelk", name => name.Replace("vosk_", ""), level => level.ToPelk());

    /// <summary>
    /// Only the layout's part of the name changes: vosk_level_12 becomes ulm_level_12.
    /// </summary>
    public static LevelConverter Convert_vosk_To_ulm { get; } =
        new(true, "to_ulm", name => name.Replace("vosk", "ulm"), level => level.ToUlm());

    /// <summary>Runs the batch, in editor mode only. A file that is malformed or grows too large is logged and skipped.</summary>
    public void FileConvert()
    {
        if (!GameMain.IsEditorMode)
        {
            return;
        }

        // Layouts are told apart by name alone, since the bytes are not looked at here. Whatever
        // bears neither of the other layouts' marks is taken for pelk.
        var paths = EditorFiles.List(GameMain.GetEditorPath(), LevelFiles.Prefix)
            .FindAll(path => readsVosk ? path.Contains("vosk_level_") : !path.Contains("vosk_") && !path.Contains("ulm_"));
        LogManager.Log($"关卡文件转换，关卡文件数量：{paths.Count}");
        paths.ForEach(path => ReadFile(EditorFiles.NameOf(path)));
        SimpleInfoTipWindow.Show($"新的关卡文件生成完毕，数量：{paths.Count}");
    }

    private void ReadFile(string name)
    {
        // A file that gives no bytes is passed over, and Attempt keeps a malformed one from ending
        // the batch.
        if (AtomicFile.TryRead(LevelFiles.EditorPath(name)) is { } bytes)
        {
            EditorFiles.Attempt($"convert {name}", () => SaveToNewFile(name, RawLevel.Read(bytes, targetsFirst: readsVosk)));
        }
    }

    private void SaveToNewFile(string name, RawLevel level) =>
        EditorFiles.WritePacket(DataFolder.PathOf(folder, rename(name) + LevelFiles.Extension), () => encode(level));
}
