/*
 * Declares the key collecting window on the reward flight layer; its start is a screen position.
 */
namespace Tumblecube.Game;

public sealed partial class KeyActivityCollectWindow : UIBaseClass
{
    public void SetData(Vector2 screenPos, Action? ac)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<KeyActivityCollectWindow> KeyActivityCollectWindow { get; } = new(WindowLayer.RewardFlight, _ => new());
}
