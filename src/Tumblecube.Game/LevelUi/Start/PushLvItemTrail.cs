/*
 * Flies one booster along a curve to its cube while shrinking it, then reports the landing to its
 * StartPropWindow, which places the piece and counts the arrivals.
 */
namespace Tumblecube.Game;

/// <summary>A booster from the win streak's box, which flies onto a cube and hides there.</summary>
public sealed class PushLvItemTrail : Component
{
    private const float Side = 130;

    private readonly StartPropWindow mRoot;

    public PushLvItemTrail(Node node, StartPropWindow root, EPropType kind)
    {
        mRoot = root;
        node.AddParticles(LevelSparks.Trail);
        node.AddImage(Utils.EPropTypeToResName(kind), side: Side).Named("Image").Node.SetScale(1.1f);
    }

    public void SetData(ItemInfo cube, Vector3 control, Vector3 end, EItemType destType, EColorType destColor, float duration)
    {
        Node.TweenScale(0.6f, duration).SetEase(Ease.InQuad);
        Node.TweenCurve(control, end, duration).OnComplete(() =>
        {
            // StartPropWindow hides its items when it is hidden itself, and a flight cut short
            // like that must not change the board.
            if (IsShown)
            {
                mRoot.ItemArrival(cube, destType, destColor);
                Node.SetActive(false);
            }
        });
    }
}
