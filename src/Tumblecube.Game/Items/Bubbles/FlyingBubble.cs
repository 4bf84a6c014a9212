namespace Tumblecube.Game;

/// <summary>What all bubbles in the air share: their picture, and the way in which they leave their source.</summary>
internal static class FlyingBubble
{
    private const float Speed = 500;

    public static Template TemplateOf<T>()
        where T : Component, new() => new(typeof(T).Name, root =>
    {
        root.AddImage("flying_bubble");
        root.Add(new T());
    });

    /// <summary>Moves the bubble to a point while it swells from nothing to the size of a cell.</summary>
    public static Sequence Blow(Node bubble, Vector3 to, Ease ease)
    {
        float duration = Vector3.Distance(bubble.Position, to) / Speed;
        return bubble.SetScale(0).Sequence()
            .Append(bubble.TweenMove(to, duration).SetEase(ease))
            .Join(bubble.TweenScale(GamePlay.mGameStatus.itemScale, duration).SetEase(Ease.OutBack));
    }
}
