namespace Tumblecube.Tests;

public class RoadTests
{
    [Fact]
    public void The_road_claims_the_first_present_and_the_lobby_takes_clicks_after_it()
    {
        // Level 15 asks for a rating over the victory, and its win brings the first present, which drops in before it opens.
        const int Levels = 16;
        using var game = TestGame.InLobby(progress: 0, new GameSetup { StoresPreferences = false });
        var bot = new Bot(seed: 1);
        for (int level = 1; level <= Levels; level++)
        {
            game.WinNextLevel(bot);
        }

        Assert.Equal(Levels, ProgressManager.Instance.GetCurProgress());
        Assert.Equal(WinPrizeManager.WinsForLaterPrizes, WinPrizeManager.Instance.GetRequireNum());
        Assert.False(SmallLevelSelectWindow.Instance!.mBlock.IsActive);
        Assert.Empty(game.Errors);
    }
}
