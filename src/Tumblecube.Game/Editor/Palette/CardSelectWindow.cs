/*
 * Lays out one card per tool in a scrolling grid and slides the drawer between two heights. The
 * chosen tool is kept in the scene editor, not here; a card's click reaches SelectOne, which
 * changes it and has the cards update their marks. The arrows set mStatus and call RefreshUI,
 * which also runs on showing and gives the view and the sill the sizes and places that the
 * constructor leaves open. The space bar hides or shows the whole drawer.
 */
namespace Tumblecube.Game;

/// <summary>The editor's tool box: a drawer of cards, of which at most one is chosen.</summary>
public sealed partial class CardSelectWindow : UIBaseClass
{
    private const int Columns = 8;
    private const float RowPitch = 96, SillHeight = 64;
    private const float ViewWidth = 720, FullViewHeight = 925.4f;

    /// <summary>The height of the view's top edge with the drawer up, and with it down.</summary>
    private const float mPos_1 = 434, mPos_2 = -4;

    private readonly Node mUI, mButtonUp, mButtonDown, sill;
    private readonly ScrollView mScrollView;
    private readonly List<CardSelectElement> mElementList;
    private EUIStatus mStatus;

    public CardSelectWindow(Node root)
    {
        mUI = root.AddChild("UI", LevelEditorWindow.RightColumnX, mPos_2);
        mUI.AddPanel(LevelEditorWindow.RightColumnWidth, 1200, -504, awning: false);
        mUI.AddBox(Boxes.Well with { Radius = 18 }, 0, -494, ViewWidth + 4, 1004);
        mUI.AddCaption("EditorElements", Styles.Heading.Aligned(TextAlign.Left), -80, 42, 520, 48);
        mButtonUp = AddArrow("Up", 90, ButtonUp_Click);
        mButtonDown = AddArrow("Down", -90, ButtonDown_Click);
        mScrollView = ScrollView.AddTo(mUI, 0, 0, ViewWidth, 0);
        // Pivoted at the top edge, so that a resize moves only the bottom one.
        mScrollView.Node.Pivot = new Vector2(0.5f, 1);
        // Rounds up to whole rows: 17 tools give 24 / 8 = 3 rows, a height of 288.
        mScrollView.ContentHeight = (LevelContents.Tools.Count + Columns - 1) / Columns * RowPitch;
        sill = mUI.AddBox(Hue.Teal.Plate(0) with { Gloss = 0 }, 0, 0, LevelEditorWindow.RightColumnWidth, SillHeight).Node;
        mElementList = [.. LevelContents.Tools.Select(CreateElement)];
    }

    private enum EUIStatus
    {
        down,
        up,
    }

    /// <summary>The sprite of a tool's card.</summary>
    public static string IconOf(EditorElementInfo entry) => entry.icon ?? CardEditElement.GetPictureName(new EditorCellInfo
    {
        itemType = entry.type,
        color = entry.color,
        hp = entry.HP,
        itemSize = entry.size,
        dir = entry.dir,
        rocketType = entry.rocketType,
        openStatus = entry.openStatus,
    }).strIconName;

    /// <summary>
    /// No tool reads as -1, so an entry's id must not be negative.
    /// </summary>
    private static int mSelectID => SceneEditor.Instance.mSelectElement?.id ?? -1;

    /// <summary>Makes an entry the editor's tool, or puts it away if it is that already.</summary>
    public void SelectOne(EditorElementInfo entry)
    {
        // mSelectID is computed on each read, so the cards below already see the new choice; after
        // a second click on the same card it is -1 and no tick remains.
        SceneEditor.Instance.mSelectElement = entry.id == mSelectID ? null : entry;
        mElementList.ForEach(card => card.RefreshSelectStatus(mSelectID));
    }

    protected override void OnShow() => RefreshUI();

    protected override void OnFrame() => UpdateUIStatus();

    private Node AddArrow(string name, float rotation, Action onClick)
    {
        var button = mUI.AddRoundButton(name, Hue.Gold, "icon_play", 322, 43, 54).OnClick(onClick);
        button.Face.GetAllInTree<Image>().ForEach(arrow => arrow.Node.Rotation = rotation);
        return button.Node;
    }

    private CardSelectElement CreateElement(EditorElementInfo entry)
    {
        // The id, not the position in the list, sets the place, so a gap in the ids leaves a hole
        // and can push cards past ContentHeight. Id 10 falls in row 1, column 2, at x = 225 - 360
        // = -135 and y = -144.
        var (row, column) = Math.DivRem(entry.id, Columns);
        var place = new Vector2(((column + 0.5f) * ViewWidth / Columns) - (ViewWidth / 2), -(row + 0.5f) * RowPitch);
        return new CardSelectElement(mScrollView.Content, place, entry, SelectOne);
    }

    private void UpdateUIStatus()
    {
        if (Input.Current.KeyReleased(Key.Space))
        {
            // Switches mUI rather than the root.
            mUI.SetActive(!mUI.IsActive);
        }
    }

    private void ButtonUp_Click() => Slide(EUIStatus.up);

    private void ButtonDown_Click() => Slide(EUIStatus.down);

    private void Slide(EUIStatus status)
    {
        mStatus = status;
        RefreshUI();
    }

    private void RefreshUI()
    {
        bool isUp = mStatus == EUIStatus.up;
        mButtonUp.SetActive(!isUp);
        mButtonDown.SetActive(isUp);
        // Stops a slide still under way, which would otherwise pull against the new one.
        mUI.KillTweens();
        mUI.TweenY(isUp ? mPos_1 : mPos_2, 0.2f).SetEase(Ease.OutSine);
        // The lowered view is shorter by the distance of the slide, 438, so its bottom edge rests
        // at the same height either way: 434 - 925.4 and -4 - 487.4 are both -491.4.
        mScrollView.Node.Resize(ViewWidth, isUp ? FullViewHeight : FullViewHeight - (mPos_1 - mPos_2));
        sill.Y = -mScrollView.Node.Size.Y - (SillHeight / 2);
        // Whole division finds the top of the chosen card's row: id 19 scrolls to 2 * 96 = 192.
        // With no tool the offset stays.
        mScrollView.ScrollTo(mSelectID == -1 ? mScrollView.Offset : mSelectID / Columns * RowPitch);
    }
}
