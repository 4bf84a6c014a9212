namespace Tumblecube.Game;

/// <summary>Breathes slowly down to half size and back while shown.</summary>
public sealed class ScaleAnimation : Component
{
    private Sequence? m_seq;

    protected override void OnShow() =>
        m_seq = Node.Sequence().Append(Node.TweenScale(0.5f, 2)).Append(Node.TweenScale(1, 2)).SetLoops(Tween.Forever);

    protected override void OnHide() => m_seq?.Kill();
}
