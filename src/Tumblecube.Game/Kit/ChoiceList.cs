/*
 * Turns a button into a drop-down list. A click on it builds a separate node with a backdrop and a
 * scrolling column of rows, which a click on either tears down again. Picking a row sets Index,
 * whose setter rewrites the caption; only a pick raises Changed, so code may set Options or Index
 * without an echo.
 */
namespace Tumblecube.Game;

/// <summary>A field that shows one of several options, and unfolds them all over everything else when clicked.</summary>
public sealed class ChoiceList : Component
{
    private const int MostRowsInView = 8;

    private static readonly BoxStyle Highlight = BoxStyle.Flat(Palette.Sand, 10);

    private readonly Label caption;
    private Node? unfolded;

    public ChoiceList(Button button, IReadOnlyList<string> options)
    {
        var size = button.Node.Size;
        button.Face.AddBox(Boxes.Field, 0, 0, size.X, size.Y);
        caption = button.Face.AddLabel("", Styles.Plain(size.Y * 0.46f) with { Wraps = false }, -size.Y * 0.25f, 0, size.X - size.Y);
        var arrow = button.Face.AddImage("icon_play", (size.X / 2) - (size.Y * 0.4f), 0, size.Y * 0.36f);
        (arrow.BaseColor, arrow.Node.Rotation) = (Palette.Ink, -90);
        button.OnClick(Unfold);
        // Comes last, as the setter sets Index, which writes to the caption.
        Options = options;
    }

    /// <summary>Raised with the index when the player, not code, picks another option.</summary>
    public event Action<int>? Changed;

    /// <summary>Setting the options chooses the first.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Index = 0;
        }
    }

    public int Index
    {
        get;
        set
        {
            // With no options the upper bound is 0 rather than -1, which Math.Clamp would reject,
            // and the caption is empty.
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    /// <summary>
    /// The unfolded list hangs under the interface, not under this node, so it has to be removed
    /// separately.
    /// </summary>
    protected override void OnHide() => Fold();

    private void Unfold()
    {
        unfolded = new Node("choices") { Layer = (int)WindowLayer.HostDialog };
        unfolded.AddBackdrop(dimming: 0).OnClick(Fold, sound: false);

        var box = Node.ScreenBounds;
        float height = Math.Min(Options.Count, MostRowsInView) * box.Height;
        // Zero is mid-screen and y grows upward. On a screen 1280 high, a 448 high list under a
        // field at -500 would reach -948, past -640, so it opens upward.
        bool fitsBelow = box.Y - height > -World.Current.ScreenSize.Y / 2;
        float y = fitsBelow ? box.Y - (height / 2) : box.Top + (height / 2);
        unfolded.AddBox(Boxes.Field with { Shadow = Palette.Shadow }, box.Centre.X, y, box.Width, height + 8);
        var view = ScrollView.AddTo(unfolded, box.Centre.X, y, box.Width, height);
        view.ContentHeight = Options.Count * box.Height;
        foreach (var (index, option) in Options.Index())
        {
            var row = view.Content.AddBareButton(option, 0, -(index + 0.5f) * box.Height, box.Width, box.Height).OnClick(() => Pick(index));
            row.Face.AddBox(Highlight, 0, 0, box.Width - 12, box.Height - 4).Enabled = index == Index;
            row.Face.AddLabel(option, caption.Style, width: box.Width - 24);
        }

        // Brings the top of the chosen row to mid-view: row 10 at height 56 in a view of 448 gives
        // 560 - 224 = 336.
        view.ScrollTo((Index * box.Height) - (height / 2));
        unfolded.SetParent(World.Current.Interface);
    }

    private void Fold() => unfolded?.Destroy();

    private void Pick(int index)
    {
        // The list is closed and Index is new before handlers run. Picking the current option only
        // closes the list.
        Fold();
        if (index != Index)
        {
            Index = index;
            Changed?.Invoke(index);
        }
    }
}
