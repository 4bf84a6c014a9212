namespace Tumblecube.Game;

/// <summary>The view of a bomb.</summary>
public sealed class BombElement(Node root) : PieceElement(root, "piece_bomb", "piece_bomb_halo");
