/*
 * Checks what surrounds the board during play: stars, move counter, target slots, flights of
 * collected items, the mascot and the booster slots. Much of it runs on timed animation, so the
 * tests wait a set time and look at a moment just before or after a change. Flights are either
 * started by a tap on the board or added straight to ItemCollectWindow, and a slot's number
 * follows their landing. The booster tests click a slot, then a cell, and check stock, moves and
 * what other input is let through.
 */
using static Tumblecube.Tests.LevelRoads;

namespace Tumblecube.Tests;

public sealed class HudTests
{
    /// <summary>
    /// The drops bring no red and the board has only two, so the target of nine stays open and no
    /// test here ends in a win.
    /// </summary>
    private const string Crates = """
        targets: box=2 r=9
        drops: g b
        r   r g
        box b box
        """;

    /// <summary>
    /// The rows sit on both sides of the limits for one star and for two: 31 and 32, then 70 and 71
    /// out of 100. A top score of 0 counts as reached and must not break the division.
    /// </summary>
    [Theory]
    [InlineData(31, 100, 0)]
    [InlineData(32, 100, 1)]
    [InlineData(70, 100, 1)]
    [InlineData(71, 100, 2)]
    [InlineData(99, 100, 3)]
    [InlineData(0, 0, 3)]
    public void The_score_lights_the_stars_it_has_earned(int score, int topScore, int stars)
    {
        using var game = TestGame.InLevel(Easy);
        (game.Status.curScore, game.Status.maxScore) = (score, topScore);
        game.Step();

        Assert.Equal(stars, game.Find("score").Children.Count(node => node is { Name: "star", IsShown: true }));
    }

    [Fact]
    public void The_plaque_shows_the_most_moves_that_a_level_may_have_at_a_size_that_can_be_read()
    {
        using var game = TestGame.InLevel(FormattableString.Invariant($"moves: {LevelLoader.MostMoves}\nr r"));
        var moves = game.Find("movesLeft").Get<Label>()!;

        Assert.Equal(FormattableString.Invariant($"{LevelLoader.MostMoves}"), moves.Text);
        Assert.False(moves.Layout.Overflows);
        // The number may shrink to fit the plaque, but to no less than four fifths of its normal
        // size.
        Assert.InRange(moves.Layout.FontSize, 0.8f * moves.Style.Size, moves.Style.Size);
    }

    [Fact]
    public void A_slot_counts_down_as_flights_land_and_the_win_waits_for_the_last()
    {
        using var game = TestGame.InLevel(Easy);
        var slot = game.Window<GameWindow>().mTargetElementList[0].Node;

        game.Tap(0, 0);
        // The first flight lands between 0.9 and 1.05 seconds after the tap, so these two looks
        // catch the slot just before and just after.
        game.Wait(0.9);
        Assert.Equal(["2"], TextsOf(slot));
        game.Wait(0.15);
        Assert.Equal(["1"], TextsOf(slot));
        Assert.False(game.IsOpen<EndRocketWindow>());

        game.WaitFor<EndRocketWindow>();
        Assert.Empty(TextsOf(slot));
        Assert.True(game.Shows("tick", slot));
    }

    [Fact]
    public void Every_kind_of_flight_has_a_picture_and_reaches_its_slot()
    {
        using var game = TestGame.InLevel(Crates);
        var flights = game.Window<ItemCollectWindow>();
        for (var kind = ECollectType.element_Yellow; kind < ECollectType.autoMax; kind++)
        {
            flights.AddItem(new ItemCollectInfo(kind, 1, GamePlay.CellCenter(50, 80)));
        }

        // Slots count from zero, so this one lies just past the last. Its flight must end without
        // harm and without counting anywhere.
        flights.AddItem(new ItemCollectInfo(ECollectType.cake, GameWindow.TargetSlots, default));
        game.Step();
        Assert.All(flights.Node.GetAllInTree<Image>(), image => Assert.DoesNotContain(image.Sprite?.Name, Art.Missing));

        game.WaitUntil(() => !flights.ElementIsMoving);
        // One landing for each kind in the loop above, all on slot 1. A kind added to that range
        // raises the number.
        Assert.Equal(54, game.Board.mTargetList[1].numForDisplay);
    }

    [Fact]
    public void Pandas_spread_over_the_waiting_places_to_cheer()
    {
        using var game = TestGame.InLevel(Crates);
        var flights = game.Window<ItemCollectWindow>();
        for (int i = 0; i < 6; i++)
        {
            flights.AddItem(new ItemCollectInfo(ECollectType.small_panda_2022_5_17, 1, GamePlay.CellCenter(50, 80)));
        }

        game.Wait(1.6);
        var places = flights.Node.GetAllInTree<ClipPlayer>().Select(panda => MathF.Round(panda.Node.ScreenPosition.X));
        // There are five places, 140 apart, so the sixth panda has to share the middle one.
        Assert.Equal([-280, -140, 0, 0, 140, 280], places.Order());
    }

    [Fact]
    public void Flights_of_an_abandoned_attempt_do_not_count_for_the_next()
    {
        using var game = TestGame.InLevel(Easy);
        game.Tap(0, 0);
        game.Wait(0.5);

        // Loads the level anew while the first flights are in the air. They would have landed
        // within the two seconds that follow.
        game.LoadLevel(LevelText.Parse(Easy).ToBytes());
        game.Wait(2);
        Assert.Equal(0, game.Board.mTargetList[0].numForDisplay);

        game.Tap(0, 0);
        game.Wait(0.5);
        Assert.True(game.Window<ItemCollectWindow>().ElementIsMoving);
    }

    [Fact]
    public void The_mascot_idles_by_herself_and_shows_only_the_last_of_two_quick_moods()
    {
        using var game = TestGame.InLevel(Crates);
        var hud = game.Window<GameWindow>();
        var mascot = game.Find("mascot").Require<ClipPlayer>();
        Assert.Equal(Mascot.Idle, mascot.Playing());

        hud.SetGirlStatus(EGirlStatus.Sad);
        game.Wait(0.3);
        hud.SetGirlStatus(EGirlStatus.smile);
        game.Wait(0.3);
        // Sad was asked for 0.6 seconds ago and smile 0.3. A mood shows only after a short delay,
        // and the second request must have cancelled the first.
        Assert.Equal(Mascot.Idle, mascot.Playing());
        game.Wait(0.3);
        Assert.Equal(Mascot.Smile, mascot.Playing());
        game.Wait(Mascot.SmileSeconds);
        Assert.Equal(Mascot.Idle, mascot.Playing());
    }

    [Fact]
    public void The_hammer_flies_to_its_cell_strikes_and_holds_all_input_meanwhile()
    {
        using var game = TestGame.InLevel(Crates);
        game.Player.hammerNum = 2;

        game.Click("Hammer");
        game.Tap(2, 1);
        game.Wait(0.5);
        game.Tap(0, 0);
        game.Press(Key.Escape);
        // The hammer is still in the air, so the box stands, and neither the tap nor the Escape
        // key may have had an effect.
        Assert.Equal(EItemType.box, game.KindAt(2, 1));
        Assert.False(game.IsOpen<QuitConfirmWindow>());

        game.Wait(1.1);
        // The blow uses one hammer from the stock but no move. The next tap shows that the board
        // takes input again.
        Assert.Equal((1, 1, 0), (game.Board.mTargetList[0].curNum, game.Player.hammerNum, game.Status.curMove));
        game.Tap(0, 0);
        Assert.Equal(1, game.Status.curMove);
    }

    [Fact]
    public void While_a_booster_is_armed_only_its_own_slot_answers()
    {
        using var game = TestGame.InLevel(Crates);
        (game.Player.hammerNum, game.Player.crossRocketNum) = (1, 1);

        game.Click("CrossRocket");
        game.Click("Hammer");
        game.Click("Pause");
        game.Press(Key.Escape);
        Assert.Equal(EUsingProp.rocket_cross, game.Status.usingPropStatus);
        Assert.False(game.IsOpen<GamePauseWindow>() || game.IsOpen<QuitConfirmWindow>());

        // A second click on the armed slot disarms it without using up the booster, and the pause
        // button works again.
        game.Click("CrossRocket");
        game.Click("Pause");
        Assert.Equal((EUsingProp.none, 1), (game.Status.usingPropStatus, game.Player.crossRocketNum));
        Assert.True(game.IsOpen<GamePauseWindow>());
    }

    /// <summary>
    /// The hammer opens at progress 9. With an empty stock its slot offers a purchase instead of
    /// arming, and a guide that allows another booster silences it, while autoMax allows any.
    /// </summary>
    [Theory]
    [InlineData(8, 1, EPropType.autoMax, false, false)]
    [InlineData(9, 1, EPropType.autoMax, true, false)]
    [InlineData(9, 0, EPropType.autoMax, false, true)]
    [InlineData(17, 1, EPropType.prop_ferrisWheel, false, false)]
    [InlineData(17, 1, EPropType.prop_hammer, true, false)]
    public void A_slot_follows_the_progress_the_stock_and_the_guide(int progress, int stock, EPropType allowed, bool arms, bool offers)
    {
        using var game = TestGame.InLevel(Crates, levelNumber: progress + 1);
        game.Player.hammerNum = stock;
        // The field is static and would carry over from one row to the next, so each row sets it.
        PropElement.mCurCanUseProp = allowed;
        game.Step();

        game.Click("Hammer");

        Assert.Equal((arms, offers), (game.Status.usingPropStatus == EUsingProp.hammer, game.IsOpen<BuyPropWindow>()));
    }

    [Theory]
    [InlineData(ECollectType.dieHanTa_Red, 150, -100, -50, 200)]
    [InlineData(ECollectType.dieHanTa_Red, -150, 50, 100, 200)]
    [InlineData(ECollectType.pencil, 150, -50, -40, 100)]
    public void Towers_and_pencils_hop_towards_their_slot_first(ECollectType kind, float fromSlot, float least, float most, float height)
    {
        using var game = TestGame.InLevel(Crates);
        var flights = game.Window<ItemCollectWindow>();
        var start = new Vector2(game.Window<GameWindow>().GetTargetElementScreenPos(1).X + fromSlot, 0);
        flights.AddItem(new ItemCollectInfo(kind, 1, game.Board.mGameCamera.ScreenToWorld(start)));
        game.Step();
        var flight = game.Find(kind.ToString(), flights.Node);

        // The spin outlasts the hop, so it lies where it came down for a moment.
        List<Vector2> path = [];
        // The flight has landed when two steps in a row show the same place. At least five steps
        // are taken, so that a slow start is not mistaken for the landing.
        while (path.Count < 5 || path[^1] != path[^2])
        {
            game.Step();
            path.Add(flight.ScreenPosition - start);
        }

        // Places are measured from the start. From 150 right of the slot a tower lands 50 to 100
        // to the left, and from the other side as far to the right.
        Assert.InRange(path[^1].X, least, most);
        Assert.InRange(path.Max(point => point.Y), height - 10, height + 20);
    }

    [Fact]
    public void A_second_moves_tip_is_not_cut_short_by_the_first_and_takes_no_taps()
    {
        using var game = TestGame.InLevel(Easy);
        var hud = game.Window<GameWindow>();
        hud.ShowMovesTip();
        game.Wait(1.2);

        hud.ShowMovesTip();
        game.Wait(1);
        game.Click("movesTip");
        Assert.Null(Input.Current.Hit);
        // Now 2.2 seconds after the first call, the tip is still at its resting place. If the
        // first tip's exit were still running, it would have moved by now.
        Assert.Equal(-83, game.Find("movesTip").X);

        game.Wait(1.1);
        Assert.False(game.Shows<GameWindow>("movesTip"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(8)]
    public void The_hammer_swings_on_screen_in_any_column(int column)
    {
        using var game = TestGame.InLevel("r g b y r g b y y");
        game.Player.hammerNum = 1;
        game.Click("Hammer");
        game.Tap(column, 0);

        game.Wait(0.75);

        // Caught in mid-swing over the first, a middle and the last of nine columns, where the
        // hammer could most easily leave the screen.
        Assert.InRange(game.Find("flyingHammer").GetAllInTree<Image>()[0].Node.ScreenPosition.X, -280, 280);
    }
}
