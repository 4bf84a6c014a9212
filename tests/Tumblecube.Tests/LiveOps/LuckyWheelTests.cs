/*
 * Plays the lucky wheel through the lobby in a running test game and checks what a spin costs,
 * what it pays and when it is offered. Window tests start from AtTheWheel, which leaves the wheel
 * open and idle, while the odds test draws prize ids straight from TurnTableManager and opens no
 * window. Time moves only as a test sets Now or waits, so waits and clock jumps are part of the
 * scenario. Each test disposes its own game.
 */
namespace Tumblecube.Tests;

public sealed class LuckyWheelTests
{
    private static TestGame AtTheWheel(bool hasVideos = false)
    {
        var game = LobbyPlay.Open(10, EventsPlay.Invited);
        game.Host.VideosReady = hasVideos;
        game.Click("TurnTable");
        game.Wait(1.5);
        return game;
    }

    /// <summary>
    /// Unlimited lives are held as an end time, not a count, so they are measured in whole hours
    /// left. Rounding absorbs the seconds a spin takes (0.99 hours counts as 1), and Max turns an
    /// end time in the past into 0.
    /// </summary>
    private static int StockOf(TestGame game, EPropType kind) => kind switch
    {
        EPropType.gold => game.Player.gold,
        EPropType.live_Infinite => (int)Math.Max(0, Math.Round((PlayerDataManager.Instance.LiveInfiniteTime - game.Now).TotalHours)),
        _ => game.Player.StockOf(kind),
    };

    [Fact]
    public void The_prize_under_the_pointer_is_the_one_granted_and_shown()
    {
        using var game = AtTheWheel();
        var prizes = TurnTableManager.GetPrizeData();
        var unseen = prizes.ToHashSet();
        // Prizes come at random, so spins repeat until each one has been seen. After 100 spins the
        // loop gives up, and the final check fails on whatever is still missing.
        for (int spin = 0; spin < 100 && unseen.Count > 0; spin++)
        {
            // Holding exactly the price means that 0 after the click proves two things: the price
            // is taken at once, and the prize is not paid yet.
            game.Player.gold = GameConfig.TurnTableGoldCost;
            game.Click("GoldTurn");
            Assert.Equal(0, game.Player.gold);
            Assert.False(game.Shows<TurnTableWindow>("Close"));
            // Taken between payment and prize, so a coin prize is measured from 0. The array
            // follows the order of the prizes but is read with won.id, so ids must equal positions
            // in the list.
            int[] before = [.. prizes.Select(prize => StockOf(game, prize.prizeType))];
            game.WaitFor<ItemGetWindow>();

            // The winner is read from the picture, not from the manager: the icon with the
            // greatest screen Y, which must then share the pointer's X to within half a unit.
            var won = prizes.MaxBy(prize => game.Find(prize.icon, game.Find("table")).ScreenPosition.Y);
            Assert.NotNull(won);
            Assert.Equal(game.Find("pointer").ScreenPosition.X, game.Find(won.icon, game.Find("table")).ScreenPosition.X, tolerance: 0.5f);
            Assert.Equal(before[won.id] + won.prizeNum, StockOf(game, won.prizeType));
            Assert.Contains("*" + won.CountText, game.TextsIn(nameof(ItemGetWindow)));
            unseen.Remove(won);
            game.TakeWheelPrize();
        }

        Assert.Empty(unseen);
    }

    /// <summary>
    /// Prize 5 comes in 30% of draws only with three lives and no unlimited time running; a fourth
    /// life or an hour of unlimited lives brings it back to 10%.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 30)]
    [InlineData(4, 0, 10)]
    [InlineData(3, 1, 10)]
    public void A_player_short_of_lives_draws_unlimited_lives_more_often(int lives, int unlimitedHours, int percent)
    {
        using var game = TestGame.Loaded();
        PlayerDataManager.Instance.AddLiveInfiniteTime(unlimitedHours);
        // A minute later an added hour is still running, while zero added hours are clearly over.
        game.Now = game.Now.AddMinutes(1);
        game.Player.live = lives;

        int hits = Enumerable.Range(0, 10_000).Count(_ => TurnTableManager.GetPrizeID() == 5);

        // Hits out of 10,000 divided by 100 are a percentage: 3,000 hits give 30. The standard
        // deviation is below 0.5 points, so a margin of 1.5 rarely fails by chance.
        Assert.InRange(hits / 100f, percent - 1.5f, percent + 1.5f);
    }

    [Fact]
    public void Video_spins_are_half_an_hour_apart_and_three_a_day()
    {
        using var game = AtTheWheel(hasVideos: true);
        for (int spin = 1; spin <= 3; spin++)
        {
            game.WatchVideo("AdsTurn", "spin");
            game.TakeWheelPrize();
            if (spin < 3)
            {
                // Forgets the calls of the video just watched, so the check below sees only what
                // this early click causes.
                game.Host.Clear();
                game.Click("AdsTurn");
                Assert.DoesNotContain(HostMethod.PlayVideo, game.HostMethods);
                // The prefix accepts 29:50 to 29:59, so taking the prize may use up a few seconds
                // of the half hour.
                Assert.StartsWith("29:5", Assert.Single(game.TextsIn("AdsTurn")), StringComparison.Ordinal);
            }

            game.Now = game.Now.AddMinutes(30);
            game.Wait(1.1);
        }

        // The half hour has passed again, so only the daily limit can hide the button now. The
        // day's change brings it back in the window that is still open.
        Assert.False(game.Shows<TurnTableWindow>("AdsTurn"));
        Assert.Equal(0, game.Find("GoldTurn").X);
        game.Now = game.Now.AddDays(1);
        game.Wait(2.1);
        Assert.True(game.Shows<TurnTableWindow>("AdsTurn"));
    }

    [Theory]
    [InlineData(true, -150f, 150f)]
    [InlineData(false, null, 0f)]
    public void The_spin_buttons_stand_side_by_side_when_a_video_is_ready_and_the_coin_button_alone_in_the_middle(
        bool hasVideos, float? videoX, float? coinX)
    {
        using var game = AtTheWheel(hasVideos);
        var row = game.Find("ButtonPos", game.Window<TurnTableWindow>().Node).Position;
        // Gives the offset from the row's centre, or null when the button is hidden or stands at
        // another height than the row.
        float? Across(string button) =>
            game.Shows<TurnTableWindow>(button) && game.Find(button).Position.Y == row.Y ? game.Find(button).X - row.X : null;

        Assert.Equal((videoX, coinX), (Across("AdsTurn"), Across("GoldTurn")));
    }

    [Fact]
    public void A_spin_is_ignored_while_the_window_closes_and_works_at_the_next_showing()
    {
        using var game = AtTheWheel();
        game.Click<TurnTableWindow>("Close");
        // Lands while the closing animation still runs; the untouched 100 coins below show that no
        // spin was paid for.
        game.Click("GoldTurn");
        game.Wait(1);
        Assert.Equal((100, false), (game.Player.gold, game.IsOpen<TurnTableWindow>()));

        game.ClickAndWait("TurnTable");
        game.Click("GoldTurn");
        Assert.Equal(50, game.Player.gold);
        game.WaitFor<ItemGetWindow>();
    }

    [Fact]
    public void A_video_that_ends_after_the_window_has_closed_spins_at_the_next_showing()
    {
        using var game = AtTheWheel(hasVideos: true);
        game.Click("AdsTurn");
        game.ClickAndWait("Close");
        game.Send(HostMessage.PlayVideoComplete);

        // No spin button is clicked at this showing: a prize can be taken only because the
        // finished video starts the spin by itself.
        game.Click("TurnTable");
        game.TakeWheelPrize();

        Assert.Equal(1, Prefs.GetInt(TurnTableManager.KeyAdsCountInDay));
        Assert.True(game.Shows<TurnTableWindow>("Close"));
    }

    [Fact]
    public void Too_few_coins_lead_to_the_shop()
    {
        using var game = AtTheWheel();
        // One coin short of the price of 50.
        game.Player.gold = 49;

        game.Click("GoldTurn");

        Assert.Equal((49, true, false), (game.Player.gold, game.IsOpen<ShopWindow>(), game.Window<TurnTableWindow>().IsSpinning));
    }
}
