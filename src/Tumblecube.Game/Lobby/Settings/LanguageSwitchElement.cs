/*
 * Builds one button of the language grid, which sets the current language when clicked. The click
 * does not move the gold mark itself: RefreshUI compares this row's type with LanguageManager's,
 * and LanguageSwitchWindow calls it on its rows from SetText.
 */
namespace Tumblecube.Game;

/// <summary>One language to choose: its flag and its own name, marked while it is the current one.</summary>
internal sealed class LanguageSwitchElement
{
    private const float Width = 280;
    private const float Height = 96;

    private readonly ELanguageType mType;
    private readonly Node mSelect;

    public LanguageSwitchElement(Node rows, ELanguageType type, string name)
    {
        mType = type;
        var face = rows.AddBareButton($"{type}", 0, 0, Width, Height).OnClick(() => LanguageManager.Instance.LanguageType = type).Face;
        face.AddBox(Boxes.Tile, 0, 0, Width, Height);
        mSelect = face.AddBox(Hue.Gold.Plate(24, 5) with { Shadow = default }, 0, 0, Width, Height).Named("select").Node;
        mSelect.AddBox(Hue.Green.Plate(BoxStyle.Round, 3), 122, 36, 42, 45).Node.AddGlyph("icon_check", Hue.Green, 0, 2, 28);
        face.AddImage(FlagOf(type), -86, 2, 78);
        face.AddLabel(name, Styles.Plain(30), 42, 2, 164, 44);
    }

    /// <summary>
    /// The sprite's name contains the enum member's name, so renaming a member means renaming its
    /// flag picture too.
    /// </summary>
    public static Sprite FlagOf(ELanguageType type) => Art.Get($"flag_{type}");

    public void RefreshUI() => mSelect.SetActive(mType == LanguageManager.Instance.LanguageType);
}
