namespace Tumblecube.Game;

/// <summary>Teaches the rocket.</summary>
public sealed class Guide_2_Window(Node root) : PieceGuideWindow(root, EItemType.rocket, "guide_2", "guide_2_1");
