/*
 * Declares the item collecting window and its board overlay template.
 */
namespace Tumblecube.Game;

public sealed partial class ItemCollectWindow : UIBaseClass
{
    public static ItemCollectWindow? Instance => World.Current.Find<ItemCollectWindow>();

    /// <summary>
    /// Stays false, so a wait for items in flight ends at once.
    /// </summary>
    public bool ElementIsMoving => false;

    public void ResetCount()
    {
    }

    public void AddItem(ItemCollectInfo info)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<ItemCollectWindow> ItemCollectWindow { get; } = new(WindowLayer.BoardOverlay, _ => new());
}
