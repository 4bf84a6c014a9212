namespace Tumblecube.Game;

/// <summary>Teaches the colour ball.</summary>
public sealed class Guide_4_Window(Node root) : PieceGuideWindow(root, EItemType.colorBall, "guide_4", "guide_4_1");
