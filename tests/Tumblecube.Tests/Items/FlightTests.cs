/*
 * Covers what obstacles and machines send through the air: bubbles, balloons, balls and bread.
 * Each test writes a small board as text, hits a source or clears cubes beside it, and then either
 * lets everything land or looks in mid-flight. Flights live under World.Interface and are placed
 * on the screen, while their targets are cells of the board, so the two are compared through the
 * game camera. Where a goal is involved, its destNum can move with what lands or is lost.
 */
namespace Tumblecube.Tests;

public sealed class FlightTests
{
    [Fact]
    public void A_cannon_fires_one_more_bubble_for_each_turn_in_a_row_and_stops_once_the_goal_is_supplied()
    {
        using var game = TestGame.InLevel("""
            targets: bubble=6
            drops: r
            r r bubbleCannon_left - g b g b g b g b
            -
            r r
            """);
        var fired = new List<int>();
        foreach (int row in new[] { 0, 0, 2, 0, 0, 0, 0 })
        {
            game.ClearPair(row);
            // Bubbles on the board and bubbles already collected are added, so one that was popped
            // in a later turn still counts as fired.
            fired.Add(game.BubbleCount + game.Goal.curNum);
        }

        // The first two turns fire 1 and 2, in all 3. The turn in row 2 is away from the cannon,
        // so it fires none and ends the run. The next two fire 1 and 2 again, which makes 6, the
        // whole goal, and the last two turns add nothing.
        Assert.Equal([1, 3, 3, 4, 6, 6, 6], fired);
        Assert.Equal(6, game.Goal.destNum);
    }

    [Theory]
    [InlineData("bubbleCannon_left", -1)]
    [InlineData("bubbleCannon_right", 1)]
    [InlineData("balloonLauncher_left", -1)]
    [InlineData("balloonLauncher_right", 1)]
    public void A_machine_shoots_out_of_its_own_side(string machine, int side)
    {
        using var game = TestGame.InLevel($"targets: bubble=1 balloon=1\nr\nr\n{machine}");
        game.Tap(0, 1);
        game.Wait(0.4);
        var flight = Assert.Single(game.World.Interface.GetAllInTree<CurveMover>());
        // Multiplying by the side folds both directions into one range: a left machine's flight at
        // X = -100 gives 100, and one on the wrong side gives a negative number and fails.
        Assert.InRange(flight.Node.ScreenPosition.X * side, 80, 400);
    }

    [Fact]
    public void A_bottles_bubbles_prefer_cubes_avoid_machines_and_never_share_a_cell()
    {
        using var game = TestGame.InLevel("drops: r\nr r bubbleContainer - box pencil_box");
        game.Play(0, 0);
        // The "-" is a gap and not a cell, so with the pencil_box passed over, the cells of the
        // two cubes, the bottle and the box are left for the four bubbles.
        Assert.Equal((4, 0), (game.BubbleCount, (int)game.CellAt(5, 0).hasBubble));
    }

    [Fact]
    public void A_bath_spills_over_its_surroundings_and_each_bubble_raises_the_goal()
    {
        using var game = TestGame.InLevel("""
            targets: bubble=1 o=9
            r .               . pencil_box b
            r bubbleBox_2_2:1 . g+bubble   y
            """);
        game.Tap(0, 0);
        game.Step();
        // Caught one step after the tap and held, because the player is destroyed within the
        // following second and could not be looked up then.
        var bather = Assert.Single(game.Board.mContent.GetAllInTree<ClipPlayer>(), player => player.Playing() == "jump");
        game.Wait(1);
        // One bubble lay on the green cube from the start, so seven on the board are six new ones,
        // and those six raise the goal from 1 to 7.
        Assert.Equal((7, 7), (game.BubbleCount, game.Goal.destNum));
        Assert.True(bather.IsDestroyed);
    }

    [Fact]
    public void A_launcher_turns_one_cube_into_a_balloon_for_each_hit_while_more_are_needed()
    {
        using var game = TestGame.InLevel("targets: balloon=2\nballoonLauncher_right - g b y r r");
        // The third hit adds none, as two balloons already cover the goal of 2.
        foreach (int balloons in new[] { 1, 2, 2 })
        {
            game.StrikeAndSettle(0, 0);
            Assert.Equal(balloons, game.CountOf(EItemType.balloon));
        }
    }

    [Fact]
    public void A_baskets_balls_take_a_cube_and_then_an_empty_cell()
    {
        using var game = TestGame.InLevel("targets: ball=2 g=5\ndrops: r\nbox -\nball_basket g");
        game.StrikeAndSettle(0, 1);
        Assert.Equal((EItemType.ball, EItemType.ball), (game.KindAt(0, 1), game.KindAt(1, 1)));
        // The green cube that a ball replaces counts for its own goal, the second on the targets
        // line, while the ball goal stays at 2.
        Assert.Equal((2, 1), (game.Goal.destNum, game.Board.mTargetList[1].curNum));
    }

    [Fact]
    public void A_ball_with_nowhere_to_go_or_whose_cell_was_taken_lowers_the_goal()
    {
        using var game = TestGame.InLevel("targets: ball=5\ndrops: r\nball_basket");
        game.Strike(0, 0);
        // Of the basket's two balls, one flies to the cell the basket left. The other has no cell
        // to go to, so the goal drops from 5 to 4 at once.
        Assert.Equal((4, 1), (game.Goal.destNum, BallLauncherWindow.Instance?.Count));

        var (x, y) = game.PlaceOf(0, 0);
        // Fills the target cell while the ball is still in the air. The ball finds it taken on
        // landing, the bomb stays, and the goal drops to 3.
        game.Board.CreateNewProp(EItemType.bomb, EColorType.none, x, y, canGroup: true);
        game.Settle();
        Assert.Equal((3, EItemType.bomb), (game.Goal.destNum, game.KindAt(0, 0)));
    }

    [Fact]
    public void A_bread_machine_sends_a_loaf_to_a_bare_cube_on_every_second_hit()
    {
        using var game = TestGame.InLevel("breadMachine - r r g+cage g+chains");
        // Hits two and four send a loaf each. The sixth sends none, since the cubes still free of
        // bread are caged or chained, and the window keeps an entry under the machine's item
        // index.
        foreach (int loaves in new[] { 0, 1, 1, 2, 2, 2 })
        {
            game.StrikeAndSettle(0, 0);
            Assert.Equal(loaves, game.CountOf(EItemType.bread));
        }

        Assert.Equal((EItemType.bread, EItemType.bread), (game.KindAt(2, 0), game.KindAt(3, 0)));
        Assert.True(BreadDropWindow.Instance?.HasData(game.CellAt(0, 0).itemIndex));
    }

    [Fact]
    public void Bread_waits_while_a_double_ball_lives()
    {
        using var game = TestGame.InLevel("breadMachine - r r");
        game.Status.doubleBallNum = 1;
        game.StrikeAndSettle(0, 0);
        game.Strike(0, 0);
        // The second hit makes a loaf due. A fixed wait shows that it is held back for as long as
        // doubleBallNum is 1, and setting that to 0 lets it go.
        game.Wait(2);
        Assert.Equal(0, game.CountOf(EItemType.bread));

        game.Status.doubleBallNum = 0;
        game.Settle();
        Assert.Equal(1, game.CountOf(EItemType.bread));
    }

    [Theory]
    [InlineData(720)]
    [InlineData(2200)]
    public void A_flight_starts_over_its_source_and_ends_over_its_cell_at_any_window_width(int width)
    {
        using var game = TestGame.InLevel("targets: ball=2\ndrops: r\nbox - - -\nball_basket - r r");
        game.World.ScreenSize = new Vector2(width, 1280);
        game.Strike(0, 1);
        var balls = game.World.Interface.GetAllInTree<BallLauncherElement>().ConvertAll(ball => ball.Node);
        Assert.All(balls, ball => Assert.InRange(Vector2.Distance(ball.ScreenPosition, Over(0)), 0, 40));

        var ends = balls.ToDictionary(ball => ball, ball => ball.ScreenPosition);
        while (balls.Exists(ball => !ball.IsDestroyed))
        {
            // Noted before each step, so what remains for a ball is its place just before the step
            // that destroyed it.
            balls.FindAll(ball => !ball.IsDestroyed).ForEach(ball => ends[ball] = ball.ScreenPosition);
            game.Step();
        }

        // Sorting by X pairs the left ball with column 2 and the right one with column 3,
        // whichever was launched first.
        var misses = ends.Values.OrderBy(end => end.X).Zip([Over(2), Over(3)], Vector2.Distance);
        Assert.All(misses, miss => Assert.InRange(miss, 0, 1));

        Vector2 Over(int column)
        {
            var (x, y) = game.PlaceOf(column, 1);
            return game.Board.mGameCamera.WorldToScreen(GamePlay.CellCenter(x, y));
        }
    }

    [Theory]
    [InlineData("ball_basket")]
    [InlineData("bubbleContainer")]
    [InlineData("rocketBox:1")]
    [InlineData("bubbleBox_2_2:1")]
    [InlineData("breadMachine")]
    public void Nothing_that_flew_in_one_level_lands_in_the_next_in_whatever_step_that_begins(string source)
    {
        byte[] first = LevelText.Parse($"y b . . g b\nr r {source} . b y").ToBytes();
        byte[] next = LevelText.Parse("y b y g y b\nr r g y b y").ToBytes();
        using var game = TestGame.InLevel(first, new GameSetup { TakesAnyBoard = true });
        // Each pass changes level one step later than the last, from 1 to 99 steps after the tap,
        // so the cut comes at many different moments of a flight.
        for (int steps = 1; steps < 100; steps++)
        {
            game.LoadLevel(first);
            // A bread machine sends a loaf on its second hit, and this board gives it only one, so
            // the flag is set by hand.
            game.ItemAt(2, 1)?.hasBread = true;
            game.Tap(0, 1);
            game.Step(steps);
            game.LoadLevel(next);
            game.Step(2);

            // The next level has twelve cubes, no two alike side by side, and nothing else. A late
            // landing would replace a cube, add a bubble or score.
            Assert.Equal((12, 0, 0), (game.CountOf(EItemType.cube), game.BubbleCount, game.Status.curScore));
            Assert.All(
                game.World.Interface.GetAllInTree<FlightOverlay>(),
                overlay => Assert.Equal((0, 0), (overlay.Count, overlay.Node.Children.Count)));
        }
    }
}
