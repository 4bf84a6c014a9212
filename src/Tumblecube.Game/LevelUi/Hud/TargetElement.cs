namespace Tumblecube.Game;

/// <summary>One target slot of the HUD. It counts down as flights land in it, and bounces at each.</summary>
public sealed class TargetElement : Component
{
    private readonly TargetIcon icon;
    private int shownCount;
    private Tween? bounce;

    public TargetElement(Node slot) => icon = new TargetIcon(slot, 61);

    public void SetData(LevelTargetInfo target)
    {
        icon.ShowMissing(target, target.numForDisplay);
        if (target.numForDisplay > shownCount)
        {
            bounce?.Kill();
            bounce = icon.Node.SetScale(1.25f).TweenScale(1, 0.25f).SetEase(Ease.OutBack);
        }

        shownCount = target.numForDisplay;
    }
}
