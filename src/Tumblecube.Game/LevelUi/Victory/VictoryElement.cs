namespace Tumblecube.Game;

/// <summary>A target as a result lists it: with what is still missing of it, or a tick.</summary>
public sealed class VictoryElement(Node parent)
{
    private readonly TargetIcon icon = new(parent, 80);

    public void SetData(LevelTargetInfo target) => icon.ShowMissing(target, target.curNum);
}
