/*
 * Plays the coin shop in a running game, both as the lobby tab and as the pop-up window. Tests
 * click through the interface, then send the host's messages for a finished payment or video, and
 * compare the player's gold with what the counters and rows show. A click on Buy only places a
 * request with the host; the goods arrive with BuyCoinsOk_CallBack, whose text is the item number.
 * Each test opens its own game before it touches the shared instances, and disposes of it at the
 * end.
 */
using System.Globalization;

namespace Tumblecube.Tests;

public class ShopTests
{
    /// <summary>
    /// Buying pack 2 turns the six bundles round and keeps the height. Buying bundle 7 does the
    /// same but also removes its row, so the list shrinks by 330, from 2865 to 2535.
    /// </summary>
    [Theory]
    [InlineData(null, "7 8 9 10 11 12 1 2 3 4 5 6", 2865)]
    [InlineData("2", "12 11 10 9 8 7 1 2 3 4 5 6", 2865)]
    [InlineData("7", "12 11 10 9 8 1 2 3 4 5 6", 2535)]
    public void A_purchase_reorders_the_page_and_the_pop_up_alike(string? bought, string rows, float height)
    {
        using var game = LobbyPlay.Open();
        game.ClickAndWait("ShopTab");
        // Both lists are open before the purchase arrives, so each must rearrange itself while on
        // show.
        PanelHelper.Instance.ShowPanel(UIRefManager.ShopWindow);

        if (bought is not null)
        {
            game.Send(HostMessage.BuyCoinsOk_CallBack, bought);
        }

        foreach (var shop in new[] { nameof(ShopSubUI), nameof(ShopWindow) })
        {
            var list = game.Find("scroll", game.Find(shop)).Require<ScrollView>();
            // Y grows upwards, so descending Y gives the rows as read from the top, whatever their
            // order among the children.
            var shown = list.Content.Children.Where(row => row.IsShown).OrderByDescending(row => row.Y);
            Assert.Equal(rows, string.Join(' ', shown.Select(row => row.Name["Item".Length..])));
            Assert.Equal(height, list.ContentHeight);
        }
    }

    /// <summary>
    /// Every text in the row is joined in order, so a missing or surplus label fails too: plain
    /// packs such as Item4 have neither a name nor a badge.
    /// </summary>
    [Theory]
    [InlineData("Item7", "150 1h *1 *1 *1 Starter pack $1.99 Best")]
    [InlineData("Item9", "1200 24h *2 *2 *2 *2 *2 *2 Bargain pack $12.99 Hot")]
    [InlineData("Item4", "2000 3d $19.99")]
    [InlineData("Item6", "8000 ~ $79.99")]
    public void A_row_says_what_it_sells(string row, string texts)
    {
        using var game = LobbyPlay.Open();
        game.ClickAndWait("ShopTab");

        Assert.Equal(texts, string.Join(' ', game.TextsIn(row)));
    }

    [Fact]
    public void Buying_asks_the_host_and_a_paying_player_loses_the_advert_banner_once()
    {
        using var game = LobbyPlay.Open();
        game.ClickAndWait("ShopTab");
        var list = game.Find("scroll");
        float height = list.Size.Y;
        int gold = game.Player.gold;

        // Item8 costs nothing yet and gives nothing yet: the call is recorded at the host and the
        // gold stays as it was.
        game.Click(game.Find("Buy", game.Find("Item8")));
        Assert.Contains($"{HostMethod.Buy}(8)", game.Host.Calls);
        Assert.Equal(gold, game.Player.gold);

        // The same purchase is confirmed twice. The gold grows twice, 2 × 500 = 1000, but the list
        // gains the banner's 126 only once.
        game.Send(HostMessage.BuyCoinsOk_CallBack, "8");
        game.Send(HostMessage.BuyCoinsOk_CallBack, "8");
        Assert.Equal(gold + 1000, game.Player.gold);
        Assert.Equal(height + 126, list.Size.Y);
    }

    /// <summary>
    /// The tab relies on the counter of the lobby window, while the pop-up carries its own, in the
    /// lobby as well as in a level.
    /// </summary>
    [Theory]
    [InlineData(nameof(ShopSubUI), nameof(SmallLevelSelectWindow), false)]
    [InlineData(nameof(ShopWindow), nameof(ShopWindow), false)]
    [InlineData(nameof(ShopWindow), nameof(ShopWindow), true)]
    public void The_coin_counter_waits_for_the_reward_of_a_purchase_and_then_catches_up(string shop, string counterOwner, bool inLevel)
    {
        using var game = inLevel ? TestGame.InLevel(LevelRoads.Easy) : LobbyPlay.Open();
        int gold = game.Player.gold;
        if (shop == nameof(ShopWindow))
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.ShopWindow);
        }
        else
        {
            game.Click("ShopTab");
        }

        game.Wait(1);
        var counter = game.Find("Coins", game.Find(counterOwner));
        game.Click(game.Find("Buy", game.Find("Item8", game.Find(shop))));
        game.Send(HostMessage.BuyCoinsOk_CallBack, "8");
        game.Wait(2);
        // The player owns the 500 coins at once, but the counter keeps the old amount while the
        // reward window is open.
        Assert.Equal((gold + 500, gold), (game.Player.gold, Shown()));

        game.TapThrough<MultiItemGetWindow>();
        game.Wait(2.5);
        // Strictly between the old and the new amount: the counter climbs while coins are still
        // flying, rather than jumping at the end.
        Assert.InRange(Shown(), gold + 1, gold + 499);
        game.WaitUntil(() => RewardsPlay.CoinsInFlight == 0);
        var counters = game.World.Interface.SelfAndDescendants().Where(node => node is { IsShown: true, Name: "Coins" });
        // Distinct folds equal texts into one, so this holds only if all the visible counters
        // agree on the final amount.
        Assert.Equal([$"{gold + 500}"], counters.SelectMany(LevelRoads.TextsOf).Distinct());

        // Reads the counter afresh on each call, so it follows the climb.
        int Shown() => int.Parse(LevelRoads.TextsOf(counter)[0], CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_ad_removal_shows_no_empty_reward_even_after_a_bundle_was_on_show()
    {
        using var game = LobbyPlay.Open();
        // A bundle is shown and closed first, so that contents left over from it would turn up in
        // a reward window opened by the next purchase.
        PanelHelper.Instance.ShowPanel(UIRefManager.GiftPackageWindow);
        game.WaitFor<GiftPackageWindow>();
        game.ClickAndWait("Close");

        game.Send(HostMessage.BuyCoinsOk_CallBack, "0");

        Assert.Equal((1, false), (game.Player.removeAds, game.IsOpen<MultiItemGetWindow>()));
    }

    [Fact]
    public void The_pop_up_slides_away_and_comes_back_at_the_top()
    {
        using var game = LobbyPlay.Open();
        PanelHelper.Instance.ShowPanel(UIRefManager.ShopWindow);
        // The slide must be over before the position is taken, here and after reopening, or the
        // two readings would differ by the movement.
        game.Wait(1.5);
        var firstRow = game.Find("Item7").ScreenPosition;
        game.TurnWheel(Vector2.Zero, -5);

        game.ClickAndWait("Close");
        Assert.False(game.IsOpen<ShopWindow>());

        PanelHelper.Instance.ShowPanel(UIRefManager.ShopWindow);
        game.Wait(1.5);
        Assert.Equal(firstRow, game.Find("Item7").ScreenPosition);
    }

    [Fact]
    public void A_shop_video_pays_ten_coins_which_the_counter_holds_back_and_is_counted_for_the_day()
    {
        using var game = LobbyPlay.Open(setup: new GameSetup { Script = host => host.VideosReady = true });
        int gold = game.Player.gold;
        var shop = ShopAdsToCoinManager.Instance;
        // Starts the count for today, so that the resets below compare against a known day.
        shop.TryToResetCount();

        ShopList.SelectOne(ShopManager.Instance.GetAllItemInfo().Single(item => item.price == 0));
        game.Send(HostMessage.PlayVideoComplete);
        game.WaitFor<ItemGetWindow>();
        game.Wait(1);

        Assert.Equal(gold + 10, game.Player.gold);
        // The ten coins are already the player's, yet the counter still shows the old sum while
        // the reward window is open.
        Assert.Equal([$"{gold}"], game.TextsIn("Coins"));
        Assert.False(shop.CanGetCoin_Shop());
        // The shifts add up: today, yesterday, then tomorrow. The count of 1 survives a clock that
        // is put back and is cleared only once a later day begins.
        foreach (var (days, count) in new[] { (0, 1), (-1, 1), (2, 0) })
        {
            game.Now = game.Now.AddDays(days);
            shop.TryToResetCount();
            Assert.Equal(count, Prefs.GetInt(ShopAdsToCoinManager.KeyCount_ShopAds));
        }
    }

    /// <summary>
    /// The offer needs progress above 20 and no money spent: 21 with nothing spent sees it, 21 with
    /// 1.5 spent does not.
    /// </summary>
    [Theory]
    [InlineData(20, 0, false)]
    [InlineData(21, 0, true)]
    [InlineData(21, 1.5f, false)]
    public void The_ad_removal_is_offered_to_seasoned_players_until_it_is_bought(int progress, float spent, bool offered)
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = progress });
        game.Player.totalCash = spent;
        RemoveAdsWidget.AddTo(game.World.Interface);

        game.Wait(1);
        Assert.Equal(offered, game.ShownTexts.Contains("$0.99"));

        game.Send(HostMessage.BuyCoinsOk_CallBack, "0");
        game.Wait(1);
        Assert.DoesNotContain("$0.99", game.ShownTexts);
    }
}
