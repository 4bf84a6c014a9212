/*
 * Follows the items that act by themselves once a turn is over: the pig, the helicopter and the
 * virus. ClearPair spends the turn, and where the mover must not be touched, a gap parts it from
 * the pair.
 */
namespace Tumblecube.Tests;

public sealed class MoverTests
{
    [Fact]
    public void A_pig_trades_places_every_turn_but_never_with_a_caged_or_fixed_item()
    {
        using var game = TestGame.InLevel("drops: r\nr r - g+cage movingPig b box");
        // The caged cube in column 3 and the box in column 6 leave only the blue cube to trade
        // with, so the pig goes from 4 to 5 and back.
        foreach (int column in new[] { 5, 4, 5 })
        {
            game.ClearPair(0);
            Assert.Equal(EItemType.movingPig, game.KindAt(column, 0));
        }
    }

    [Fact]
    public void A_pig_takes_an_empty_cell_beside_it_but_not_one_above_it()
    {
        using var game = TestGame.InLevel("r r - box       box\n- - - .         .\n- - - movingPig box");
        Assert.False(game.Board.GetMovingPigTarget(game.PlaceOf(3, 2), out _, out _));
        // The search needs no pig at the place it is given. From this empty cell it finds the
        // empty one to the left, with a null item because there is nothing to trade.
        Assert.True(game.Board.GetMovingPigTarget(game.PlaceOf(4, 1), out var place, out var item));
        Assert.Equal((game.PlaceOf(3, 1), null), (place, item));
    }

    [Fact]
    public void A_helicopter_climbs_a_cell_a_turn_until_something_fixed_stops_it()
    {
        using var game = TestGame.InLevel("""
            drops: r
            r r - box
            - - - g
            - - - b
            - - - helicopter
            - - - y
            """);
        // From row 3 it climbs past the blue and the green cube to row 1, where the box above
        // holds it.
        foreach (int row in new[] { 2, 1, 1 })
        {
            game.ClearPair(0);
            Assert.Equal(EItemType.helicopter, game.KindAt(3, row));
        }
    }

    [Fact]
    public void A_virus_takes_empty_cells_then_cubes_then_special_pieces_and_raises_its_goal()
    {
        using var game = TestGame.InLevel("""
            targets: virus=1
            drops: r
            r r - -    g+grass box
            - - - bomb virus   .
            - - - -    b       -
            """);
        foreach (var (column, row) in new[] { (5, 1), (4, 2), (3, 1) })
        {
            game.ClearPair(0);
            Assert.Equal(EItemType.virus, game.KindAt(column, row));
        }

        game.ClearPair(0);
        // The fourth turn finds only a cube under grass and a box, so neither number grows: one
        // virus and three spreads make 4.
        Assert.Equal((4, 4), (game.CountOf(EItemType.virus), game.Goal.destNum));
    }

    [Theory]
    [InlineData("r r virus - virus g")]
    [InlineData("r r - virus+cage g")]
    public void No_virus_spreads_from_a_cage_or_in_a_turn_that_destroyed_one(string board)
    {
        // In the first board the pair destroys the virus beside it, and the other one, though next
        // to a cube, stays alone that turn.
        using var game = TestGame.InLevel($"drops: r\n{board}");
        game.ClearPair(0);
        Assert.Equal(1, game.CountOf(EItemType.virus));
    }
}
