/*
 * Checks what a colour ball does to the cubes of its colour, whether it is tapped alone, merged
 * with a neighbouring piece or imitated by a booster. The ball takes time: tests look at the board
 * part-way through, while taps are refused, and again after Settle. Alone it clears the cubes in
 * one go; merged, it first turns them into rockets or bombs, which then fire.
 */
namespace Tumblecube.Tests;

public sealed class ColorBallTests
{
    /// <summary>
    /// Two red cubes lie uncovered, at (2, 1) and (7, 2). The booster starts from a red cube
    /// instead of a ball, and that cube makes three.
    /// </summary>
    [Theory]
    [InlineData("C", EUsingProp.none, 2)]
    [InlineData("r", EUsingProp.ferrisWheel, 3)]
    public void All_uncovered_cubes_of_the_colour_go_together_and_nudge_their_neighbours(string tapped, EUsingProp booster, int cleared)
    {
        using var game = PieceBoards.Play($"""
            targets: r=99
            X X X X X X X X
            {tapped} b r b r+cage:2 b r+chains:2 b
            b b b b b b b r
            """);
        game.Status.usingPropStatus = booster;
        game.Tap(0, 1);
        game.Wait(1.2);
        Assert.False(game.Board.TakesTaps);
        Assert.Equal(0, game.Board.mTargetList[0].curNum);

        game.Settle();
        Assert.Equal(cleared, game.Board.mTargetList[0].curNum);
        // The covered cubes stay: the cage keeps both levels and the chains lose one of two.
        Assert.Equal((2, 1), (game.CellAt(4, 1).cage, game.CellAt(6, 1).chains));
        // Only the crate above the cleared cube is hit, not those above the covered ones. The
        // slice leaves out the crate over the tapped cell.
        Assert.Equal(".1.....", game.HitMap()[1..8]);
    }

    /// <summary>
    /// With a rocket and a bomb in the same group, the bomb decides what the cubes become.
    /// </summary>
    [Theory]
    [InlineData("H C X", EItemType.rocket)]
    [InlineData("B C X", EItemType.bomb)]
    [InlineData("H C B", EItemType.bomb)]
    public void A_merged_ball_turns_cubes_into_pieces_and_breaks_their_chains(string pieces, EItemType made)
    {
        using var game = PieceBoards.Play($"{pieces} X r X r+chains:2 X b");
        game.Tap(0, 0);
        game.Wait(1.2);

        Assert.Equal((made, made, EItemType.cube), (game.KindAt(4, 0), game.KindAt(6, 0), game.KindAt(8, 0)));
        // Both levels of the chains go at once, unlike under a lone ball.
        Assert.Equal(0, game.CellAt(6, 0).chains);
        game.Settle();
        Assert.Empty(game.Items(made));
    }

    [Fact]
    public void Made_pieces_fire_one_by_one_from_the_top_left_while_taps_stay_refused()
    {
        using var game = PieceBoards.Play("""
            X X r X X r
            X X X X X X
            r X X r X X
            X X X X X X
            C B X X X r
            """);
        game.Tap(0, 4);
        game.Wait(1.5);
        var waiting = game.Items(EItemType.bomb);
        int firedAt = 0;
        // Reading order of the red cubes: row by row from the top, and from left to right within a
        // row.
        foreach (var (column, row) in ((int, int)[])[(2, 0), (5, 0), (0, 2), (3, 2), (5, 4)])
        {
            game.WaitUntil(() => game.Items(EItemType.bomb).Count < waiting.Count);
            Assert.Equal(game.PlaceOf(column, row), Assert.Single(waiting.Except(game.Items(EItemType.bomb))).Position);
            // The first shot has no predecessor to measure from; after it the gap is exactly 21
            // frames.
            Assert.True(firedAt == 0 || GameTime.Frame - firedAt == 21);
            Assert.False(game.Board.TakesTaps);
            (waiting, firedAt) = (game.Items(EItemType.bomb), GameTime.Frame);
        }
    }

    [Fact]
    public void A_ball_spares_what_has_taken_the_place_of_one_of_its_cubes()
    {
        using var game = PieceBoards.Play("C X r");
        game.Tap(0, 0);
        // Late enough for the ball to be at work, and early enough for its cubes to be still
        // there.
        game.Wait(0.8);
        var (x, y) = game.PlaceOf(2, 0);
        game.Board.TryToReplaceCubeToBalloon(x, y, EItemType.balloon);
        game.Settle();

        Assert.Equal(EItemType.balloon, game.KindAt(2, 0));
    }
}
