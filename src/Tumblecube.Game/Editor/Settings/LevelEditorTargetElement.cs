/*
 * Draws a slot and passes its input on: a click opens the choice of targets through the panel, and
 * an edited count goes to EntryTargetNum. It keeps no slot data, so the view changes only when the
 * panel calls SetData.
 */
namespace Tumblecube.Game;

/// <summary>One target slot of the settings panel: a picture to click, over its goal.</summary>
internal sealed class LevelEditorTargetElement
{
    private readonly Image mIcon;
    private readonly Node plus;
    private readonly TextField mInputField_Num;

    public LevelEditorTargetElement(Node root, LevelEditorWindow panel, int slot)
    {
        var face = root.AddBareButton($"Target{slot}", 0, 24, 160, 82).OnClick(() => panel.SelectOneTarget(slot)).Face;
        face.AddBox(EditorWidgets.Tile, 0, 0, 160, 82);
        plus = face.AddImage("icon_plus", side: 36).Node;
        plus.Alpha = 0.4f;
        mIcon = face.AddChild("picture", 0, 1).SetScale(1.4f).AddEmptyImage(side: 50);
        mInputField_Num = root.AddNumberField($"Goal{slot}", 0, -44, 160, () => LevelEditorWindow.GoalOf(slot), count => panel.EntryTargetNum(slot, count), 44);
    }

    public void SetData(EditorTargetInfo target)
    {
        mIcon.Sprite = target.Icon;
        // Exactly one of the two shows: the picture for a slot with a target, the plus for an
        // empty one.
        mIcon.Node.SetActive(target.type != EItemType.none);
        plus.SetActive(target.type == EItemType.none);
        mInputField_Num.Show(target.destNum);
    }
}
