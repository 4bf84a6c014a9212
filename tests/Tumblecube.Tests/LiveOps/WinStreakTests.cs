/*
 * Follows a win streak from its first introduction through a level start to its loss.
 * PushLevelManager holds the count, which the test raises directly, while the lobby, the tip
 * window and the board show its effect.
 */
namespace Tumblecube.Tests;

public sealed class WinStreakTests
{
    [Fact]
    public void The_streak_is_introduced_once_pays_on_the_next_new_level_and_ends_with_a_quit()
    {
        using var game = LobbyPlay.Open(20, EventsPlay.Invited);
        var streak = PushLevelManager.Instance;
        game.ClickAndWait("PlayCurrentLv");
        // The first tap on the play button brings the tip in place of the preview, and closing the
        // tip does not open the preview either.
        Assert.True(game.IsOpen<PushLvTipWindow_Prize>() && streak.HasPopTip());
        game.ClickAndWait("Close");
        Assert.False(game.IsOpen<LevelPreviewWindow>());

        // Seven wins reach the third stage, so only its point is lit and the level starts with all
        // three boosters.
        for (int i = 0; i < 7; i++)
        {
            streak.WinCountAdd();
        }

        game.ClickAndWait("PushLv");
        Assert.Equal([false, false, true], Enumerable.Range(1, 3).Select(stage => game.Shows<PushLvTipWindow_Prize>($"point_{stage}")));
        game.Click<PushLvTipWindow_Prize>("Play");
        Assert.True(game.IsOpen<LevelPreviewWindow>());

        game.Preview(LevelRoads.Easy, 21);
        game.Click<LevelPreviewWindow>("Play");
        game.WaitForPlay();
        Assert.Equal([EItemType.rocket, EItemType.bomb, EItemType.colorBall], game.Pieces());
        Assert.Equal(7, streak.GetWinCount());

        game.Quit();
        Assert.Equal(0, streak.GetWinCount());
    }
}
