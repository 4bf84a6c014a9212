/*
 * Builds a button with a picture, a caption and a hidden gold ring, and passes its entry to the
 * callback when clicked. The card does not mark itself: its owner must call RefreshSelectStatus on
 * the cards after the choice changes.
 */
namespace Tumblecube.Game;

/// <summary>One card of the palette.</summary>
internal sealed class CardSelectElement
{
    private const float Width = 84, Height = 90, LargestPicture = 70;

    private static readonly BoxStyle Ring = new(Color.Clear, Color.Clear, 16) { Border = Palette.Gold, BorderWidth = 4 };
    private static readonly TextStyle LabelStyle = Styles.Outlined(18, Palette.Night) with { Wraps = false };

    private readonly int id;
    private readonly Node mTick;

    public CardSelectElement(Node parent, Vector2 place, EditorElementInfo entry, Action<EditorElementInfo> onClick)
    {
        id = entry.id;
        var face = parent.AddBareButton(WholeNumber.Format(id), place.X, place.Y, Width, Height).OnClick(() => onClick(entry)).Face;
        face.AddBox(EditorWidgets.Tile, 0, 0, Width, Height);
        if (IconContainer.Instance.GetResource(CardSelectWindow.IconOf(entry)) is { } sprite)
        {
            // The longer side is passed, up to 70, so a sprite of 120 by 60 gives 70 and one of 40
            // by 50 gives 50. A captioned picture sits higher to clear the text.
            face.AddImage(sprite, 0, entry.strName.Length > 0 ? 7 : 2, Math.Min(LargestPicture, Math.Max(sprite.Size.X, sprite.Size.Y)));
        }

        face.AddLabel(entry.strName, LabelStyle, 0, -31, Width - 4, 24);
        mTick = face.AddBox(Ring, 0, 0, Width + 2, Height + 2).Named("tick").Node.SetActive(false);
        // The tick itself stays on, so switching the ring's node shows or hides both.
        mTick.AddTick(27, 29, 32).SetActive(true);
    }

    public void RefreshSelectStatus(int selectedId) => mTick.SetActive(selectedId == id);
}
