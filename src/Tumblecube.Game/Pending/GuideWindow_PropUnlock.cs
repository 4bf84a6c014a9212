/*
 * Declares the guide window for an unlocked prop, on the same layer as purchases.
 */
namespace Tumblecube.Game;

public sealed partial class GuideWindow_PropUnlock : UIBaseClass
{
}

public static partial class UIRefManager
{
    public static WindowTemplate<GuideWindow_PropUnlock> GuideWindow_PropUnlock { get; } = new(WindowLayer.Buy, _ => new());
}
