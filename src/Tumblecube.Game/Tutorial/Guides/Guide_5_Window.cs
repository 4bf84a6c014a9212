namespace Tumblecube.Game;

/// <summary>Teaches that special pieces which touch go off as one.</summary>
public sealed class Guide_5_Window(Node root) : OneTapGuideWindow(root, "guide_5")
{
    protected override CoordinateInfo? HandCell => CentreGuideCell;
}
