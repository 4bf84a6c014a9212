/*
 * Checks what happens around the taps: items that change once a turn, shuffles of a board with no
 * move left, and the ways a level ends. Tap leaves the board in motion, so several taps can share
 * one turn, which is over when the board settles. The tests of endings wait for a window to open
 * and then read the status, the player's lives and the calls recorded by the host. The last test
 * measures a board with nothing left to do.
 */
namespace Tumblecube.Tests;

public class TurnTests
{
    [Fact]
    public void Items_change_once_a_turn_however_many_taps_it_had()
    {
        using var game = TestGame.InLevel("drops: r\nr r b b - compass:left penguin:open timeBomb:5 ufo:1 magicPotion:green");
        game.Tap(0, 0);
        game.Play(2, 0);

        Assert.Equal(2, game.Status.curMove);
        // Two moves were made, but each item is one step on: the bomb went from 5 to 4, not to 3.
        Assert.Equal(
            (EDir.up, EOpenStatus.close, 4, 2, EColorType.red),
            (game.Item(5, 0).dir, game.Item(6, 0).openStatus, game.Item(7, 0).timeBombNum, game.Item(8, 0).hitPoint, game.ColorAt(9, 0)));
    }

    [Fact]
    public void A_virus_spreads_once_for_each_move_and_raises_its_goal()
    {
        using var game = TestGame.InLevel("targets: virus=1\ndrops: r\nr r b b - virus g y g");
        game.Tap(0, 0);
        game.Play(2, 0);

        // Unlike the items above, the virus acts for each move: two moves make one virus three,
        // and the goal of 1 rises to 3 with them.
        Assert.Equal(("rrrr-***g", 3), (game.Row(0), game.Board.mTargetList[0].destNum));
        BoardAssert.IsConsistent(game);
    }

    [Fact]
    public void An_item_that_a_mover_pushes_off_every_path_stays_there()
    {
        using var game = TestGame.InLevel("""
            drops: r
            r - y
            r - g+in_1
            - - helicopter
            """);
        game.Play(0, 0);

        // The helicopter rises and leaves the green cube in its old cell, below a gate with no
        // exit. Nothing can carry the cube on from there, so its path index is -1.
        Assert.Equal((EColorType.green, -1), (game.ColorAt(2, 2), game.Item(2, 2).pathIndex));
        BoardAssert.IsConsistent(game);
    }

    /// <summary>
    /// In the second row the two blues touch, but both are chained, so neither can start a clear.
    /// In the third the free blue can, and no shuffle is due.
    /// </summary>
    [Theory]
    [InlineData("r g r b r y", true)]
    [InlineData("b+chains b+chains r g r y r", true)]
    [InlineData("b+chains b r g r", false)]
    public void A_board_is_shuffled_only_when_no_tap_could_clear_anything(string row, bool shuffles)
    {
        using var game = TestGame.InLevel(row);
        Assert.Equal(shuffles, game.Status.shuffle_num > 0);
        game.Settle();

        Assert.Contains(game.Board.Items, cube => cube.groupSize > 1 && game.Board.CellOf(cube).chains == 0);
        BoardAssert.IsConsistent(game);
    }

    [Fact]
    public void A_board_that_loses_its_only_group_without_a_move_is_shuffled_again()
    {
        using var game = TestGame.InLevel("r g r b r");
        game.Settle();
        // Alternating red and green from left to right leaves no two neighbours alike. No tap was
        // made, so the board has to notice this in an ordinary step.
        foreach (var (order, cube) in game.Board.Items.OrderBy(cube => cube.x).Index())
        {
            cube.colorType = order % 2 == 0 ? EColorType.red : EColorType.green;
        }

        game.Step();
        Assert.True(game.Status.shuffle_num > 0);
    }

    [Fact]
    public void A_hopeless_board_is_shuffled_only_once()
    {
        // Three cubes of three colours hold no pair in any order, so the shuffling has to give up
        // for Settle to return.
        using var game = TestGame.InLevel("r g b");
        game.Settle();

        Assert.Equal(0, game.Status.shuffle_round);
    }

    [Fact]
    public void A_cube_destroyed_in_mid_shuffle_does_not_hold_the_board()
    {
        using var game = TestGame.InLevel("r g r b r y");
        // The row has no pair, so the level opens in a shuffle, and the cube goes before that has
        // settled.
        game.Board.RemoveItem(game.Item(0, 0));
        game.Settle();

        Assert.True(game.Board.TakesTaps);
    }

    [Fact]
    public void The_last_move_can_win_and_an_armed_booster_is_put_back()
    {
        using var game = TestGame.InLevel("moves: 1\ntargets: r=2\ndrops: g\nr r b b");
        game.Tap(0, 0);
        // The hammer is armed after the tap, while the winning turn is still playing out. No offer
        // of more moves may come first, although none are left.
        game.Status.usingPropStatus = EUsingProp.hammer;
        game.WaitUntil(game.IsOpen<EndRocketWindow>);

        Assert.Equal((true, 0, EUsingProp.none), (game.Status.stageClear, game.Status.addMovesTimes, game.Status.usingPropStatus));
    }

    [Fact]
    public void No_booster_can_be_armed_once_the_level_has_ended()
    {
        using var game = TestGame.InLevel("drops: g\nr r - timeBomb:1");
        // With hammers in stock, a refusal can only come from the level having ended.
        game.Player.hammerNum = 3;
        game.Play(0, 0);
        game.WaitFor<FailWindow>();
        game.Window<GameWindow>().TryToUseProp(EPropType.prop_hammer);

        Assert.Equal(EUsingProp.none, game.Status.usingPropStatus);
    }

    [Fact]
    public void A_time_bomb_beats_a_win_in_the_same_turn_and_costs_one_life()
    {
        using var game = TestGame.InLevel("targets: r=2\ndrops: g\nr r - timeBomb:1");
        int lives = game.Player.live;
        // This one tap both fills the target and runs the bomb down from 1 to 0.
        game.Play(0, 0);
        game.WaitFor<FailWindow>();

        Assert.False(game.Status.stageClear);
        Assert.Equal((lives - 1, 1), (game.Player.live, GamePlay.mLevelInfo.failCount));
    }

    [Fact]
    public void Running_out_of_moves_brings_an_offer_and_refusing_it_the_loss()
    {
        using var game = TestGame.InLevel("moves: 1\ndrops: g\nr r b b");
        game.Tap(0, 0);
        game.Tap(2, 0);
        game.WaitFor<MovesUseOutWindow>();
        // The second tap came with no move left, so the blues stay. The loss is not counted while
        // the offer is still open.
        Assert.Equal(("ggbb", 0), (game.Row(0), GamePlay.mLevelInfo.failCount));

        (game.Status.refuseToAddMoves, game.Status.uiBlock) = (true, false);
        game.WaitFor<FailWindow>();
        Assert.Equal((1, 1), (game.Status.addMovesTimes, GamePlay.mLevelInfo.failCount));
    }

    [Theory]
    [InlineData("b", "TrackEvent_Win(18, 1, 6, ")]
    [InlineData("timeBomb:1", "TrackEvent_Fail(18, 1, 6, ")]
    public void The_end_of_a_level_is_reported_with_its_moves_and_boosters(string last, string report)
    {
        using var game = TestGame.InLevel($"moves: 2\ntargets: r=2\ndrops: g\nr r - {last}");
        game.Status.prePlacePropList.AddRange([new(EPropType.prop_RandomPosRocket, isFree: true), new(EPropType.prop_RandomPosBall)]);
        game.Board.GameStart();
        PanelHelper.Instance.ClosePanel(nameof(MissionTargetWindow));
        PanelHelper.Instance.ClosePanel(nameof(StartPropWindow));
        (game.Status.moveNum, game.Status.prop_2_UseNum) = (7, 3);
        game.Step();
        game.Tap(0, 0);
        game.WaitUntil(() => game.Status.uiBlock);

        // With moveNum set to 7 and one tap made, the report carries 6. The 3 in the call below is
        // the use count set above.
        Assert.Single(game.Host.Calls, call => call.StartsWith(report, StringComparison.Ordinal));
        Assert.Contains("TrackEvent_Magic(18, 1, 0, 3, 0, 1, 0, 0, 1)", game.Host.Calls);
        Assert.Equal(0, PlayerDataManager.Instance.PlayerIsInGame);
    }

    [Fact]
    public void A_board_at_rest_allocates_nothing()
    {
        // The wanted horse pins the board, so the row below never scrolls in and the board can
        // come to rest.
        using var game = TestGame.InLevel("targets: horse=2\nr r r horse oven+chains\nr r g g+grass\nv b b b b");
        game.Settle();
        game.Wait(3);

        // The counter covers this thread alone, so work done on other threads would not show here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < 50; step++)
        {
            game.World.Step();
        }

        // A stray allocation in every step would cost at least 24 bytes each; timers that tick once a second cost less in all.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, (50 * 24) - 1);
    }
}
