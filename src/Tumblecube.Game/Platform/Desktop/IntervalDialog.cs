/*
 * Fills a bar evenly over three seconds and then answers through Finish with onEnded. Neither
 * Confirm nor Cancel is overridden, so Enter and Escape have no effect here.
 */
namespace Tumblecube.Game;

/// <summary>Stands where a rewarded video would play, and cannot be skipped.</summary>
internal sealed class IntervalDialog : HostDialog
{
    private const float Seconds = 3;

    public IntervalDialog(Node root, Action onEnded)
        : base(root)
    {
        mUI.AddStall("HostVideoTitle", 580, 660, onClose: null);
        mUI.AddImage("interval_stage", 0, 85).Node.AddParticles([Ornaments.Twinkles(260, 180)]);
        mUI.AddCaption("HostVideoDesc", Styles.Body, 0, -145, 480, 120);
        mUI.AddBar(0, -245, 440, 36).TweenFill(1, Seconds).SetEase(Ease.Linear).OnComplete(() => Finish(onEnded));
    }
}
