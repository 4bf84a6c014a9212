/*
 * Declares the window for daily collecting on the reward flight layer; SetData takes a screen
 * position, not a world one.
 */
namespace Tumblecube.Game;

public sealed partial class EveryDayCollectWindow : UIBaseClass
{
    public void SetData(Vector2 screenPos, EEveryDayTargetType type, int num, Action? ac)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<EveryDayCollectWindow> EveryDayCollectWindow { get; } = new(WindowLayer.RewardFlight, _ => new());
}
