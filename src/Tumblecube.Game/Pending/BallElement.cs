/*
 * A board item for a ball, built on ItemBaseClass around its node.
 */
namespace Tumblecube.Game;

public sealed class BallElement(Node root) : ItemBaseClass(root)
{
    public void PlayClickAnimation()
    {
    }
}
