namespace Tumblecube.Game;

// The target slots and the drop icons.
public sealed partial class LevelEditorWindow
{
    /// <summary>Opens the choice of targets for a slot.</summary>
    public void SelectOneTarget(int slot) =>
        PanelHelper.Instance.ShowPanel(UIRefManager.EditorTargetWindow, window => window.SetData(slot, SetTarget));

    public static int GoalOf(int slot) => Level.target[slot].destNum;

    public void EntryTargetNum(int slot, int count)
    {
        Level.target[slot].destNum = count;
        RefreshTargetElement();
        WarnUnlessPositive("关卡目标数量：", count);
    }

    /// <summary>Gives a slot a kind and a colour, unless a slot has them already. Its goal stays.</summary>
    private void SetTarget(int slot, EditorTargetInfo choice)
    {
        if (choice.type != EItemType.none && Level.target.Exists(taken => (taken.type, taken.color) == (choice.type, choice.color)))
        {
            SimpleInfoTipWindow.Show("游戏目标重复，本次操作无效");
            return;
        }

        (Level.target[slot].type, Level.target[slot].color) = (choice.type, choice.color);
        RefreshTargetElement();
    }

    private void RefreshTargetElement()
    {
        foreach (var (view, slot) in mTargetElementList.Zip(Level.target))
        {
            view.SetData(slot);
        }
    }

    private void RefreshDropElement()
    {
        var entries = Editor.GetValidDropInfo();
        foreach (var (i, view) in mDropElementList.Index())
        {
            view.SetData(entries.ElementAtOrDefault(i));
        }
    }
}
