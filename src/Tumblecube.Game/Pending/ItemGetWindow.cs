/*
 * Declares the window for a single prize; the callback can be left out and is then null.
 */
namespace Tumblecube.Game;

public sealed partial class ItemGetWindow : UIBaseClass
{
    public void SetData(SevenDayPrizeVo prize, Action? ac = null)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<ItemGetWindow> ItemGetWindow { get; } = new(WindowLayer.Reward, _ => new());
}
