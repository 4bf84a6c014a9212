/*
 * Offers one button for each of the two conversions out of the pelk layout. A click runs the
 * converter's whole batch before it returns and does not hide the window; outside editor mode it
 * converts nothing.
 */
namespace Tumblecube.Game;

/// <summary>Starts the two converters that read the game's own level files.</summary>
public sealed class EditorConvertWindow : PopupWindow
{
    public EditorConvertWindow(Node root)
        : base(root)
    {
        mUI.AddStall("EditorConvert", 620, 480, Hide);
        mUI.AddCaption("EditorConvertDesc", Styles.Small, 0, 92, 520, 80);
        AddConverter("Pelk_To_Vosk", "pelk › vosk", -10, LevelConverter.Convert_pelk_To_vosk);
        AddConverter("Pelk_To_Ulm", "pelk › ulm", -120, LevelConverter.Convert_pelk_To_ulm);
    }

    private void AddConverter(string name, string caption, float y, LevelConverter converter) =>
        mUI.AddButton(name, Hue.Blue, null, 0, y, 440, 92).OnClick(converter.FileConvert).Label.Text = caption;
}
