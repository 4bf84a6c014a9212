namespace Tumblecube.Game;

/// <summary>Teaches the hammer, on a crate.</summary>
public sealed class GuideWindow_Hammer(Node root) : BoosterGuideWindow(root, EPropType.prop_hammer, "guide_Hammer")
{
    protected override CoordinateInfo? ChooseCell() => new(50, 84);
}
