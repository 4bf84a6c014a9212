/*
 * Registers event windows as static templates, each pairing a layer with a factory that builds the
 * window on the root it is given. Creating a template does not build its window; that happens when
 * the factory is called. The properties have no setter, so each keeps the one template it starts
 * with.
 */
namespace Tumblecube.Game;

public static partial class UIRefManager
{
    public static WindowTemplate<EveryDayActivityWindow> EveryDayActivityWindow { get; } = new(WindowLayer.Popup, root => new(root));

    /// <summary>
    /// Sits on the RewardFlight layer, as the key activity's collect window does, while the
    /// activity windows themselves use Popup.
    /// </summary>
    public static WindowTemplate<EveryDayCollectWindow> EveryDayCollectWindow { get; } = new(WindowLayer.RewardFlight, root => new(root));

    public static WindowTemplate<KeyActivityWindow> KeyActivityWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<KeyActivityCollectWindow> KeyActivityCollectWindow { get; } =
        new(WindowLayer.RewardFlight, root => new(root));

    public static WindowTemplate<FaceBookPrizeWindow> FaceBookPrizeWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<ItemGetWindow> ItemGetWindow { get; } = new(WindowLayer.Reward, root => new(root));

    public static WindowTemplate<TurnTableWindow> TurnTableWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<TreasureChestWindow> TreasureChestWindow { get; } = new(WindowLayer.Reward, root => new(root));

    public static WindowTemplate<FreeCoinsWindow> FreeCoinsWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<PushLvTipWindow_2> PushLvTipWindow_2 { get; } = new(WindowLayer.Buy, root => new(root));

    public static WindowTemplate<PushLvTipWindow_Prize> PushLvTipWindow_Prize { get; } = new(WindowLayer.Popup, root => new(root));
}
