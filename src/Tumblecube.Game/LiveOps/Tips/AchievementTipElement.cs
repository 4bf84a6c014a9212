/*
 * Animates a tip once SetData is called: rise and fade last equally long, so the node is fully
 * transparent when the rise ends and destroys it.
 */
namespace Tumblecube.Game;

/// <summary>One tip, which rises, fades and destroys itself.</summary>
public sealed class AchievementTipElement(Label mTextNum) : Component
{
    private const float Rise = 200;
    private const float Seconds = 2;

    public void SetData(AchievementTipInfo info)
    {
        mTextNum.Text = $"+{info.num}";
        Node.TweenY(Node.Y + Rise, Seconds).SetEase(Ease.OutSine).OnComplete(() => Node.Destroy());
        Node.TweenAlpha(0, Seconds).SetEase(Ease.OutSine);
    }
}
