/*
 * Runs the one-tap guide with bubbles lit and the hand at (50, 85).
 */
namespace Tumblecube.Game;

/// <summary>Introduces bubbles.</summary>
public sealed class GuideWindow_Bubble(Node root) : OneTapGuideWindow(root, "guide_Bubble")
{
    protected override bool LightsBubbles => true;

    protected override CoordinateInfo? HandCell => new(50, 85);
}
