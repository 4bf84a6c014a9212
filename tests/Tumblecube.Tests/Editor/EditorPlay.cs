/*
 * Shared steps for the editor tests: small levels to store, reads of what was saved, and clicks
 * that wait for a window before going on.
 */
using System.Text;

namespace Tumblecube.Tests;

internal static class EditorPlay
{
    public const string SmallLevel = """
        origin: 48 48
        r r g
        b b g
        y y g
        """;

    public static (string Name, byte[] Bytes) LevelNamed(string name, string level = SmallLevel) =>
        (name, LevelText.Saved(level).ToBytes());

    public static byte[]? Stored(string name, string extension = LevelFiles.Extension) =>
        AtomicFile.TryRead(LevelFiles.EditorPath(name, extension));

    /// <summary>A text file as it is, byte-order mark included.</summary>
    public static string RawText(string path) => Encoding.UTF8.GetString(File.ReadAllBytes(path));

    extension(TestGame game)
    {
        public EditorLevelInfo Level => game.Editor.mEditorLevelInfo;

        public void Open(string button)
        {
            game.Click(button);
            game.Wait(0.6);
        }

        public void ChooseTarget(int slot, EItemType kind, EColorType color = EColorType.none)
        {
            game.Open($"Target{slot}");
            // The target window's buttons are named by their position in BuildData, so the
            // position found is the button to click. A kind and colour that are not offered give
            // -1, which names no choice.
            int index = Array.FindIndex(EditorTargetWindow.BuildData(), choice => (choice.type, choice.color) == (kind, color));
            game.Click<EditorTargetWindow>($"{index}");
            game.Wait(0.2);
        }
    }
}
