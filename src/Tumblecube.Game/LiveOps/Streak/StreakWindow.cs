namespace Tumblecube.Game;

/// <summary>A window about the win streak. Its green button runs the stored action, which is kept until it is replaced.</summary>
public abstract class StreakWindow(Node root) : PopupWindow(root)
{
    protected const string TitleKey = "MysteriousTreasure";

    private Action? mAc;

    public void SetData(Action? ac) => mAc = ac;

    /// <summary>The present that a number of wins earns, with their crown on it; 340 wide at scale 1.</summary>
    protected static Node AddStreakBox(Node parent, int wins, float x, float y, float scale)
    {
        var box = parent.AddChild($"box_{wins}", x, y).SetScale(scale);
        box.AddImage($"streak_box_{wins}", 0, -60).Node.AddImage($"crown_{wins}", 0, -2, 96);
        box.AddImage($"streak_lid_{wins}", 0, 60);
        return box;
    }

    /// <summary>Lays out a stall with all three presents in its window and a text under them. Returns the height for buttons.</summary>
    protected float AddPresentation(string textKey, Action? onClose)
    {
        mUI.AddStall(TitleKey, 600, 760, onClose);
        var showcase = mUI.AddShowcase("orange", 120);
        AddStreakBox(showcase, 1, -160, -42, 0.4f);
        AddStreakBox(showcase, 2, 160, -42, 0.4f);
        AddStreakBox(showcase, 3, 0, -16, 0.62f);
        mUI.AddCaption(textKey, Styles.Plain(29), 0, -116, 510, 150);
        return -272;
    }

    protected void GoOn()
    {
        Hide();
        mAc?.Invoke();
    }

    protected void Close_Click() => Close();
}
