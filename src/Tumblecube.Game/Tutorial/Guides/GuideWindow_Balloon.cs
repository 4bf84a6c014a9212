/*
 * Keeps the hand at (50, 85) while the base runs the steps.
 */
namespace Tumblecube.Game;

/// <summary>Introduces balloons.</summary>
public sealed class GuideWindow_Balloon(Node root) : OneTapGuideWindow(root, "guide_Balloon")
{
    protected override CoordinateInfo? HandCell => new(50, 85);
}
