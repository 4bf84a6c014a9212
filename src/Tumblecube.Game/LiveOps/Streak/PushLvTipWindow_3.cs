/*
 * Confirms giving up: the rose Yes hides the window and runs the stored action, while the green No
 * closes it without running that action.
 */
namespace Tumblecube.Game;

/// <summary>Asks whether to give the streak up.</summary>
public sealed class PushLvTipWindow_3 : StreakWindow
{
    public PushLvTipWindow_3(Node root)
        : base(root)
    {
        float y = AddPresentation("pushLvGiveUp", onClose: null);
        mUI.AddButton("Yes", Hue.Rose, "Yes", -130, y, 240).OnClick(GoOn);
        mUI.AddButton("No", Hue.Green, "No", 130, y, 240).OnClick(Close_Click);
    }
}
