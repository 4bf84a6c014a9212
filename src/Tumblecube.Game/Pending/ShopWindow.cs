namespace Tumblecube.Game;

public sealed partial class ShopWindow : UIBaseClass
{
    public static ShopWindow? Instance => World.Current.Find<ShopWindow>();

    public void UpdateContentSize()
    {
    }

    public void RefreshElement(bool animate)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<ShopWindow> ShopWindow { get; } = new(WindowLayer.Shop, _ => new());
}
