namespace Tumblecube.Game;

/// <summary>A bottle of bubble soap.</summary>
public sealed class BubbleContainerElement(Node root) : ObstacleElement(root, "bubbleContainer");
