/*
 * Declares the gift package popup, which blocks the lobby's back key while open.
 */
namespace Tumblecube.Game;

public sealed partial class GiftPackageWindow : UIBaseClass
{
    /// <summary>
    /// Null when the current world finds none.
    /// </summary>
    public static GiftPackageWindow? Instance => World.Current.Find<GiftPackageWindow>();

    public void ShowItemGet(List<SevenDayPrizeVo> prizes)
    {
    }

    public void SetData(Action? ac)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<GiftPackageWindow> GiftPackageWindow { get; } = new(WindowLayer.Popup, _ => new());
}
