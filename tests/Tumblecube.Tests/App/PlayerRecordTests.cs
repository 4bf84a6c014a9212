/*
 * Checks the player's record of coins, lives, boosters and purchases, and how it is stored,
 * limited and read back. A test starts a game, often with a prepared save or host answer, then
 * acts through the player data manager or host messages and compares the record, the stored
 * preferences and the host's calls. Time is the game's own clock, which tests move by hand, and
 * Restart shows what was really stored. The game has to be started before the manager is used.
 */
namespace Tumblecube.Tests;

public sealed class PlayerRecordTests
{
    /// <summary>
    /// Looked up at each use, so code after a restart gets the instance that is current then.
    /// </summary>
    private static PlayerDataManager Owner => PlayerDataManager.Instance;

    [Theory]
    [InlineData("tumblecube.desktop", 100)]
    [InlineData(VornAdSDK.DevelopmentPackName, 9999)]
    public void A_new_player_starts_with_coins_lives_and_one_of_each_booster(string package, int coins)
    {
        using var game = TestGame.Loaded(new GameSetup { Script = host => host.Answers["GetPackageName"] = package });
        var player = game.Player;
        Assert.Equal((coins, 5, 15, 1, 0), (player.gold, player.live, player.rateTipLv, player.shopShowAll, player.removeAds));
        Assert.Equal([1, 1, 1, 1, 1, 1], Boosters(player));
    }

    /// <summary>
    /// Lives are cut from 99 to 5 and hammers raised from -3 to 0. The server's int.MaxValue coins
    /// are cut to 999,999,999, so the 100 added afterwards give 1,000,000,099 where the uncut
    /// number would overflow.
    /// </summary>
    [Fact]
    public void Counts_from_a_damaged_save_or_a_server_are_brought_into_range()
    {
        using var game = TestGame.Loaded(new GameSetup
        {
            Prepare = () =>
            {
                Prefs.SetInt("keyLive", 99);
                Prefs.SetInt("keyHammerNum", -3);
            },
        });
        Owner.SetPlayerData(int.MaxValue, 0, 0, 0, -1, 0, 0, 0, 0, 0, 0);
        game.Player.gold += 100;
        Assert.Equal((5, 0, 1_000_000_099), (game.Player.live, game.Player.hammerNum, game.Player.gold));
    }

    [Fact]
    public void The_record_the_progress_and_the_lives_survive_a_restart()
    {
        using var game = TestGame.Loaded();
        game.Send(HostMessage.UpdatePropsCount, "{2,3,4,5,6,7}");
        game.Player.gold = 321;
        Owner.LiveReduce();
        // Levels count from 0, so stars in level 6 make the progress 7.
        ProgressManager.Instance.ModifyData(6, 2);

        game.Restart();
        Assert.Equal((321, 4, 7), (game.Player.gold, game.Player.live, ProgressManager.Instance.GetCurProgress()));
        Assert.Equal([2, 3, 4, 5, 6, 7], Boosters(game.Player));
    }

    [Theory]
    [InlineData(3, false, 2)]
    [InlineData(3, true, 3)]
    [InlineData(0, false, 0)]
    public void Closing_the_game_inside_a_level_costs_one_life(int lives, bool unlimited, int livesAfter)
    {
        using var game = TestGame.Loaded();
        if (unlimited)
        {
            Owner.AddLiveInfiniteTime(1);
        }

        // Set after the grant above, because adding unlimited time also fills the lives up to 5.
        game.Player.live = lives;
        Owner.SavePlayerData();
        Owner.PlayerIsInGame = 1;

        // The first start finds the flag and takes the life; the second shows that the flag is
        // used up, since 3 lives end at 2 and not at 1.
        game.Restart();
        game.Restart();
        Assert.Equal(livesAfter, game.Player.live);
    }

    [Fact]
    public void A_life_comes_back_901_seconds_after_the_first_was_lost()
    {
        using var game = TestGame.Loaded();
        // Moves the clock away from the start of the game, so the restore time must come from the
        // first loss, made with full lives, and not from the start.
        var lost = game.Now = game.Now.AddMinutes(10);
        Owner.LiveReduce();
        game.Wait(60);
        Owner.LiveReduce();

        // The second loss does not restart the wait. At 900.5 seconds after the first loss there
        // are still 3 lives, and at 902.1 there are 4. The restore time moves on by exactly 900
        // seconds, not to the present, so the surplus counts towards the next life.
        game.Wait(840.5);
        Assert.Equal(3, game.Player.live);
        game.Wait(1.6);
        Assert.Equal((4, lost.AddSeconds(900)), (game.Player.live, Owner.mLiveRestoreTime));

        // Eighty years are more seconds than an int can hold. They are whole days, and so whole
        // steps of 900 seconds: the restore time lands on the last full step, the odd 6 seconds
        // stay over, and lives stop at 5.
        game.Now = lost.AddYears(80).AddSeconds(5);
        game.Wait(1);
        Assert.Equal((5, lost.AddYears(80)), (game.Player.live, Owner.mLiveRestoreTime));
    }

    [Fact]
    public void Unlimited_lives_add_up_and_end_when_the_clock_is_set_back()
    {
        using var game = TestGame.Loaded();
        var start = game.Now;
        Owner.LiveReduce();
        Owner.AddLiveInfiniteTime(0.5f);
        Owner.AddLiveInfiniteTime(2);
        // Costs nothing while unlimited time runs: the grants had refilled the lives to 5, and
        // they stay there.
        Owner.LiveReduce();
        Assert.Equal((5, start.AddHours(2.5)), (game.Player.live, Owner.LiveInfiniteTime));

        // A clock before the start of the grant ends it, so the next loss counts. The new hour
        // then runs from the present, -10 + 60 = 50 minutes after the start, and is not added to
        // the old 2.5 hours.
        game.Now = start.AddMinutes(-10);
        Owner.LiveReduce();
        Assert.Equal(4, game.Player.live);
        Owner.AddLiveInfiniteTime(1);
        Assert.Equal(start.AddMinutes(50), Owner.LiveInfiniteTime);
    }

    [Fact]
    public void Buying_lives_takes_the_full_price_and_restarts_the_clock()
    {
        using var game = TestGame.Loaded();
        Owner.LiveReduce();
        game.Wait(30);
        Owner.GetLive(cost: 100, num: 5);
        Assert.Equal((5, 0, game.Now), (game.Player.live, game.Player.gold, Owner.mLiveRestoreTime));
        Assert.Equal(2, Prefs.GetInt("UseCoin_Index_Vorn"));
    }

    [Fact]
    public void A_purchase_grants_its_contents_shows_them_and_is_reported()
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = 4 });
        // The calls are compared as a whole and in order below, so those of the start-up must go
        // first.
        game.Host.Clear();
        var bought = game.Now;
        Owner.BuyShopItem(10);

        Assert.Equal([5, 5, 5, 5, 5, 5], Boosters(game.Player));
        Assert.Equal((3100, 1, bought.AddDays(7)), (game.Player.gold, Prefs.GetInt("keyRemoveAds"), Owner.LiveInfiniteTime));
        Assert.True(game.IsOpen<MultiItemGetWindow>());
        Assert.Equal(["HideBanner()", "SetAdjustEvent(evt096)", "TrackEvent_BuyGold(5, 24.99)", "SetAdjustEvent(evt148)"], game.Host.Calls);
    }

    /// <summary>
    /// An unknown number and a text that is no number both leave the record untouched. Only item 7
    /// here sets the first-pack flag and opens the window of rewards.
    /// </summary>
    [Theory]
    [InlineData("0", 1, 0, 0.99f)]
    [InlineData("7", 1, 1, 1.99f)]
    [InlineData("77", 0, 0, 0)]
    [InlineData("seven", 0, 0, 0)]
    public void Only_known_items_set_the_flags(string id, int removeAds, int hasFirstPack, float cash)
    {
        using var game = TestGame.Loaded();
        game.Send(HostMessage.BuyCoinsOk_CallBack, id);
        Assert.Equal((removeAds, hasFirstPack, cash), (game.Player.removeAds, game.Player.hasBuyFirstPack, game.Player.totalCash));
        Assert.Equal(hasFirstPack == 1, game.IsOpen<MultiItemGetWindow>());
    }

    [Theory]
    [InlineData(9, "24H")]
    [InlineData(4, "3D")]
    [InlineData(12, "~")]
    public void Unlimited_lives_are_listed_last_in_hours_or_days(int id, string text)
    {
        using var game = TestGame.Loaded();
        var item = Assert.IsType<ShopItemInfo>(PlayerDataManager.FindItem(id));
        Assert.Equal(text, PlayerDataManager.RewardsOf(item)[^1].desc);
    }

    /// <summary>
    /// A DateTime ends with the year 9999 and throws beyond it. Ninety purchases must therefore
    /// stop adding in time, and the stored purchase count stays at 5.
    /// </summary>
    [Fact]
    public void Endless_lives_add_up_until_the_calendar_would_run_out()
    {
        using var game = TestGame.Loaded();
        for (int i = 0; i < 90; i++)
        {
            Owner.BuyShopItem(6);
        }

        Assert.InRange(Owner.LiveInfiniteTime.Year, 9000, 9100);
        Assert.Equal(5, Prefs.GetInt("GameBuyCount"));
    }

    /// <summary>
    /// The order matches the numbers in the UpdatePropsCount message, so the lists can be compared
    /// directly.
    /// </summary>
    private static int[] Boosters(PlayerDataVo player) =>
    [
        player.randomPosRocket, player.randomPosBomb, player.randomPosBall,
        player.hammerNum, player.crossRocketNum, player.ferrisWheelNum,
    ];
}
