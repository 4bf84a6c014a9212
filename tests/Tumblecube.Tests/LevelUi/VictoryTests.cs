/*
 * Follows a won level from its last tap through the rockets, the stars and the victory window to
 * the lobby or the next level. Some tests win for real by tapping the red pair, which leaves spare
 * moves to turn into rockets. Others call ShowVictory, which sets a score and opens the window
 * without play, to examine stars, ratings and progress alone. The results are stored as the window
 * opens, while its animations need game time, so stored values are read at once and visible ones
 * after a wait.
 */
using static Tumblecube.Tests.LevelRoads;

namespace Tumblecube.Tests;

public sealed class VictoryTests
{
    /// <summary>
    /// Sets the maximum to 100 so that the score is a percentage. The window is closed before it is
    /// shown, so a second call in the same test opens it anew and counts as another win.
    /// </summary>
    private static void ShowVictory(TestGame game, int percent)
    {
        (game.Status.curScore, game.Status.maxScore) = (percent, 100);
        PanelHelper.Instance.ClosePanel(nameof(VictoryWindow));
        PanelHelper.Instance.ShowPanel(UIRefManager.VictoryWindow);
    }

    [Fact]
    public void A_win_spends_the_spare_moves_on_rockets_and_leads_through_the_stars_to_the_lobby()
    {
        using var game = TestGame.InLevel(Easy);
        game.Player.hasRate = 1;
        game.Tap(0, 0);
        game.WaitFor<EndRocketWindow>();
        int score = game.Status.curScore;

        game.Wait(4);
        // The level has six moves and the tap takes one, so five rockets stand on the board and
        // the counter is empty.
        Assert.Equal((5, 0), (game.Pieces().Length, game.Status.MovesLeft));

        game.WaitFor<VictoryWindow>();
        Assert.Empty(game.Pieces());
        Assert.True(game.Status.curScore > score);

        game.Click<VictoryWindow>("Next");
        Assert.Equal(TestGame.PlainLevelNumber, ProgressManager.Instance.GetCurProgress());
        Assert.True(game.IsOpen<SmallLevelSelectWindow>());
        Assert.False(game.IsOpen<GameWindow>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Clicks_alone_lead_from_the_lobby_through_a_level_to_the_next()
    {
        using var game = TestGame.InLobby(progress: 7);
        game.World.Content.Override("LevelData/level_0008", LevelText.Saved(Easy).ToBytes());
        // Takes away the guide of level 8, so that the plain tap on the red pair is not held up by
        // a tutorial.
        game.World.Content.Override("LevelData/guide_0008", null);
        game.World.Content.Override("LevelData/level_0009", LevelText.Saved(Hopeless).ToBytes());
        game.CloseLobbyPopups();

        game.Click("PlayCurrentLv");
        game.WaitFor<LevelPreviewWindow>();
        game.Click<LevelPreviewWindow>("Play");
        game.WaitForPlay();
        game.Tap(0, 0);
        game.WaitFor<VictoryWindow>();
        game.Click<VictoryWindow>("Next");
        game.Wait(6);
        game.CloseLobbyPopups();
        game.Click("PlayCurrentLv");

        Assert.Equal(["Level ", "9"], TextsOf(game.Find("GuanKa", game.WaitFor<LevelPreviewWindow>().Node)));
    }

    /// <summary>
    /// After one second no rocket has landed, and after 3.05 seconds one has. In both rows the full
    /// value of five rockets is still to come, so landing alone scores nothing, and skipping leaves
    /// a landed rocket on the board.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0)]
    [InlineData(3.05, 1)]
    public void Skipping_scores_every_rocket_once_whether_waiting_flying_or_landed(double seconds, int landed)
    {
        using var game = TestGame.InLevel(Easy);
        game.Tap(0, 0);
        game.WaitFor<EndRocketWindow>();
        game.Wait(seconds);
        int score = game.Status.curScore;

        game.Click("Skip");
        Assert.True(game.IsOpen<VictoryWindow>());
        // Gives a rocket that was in flight when skipped the time to land, which would show up as
        // a second score or an extra piece.
        game.Wait(2);

        Assert.Equal(score + (5 * Utils.GetItemInfo(EItemType.rocket).itemScore), game.Status.curScore);
        Assert.Equal((landed, 0), (game.Pieces().Length, game.Status.MovesLeft));
    }

    /// <summary>
    /// The only move is spent on the win, so no rockets are added, yet the bomb must go off before
    /// the victory window opens.
    /// </summary>
    [Fact]
    public void A_win_on_the_last_move_still_fires_the_pieces_on_the_board()
    {
        using var game = TestGame.InLevel("moves: 1\ntargets: r=2\nr r g b\ng b y bomb");
        game.Tap(0, 0);

        game.WaitFor<VictoryWindow>();

        Assert.Empty(game.Pieces());
    }

    /// <summary>
    /// The collection stops taking stars once it holds 20, but a win is not cut to fit: from 19 all
    /// three are added, making 22, and from 20 none.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1, 1)]
    [InlineData(71, 0, 2, 2)]
    [InlineData(99, 19, 3, 3)]
    [InlineData(99, 20, 3, 0)]
    public void The_stars_are_stored_at_once_and_then_shown(int percent, int collected, int stars, int gained)
    {
        using var game = TestGame.InLevel(Easy);
        game.Player.collectStarNum = collected;

        ShowVictory(game, percent);
        Assert.Equal((stars, gained, collected + gained), (GamePlay.mLevelInfo.star, game.Status.star_get, game.Player.collectStarNum));

        game.Wait(1.4);
        Assert.Equal(stars, game.Find("stars").Children.Count(node => node is { Name: "earnedStar", IsShown: true }));
    }

    [Fact]
    public void A_second_win_adds_only_new_stars_and_reports_no_milestone_or_progress()
    {
        using var game = TestGame.InLevel(Easy, levelNumber: 20);
        ShowVictory(game, 40);
        Assert.Contains("evt091", game.Host.Events);
        Assert.Equal((19, 20), (game.Status.old_level_num, game.Status.new_level_num));
        // Clears the traces of the first win, so that whatever is found below comes from the
        // second.
        game.Host.Clear();
        game.Status.new_level_num = 0;

        ShowVictory(game, 100);

        Assert.DoesNotContain("evt091", game.Host.Events);
        // The first win at 40 percent earned one star and the second earns three, so only the
        // difference of two is new.
        Assert.Equal((2, 0), (game.Status.star_get, game.Status.new_level_num));
    }

    /// <summary>
    /// Asking puts the next request ten levels on, from 15 to 25. A win at level 15 that is
    /// imperfect or followed an ad only moves it to level 16.
    /// </summary>
    [Theory]
    [InlineData(14, 100, false, false, 15)]
    [InlineData(15, 100, false, true, 25)]
    [InlineData(15, 80, false, false, 16)]
    [InlineData(15, 100, true, false, 16)]
    public void A_rating_is_asked_for_only_after_a_perfect_win_without_an_ad(int level, int percent, bool sawAd, bool asks, int nextTime)
    {
        using var game = TestGame.InLevel(Easy, levelNumber: level);
        PlayerDataManager.Instance.blShowGifDlgInGame = sawAd;

        ShowVictory(game, percent);
        game.Wait(1.6);

        Assert.Equal((asks, nextTime), (game.IsOpen<RatingWindow>(), game.Player.rateTipLv));
    }

    [Theory]
    [InlineData("Next", true)]
    [InlineData("Close", false)]
    public void After_the_first_level_Next_goes_on_to_the_second(string button, bool goesOn)
    {
        using var game = TestGame.InLevel(Easy, levelNumber: 1);
        ShowVictory(game, 100);
        game.WaitFor<VictoryWindow>();

        game.Click<VictoryWindow>(button);
        game.Wait(8);

        Assert.Equal(goesOn, game.IsOpen<LevelPreviewWindow>());
    }

    /// <summary>
    /// After any new level, the first among them and the last, the lobby's button bounces to the next number, or to
    /// "Coming soon", and shows it for the rest of the win animation before the chain opens anything over it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(57)]
    [InlineData(ProgressManager.LevelCount)]
    public void After_every_new_level_the_lobby_shows_the_next_before_anything_opens_over_it(int levelNumber)
    {
        using var game = TestGame.InLevel(Easy, levelNumber: levelNumber);
        game.Player.hasRate = 1;
        // Marks the introduction of the streak as already shown, so that Next leads to the lobby
        // and not to that window.
        PushLevelManager.Instance.PopTipWindow();
        game.Tap(0, 0);
        game.WaitFor<VictoryWindow>();
        game.Click<VictoryWindow>("Next");
        string[] lobbyOnly = [.. game.OpenWindows];

        string expected = levelNumber < ProgressManager.LevelCount ? $"Level {levelNumber + 1}" : "Coming soon";
        double shownFor = 0;
        game.WaitUntil(() =>
        {
            // Adds a sixtieth of a second per check while the button shows the expected text and
            // starts again from zero when it does not. What remains is the last unbroken stretch,
            // so a brief early flash cannot pass.
            shownFor = string.Join(' ', game.TextsIn("PlayCurrentLv").Select(text => text.Trim())) == expected ? shownFor + (1 / 60.0) : 0;
            // Stops when the set of open windows changes, leaving the star collection aside, or
            // when the lobby no longer blocks input.
            return !lobbyOnly.SequenceEqual(game.OpenWindows.Where(name => name != nameof(StarCollectWindow)))
                || !game.Window<SmallLevelSelectWindow>().mBlock.IsActive;
        });

        Assert.True(shownFor >= 1, $"The lobby showed {expected} for {shownFor:F2} s, then {string.Join(", ", game.OpenWindows)}.");
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(ProgressManager.LevelCount, false)]
    public void Next_introduces_the_streak_only_when_there_is_a_next_level(int levelNumber, bool introduces)
    {
        using var game = TestGame.InLevel(Easy, levelNumber: levelNumber);
        ShowVictory(game, 100);
        game.WaitFor<VictoryWindow>();

        game.Click<VictoryWindow>("Next");

        Assert.Equal((introduces, introduces, !introduces), (game.IsOpen<PushLvTipWindow_2>(), PushLevelManager.Instance.HasPopTip(), game.IsOpen<SmallLevelSelectWindow>()));
    }

    [Fact]
    public void Spare_moves_without_a_free_cube_stay_on_the_counter()
    {
        using var game = TestGame.InLevel("moves: 6\ntargets: r=2\ndrops: g b\nr r y g+cage b+cage");
        game.Tap(0, 0);

        game.WaitFor<VictoryWindow>();

        // The tap leaves five moves and two new cubes fall in beside the yellow one. Those three
        // take a rocket each, the caged cubes cannot, and 5 - 3 = 2 moves remain.
        Assert.Equal(2, game.Status.MovesLeft);
    }

    [Fact]
    public void The_panel_stands_still_under_a_native_ad()
    {
        using var game = TestGame.InLevel(Easy, new GameSetup { Script = host => host.Answers["hasNative"] = 1 });
        game.Player.hasRate = 1;
        ShowVictory(game, 100);
        var area = game.Find("picture").ScreenBounds;
        // The ad's position goes to the host as soon as the panel opens, so the panel must already
        // be in its final place. Any later movement would part the picture from the ad.
        Assert.Contains(game.Host.Calls, call => call.StartsWith("on_ShowNativeAd(540, 320,", StringComparison.Ordinal));

        for (int step = 0; step < 100; step++)
        {
            game.Step();
            Assert.Equal(area, game.Find("picture").ScreenBounds);
        }
    }
}
