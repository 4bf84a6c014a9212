namespace Tumblecube.Game;

public sealed partial class ShopSubUI : UIBaseClass
{
    public static ShopSubUI? Instance => World.Current.Find<ShopSubUI>();

    public void UpdateContentSize()
    {
    }

    public void RefreshElement(bool animate = false)
    {
    }
}
