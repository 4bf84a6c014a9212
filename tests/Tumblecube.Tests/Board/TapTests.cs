/*
 * Checks what a single tap does: which cubes form its group, what piece is left behind, and how
 * moves, score, chains and targets change. Most tests load a small level from text, tap a cell and
 * read the settled row, in which a star stands for a piece. Two go past the tap and call the
 * board's replacing and counting methods directly. Where a level names drops, their colour differs
 * from the tapped one, so that refills are not mistaken for cubes that stayed.
 */
namespace Tumblecube.Tests;

public class TapTests
{
    /// <summary>
    /// Five or six cubes earn a rocket, seven or eight a bomb and nine a colour ball; four earn
    /// nothing, so a dropped cube fills the tapped cell. The target of 50 stays out of reach, so no
    /// win cuts in.
    /// </summary>
    [Theory]
    [InlineData(4, EItemType.cube, "cube_red")]
    [InlineData(5, EItemType.rocket, "cube_red_Rocket")]
    [InlineData(6, EItemType.rocket, "cube_red_Rocket")]
    [InlineData(7, EItemType.bomb, "cube_red_Bomb")]
    [InlineData(8, EItemType.bomb, "cube_red_Bomb")]
    [InlineData(9, EItemType.colorBall, "cube_red_Color")]
    public void A_group_hints_at_and_leaves_the_piece_that_its_size_earns(int size, EItemType left, string hint)
    {
        using var game = TestGame.InLevel($"targets: r=50\ndrops: b\n{string.Concat(Enumerable.Repeat("r ", size))}");
        Assert.Equal(hint, game.Board.ViewOf(game.Item(1, 0))?.mSpriteGroup.Find("face")?.Get<Image>()?.Sprite?.Name);

        game.Play(1, 0);

        Assert.Equal(left, game.KindAt(1, 0));
        var target = game.Board.mTargetList[0];
        Assert.Equal((1, size * 10, size, size), (game.Status.curMove, game.Status.curScore, target.curNum, target.numForDisplay));
        BoardAssert.IsConsistent(game);
    }

    [Fact]
    public void A_new_players_first_level_makes_no_pieces()
    {
        using var game = TestGame.InLevel("drops: b\nr r r r r", levelNumber: 1);
        // No group size is shown for the five reds, yet the tap still clears them all.
        Assert.Equal(0, game.Item(0, 0).groupSize);
        game.Play(0, 0);

        Assert.Equal("bbbbb", game.Row(0));
    }

    [Fact]
    public void Arms_that_meet_late_are_one_group_but_diagonals_and_covered_cubes_are_not()
    {
        using var game = TestGame.InLevel("""
            r r r b r+grass
            b b r r r+cage
            r r r b r
            """);

        // The eight are the three reds on top, two in the middle and three below. The red at the
        // lower right touches the group only at a corner, and the one under grass has no group at
        // all.
        Assert.Equal(8, game.Board.GetItemsInSameGroup(game.Item(0, 0).index)?.Count);
        Assert.Equal(1, game.Item(4, 2).groupSize);
        Assert.Null(game.Board.GetItemsInSameGroup(game.Item(4, 0).index));
    }

    /// <summary>
    /// The two free reds beside the tapped cell keep a possible move on the board, so no shuffle
    /// interferes.
    /// </summary>
    [Theory]
    [InlineData("g")]
    [InlineData("r+cage")]
    [InlineData("r+grass")]
    [InlineData("r+chainNet")]
    [InlineData("r+chains")]
    [InlineData("box")]
    public void A_tap_that_clears_nothing_costs_no_move(string cell)
    {
        using var game = TestGame.InLevel($"{cell} r r");
        game.Wait(1);
        game.Play(0, 0);

        Assert.Equal((0, 0), (game.Status.curMove, game.Status.curScore));
    }

    [Fact]
    public void A_chained_member_loses_a_link_and_stays()
    {
        using var game = TestGame.InLevel("targets: chains=2\ndrops: b\nr+chains:2 r r r+chains");
        game.Play(1, 0);

        // Both end cubes stay and each loses one link, 2 to 1 and 1 to 0, yet the target rises by
        // only one.
        Assert.Equal(("rbbr", 1, 0), (game.Row(0), game.CellAt(0, 0).chains, game.CellAt(3, 0).chains));
        Assert.Equal((70, 1), (game.Status.curScore, game.Board.mTargetList[0].curNum));
    }

    [Fact]
    public void Taps_go_on_while_cubes_fall_but_not_during_a_merge_or_on_a_closed_cell()
    {
        using var game = TestGame.InLevel("drops: p\nr r g g b b b b b y y");
        game.Board.ViewOf(game.CellAt(0, 0))?.IsTappable = false;
        foreach (int column in (int[])[0, 2, 4, 9])
        {
            game.Tap(column, 0);
        }

        game.Settle();
        // The closed cell keeps the reds. The greens clear, and the five blues are tapped while
        // that gap refills. Their merge into a rocket then blocks the tap on the yellows, which
        // leaves two moves.
        Assert.Equal(("rrpp*ppppyy", 2), (game.Row(0), game.Status.curMove));
    }

    [Fact]
    public void A_member_removed_just_before_the_tap_does_not_count()
    {
        using var game = TestGame.InLevel("r r g g");
        game.World.Input.QueueMove(game.Board.ViewOf(game.Item(0, 0))?.mSpriteGroup.ScreenPosition ?? default);
        game.World.Input.QueueButton(isDown: true);
        game.Step();
        // The removal falls between press and release, so the group must be judged at the release,
        // when the red is alone.
        game.Board.RemoveItem(game.Item(1, 0));
        game.World.Input.QueueButton(isDown: false);
        game.Step();

        Assert.Equal((0, EColorType.red), (game.Status.curMove, game.ColorAt(0, 0)));
    }

    [Fact]
    public void A_piece_put_on_a_chained_cube_breaks_every_link_and_a_plain_hit_only_one()
    {
        using var game = TestGame.InLevel("r+chains:2 b+chains:2 g g");
        var (first, second) = (game.PlaceOf(0, 0), game.PlaceOf(1, 0));

        // With none as the kind, the call takes one link, keeps the cube and returns -1. With a
        // bomb it takes both links and returns the index of the new piece.
        Assert.Equal(-1, game.Board.ReplaceCubeToProp(first.x, first.y, EItemType.none, EColorType.red, true, true));
        int piece = game.Board.ReplaceCubeToProp(second.x, second.y, EItemType.bomb, EColorType.none, true, true);

        Assert.Equal(("r*gg", 1, 0), (game.Row(0), game.CellAt(0, 0).chains, game.CellAt(1, 0).chains));
        Assert.Equal(piece, game.Item(1, 0).index);
    }

    /// <summary>
    /// Each case counts the same thing twice. With r=1 r=5 the first red fills the first target and
    /// the second moves on to the next. A green balloon passes over the plain balloon target for
    /// balloon:any, a colourless one does the reverse, an oven counts as cake, and a blue cube
    /// matches neither target.
    /// </summary>
    [Theory]
    [InlineData("r=1 r=5", EItemType.cube, EColorType.red, 1, 1)]
    [InlineData("balloon=5 balloon:any=5", EItemType.balloon, EColorType.green, 0, 2)]
    [InlineData("balloon:any=5 balloon=5", EItemType.balloon, EColorType.none, 0, 2)]
    [InlineData("r=5 cake=5", EItemType.oven, EColorType.none, 0, 2)]
    [InlineData("r=5 g=5", EItemType.cube, EColorType.blue, 0, 0)]
    public void A_cleared_thing_counts_for_the_first_open_target_of_its_key(
        string targets, EItemType kind, EColorType color, int first, int second)
    {
        using var game = TestGame.InLevel($"targets: {targets}\nr r");
        game.Board.GameTargetIncrease(kind, color, 1, 0, default, collect: false);
        game.Board.GameTargetIncrease(kind, color, 1, 0, default, collect: false);

        Assert.Equal([first, second], game.Board.mTargetList.Select(target => target.numForDisplay));
    }
}
