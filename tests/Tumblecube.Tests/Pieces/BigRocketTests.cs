/*
 * Follows charges from their dispatch to the launch of the rocket that they fill. A rocket's
 * hitPoint drops as soon as a charge is assigned to it, while rocketPower rises only when the
 * charge lands, so tests can tell charges under way from those that have arrived. Charge sends
 * them all from the same cell, and the tests then wait, step or settle the game to reach the
 * moment of interest. A full rocket takes ten.
 */
namespace Tumblecube.Tests;

public sealed class BigRocketTests
{
    [Fact]
    public void Charges_fill_the_highest_rocket_of_their_colour_first_and_count_when_they_land()
    {
        using var game = PieceBoards.Play("""
            big_rocket:left:blue . X X
            big_rocket:left:red . big_rocket:right:red .
            big_rocket:left:red . X X
            """);
        ItemInfo[] rockets = [game.Item(0, 0), game.Item(0, 1), game.Item(2, 1), game.Item(0, 2)];
        // Of 13 red charges, ten go to the upper left red rocket and three to the one beside it;
        // the lower one gets none. The green charge finds no rocket and changes nothing.
        Charge(game, EColorType.red, 13);
        Charge(game, EColorType.green, 1);
        Assert.Equal([10, 0, 7, 10], rockets.Select(rocket => rocket.hitPoint));

        game.Wait(0.35);
        Assert.All(rockets, rocket => Assert.Equal(0, rocket.rocketPower));
        game.Settle();
        Assert.Equal([0, 10, 3, 0], rockets.Select(rocket => rocket.rocketPower));
        // Three charges raise the drawn power to 3 × 0.052 − 0.24 = −0.084. A missing sprite reads
        // as 0, which is outside the tolerance and fails.
        Assert.Equal((3 * 0.052) - 0.24, game.Board.ViewOf(rockets[2])?.mSpriteGroup.Find("rocket/rocket_power")?.Y ?? 0, 0.001);
    }

    /// <summary>
    /// In the first case the crate behind the rocket keeps its dot, and the two ahead are gone
    /// despite their nine hit points, leaving dashes beside the rocket's own two cells.
    /// </summary>
    [Theory]
    [InlineData("X X X X X\nX big_rocket:right:red . X X", "..... .----")]
    [InlineData("X X X X X\nX X big_rocket:left:red . X", "..... ----.")]
    [InlineData("X X\nX .\nX big_rocket:up:red\nX X", ".- .- .- ..")]
    [InlineData("X X\nX .\nX big_rocket:down:red\nX X", ".. .- .- .-")]
    public void A_full_rocket_destroys_everything_ahead_of_it(string board, string hits)
    {
        using var game = PieceBoards.Play(board);
        Charge(game, EColorType.red, 10);
        game.Settle();

        Assert.Equal(hits, game.HitMap());
        Assert.Empty(game.Items(EItemType.big_rocket));
        game.AssertNothingIsHeld();
    }

    [Fact]
    public void A_rocket_without_a_direction_flies_up_as_it_is_drawn()
    {
        using var game = PieceBoards.Play("X X\nX .\nX big_rocket:up:red\nX X");
        // The direction is wiped after loading, so the item still stands upright over its two
        // cells when it launches.
        game.Item(1, 2).dir = EDir.none;
        Charge(game, EColorType.red, 10);
        game.Settle();
        game.AssertNothingIsHeld();
    }

    [Fact]
    public void Full_rockets_wait_for_every_charge_and_then_launch_one_after_another()
    {
        using var game = PieceBoards.Play("big_rocket:left:red . big_rocket:right:red .\nbig_rocket:left:blue . X X");
        Charge(game, EColorType.red, 20);
        // The twenty red charges fill both red rockets, but this one is still pending for four
        // seconds and keeps them on the board.
        Charge(game, EColorType.blue, 1, delay: 4);
        game.Wait(4.2);
        Assert.Equal(3, game.Items(EItemType.big_rocket).Count);

        game.WaitUntil(() => game.KindAt(0, 0) != EItemType.big_rocket);
        // After the first launch the second full rocket is still there for a while, so the two do
        // not leave together.
        game.Wait(0.6);
        Assert.Equal(EItemType.big_rocket, game.KindAt(2, 0));
        game.Settle();
        Assert.Equal(EColorType.blue, Assert.Single(game.Items(EItemType.big_rocket)).colorType);
    }

    [Fact]
    public void Charges_of_one_level_never_land_in_the_next()
    {
        const string board = "big_rocket:left:red .";
        using var game = PieceBoards.Play(board);
        Charge(game, EColorType.red, 2);
        Charge(game, EColorType.red, 2, delay: 1);
        // At this point two charges are in flight and two have yet to start; loading the level
        // must drop both kinds.
        game.Wait(0.2);
        game.LoadLevel(LevelText.Parse(board).ToBytes());
        game.Wait(3);

        Assert.Equal(0, game.Item(0, 0).rocketPower);
        Assert.False(BigRocketPowerCollectWindow.Instance?.ElementIsMoving);
    }

    [Fact]
    public void A_charge_that_is_called_off_in_the_step_of_its_landing_does_not_land()
    {
        using var game = PieceBoards.Play("big_rocket:left:red .");
        var rocket = game.Item(0, 0);
        int start = GameTime.Frame;
        Charge(game, EColorType.red, 1);
        game.WaitUntil(() => rocket.rocketPower == 1);
        // The flight is measured in steps, so that the second charge, sent over the same distance,
        // can be stopped just before the step in which it would land.
        int flightSteps = GameTime.Frame - start;

        Charge(game, EColorType.red, 1);
        game.Step(flightSteps - 1);
        BigRocketPowerCollectWindow.Instance?.ResetCount();
        game.Step();
        Assert.Equal(1, rocket.rocketPower);
    }

    [Theory]
    [InlineData("r r")]
    [InlineData("r r r r r r")]
    public void A_rocket_filled_by_the_last_move_flies_before_more_moves_are_offered(string cubes)
    {
        using var game = PieceBoards.Play($"moves: 1\ntargets: box=1\n{cubes} big_rocket:right:red . X");
        // The rocket is left needing exactly as many charges as there are red cubes, so the single
        // move fills it.
        game.Items(EItemType.big_rocket)[0].hitPoint = cubes.Count(letter => letter == 'r');
        game.Tap(0, 0);
        game.WaitUntil(() => game.Status.uiBlock);

        // The rocket's flight reaches the target after the last move, so the level counts as won
        // and no extra moves were offered.
        Assert.Equal((true, 0), (game.Status.stageClear, game.Status.addMovesTimes));
    }

    private static void Charge(TestGame game, EColorType color, int count, float delay = -1)
    {
        var (x, y) = game.PlaceOf(0, 0);
        for (int i = 0; i < count; i++)
        {
            game.Board.TryToAddBigRocketPower(color, GamePlay.CellCenter(x, y), delay);
        }
    }
}
