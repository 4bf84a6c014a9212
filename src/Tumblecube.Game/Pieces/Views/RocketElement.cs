namespace Tumblecube.Game;

/// <summary>The view of a rocket, which lies along the line that it will clear.</summary>
public sealed class RocketElement(Node root, ERocketType type)
    : PieceElement(root, "piece_rocket", "piece_rocket_halo", (type == ERocketType.vertical ? EDir.up : EDir.right).RotationFromUp());
