/*
 * LauncherShake squeezes the bottle and, once the squeeze is at its deepest, hands a balloon to
 * the overlay, which starts it at the horn and sends it off sideways. The side fixes both the
 * picture and the end of the body on which the horn sits.
 */
namespace Tumblecube.Game;

/// <summary>A gas bottle that blows a balloon out of the horn on one of its sides.</summary>
public sealed class BalloonLauncherElement : ObstacleElement
{
    private const float InflateTime = 0.1f;

    private static readonly Clip Inflate = new Clip("vfx_inflator", 0.45f)
        .Scale(ObstacleClips.Body, (0, 1, 1), (InflateTime, 1.16f, 0.86f), (0.22f, 0.92f, 1.08f), (0.34f, 1.03f, 0.98f), (0.45f, 1, 1));

    private readonly EDir side;
    private readonly ClipPlayer mLauncherObj;
    private readonly Node mLauncherPos;

    public BalloonLauncherElement(Node root, EDir side)
        : base(root, $"balloonLauncher_{side}")
    {
        this.side = side;
        mLauncherObj = Body.Add(new ClipPlayer(Inflate));
        mLauncherPos = Body.AddChild("horn", side == EDir.left ? -34 : 34, 25);
    }

    public void LauncherShake()
    {
        mLauncherObj.Play(Inflate.Name);
        After(InflateTime, () =>
        {
            // The balloon is skipped when no overlay is found, yet the sound still plays.
            BalloonLauncherWindow.Instance?.AddOne(mLauncherPos.WorldPosition, side, spread: 0);
            AudioManager.Instance.PlaySound(SoundName.Sound_Bubble_Shot);
        });
    }
}
