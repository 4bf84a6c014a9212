/*
 * Declares the window that turns a gift box into coins; its callback must not be null.
 */
namespace Tumblecube.Game;

public sealed partial class GiftBoxInGameToCoinWindow : UIBaseClass
{
    public void SetData(Action action)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<GiftBoxInGameToCoinWindow> GiftBoxInGameToCoinWindow { get; } = new(WindowLayer.Reward, _ => new());
}
