/*
 * Buys lives and boosters in the lobby's windows and checks coins, stock and callbacks. Each test
 * sets the player's coins or lives first, so that the expected amounts follow from the price.
 */
namespace Tumblecube.Tests;

public class BuyWindowTests
{
    [Theory]
    [InlineData(100, 0, 5)]
    [InlineData(99, 99, 1)]
    public void A_refill_takes_a_hundred_coins_or_opens_the_shop(int gold, int goldAfter, int livesAfter)
    {
        using var game = LobbyPlay.Open();
        (game.Player.gold, game.Player.live) = (gold, 1);
        game.ClickAndWait("Lives");
        Assert.Equal(0, game.Find("Refill").X);

        // A balance of exactly 100 pays for the refill and ends at 0, while 99 stays untouched and
        // leads to the shop.
        game.Click("Refill");
        Assert.Equal((goldAfter, livesAfter, gold < 100), (game.Player.gold, game.Player.live, game.IsOpen<ShopWindow>()));
    }

    [Fact]
    public void A_video_gives_an_hour_of_unlimited_lives_after_which_they_are_full()
    {
        using var game = LobbyPlay.Open(setup: RewardsPlay.WithVideos);
        game.Player.live = 0;
        game.ClickAndWait("Lives");
        game.WatchVideo("Video", "addlife");
        game.Wait(1.1);
        // The prefix fits every second from 59:50 to 59:59, so the exact moment of the redraw does
        // not matter.
        Assert.Contains(game.TextsIn(nameof(BuyLiveWindow)), text => text.StartsWith("59:5", StringComparison.Ordinal));

        game.Now = game.Now.AddHours(1);
        game.Wait(1);
        Assert.Equal(["More lives", "5", "Your lives are full!", "Continue"], game.TextsIn(nameof(BuyLiveWindow)));
    }

    [Theory]
    [InlineData(EPropType.prop_hammer, 200)]
    [InlineData(EPropType.prop_RandomPosRocket, 100)]
    [InlineData(EPropType.prop_RandomPosBomb, 150)]
    [InlineData(EPropType.prop_RandomPosBall, 200)]
    [InlineData(EPropType.prop_rocket_cross, 250)]
    [InlineData(EPropType.prop_ferrisWheel, 300)]
    public void A_double_click_buys_one_pack_which_is_handed_over_once_the_window_is_gone(EPropType kind, int price)
    {
        using var game = LobbyPlay.Open();
        // There are coins for two packs, so a second purchase would leave 0 instead of the price.
        game.Player.gold = 2 * price;
        int stock = game.Player.StockOf(kind);
        List<EPropType> handedOver = [];
        PanelHelper.Instance.ShowPanel(UIRefManager.BuyPropWindow, window => window.SetData(kind, handedOver.Add, null));
        game.WaitFor<BuyPropWindow>();

        game.Click("Buy");
        game.Click("Buy");
        // The purchase is made, but the callback has to wait until the window has closed.
        Assert.Empty(handedOver);
        game.Wait(0.5);

        Assert.Equal((price, stock + 3), (game.Player.gold, game.Player.StockOf(kind)));
        Assert.Equal([kind], handedOver);
        Assert.Empty(game.Errors);
    }
}
