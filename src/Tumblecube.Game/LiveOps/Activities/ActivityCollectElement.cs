/*
 * Animates one collected icon from its start to its button and then removes it. The constructor
 * dresses the node, and Fly runs the whole flight in three phases of half a second: rise, pause
 * and dart.
 */
namespace Tumblecube.Game;

/// <summary>An icon that pops up, hangs for a moment, darts to its button and is gone.</summary>
public abstract class ActivityCollectElement : Component
{
    private const float Rise = 300;
    private const float PhaseSeconds = 0.5f;

    protected ActivityCollectElement(Node node)
    {
        node.AddGleam(0, 0, 360);
        node.AddImage("daily_medal", side: 180);
    }

    public void Fly(Vector3 start, Vector3 destPos, Action onArrival)
    {
        (Node.Position, Node.Alpha) = (start, 0);
        // Append starts a new phase and Join runs alongside it, so the icon grows, rises and fades
        // in together.
        Node.Sequence()
            .Append(Node.TweenScale(1.1f, PhaseSeconds).SetEase(Ease.OutBack))
            .Join(Node.TweenY(start.Y + Rise, PhaseSeconds).SetEase(Ease.OutBack))
            .Join(Node.TweenAlpha(1, PhaseSeconds))
            .AppendInterval(PhaseSeconds)
            .Append(Node.TweenMove(destPos, PhaseSeconds).SetEase(Ease.InBack))
            .Join(Node.TweenScale(1, PhaseSeconds).SetEase(Ease.InBack))
            .OnComplete(() =>
            {
                // Called while the node still exists; the element destroys itself only afterwards.
                onArrival();
                Node.Destroy();
                AudioManager.Instance.PlaySound(SoundName.StarArrival);
            });
        AudioManager.Instance.PlaySound(SoundName.StarMove);
    }
}
