namespace Tumblecube.Tests;

public class RoadTests
{
    [Fact]
    public void The_road_wins_30_levels_past_the_first_present_and_the_win_streaks_introduction()
    {
        // Level 15 asks for a rating over the victory, and its win brings the first present, which drops in before it opens;
        // a later victory opens the win streak's introduction over itself on its way out.
        const int Levels = 30;
        using var game = TestGame.InLobby(progress: 0, new GameSetup { StoresPreferences = false });
        var bot = new Bot(seed: 1);
        for (int level = 1; level <= Levels; level++)
        {
            game.WinNextLevel(bot);
        }

        Assert.Equal(Levels, ProgressManager.Instance.GetCurProgress());
        Assert.Equal(WinPrizeManager.WinsForLaterPrizes, WinPrizeManager.Instance.GetRequireNum());
        Assert.True(PushLevelManager.Instance.HasPopTip());
        Assert.False(SmallLevelSelectWindow.Instance!.mBlock.IsActive);
        Assert.Empty(game.Errors);
    }
}
