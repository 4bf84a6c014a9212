/*
 * Tests how a level starts and ends: which file is loaded, what a missing file leads to, how the
 * camera and random colours are set, what is reported, and what teardown clears. Each test builds
 * its own TestGame and replaces content by path where it needs other data. A replacement has to
 * come before the call that reads it, such as LoadDifficultyInfo_Txt or GameStart. Results are
 * read from the game and from shared managers such as ProgressManager.Instance.
 */
namespace Tumblecube.Tests;

public class LevelStartTests
{
    [Theory]
    [InlineData(2, "level_0012")]
    [InlineData(5, "level_0012_3")]
    [InlineData(7, "level_0012_3")]
    [InlineData(9, "level_0012_9")]
    public void Failures_earn_the_highest_variant_that_exists(int failures, string file)
    {
        using var game = TestGame.InLevel("r r");
        // Level 12 has steps at 3, 6 and 9 failures, set among lines that must not disturb them,
        // with a byte order mark and mixed line ends. The file for 6 is made absent, so 7 failures
        // fall back to the variant for 3, while 2 reach no step and give the plain file.
        game.World.Content.Override("LevelData/difficulty_revise_txt", [.. "\uFEFF12,3\r\nnonsense\n0,1\n12, 6\n3026,1\n12,9"u8]);
        game.World.Content.Override("LevelData/level_0012_3", []);
        game.World.Content.Override("LevelData/level_0012_6", null);
        game.World.Content.Override("LevelData/level_0012_9", []);
        ProgressManager.Instance.LoadDifficultyInfo_Txt();
        // The list counts from 0, so level 12 is at index 11.
        var level = ProgressManager.Instance.GetLevelInfo()[11];
        level.failCount = failures;

        Assert.Equal(file, level.GetLevelFile());
    }

    [Fact]
    public void The_table_marks_hard_levels()
    {
        using var game = TestGame.InLevel("r r");
        game.World.Content.Override("LevelData/level_hard_txt", [.. "2,1\n3,2\n4,0\n"u8]);
        ProgressManager.Instance.LoadHardLevelInfo();

        Assert.Equal([1, 2], Enumerable.Range(-1, 3030).Where(ProgressManager.Instance.IsHardLevel));
    }

    [Fact]
    public void A_missing_level_leads_to_a_message_and_the_lobby_at_no_cost()
    {
        using var game = TestGame.InLevel("r r");
        game.Board.DeleteAllCardElement();
        // Cleared before the start, so that the 0 checked at the end shows that the failed start
        // did not set it.
        PlayerDataManager.Instance.PlayerIsInGame = 0;
        int lives = game.Player.live;
        game.World.Content.Override("LevelData/level_0018", null);

        game.Board.GameStart();
        game.WaitFor<InfoTipWindow>();

        Assert.Contains(game.Errors, line => line.Contains("level_0018"));
        Assert.Contains(LanguageManager.Text("LevelRefused"), game.ShownTexts);
        Assert.True(game.IsOpen<SmallLevelSelectWindow>());
        Assert.False(game.IsOpen<GameWindow>() || game.IsOpen<MissionTargetWindow>());
        Assert.Equal((lives, 0), (game.Player.live, PlayerDataManager.Instance.PlayerIsInGame));
    }

    [Theory]
    [InlineData(9, 6.4f)]
    [InlineData(10, 7.1f)]
    [InlineData(21, 14.8f)]
    public void The_camera_backs_away_from_a_wide_board_and_taps_still_land(int width, float size)
    {
        // Two reds end a row of blues, so the tap must hit the last column to score their 20. The
        // three sizes fit 0.7 more per column beyond nine: 6.4 + 12 * 0.7 = 14.8.
        using var game = TestGame.InLevel(string.Concat(Enumerable.Repeat("b ", width - 2)) + "r r");
        game.Tap(width - 1, 0);

        Assert.Equal(size, game.Board.mGameCamera.Size, 0.001f);
        Assert.Equal(20, game.Status.curScore);
    }

    [Fact]
    public void Random_colours_are_cube_colours_whatever_else_the_level_drops()
    {
        const string Row = "? ? ? ? ? ? colorBall box:any";
        // Purple is the only cube colour among the drops, so each random item must take it,
        // however heavily the balloon is weighted.
        using var mixed = TestGame.InLevel($"droplimit: 3\ndrops: balloon=900 p=1\n{Row}");
        Assert.All(mixed.Board.Items, item => Assert.Equal(EColorType.purple, item.colorType));

        // With no cube among the drops there is no colour to draw from, and yellow is expected.
        using var cubeless = TestGame.InLevel($"drops: balloon\n{Row}");
        Assert.All(cubeless.Board.Items, item => Assert.Equal(EColorType.yellow, item.colorType));
    }

    [Fact]
    public void Pieces_and_eggs_that_are_given_a_colour_in_play_get_a_cube_colour()
    {
        static string Many(string cell) => string.Concat(Enumerable.Repeat($"{cell} ", 20));
        using var game = TestGame.InLevel($"drops: balloon=900 p=1\n{Many("propBox:1")}\n{Many("paintedEggshell")}");
        foreach (var cell in game.Board.Cells)
        {
            game.Board.DestroyItemWithProp(cell.x, cell.y, 1);
        }

        var colored = game.Board.Items.Where(item => item.itemType is EItemType.colorBall or EItemType.paintedEggshell).ToList();
        // The check on all items would also pass on an empty list, so at least one colour ball
        // must have appeared.
        Assert.Contains(colored, item => item.itemType == EItemType.colorBall);
        Assert.All(colored, item => Assert.Equal(EColorType.purple, item.colorType));
    }

    [Theory]
    [InlineData(1, "evt139")]
    [InlineData(10, "evt054")]
    [InlineData(11, "")]
    public void Only_the_first_start_of_an_early_level_is_reported(int level, string events)
    {
        using var game = TestGame.InLevel("r r", levelNumber: level);
        // Drops what loading the level has already reported. Of the two starts that follow only
        // one may report, as a second event would lengthen the joined text.
        game.Host.Clear();
        game.Board.GameStart();
        game.Board.GameStart();

        Assert.Equal(events, string.Join(' ', game.Host.Events));
    }

    [Fact]
    public void Nothing_of_a_level_that_is_torn_down_reaches_the_next()
    {
        using var game = TestGame.InLevel("targets: r=50\nr r colorBall colorBall\nb b g g");
        game.Tap(0, 0);
        game.Tap(2, 0);
        // Only a few steps pass before teardown, so that whatever the taps still have pending
        // would show up in the next level.
        game.Step(5);
        game.Status.usingPropStatus = EUsingProp.hammer;

        game.Board.DeleteAllCardElement();
        Assert.Equal((EGameStatus.none, 0), (game.Status.curStatus, game.Status.doubleBallNum));
        game.LoadLevel(LevelText.Parse("targets: r=50\nr r y y\nb b g g").ToBytes());
        game.Wait(6);

        // The new row, score and goal must be untouched after the wait, and the content must hold
        // just the 8 items of two rows of four.
        Assert.Equal(("rryy", 0, 0), (game.Row(0), game.Status.curScore, game.Board.mTargetList[0].numForDisplay));
        Assert.Equal(EUsingProp.none, game.Status.usingPropStatus);
        Assert.Equal(8, game.Board.mContent.Children.Count);
        BoardAssert.IsConsistent(game);
    }

    [Fact]
    public void A_board_destroyed_with_its_scene_stops_the_level()
    {
        using var game = TestGame.InLevel("r r");
        game.Board.Node.Destroy();
        game.Step();

        Assert.Equal(EGameStatus.none, game.Status.curStatus);
    }
}
