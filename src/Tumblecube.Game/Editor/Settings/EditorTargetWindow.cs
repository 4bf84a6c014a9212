namespace Tumblecube.Game;

/// <summary>The choice of what a target slot asks for.</summary>
public sealed class EditorTargetWindow : PopupWindow
{
    private int mTargetIndex;
    private Action<int, EditorTargetInfo>? mAc;

    public EditorTargetWindow(Node root)
        : base(root)
    {
        mUI.AddStall("Goal", 1150, 800, HideSoon, -20);
        var grid = mUI.AddChild("content", 0, -56);
        grid.Add(new Grid(new Vector2(106), columns: 10) { AlignsLastRowLeft = true });
        foreach (var (i, choice) in BuildData().Index())
        {
            var face = grid.AddBareButton(WholeNumber.Format(i), 0, 0, 98, 98).OnClick(() => SelectOne(choice)).Face;
            face.AddBox(EditorWidgets.Tile, 0, 0, 98, 98);
            face.AddImage(choice.Icon, 0, 1, 80);
        }
    }

    /// <summary>The choices, in order. The first empties a slot.</summary>
    public static EditorTargetInfo[] BuildData() => LevelContents.Goals();

    /// <summary>Sets the slot that is chosen for, and who hears of the choice.</summary>
    public void SetData(int targetIndex, Action<int, EditorTargetInfo> ac) => (mTargetIndex, mAc) = (targetIndex, ac);

    private void SelectOne(EditorTargetInfo choice)
    {
        mAc?.Invoke(mTargetIndex, choice);
        HideSoon();
    }
}
