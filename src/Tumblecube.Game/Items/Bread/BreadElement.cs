namespace Tumblecube.Game;

/// <summary>A slice of toast that has landed on the board.</summary>
public sealed class BreadElement(Node root) : ObstacleElement(root, "bread", idle: ObstacleClips.Breathe);
