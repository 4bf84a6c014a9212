namespace Tumblecube.Game;

/// <summary>Teaches the cross rocket, on a bubble.</summary>
public sealed class GuideWindow_CrossRocket(Node root) : BoosterGuideWindow(root, EPropType.prop_rocket_cross, "guide_CrossRocket")
{
    protected override bool LightsBubbles => true;

    protected override CoordinateInfo? ChooseCell() => new(51, 85);
}
