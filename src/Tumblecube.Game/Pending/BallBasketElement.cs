/*
 * A board item for the ball basket, built on ItemBaseClass around its node.
 */
namespace Tumblecube.Game;

public sealed class BallBasketElement(Node root) : ItemBaseClass(root)
{
    public void PlayClickAnimation()
    {
    }
}
