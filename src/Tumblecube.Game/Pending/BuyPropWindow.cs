/*
 * Declares the prop purchase window on the buy layer; both callbacks given to SetData may be null.
 */
namespace Tumblecube.Game;

public sealed partial class BuyPropWindow : UIBaseClass
{
    public void SetData(EPropType type, Action<EPropType>? autoUse, Action? onClose)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<BuyPropWindow> BuyPropWindow { get; } = new(WindowLayer.Buy, _ => new());
}
