/*
 * Maps each window type to the layer it opens on and the factory that creates it. The factories
 * are lambdas, so setting up this class constructs no window, and a window's own needs matter only
 * when its factory runs. Each property shares its name with the window type, and the target-typed
 * new takes the type to build from the template's type argument. A new window needs a constructor
 * that its lambda can call.
 */
namespace Tumblecube.Game;

public static partial class UIRefManager
{
    public static WindowTemplate<EveryDayActivityWindow> EveryDayActivityWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<EveryDayCollectWindow> EveryDayCollectWindow { get; } = new(WindowLayer.RewardFlight, root => new(root));

    public static WindowTemplate<KeyActivityWindow> KeyActivityWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<KeyActivityCollectWindow> KeyActivityCollectWindow { get; } =
        new(WindowLayer.RewardFlight, root => new(root));

    public static WindowTemplate<FaceBookPrizeWindow> FaceBookPrizeWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<ItemGetWindow> ItemGetWindow { get; } = new(WindowLayer.Reward, root => new(root));

    public static WindowTemplate<TurnTableWindow> TurnTableWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<TreasureChestWindow> TreasureChestWindow { get; } = new(WindowLayer.Reward, root => new(root));

    public static WindowTemplate<FreeCoinsWindow> FreeCoinsWindow { get; } = new(WindowLayer.Popup, root => new(root));

    /// <summary>
    /// Uses the Buy layer, unlike the streak's prize overview below, which is a Popup.
    /// </summary>
    public static WindowTemplate<PushLvTipWindow_2> PushLvTipWindow_2 { get; } = new(WindowLayer.Buy, root => new(root));

    public static WindowTemplate<PushLvTipWindow_Prize> PushLvTipWindow_Prize { get; } = new(WindowLayer.Popup, root => new(root));

    /// <summary>
    /// This overlay is a plain component whose constructor takes no root, so the factory ignores
    /// the one it receives.
    /// </summary>
    public static WindowTemplate<AchievementTipWindow> AchievementTipWindow { get; } = new(WindowLayer.BoardOverlay, _ => new());

    /// <summary>
    /// The constructor reads the prize data from SevenDayManager to build its cells, so that
    /// service must be ready when this factory runs.
    /// </summary>
    public static WindowTemplate<SevenDayPrizeWindow> SevenDayPrizeWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<GiftPackageWindow> GiftPackageWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<GiftBox_Lv_Window> GiftBox_Lv_Window { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<GiftBoxInGameToCoinWindow> GiftBoxInGameToCoinWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<VersionUpdateWindow> VersionUpdateWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<VersionUpdatePrizeWindow> VersionUpdatePrizeWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<BuyLiveWindow> BuyLiveWindow { get; } = new(WindowLayer.Buy, root => new(root));

    public static WindowTemplate<BuyPropWindow> BuyPropWindow { get; } = new(WindowLayer.Buy, root => new(root));

    public static WindowTemplate<MultiItemGetWindow> MultiItemGetWindow { get; } = new(WindowLayer.Reward, root => new(root));

    public static WindowTemplate<PresentItemWindow> PresentItemWindow { get; } = new(WindowLayer.Reward, root => new(root));

    /// <summary>
    /// Placed on the Tip layer, whereas the windows for buying lives and props use Buy.
    /// </summary>
    public static WindowTemplate<BuyBlockWindow> BuyBlockWindow { get; } = new(WindowLayer.Tip, root => new(root));
}
