namespace Tumblecube.Game;

/// <summary>A beach volleyball, which bounces on the spot when it is tapped.</summary>
public sealed class BallElement(Node root) : BouncyElement(root, "volleyball", Bounce)
{
    private static readonly Clip Bounce = new Clip("vfx_ball_click", 0.5f)
        .Move(ObstacleClips.Body, (0, 0, 0), (0.07f, 0, -5), (0.22f, 0, 14), (0.38f, 0, -3), (0.5f, 0, 0))
        .Scale(ObstacleClips.Body, (0, 1, 1), (0.07f, 1.14f, 0.84f), (0.22f, 0.94f, 1.06f), (0.38f, 1.08f, 0.9f), (0.5f, 1, 1));
}
