namespace Tumblecube.Game;

/// <summary>Introduces the streak after the victory that unlocks it. Continue is the only way out.</summary>
public sealed class PushLvTipWindow_2 : StreakWindow
{
    public PushLvTipWindow_2(Node root)
        : base(root)
    {
        float y = AddPresentation("pushlvText2", onClose: null);
        mUI.AddButton("Continue", Hue.Green, "Continue", 0, y, 360).OnClick(GoOn);
    }
}
