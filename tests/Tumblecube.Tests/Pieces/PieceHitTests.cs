/*
 * Strikes single cells directly, without firing a piece, and checks how covers and items take the
 * hit. Covers are worn down before the item beneath, and repeated hits within a frame are mostly
 * swallowed, so tests step the game between hits that should both count. The strength of a hit
 * matters for big items, whose parts are counted towards the level's targets, but not for covers,
 * windmills or ovens.
 */
namespace Tumblecube.Tests;

public sealed class PieceHitTests
{
    [Fact]
    public void Layers_go_from_the_top_one_level_a_frame_before_the_item_is_reached()
    {
        using var game = PieceBoards.Play("targets: cage=5 chains=5\nX+cage:2+grass+chainNet+chains");
        var cell = game.CellAt(0, 0);
        // The cell starts with cage 2 and one each of grass, chain net and chains. Both hits of a
        // frame together take just one level: the cage to 1, the cage to 0, then the grass, then
        // the net.
        foreach (var left in ((int, int, int, int, string)[])[(1, 1, 1, 1, "."), (0, 1, 1, 1, "."), (0, 0, 1, 1, "."), (0, 0, 0, 1, ".")])
        {
            game.Hit(0, 0);
            game.Hit(0, 0);
            Assert.Equal(left, (cell.cage, cell.grass, cell.chainNet, cell.chains, game.HitMap()));
            game.Step();
        }

        // Even a strong hit stops at the chains and does not pass its surplus on to the crate.
        game.Hit(0, 0, strength: 10);
        Assert.Equal((0, ".", 200), (cell.chains, game.HitMap(), game.Status.curScore));
        // The cage had two levels but counts as one.
        Assert.Equal([1, 1], game.Board.mTargetList.Select(target => target.curNum));

        // With the last layer gone, a later hit of the same frame reaches the item, once.
        game.Hit(0, 0);
        game.Hit(0, 0);
        Assert.Equal("1", game.HitMap());
    }

    [Fact]
    public void A_hit_on_a_falling_item_is_lost()
    {
        using var game = PieceBoards.Play("balloon\n.\n.");
        var balloon = Assert.Single(game.Items(EItemType.balloon));
        game.WaitUntil(() => balloon.isDropping);
        // Aims at where the balloon is at this moment, because its cell changes as it falls.
        game.Board.DestroyItemWithProp(balloon.x, balloon.y, 1);
        game.Settle();

        Assert.Same(balloon, game.ItemAt(0, 2));
    }

    [Theory]
    [InlineData("metalBox", 0)]
    [InlineData("box:blue", 0)]
    [InlineData("compass:up", 0)]
    [InlineData("penguin:open", 0)]
    [InlineData("penguin:close", 1)]
    [InlineData("helicopter", 1)]
    [InlineData("pencil_box", 1)]
    public void A_hit_ignores_colour_and_direction_but_not_what_is_shut_or_proof(string item, int left)
    {
        // The level is opened directly, because PieceBoards.Play would give a box nine hit points
        // and one hit could not finish it.
        using var game = TestGame.InLevel($"{item}\nmetalBox");
        var target = game.Item(0, 0);
        game.Hit(0, 0);

        Assert.Equal(left, target.hitPoint);
    }

    /// <summary>
    /// The item covers four cells and each is struck once. A can group of six loses four and keeps
    /// two, whereas huoJian and dieHanTa take only one of the four hits.
    /// </summary>
    [Theory]
    [InlineData("bowling", 6, 4)]
    [InlineData("can_group:6", 2, 4)]
    [InlineData("huoJian", 3, 1)]
    [InlineData("dieHanTa", 3, 1)]
    public void A_blast_over_a_big_item_takes_a_part_for_each_hit_that_it_is_open_to(string item, int left, int counted)
    {
        using var game = PieceBoards.Play($"targets: {item.Split(':')[0]}=20\n. .\n{item} .");
        var target = game.Item(0, 1);
        foreach (var cell in game.Board.Cells)
        {
            game.Board.DestroyItemWithProp(cell.x, cell.y, 1);
        }

        Assert.Equal((left, counted), (target.hitPoint, game.Board.mTargetList[0].curNum));
    }

    /// <summary>
    /// The hit lands on the corner opposite the cell in which the item is written. It has strength
    /// to spare, yet the count stops at the parts that exist: 6 for bowling:6, not 10.
    /// </summary>
    [Theory]
    [InlineData("bowling:6", 6)]
    [InlineData("huoJian", 4)]
    [InlineData("paint_box", 4)]
    [InlineData("snowman", 1)]
    public void A_strong_hit_counts_every_part_once_and_frees_the_whole_square(string item, int counted)
    {
        using var game = PieceBoards.Play($"targets: {item.Split(':')[0]}=20\n. .\n{item} .");
        game.Hit(1, 0, strength: 10);

        Assert.Equal(counted, game.Board.mTargetList[0].curNum);
        Assert.Equal("-- --", game.HitMap());
        // Each of the four cells must let go of the item, or the square would stay blocked.
        Assert.All(game.Board.Cells, cell => Assert.Equal(GamePlay.NullNum, cell.itemIndex));
    }

    /// <summary>
    /// From left the windmill turns to up, and three sails remain, although the strength is 2.
    /// </summary>
    [Fact]
    public void A_windmill_loses_one_sail_and_turns_one_step_whatever_the_strength()
    {
        using var game = PieceBoards.Play("windmill:left");
        var windmill = game.Item(0, 0);
        game.Hit(0, 0, strength: 2);

        Assert.Equal((3, EDir.up, 2), (windmill.windmillColor.Count, windmill.dir, windmill.hitPoint));
    }

    [Fact]
    public void A_cube_that_is_hit_pops_its_bubble_and_charges_its_rocket_but_leaves_its_neighbours_alone()
    {
        using var game = PieceBoards.Play("X r+bubble big_rocket:right:red .");
        game.Hit(1, 0);

        // The charge is assigned within the hit, so the rocket already needs 9 instead of 10. The
        // crate beside the cube stays whole.
        Assert.Equal((0, 9, 30), (game.CellAt(1, 0).hasBubble, game.Item(2, 0).hitPoint, game.Status.curScore));
        Assert.Equal(".---", game.HitMap());
    }

    [Fact]
    public void A_prize_box_leaves_a_piece_that_the_next_hit_fires()
    {
        using var game = PieceBoards.Play("propBox:1");
        game.Hit(0, 0);
        Assert.True(GamePlay.IsProp(game.KindAt(0, 0)));

        // No step lies between the hits, so the new piece can be fired in the same frame in which
        // it appeared.
        game.Hit(0, 0);
        Assert.Null(game.ItemAt(0, 0));
        Assert.NotEmpty(game.Board.mContent.GetAllInTree<PieceEffect>());
    }

    [Fact]
    public void An_oven_fills_and_gives_by_turns_once_a_frame_however_hard_it_is_hit()
    {
        using var game = PieceBoards.Play("targets: cake=9\noven");
        var oven = game.Item(0, 0);
        // The first frame fills the oven, the second gives the cake and counts it, the third fills
        // it again. The extra hit of each frame is ignored; otherwise it would undo the turn.
        foreach (var after in ((bool, int)[])[(true, 0), (false, 1), (true, 1)])
        {
            game.Hit(0, 0, strength: 10);
            game.Hit(0, 0);
            Assert.Equal(after, (oven.hasCake, game.Board.mTargetList[0].curNum));
            game.Step();
        }
    }
}
