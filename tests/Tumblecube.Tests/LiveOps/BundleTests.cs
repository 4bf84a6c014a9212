/*
 * Follows the bundle offers by way of their manager: how long one runs, in which order they come,
 * and what a purchase in the lobby grants. The first two tests move the clock by hand and read the
 * status, which is the seconds left, or -1 with nothing on offer. The third goes through the
 * window and the host's purchase callback.
 */
namespace Tumblecube.Tests;

public class BundleTests
{
    private static GiftPackageManager Bundles => GiftPackageManager.Instance;

    [Fact]
    public void An_offer_runs_a_day_and_returns_three_hours_later_if_the_game_was_started_twice()
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = 10 });
        var start = game.Now;
        Assert.Equal(-1, Bundles.CheckGiftPackageStatus());
        Bundles.InitData();

        (int Second, long Left)[] statuses = [(0, 86400), (86399, 1), (86400, -1), (27 * 3600, -1), ((27 * 3600) + 1, 86400)];
        // A day is 86400 seconds. At 27 × 3600 = 97200 the three hours' pause still holds, and one
        // second later a full day is left again.
        foreach (var (second, left) in statuses)
        {
            game.Now = start.AddSeconds(second);
            Assert.Equal(left, Bundles.CheckGiftPackageStatus());
        }

        Assert.Equal(0, Bundles.mCurGiftID);
        // The clock has not moved since 86400 seconds were left, so the -1 comes from this call
        // alone.
        Bundles.TryToReset(1);
        Assert.Equal(-1, Bundles.CheckGiftPackageStatus());
    }

    [Fact]
    public void Bundles_follow_in_order_and_after_the_last_the_first_never_returns()
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = 10 });
        Bundles.InitData();
        List<int> offered = [];
        for (int i = 0; i < 60; i++)
        {
            Bundles.CheckGiftPackageStatus();
            offered.Add(Bundles.mCurGiftID);
            Bundles.BuyOneGiftPackage();
            // One minute more than the three hours lets the next round's check open another
            // bundle.
            game.Now = game.Now.AddMinutes(181);
        }

        Assert.Equal([0, 1, 2, 3, 4, 5], offered[..6]);
        Assert.Equal([1, 2, 3, 4, 5], offered[6..].Distinct().Order());
    }

    [Fact]
    public void A_purchase_grants_what_the_page_shows_and_goes_on_once_after_the_coins_have_landed()
    {
        var onOffer = new GameSetup { Prepare = () => Prefs.SetInt(GiftPackageManager.KeyCurrentGiftID_GiftPackage, 3) };
        using var game = LobbyPlay.Open(setup: onOffer);
        var (gold, hammers, continued) = (game.Player.gold, game.Player.hammerNum, 0);
        PanelHelper.Instance.ShowPanel(UIRefManager.GiftPackageWindow, window => window.SetData(() => continued++));
        game.WaitFor<GiftPackageWindow>();
        Assert.Equal(["Super bundle", "2000", "3d", "×3", "$19.99"], game.TextsIn(nameof(GiftPackageWindow)).Distinct());

        game.Click("Buy");
        Assert.Contains($"{HostMethod.Buy}(16)", game.Host.Calls);
        game.Send(HostMessage.BuyCoinsOk_CallBack, "16");
        game.TapThrough<MultiItemGetWindow>();
        // The purchase is on the account while 30 coins still fly, and the callback waits for
        // them.
        Assert.Equal((gold + 2000, hammers + 3, 30, 0), (game.Player.gold, game.Player.hammerNum, RewardsPlay.CoinsInFlight, continued));
        game.WaitUntil(() => continued > 0);

        PanelHelper.Instance.ShowPanel(UIRefManager.GiftPackageWindow);
        game.WaitFor<GiftPackageWindow>();
        Assert.Empty(game.TextsIn(nameof(GiftPackageWindow)));
        game.ClickAndWait("Close");
        // The second showing passed no callback, so one kept from the first would make this 2.
        Assert.Equal(1, continued);
    }
}
