/*
 * Plays small boards written as text and compares what lies in their columns or rows once the
 * cubes have come to rest. A tap removes a group, Settle lets the falling finish, and Column and
 * Row turn the result into strings. Several boards refill only with p, a colour that they lack, so
 * each p in a result is a new cube. Other tests draw refills or change colours directly, to
 * measure weights and the difficulty rate.
 */
namespace Tumblecube.Tests;

public class FallingTests
{
    [Fact]
    public void Cubes_fall_across_gaps_and_are_held_by_what_cannot_fall()
    {
        using var game = TestGame.InLevel("""
            drops: p
            g y        y        b
            - metalBox b+chains b
            r r        r        -
            """);
        game.Play(0, 2);

        // Removing the reds of the lowest row lets the g in column 0 fall past the missing cell.
        // In column 1 the metalBox stays and holds up the y above it, and in column 2 the chained
        // b stays, so the cells under both remain empty.
        Assert.Equal(["p-g", "y*.", "yb."], Enumerable.Range(0, 3).Select(game.Column));
        BoardAssert.IsConsistent(game);
    }

    [Fact]
    public void A_big_item_waits_until_both_cells_below_it_are_free()
    {
        using var game = TestGame.InLevel("""
            drops: p
            .        .
            bear:big .
            r        g
            r        g
            y        y
            """);
        game.Play(0, 2);
        // The bear covers two by two cells. With the reds gone only its left half is free below,
        // so it hangs above two empty cells until the greens under its right half go too.
        Assert.Equal("**..y", game.Column(0));

        game.Play(1, 2);
        Assert.Equal(("pp**y", "pp**y"), (game.Column(0), game.Column(1)));
        BoardAssert.IsConsistent(game);
    }

    [Fact]
    public void A_gate_feeds_another_column_and_leaves_a_likeness_that_sinks_away()
    {
        using var game = TestGame.InLevel("""
            drops: p
            b      r+out_1
            g+in_1 r
            y      o
            """);
        game.Tap(1, 0);
        // Waits until a likeness really exists. Without this, the check below that none is left
        // would pass even if none had ever been made.
        game.WaitUntil(() => game.Board.mContent.GetAllInTree<ItemMove>().Count > 0);
        game.Settle();

        // The two reds leave column 1. The g passes from the entrance to the exit and falls one
        // cell further, the b follows it into the exit's cell, and two new cubes fill column 0.
        // The y under the entrance belongs to no path, hence its pathIndex of -1, and does not
        // move.
        Assert.Equal(("ppy", "bgo"), (game.Column(0), game.Column(1)));
        Assert.Equal(-1, game.Item(0, 2).pathIndex);
        Assert.Empty(game.Board.mContent.GetAllInTree<ItemMove>());
        BoardAssert.IsConsistent(game);
    }

    [Fact]
    public void A_path_ends_at_an_entrance_that_has_no_exit()
    {
        using var game = TestGame.InLevel("drops: p\nr\nr+in_3\ng");
        game.Play(0, 0);

        Assert.Equal("ppg", game.Column(0));
        // The one path holds the top cell and the entrance below it. The g under the entrance is
        // not part of it.
        Assert.Equal(2, Assert.Single(game.Status.dropPathList).Count);
    }

    [Fact]
    public void Holds_on_a_cell_nest()
    {
        using var game = TestGame.InLevel("drops: p\nr r");
        // The second place lies off the board, and holding or releasing it must do no harm.
        CoordinateInfo[] held = [game.PlaceOf(0, 0), new(-1, 500)];
        // A release without a hold must not be saved up: two holds follow, and the cell still
        // needs two releases. After the first of them the cell is still empty, which gives ".p".
        game.Board.SetCellCanDropStatus(held, canDropIn: true);
        game.Board.SetCellCanDropStatus(held, canDropIn: false);
        game.Board.SetCellCanDropStatus(held, canDropIn: false);
        game.Tap(0, 0);

        game.Board.SetCellCanDropStatus(held, canDropIn: true);
        game.Wait(1);
        Assert.Equal(".p", game.Row(0));

        game.Board.SetCellCanDropStatus(held, canDropIn: true);
        game.Settle();
        Assert.Equal("pp", game.Row(0));
    }

    [Theory]
    [InlineData("flyBird")]
    [InlineData("snowman")]
    public void A_refill_that_has_no_picture_or_does_not_fit_still_lands(string kind)
    {
        using var game = TestGame.InLevel($"drops: {kind}\nr r g g");
        game.Play(0, 0);

        Assert.Equal("**gg", game.Row(0));
        BoardAssert.IsConsistent(game);
    }

    [Fact]
    public void The_opening_moves_draw_evenly_and_later_ones_by_weight_with_both_ends_included()
    {
        // Yellow gets no share in the opening moves, whatever its weight. Later the draw runs from
        // 0 to 5 with both ends included, six values for a total weight of 5: red takes 0 and 1,
        // green and blue one each, yellow two, which gives 33, 17, 17 and 33 percent.
        using var game = TestGame.InLevel("droplimit: 1\ndrops: r=1 g=1 b=1 y=2\nr r");
        Assert.Equal([33, 33, 33, 0], Percentages(), (expected, actual) => Math.Abs(expected - actual) <= 2);

        game.Status.curMove = 2;
        Assert.Equal([33, 17, 17, 33], Percentages(), (expected, actual) => Math.Abs(expected - actual) <= 2);

        IEnumerable<int> Percentages()
        {
            var draws = Enumerable.Range(0, 10000).Select(_ => game.Board.GetDropItemInfo(onlyCube: false).color).ToList();
            EColorType[] colors = [EColorType.red, EColorType.green, EColorType.blue, EColorType.yellow];
            return [.. colors.Select(color => draws.Count(drawn => drawn == color) / 100)];
        }
    }

    /// <summary>
    /// The tap frees four cells. A target of 9 horses brings only two, a target of 1 only one. The
    /// bear already on the board uses up the limit for bears, and boxes are not mixed in at all.
    /// </summary>
    [Theory]
    [InlineData("horse=9", "g", 2)]
    [InlineData("horse=1", "g", 1)]
    [InlineData("bear=9", "bear", 1)]
    [InlineData("box=9", "g", 0)]
    public void Items_that_a_target_needs_are_mixed_in_up_to_their_limit(string target, string corner, int onBoard)
    {
        using var game = TestGame.InLevel($"""
            targets: {target}
            drops: p
            r r {corner} b
            r r g b
            y y g b
            y y g b
            """);
        game.Play(0, 0);

        Assert.Equal(onBoard, game.Board.GetItemsNumByType(game.Board.mTargetList[0].type, includeAll: true));
    }

    [Fact]
    public void A_rate_of_zero_keeps_new_cubes_from_the_colour_below_them()
    {
        using var game = TestGame.InLevel("drops: r b\nr r r r\nr r r r");
        List<ItemInfo> upper = [game.Item(0, 0), game.Item(3, 0)];
        game.Board.TryToChangeCubeColor(upper);
        Assert.Equal("rrrr", game.Row(0));

        // The drops offer red and blue, and the cubes below are red, so blue is the only colour
        // left for both cubes.
        DifficultyAdjustmentManager.Instance.Rate = 0;
        game.Board.TryToChangeCubeColor(upper);
        Assert.Equal("brrb", game.Row(0));
    }

    [Fact]
    public void A_rate_that_lifts_the_weights_past_one_draw_keeps_their_shares()
    {
        // The weights together are within what a level may hold; doubled, blue's would pass it with red's.
        using var game = TestGame.InLevel("r r");
        var cubes = new CubeWeightInfo();
        // The weights add up to 2,000,000,000, which an int still holds. Doubling blue's makes
        // 3,000,000,000, past int.MaxValue, and blue's share must then be two thirds, about 0.667.
        cubes.RefreshCubeWeight([new(EItemType.cube, EColorType.red, 1, 1_000_000_000), new(EItemType.cube, EColorType.blue, 1, 1_000_000_000)]);

        var drawn = Enumerable.Range(0, 3000).Select(_ => cubes.GetColor(2, color => color == EColorType.blue)).ToList();

        Assert.All(drawn, color => Assert.True(color is EColorType.red or EColorType.blue, $"{color}"));
        Assert.InRange(drawn.Count(color => color == EColorType.blue) / 3000.0, 0.62, 0.72);
    }
}
