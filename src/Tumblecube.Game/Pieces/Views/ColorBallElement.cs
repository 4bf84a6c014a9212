namespace Tumblecube.Game;

/// <summary>The view of a colour ball, which wears the emblem of the cubes that it will take.</summary>
public sealed class ColorBallElement(Node root, EColorType color) : PieceElement(root, $"piece_ball_{color}", "piece_ball_halo");
