namespace Tumblecube.Game;

/// <summary>Teaches the bomb.</summary>
public sealed class Guide_3_Window(Node root) : PieceGuideWindow(root, EItemType.bomb, "guide_3", "guide_3_1");
