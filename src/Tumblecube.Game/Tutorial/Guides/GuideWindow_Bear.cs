/*
 * Whitens the items on the guide cells after the base has dimmed the board.
 */
namespace Tumblecube.Game;

/// <summary>Introduces bears.</summary>
public sealed class GuideWindow_Bear(Node root) : ShowingGuideWindow(root, "guide_Bear")
{
    protected override void LightCells() => GuideCells.ForEach(cell => Board.SetOneItemColor(cell, Color.White));
}
