/*
 * Builds the basket from two pictures under one node and leaves tapping to the base class. On
 * destruction that node is left behind for a quarter of a second, fading out.
 */
namespace Tumblecube.Game;

/// <summary>A basket of two balls. When it breaks, it fades while they fly out.</summary>
public sealed class BallBasketElement : BouncyElement
{
    private const float FadeTime = 0.25f;

    /// <summary>
    /// The move track names only the back picture, so it shifts against the front.
    /// </summary>
    private static readonly Clip Jiggle = new Clip("vfx_ball_idle", 0.5f)
        .Move("basket_back", (0, 0, 0), (0.12f, 0, 7), (0.26f, 0, -1), (0.38f, 0, 3), (0.5f, 0, 0))
        .Rotate(ObstacleClips.Body, (0, 0), (0.1f, 6), (0.24f, -5), (0.38f, 2), (0.5f, 0));

    private readonly Node basket;

    public BallBasketElement(Node root)
        : base(root, null, Jiggle)
    {
        basket = Body.AddChild("basket");
        basket.AddImage("basket_back");
        basket.AddImage("basket_front");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.LeaveBehind(basket, FadeTime)?.TweenAlpha(0, FadeTime);
    }
}
