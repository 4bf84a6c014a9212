/*
 * Pairs each lobby window with the layer it belongs to and a function that builds it from a root
 * node. Code that opens a window passes its template to the panel helper, as the lucky wheel
 * button does. The initialisers run once, so a property returns the same template each time, and
 * no window is built until its function is called.
 */
namespace Tumblecube.Game;

public static partial class UIRefManager
{
    public static WindowTemplate<SmallLevelSelectWindow> SmallLevelSelectWindow { get; } = new(WindowLayer.Screen, root => new(root));

    public static WindowTemplate<ExitConfirmWindow> ExitConfirmWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<SettingWindow> SettingWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<LanguageSwitchWindow> LanguageSwitchWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<RatingWindow> RatingWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<UserCabinetWindow> UserCabinetWindow { get; } = new(WindowLayer.Popup, root => new(root));

    /// <summary>
    /// Has a layer to itself among these, as the shop can open while the game window is still up.
    /// </summary>
    public static WindowTemplate<ShopWindow> ShopWindow { get; } = new(WindowLayer.Shop, root => new(root));

    public static WindowTemplate<StarCollectWindow> StarCollectWindow { get; } = new(WindowLayer.RewardFlight, root => new(root));

    public static WindowTemplate<PropCollectWindow> PropCollectWindow { get; } = new(WindowLayer.RewardFlight, root => new(root));

    public static WindowTemplate<NoAdsTipWindow> NoAdsTipWindow { get; } = new(WindowLayer.Tip, root => new(root));

    public static WindowTemplate<NewVersionTipWindow> NewVersionTipWindow { get; } = new(WindowLayer.Tip, root => new(root));

    public static WindowTemplate<RefreshUserDataWindow> RefreshUserDataWindow { get; } = new(WindowLayer.Tip, root => new(root));
}
