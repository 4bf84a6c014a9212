/*
 * Shows one cell for each entry of the current level's drop list, with an icon, a name and a
 * weight field, and below them a field for the move limit. An edited weight goes through
 * SetDropNum to the scene editor, while the limit is written straight to the level. Both handlers
 * end in RefreshUI, which reads all the values back from the level, as OnShow also does.
 */
namespace Tumblecube.Game;

/// <summary>Every refill entry with its weight, and the number of opening moves with restricted refills.</summary>
public sealed class EditorDropWindow : PopupWindow
{
    private readonly TextField mInputField_Num;
    /// <summary>
    /// Kept in the order of Level.drop, because RefreshUI pairs fields and entries by position.
    /// </summary>
    private readonly List<TextField> mElementList = [];

    public EditorDropWindow(Node root)
        : base(root)
    {
        mUI.AddStall("EditorDropWeight", 1260, 880, Close_Click, -24);
        var grid = mUI.AddChild("content", 0, -18);
        grid.Add(new Grid(new Vector2(128, 166), columns: 9) { AlignsLastRowLeft = true });
        foreach (var (i, entry) in Level.drop.Index())
        {
            var row = grid.AddChild(WholeNumber.Format(i));
            row.AddBox(EditorWidgets.Tile, 0, 22, 118, 112);
            row.AddImage(IconContainer.Instance.GetResource(entry.icon), 0, 23, 100);
            row.AddLabel(entry.strName, Styles.Number.Sized(20), 0, -18, 110, 26);
            mElementList.Add(row.AddNumberField($"Weight{i}", 0, -57, 118, () => Level.drop[i].num, weight => SetDropNum(entry, weight), 42));
        }

        mUI.AddCaption("EditorDropLimit", EditorWidgets.Caption.Aligned(TextAlign.Right), -60, -390, 940, 52);
        mInputField_Num = mUI.AddNumberField("DropLimit", 501, -390, 140, () => Level.dropLimitMove, DropLimit_EndEdit, least: 0);
    }

    private static EditorLevelInfo Level => SceneEditor.Instance.mEditorLevelInfo;

    protected override void OnShow()
    {
        base.OnShow();
        RefreshUI();
    }

    private void Close_Click()
    {
        HideSoon();
        // The settings panel has drop icons of its own, which would go on showing the old weights
        // without this call.
        LevelEditorWindow.Instance?.RefreshUI();
    }

    private void SetDropNum(DropWeightInfo entry, int weight)
    {
        SceneEditor.Instance.ModifyItemDropInfo(entry, weight);
        RefreshUI();
    }

    /// <summary>No opening move comes before the first, so a count below 0 is taken as none.</summary>
    private void DropLimit_EndEdit(int moves)
    {
        Level.dropLimitMove = Math.Max(0, moves);
        // Shows the number as stored, so that a limit raised to 0 does not leave the typed one in
        // the field.
        RefreshUI();
    }

    private void RefreshUI()
    {
        mInputField_Num.Show(Level.dropLimitMove);
        foreach (var (field, entry) in mElementList.Zip(Level.drop))
        {
            field.Show(entry.num);
        }
    }
}
