namespace Tumblecube.Game;

/// <summary>A bubble that springs from a bath straight to a cell beside it and wobbles there before it settles.</summary>
public sealed class BubbleMissileElement : Component
{
    private const float WobbleTime = 0.3f, WobbleStrength = 0.3f;

    internal static Template Template { get; } = FlyingBubble.TemplateOf<BubbleMissileElement>();

    public void SetData(Vector3 target, Action settled) =>
        FlyingBubble.Blow(Node, target, Ease.OutBack)
            .Append(Node.ShakeScale(WobbleTime, new Vector2(WobbleStrength)))
            .OnComplete(() =>
            {
                settled();
                Node.Destroy();
            });
}
