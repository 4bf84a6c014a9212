/*
 * Checks the star list, the failure counts and the prize milestones kept for the 3025 levels,
 * which are numbered from 0 to 3024. Stored text is put in place before loading or changed through
 * the progress manager, then compared with the totals it yields.
 */
namespace Tumblecube.Tests;

public sealed class ProgressTests
{
    private static ProgressManager Progress => ProgressManager.Instance;

    /// <summary>
    /// Progress is the index of the last level with stars, plus one: "3,2,0,1," gives 4 levels and
    /// 3+2+0+1 = 6 stars. Empty, unreadable or overflowing entries count as 0 but keep their place.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("3,2,0,1,", 4, 6)]
    [InlineData("3,,2", 3, 5)]
    [InlineData("1,x,99999999999,", 1, 1)]
    public void The_progress_follows_the_last_level_with_stars(string stored, int progress, int stars)
    {
        using var game = TestGame.Loaded(new GameSetup { Prepare = () => Prefs.SetString("keyGameProgress", stored) });
        Assert.Equal((progress, stars), (Progress.GetCurProgress(), Progress.GetTotalStarNum()));
        // The finished levels and the next one are open.
        Assert.Equal(progress + 1, Progress.GetLevelInfo().Count(level => level.isActive));
    }

    [Fact]
    public void Stars_never_go_down_and_unknown_levels_are_ignored()
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = 6 });
        Progress.ModifyData(5, 2);
        Progress.ModifyData(-1, 3);
        Progress.ModifyData(3025, 3);
        // Six levels with 3 stars make 18; the lower result and the two indexes outside the range
        // change nothing.
        Assert.Equal((6, 18), (Progress.GetCurProgress(), Progress.GetTotalStarNum()));

        Progress.ModifyData(3024, 1);
        Assert.Equal(3025, Progress.GetCurProgress());
        Assert.Null(Progress.GetLevelInfoByID(3025));
    }

    [Fact]
    public void Failures_and_tries_are_stored_for_every_level()
    {
        using var game = TestGame.Loaded();
        Progress.LevelFail(2);
        Progress.LevelFail(2);
        Progress.FirstTry(2);
        // Three entries and 3022 more make one for each of the 3025 levels.
        Assert.Equal("0,0,2," + string.Concat(Enumerable.Repeat("0,", 3022)), Prefs.GetString("keyFailCount"));

        game.Restart();
        Assert.Equal((2, 1), (Progress.GetLevelInfo()[2].failCount, Progress.GetLevelInfo()[2].hasTry));
    }

    /// <summary>
    /// The argument need not be a milestone itself: 15 leads to 20. From 3020 on none is left, and
    /// the result is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 20)]
    [InlineData(15, 20)]
    [InlineData(3019, 3020)]
    [InlineData(3020, 0)]
    [InlineData(9990, 0)]
    public void The_next_prize_is_at_the_first_milestone_not_taken(int taken, int next)
    {
        using var game = TestGame.Loaded();
        game.Player.hasGetProgressPrize = taken;
        Assert.Equal(next, ProgressPrizeManager.Instance.GetCurrentTarget());
    }
}
