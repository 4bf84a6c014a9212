/*
 * Plays the guides that belong to particular levels. TestGame.InGuide opens the level's own board,
 * while Guided puts a small written board under the same level number to reach cases the real one
 * does not offer. Tests move on with FollowGuide for one step or FinishGuide for the rest, and
 * many end with AssertFree to show that the level is back in the player's hands.
 */
namespace Tumblecube.Tests;

public class GuideTests
{
    /// <summary>
    /// The last argument lists the steps in order: the number of lit items, then "tap" if any cell
    /// accepts a tap, else "shown". Level 1 thus first lights two items with a cell to tap, then
    /// none while it shows something else.
    /// </summary>
    [Theory]
    [InlineData(1, typeof(Guide_1_Window), "2 tap, 0 shown")]
    [InlineData(2, typeof(Guide_2_Window), "5 tap, 1 tap")]
    [InlineData(3, typeof(Guide_3_Window), "7 tap, 1 tap")]
    [InlineData(4, typeof(Guide_4_Window), "10 tap, 1 tap")]
    [InlineData(5, typeof(Guide_5_Window), "2 tap")]
    [InlineData(6, typeof(GuideWindow_Bubble), "13 tap")]
    [InlineData(9, typeof(GuideWindow_Balloon), "15 tap")]
    [InlineData(10, typeof(GuideWindow_Hammer), "0 shown, 1 tap")]
    [InlineData(12, typeof(GuideWindow_CrossRocket), "0 shown, 1 tap")]
    [InlineData(15, typeof(GuideWindow_Bear), "3 shown")]
    [InlineData(16, typeof(GuideWindow_FerrisWheel), "0 shown, 1 tap")]
    public void Each_step_points_at_what_it_lights_and_the_last_gives_the_level_back(int levelNumber, Type window, string steps)
    {
        using var game = TestGame.InGuide(levelNumber);
        Assert.IsType(window, game.Guide);
        Assert.True(game.IsBoardQuiet);
        foreach (string step in steps.Split(", "))
        {
            var lit = game.LitCells();
            var open = game.OpenCells();
            Assert.Equal(step, $"{lit.Length} {(open.Length > 0 ? "tap" : "shown")}");
            // Open cells must be among the lit ones, but a lit cell need not be open.
            Assert.All(open, cell => Assert.Contains(cell, lit));

            game.AssertGuideIsClear();
            game.AssertHeld();
            game.FollowGuide();
        }

        game.AssertFree();
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(11)]
    public void A_level_that_was_won_shows_no_guide(int levelNumber)
    {
        // Progress counts the levels won, so a progress of 7 means that level 7 is behind the
        // player. The preview is checked as well because level 7's guide appears there.
        var setup = new GameSetup { Progress = levelNumber };
        using (var preview = TestGame.InPreview(levelNumber, setup))
        {
            Assert.Null(preview.Guide);
        }

        using var game = TestGame.InGuide(levelNumber, setup);
        game.AssertFree();
    }

    [Fact]
    public void Only_a_move_on_a_lit_cell_ends_a_step()
    {
        using var game = TestGame.InGuide(9);
        // These two cells are not lit, so they must cost no move; (49, 85) below is the one that
        // ends the step.
        game.Tap(new CoordinateInfo(46, 85));
        game.Tap(new CoordinateInfo(50, 86));
        game.Wait(1);
        Assert.Equal(0, game.Status.curMove);
        game.AssertHeld();

        game.Tap(new CoordinateInfo(49, 85));
        Assert.Equal(1, game.Status.curMove);
        Assert.Null(game.Guide);
    }

    [Fact]
    public void The_first_guide_lets_the_board_be_watched_and_then_lights_the_goal_alone()
    {
        using var game = TestGame.InGuide(1);
        var hud = game.Window<GameWindow>();
        // This tap comes while the player is only meant to watch. The waits of 0.8 and then 0.3
        // fall on either side of the moment when the goal is lit, so changing the guide's delay
        // means changing both.
        game.Tap(new CoordinateInfo(50, 85));
        game.Wait(0.8);
        Assert.True(GuideChecks.IsLit(hud.Node));
        Assert.Empty(game.OpenCells());
        game.AssertHeld();

        game.Wait(0.3);
        Assert.True(GuideChecks.IsLit(hud.TargetsPanel));
        Assert.False(GuideChecks.IsLit(hud.mButtonConfig.Node));
        // Switched while the guide is open: its text must follow without the guide being shown
        // again.
        LanguageManager.Instance.LanguageType = ELanguageType.German;
        Assert.Contains(LanguageManager.Text("guide_1_1"), game.ShownTexts);
    }

    [Fact]
    public void A_double_click_on_Next_does_not_reach_the_cubes_under_it()
    {
        // The red pair is the guided move, and large groups of blue surround it. If the second
        // click fell through Next onto them, it would make a second move and the count below would
        // be 2.
        using var game = Guided(1, "origin: 49 83\nb b b b b\nb r b b b\nb r b b b\nb b b b b");
        game.FollowGuide();
        game.DoubleClick<Guide_1_Window>("Next");
        game.Wait(0.2);
        Assert.Equal(1, game.Status.curMove);
        game.AssertFree();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_piece_alone_is_lit_whichever_cube_of_the_group_was_tapped(int levelNumber)
    {
        // Used only to list the cubes that can be tapped; each is then tried in a fresh game,
        // because a tap changes the board.
        using var first = TestGame.InGuide(levelNumber);
        foreach (var cube in first.OpenCells())
        {
            using var game = TestGame.InGuide(levelNumber);
            game.Tap(cube);
            game.Wait(3);
            var piece = Assert.Single(game.Board.Items, item => GamePlay.IsProp(item.itemType));
            Assert.Equal([piece.Position], game.LitCells());
            Assert.Equal([piece.Position], game.OpenCells());
            game.AssertGuideIsClear();
        }
    }

    [Theory]
    [InlineData(10, EPropType.prop_hammer)]
    [InlineData(12, EPropType.prop_rocket_cross)]
    [InlineData(16, EPropType.prop_ferrisWheel)]
    public void Only_the_use_that_the_guide_asks_for_is_free(int levelNumber, EPropType booster)
    {
        using var game = Guided(levelNumber, "origin: 49 84\ntargets: p=9\ndrops: r\nr r r\nr r r");
        // ChangeStock takes a difference, so this sets the stock to exactly 3 whatever it was.
        game.Player.ChangeStock(booster, 3 - game.Player.StockOf(booster));
        game.FinishGuide();
        game.Wait(2);
        game.Settle();
        // The guided use is counted as a use but leaves the stock at 3. The next one, without the
        // guide, brings the stock to 2 and the uses to 2.
        Assert.Equal((3, 1), (game.Player.StockOf(booster), Uses()));

        game.Click(game.Window<GameWindow>().mPropElementList.Single(slot => slot.mType == booster).Node);
        game.Tap(0, 0);
        Assert.Equal((2, 2), (game.Player.StockOf(booster), Uses()));

        // Adds up the three counters, so the test works for each booster without knowing which
        // counter is its own.
        int Uses() => game.Status.prop_1_UseNum + game.Status.prop_2_UseNum + game.Status.prop_3_UseNum;
    }

    /// <summary>
    /// The numbers are the stock before the retry and the stock after the guided use. A stock of 0
    /// is raised to 1 and the use is free, leaving 1; a stock of 3 needs no raise and stays 3.
    /// </summary>
    [Theory]
    [InlineData(10, EPropType.prop_hammer, 0, 1)]
    [InlineData(12, EPropType.prop_rocket_cross, 3, 3)]
    [InlineData(16, EPropType.prop_ferrisWheel, 0, 1)]
    public void A_guided_booster_is_topped_up_and_free_on_every_attempt(int levelNumber, EPropType booster, int stock, int left)
    {
        using var game = TestGame.InGuide(levelNumber);
        game.FinishGuide();
        game.Settle();
        game.Wait(2);
        game.Player.ChangeStock(booster, stock - game.Player.StockOf(booster));
        game.Quit();
        game.Click<ReplayWindow>("TryAgain");
        game.WaitForPlay();

        var slots = game.Window<GameWindow>().mPropElementList;
        // Clicks on the other boosters must be ignored, so the guide still shows its arrow
        // afterwards.
        foreach (var other in slots.Where(slot => slot.mType != booster))
        {
            game.Click(other.Node);
        }

        Assert.Equal("arrow", game.GuideCue?.Name);
        game.FollowGuide();
        game.Click(slots.Single(slot => slot.mType == booster).Node);
        // A tap away from the guided cell must not spend the chosen booster, which therefore
        // remains in use until FollowGuide.
        game.Tap(new CoordinateInfo(52, 83));
        Assert.NotEqual(EUsingProp.none, game.Status.usingPropStatus);

        game.FollowGuide();
        Assert.Equal((left, 0), (game.Player.StockOf(booster), game.Status.curMove));
        game.AssertFree();
    }

    [Fact]
    public void The_ferris_wheel_is_aimed_at_a_free_cube_when_its_usual_one_is_caged()
    {
        using var game = Guided(16, "origin: 49 85\nr+cage g g");
        game.FollowGuide();
        // The cage is at x 49, so the two free cubes are at 50 and 51. Either may be chosen, but
        // only one cell may be open.
        Assert.Contains(Assert.Single(game.OpenCells()).x, (int[])[50, 51]);
    }

    /// <summary>
    /// The last argument says which step is stuck: false for the first, true when one step can
    /// still be followed and the next cannot be ended.
    /// </summary>
    [Theory]
    [InlineData(1, "origin: 50 84\nr g\nb g", false)]
    [InlineData(2, "origin: 49 48\ng b\nr r", true)]
    [InlineData(5, "r r", false)]
    [InlineData(6, "r r b+bubble", false)]
    [InlineData(9, "origin: 49 85\nr balloon g g+cage b b", false)]
    [InlineData(10, "r r", true)]
    [InlineData(12, "r r", true)]
    [InlineData(16, "r+cage rocket", true)]
    public void A_step_that_no_tap_could_end_gives_the_level_back(int levelNumber, string level, bool hasFirstStep)
    {
        using var game = Guided(levelNumber, level);
        if (hasFirstStep)
        {
            game.FollowGuide();
        }

        game.Wait(3);
        game.AssertFree();
    }

    [Fact]
    public void A_guide_closes_when_its_first_tap_wins_the_level()
    {
        // Two reds are the whole goal and the first tap clears both, so victory arrives before the
        // guide's second step.
        using var game = Guided(1, "origin: 50 84\ntargets: r=2\nr g\nr g");
        game.Tap(0, 0);
        game.WaitFor<VictoryWindow>();
        Assert.Null(game.Guide);
    }

    [Fact]
    public void The_unlock_guide_keeps_the_preview_from_being_used_until_Continue()
    {
        using var game = TestGame.InPreview(7);
        var preview = game.Window<LevelPreviewWindow>();
        game.Click(preview.mPropList[0].Node);
        game.Click<LevelPreviewWindow>("Close");
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(preview.IsShown && !preview.mPropList[0].mData.select);

        // The second click must not act on the preview beneath, which has to stay open and usable
        // for the single click that follows.
        game.DoubleClick<GuideWindow_PropUnlock>("Continue");
        game.Wait(0.2);
        game.Click(preview.mPropList[0].Node);
        Assert.Null(game.Guide);
        Assert.True(preview.IsShown && preview.mPropList[0].mData.select);
    }

    /// <summary>
    /// The number decides which guide CheckGuide looks for, the text which board it finds. The
    /// board settles first so that the guide starts on resting pieces. The caller disposes the
    /// game.
    /// </summary>
    private static TestGame Guided(int levelNumber, string level)
    {
        var game = TestGame.InLevel(level, levelNumber: levelNumber);
        game.Settle();
        game.Board.CheckGuide();
        game.Wait(0.5);
        return game;
    }
}
