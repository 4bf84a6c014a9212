/*
 * Checks the presents earned by counting wins and the marker that shows the count in the lobby.
 * Wins are added straight to the manager, and the lobby must be entered again before a present or
 * a new count can appear.
 */
namespace Tumblecube.Tests;

public class WinPrizeTests
{
    private static WinPrizeManager Wins => WinPrizeManager.Instance;

    [Fact]
    public void Fifteen_wins_bring_the_first_present_and_twenty_new_ones_the_next()
    {
        using var game = LobbyPlay.Open();
        int gold = game.Player.gold;
        Win(14);
        Assert.False(Wins.GetPrize(null));

        // Makes 17 wins, two more than the 15 needed.
        Win(3);
        game.ReturnToLobby();
        var present = game.WaitFor<PresentItemWindow>();
        Assert.Equal(0.85f, present.Node.Find("BG")?.Require<Box>().Color.A ?? 0, 0.001f);
        Assert.Equal(["Coins", "50", "Lives", "30m"], game.UnwrapPresent());
        Assert.Equal((gold + 50, 10), (game.Player.gold, RewardsPlay.CoinsInFlight));
        Assert.True(PlayerDataManager.Instance.HasUnlimitedLives);
        game.WaitForChain();

        // The two surplus wins do not count towards the next present: with them 19 more would make
        // 21, yet it takes the twentieth new win.
        Win(19);
        Assert.False(Wins.CanGetPrize());
        Win(1);
        game.ReturnToLobby();
        game.WaitFor<PresentItemWindow>();
        // Later presents vary in amount and booster, so a pattern is matched instead of fixed
        // texts.
        Assert.Matches("^Coins [123]0 (Rocket|Bomb|Colour ball) 1 Lives [123]0m$", string.Join(' ', game.UnwrapPresent()));
    }

    [Fact]
    public void The_marker_shows_the_old_count_until_it_is_moved_on()
    {
        using var game = LobbyPlay.Open();
        Win(3);
        game.ReturnToLobby();
        Assert.Equal(-300, game.Find("win_marker").X);

        // The marker moves only on this call, here within 0.2 seconds, from -300 to -177: 123
        // units for three wins.
        WinPrizeWidget.Instance?.RefreshUI(0.2f);
        game.Wait(0.25);
        Assert.Equal(-177, game.Find("win_marker").X, tolerance: 0.01f);
    }

    private static void Win(int levels)
    {
        for (int i = 0; i < levels; i++)
        {
            Wins.WinCount_Add();
        }
    }
}
