/*
 * Declares the window for buying lives, which the lobby opens from its life counter and which
 * blocks the lobby's back key.
 */
namespace Tumblecube.Game;

public sealed partial class BuyLiveWindow : UIBaseClass
{
    public static BuyLiveWindow? Instance => World.Current.Find<BuyLiveWindow>();

    public void FreeGetCallBack()
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<BuyLiveWindow> BuyLiveWindow { get; } = new(WindowLayer.Buy, _ => new());
}
