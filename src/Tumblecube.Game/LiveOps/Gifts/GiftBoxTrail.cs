namespace Tumblecube.Game;

/// <summary>The special piece from the gift box, on its way to the cube that it will replace.</summary>
public sealed class GiftBoxTrail(GameWindow root) : Component
{
    private const float CurveDuration = 0.75f;
    private const float LingerSeconds = 0.1f;

    /// <summary>Flies from where the node stands. The points are local to the HUD.</summary>
    public void SetData(ItemInfo data, Vector3 midPos, Vector3 destPos, EItemType destType, EColorType destColor)
    {
        GammingTemplates.mEffect_daoju_Trailing.Create(Node);
        Node.AddImage(IconOf(destType), side: 96);
        Node.TweenCurve(midPos, destPos, CurveDuration).OnComplete(() =>
        {
            root.ItemArrival(data, destType, destColor);
            Node.Destroy(LingerSeconds);
        });
    }

    // A flight belongs to its level, and must not land in the next.
    protected override void OnHide() => Node.Destroy();

    private static string IconOf(EItemType piece) => piece switch
    {
        EItemType.rocket => CommonIcon.UI_daoju_rocket,
        EItemType.bomb => CommonIcon.UI_daoju_bomb,
        _ => CommonIcon.UI_daoju_ball,
    };
}
