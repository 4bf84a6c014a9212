/*
 * On the first frame of a developer's run, the component reads the name text, cuts it into lines
 * and writes them as a packet: the count first, then each string.
 */
namespace Tumblecube.Game;

/// <summary>In a developer's run, packs the text list of random player names into the editor's folder.</summary>
public sealed class ReadRandomNameText : Component
{
    protected override void OnFirstFrame()
    {
        if (DevelopmentLog.IsOn)
        {
            LoadText();
        }
    }

    private static void LoadText()
    {
        if (Content.ReadText("random_name_text") is not { } text)
        {
            LogManager.LogError("The list of random names is missing.");
            return;
        }

        // Cuts at CR LF alone, so a list with bare LF endings would count as a single name. Blank
        // lines are dropped before the count is taken.
        string[] names = text.Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        if (EditorFiles.WritePacket(LevelFiles.EditorPath("random_name_bin"), () => Pack(names)))
        {
            LogManager.Log($"仅在编辑器上输出，随机名称的数量：{names.Length}");
        }
    }

    private static byte[] Pack(string[] names) => CPacket.Pack(packet =>
    {
        packet.WriteInt(names.Length);
        Array.ForEach(names, packet.WriteString);
    });
}
