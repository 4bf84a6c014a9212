/*
 * Advances the node's angle by elapsed time, so speed doesn't depend on frame rate; a negative
 * speed reverses it.
 */
namespace Tumblecube.Game;

/// <summary>Turns its node steadily.</summary>
public class Spin(float degreesPerSecond) : Component
{
    protected override void OnAnimate() => Node.Rotation = (Node.Rotation + (degreesPerSecond * GameTime.Delta)) % 360;
}
