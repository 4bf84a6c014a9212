/*
 * Tests the gift box that appears during a level, its piece and its coins, together with the
 * limits of the other video offers. The board tests share a helper that plays one move to bring
 * the gift out, then count special pieces to see whether the gift's own has landed. The limit
 * tests need no board: they set the clock and ask the managers, often right at the end of a pause
 * and again one step later.
 */
namespace Tumblecube.Tests;

public class GiftBoxTests
{
    /// <summary>
    /// Playing the five r makes one special piece, the single one that the helper's required count
    /// asks for. The two g in the last column stay for a second move.
    /// </summary>
    private const string Level = """
        drops: b y g p
        r r r r r g
        b y b y b g
        """;

    private static GiftBoxInGameManager Gifts => GiftBoxInGameManager.Instance;

    [Fact]
    public void The_gift_pops_out_with_a_special_piece_and_a_video_turns_it_into_another()
    {
        using var game = WithGift(Level);
        Assert.Equal(1, SpecialPieces(game));

        game.WatchVideo("Gift", GiftBoxInGameManager.Placement);
        // After 0.9 seconds the piece is still on its way, and by 1.2 seconds it has landed.
        game.Wait(0.9);
        Assert.Equal(1, SpecialPieces(game));
        game.Wait(0.3);
        Assert.Equal(2, SpecialPieces(game));
        Assert.False(game.Window<GameWindow>().mGiftObj.IsActive);
        Assert.Equal(1, Prefs.GetInt(GiftBoxInGameManager.KeyCount_GiftBoxInGame));
    }

    [Fact]
    public void With_no_free_cube_the_piece_waits_for_one()
    {
        using var game = WithGift(Level);
        var cubes = game.Board.GetItemsByType(EItemType.cube, includeDrop: true, includeCage: true, includeChain: true);
        // With every cube turned into a balloon the piece finds no place, and the count stays at 1
        // until one is turned back.
        cubes.ForEach(cube => cube.itemType = EItemType.balloon);

        game.WatchVideo("Gift", GiftBoxInGameManager.Placement);
        game.Wait(3);
        Assert.Equal(1, SpecialPieces(game));

        cubes[0].itemType = EItemType.cube;
        game.Wait(1);
        Assert.Equal(2, SpecialPieces(game));
    }

    [Fact]
    public void A_piece_in_flight_does_not_land_in_the_next_level()
    {
        using var game = WithGift(Level);
        game.WatchVideo("Gift", GiftBoxInGameManager.Placement);
        // At 0.6 seconds the piece is still in flight. The new board must then hold none, neither
        // this one nor the one made by the first move.
        game.Wait(0.6);
        game.LoadLevel(LevelText.Parse(Level).ToBytes());
        game.Wait(2);
        Assert.Equal(0, SpecialPieces(game));
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void An_unopened_gift_is_offered_as_coins_before_the_victory(bool watches, int coins)
    {
        using var game = WithGift("targets: r=5 g=2\nmoves: 2\n" + Level);
        int gold = game.Player.gold;
        // The first move took the five r, so these two g meet the last target with the second and
        // last move.
        game.Tap(5, 1);
        game.WaitFor<GiftBoxInGameToCoinWindow>(60);

        if (watches)
        {
            game.WatchVideo("Claim", GiftBoxInGameToCoinWindow.Placement);
            game.TapThrough<ItemGetWindow>();
        }
        else
        {
            game.Click("Close");
        }

        Assert.Equal(gold + coins, game.Player.gold);
        // The host's call is made once if the offer is closed, and not at all after a video.
        Assert.Equal(watches ? 0 : 1, game.HostMethods.Count(method => method == "on_ShowWinDlgAd0"));
        game.WaitFor<VictoryWindow>();
    }

    [Fact]
    public void The_gift_needs_level_twenty_and_over_five_minutes_and_ends_with_the_days_fifth_video()
    {
        using var game = TestGame.Loaded(RewardsPlay.WithVideos with { Progress = 19 });
        Gifts.TryToResetCount();
        Assert.False(Gifts.CanPop());
        // This entry takes the player from 19 to the level that the gift needs.
        ProgressManager.Instance.ModifyData(19, star: 1);

        for (int video = 0; video < 5; video++)
        {
            Assert.True(Gifts.CanPop());
            Gifts.PopOneGiftBox();
            Gifts.WatchAdsToGetProp();
            // Exactly five minutes are not enough. The step at the end of the round goes just
            // beyond them, which opens the next gift until five videos are used.
            game.Now = game.Now.AddMinutes(5);
            Assert.False(Gifts.CanPop());
            game.Step();
        }

        Assert.False(Gifts.CanPop());
        game.Now = game.Now.Date.AddDays(1);
        Gifts.TryToResetCount();
        Assert.True(Gifts.CanPop());
    }

    [Fact]
    public void Videos_for_moves_and_coins_keep_their_limits_until_a_later_day()
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = 5 });
        var (moves, coins) = (AddMovesManager.Instance, AdsToCoinManager.Instance);
        coins.WatchAdsToGetCoin_LvList();
        // The thirty minutes also have to be exceeded, so the offer opens only with the step that
        // follows.
        game.Now = game.Now.AddMinutes(30);
        Assert.False(coins.CanGetCoin_LvList());
        game.Step();
        Assert.True(coins.CanGetCoin_LvList());

        moves.TryToResetCount();
        moves.AddCount();
        // One use closes the offer for cash and leaves the other open.
        Assert.Equal((false, true), (moves.CanWatchAds(bCash: true), moves.CanWatchAds(bCash: false)));
        // The days add up: one back, then forward to the day of the use, then to the day after.
        // Only the last of these is later, so only it lifts the limit.
        foreach (var (days, isOpen) in new[] { (-1, false), (1, false), (1, true) })
        {
            game.Now = game.Now.AddDays(days);
            moves.TryToResetCount();
            Assert.Equal(isOpen, moves.CanWatchAds(bCash: true));
        }
    }

    [Fact]
    public void The_tip_on_leaving_the_shop_rests_for_over_five_minutes_and_pauses_the_other_gifts()
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = GameConfig.AdsToCoinLockLv });
        var coins = AdsToCoinManager.Instance;

        coins.PopTip_ExitShop();
        Assert.False(PublicAdsGiftBoxManager.CanPop());
        game.Now = game.Now.AddMinutes(5);
        Assert.False(coins.CanPopTip_ExitShop());
        game.Step();

        Assert.True(coins.CanPopTip_ExitShop());
    }

    private static TestGame WithGift(string level)
    {
        var game = TestGame.InLevel(level, RewardsPlay.WithVideos with { Progress = GameConfig.GiftBoxLockLv });
        // The count must be lowered before the move, as the piece made by that move is what brings
        // the gift.
        game.Status.giftBoxRequireCount = 1;
        game.Play(0, 0);
        game.Wait(2);
        return game;
    }

    /// <summary>
    /// Falling, caged and chained pieces count too, so a piece is found wherever on the board it
    /// ends up.
    /// </summary>
    private static int SpecialPieces(TestGame game) => GamePlay.PieceKinds
        .Sum(kind => game.Board.GetItemsByType(kind, includeDrop: true, includeCage: true, includeChain: true).Count);
}
