namespace Tumblecube.Game;

/// <summary>The picture of what a challenge gathers, with the number gained.</summary>
public sealed class EveryDayCollectElement : ActivityCollectElement
{
    public EveryDayCollectElement(Node node, EEveryDayTargetType type, int num)
        : base(node)
    {
        new DailyTargetIcon(node, 0, 2, 112).Show(type);
        node.AddLabel($"+{num}", Styles.Number.Sized(50), 0, -80);
    }
}
