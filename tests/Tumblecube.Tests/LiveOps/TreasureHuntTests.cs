/*
 * Checks the weekend key hunt: on which days it runs, which keys survive its end and how they are
 * shown in the lobby. Tests choose a weekday by adding days to a fixed Monday and win keys by
 * telling the manager directly, without playing a level.
 */
namespace Tumblecube.Tests;

public sealed class TreasureHuntTests
{
    /// <summary>
    /// Days after Monday, which is 0.
    /// </summary>
    private const int Friday = 4, Saturday = 5, Sunday = 6;

    private static KeyActivityManager Hunt => EventsPlay.Hunt;

    /// <summary>
    /// From level 30 the hunt has Saturday only, from 100 Saturday and Sunday, from 500 Friday as
    /// well. The last day starts with 839 minutes left and each day before it adds 1440, so Friday
    /// at level 500 has 3719.
    /// </summary>
    [Theory]
    [InlineData(29, Saturday, null)]
    [InlineData(30, Saturday, 839)]
    [InlineData(99, Sunday, null)]
    [InlineData(100, Saturday, 839 + 1440)]
    [InlineData(100, Sunday, 839)]
    [InlineData(499, Friday, null)]
    [InlineData(500, Friday, 839 + 2880)]
    [InlineData(500, Friday - 1, null)]
    public void The_weekend_grows_with_the_progress(int progress, int day, int? minutes)
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = progress, Now = EventsPlay.Monday.AddDays(day) });

        Hunt.TryToRestart();

        // Minutes become seconds, 839 giving 50340. A null stays null through the product and
        // becomes -1, the countdown of a hunt that is not running.
        Assert.Equal(minutes * 60 ?? -1, Hunt.GetCountDown());
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 10)]
    public void Keys_outlast_the_end_only_when_there_are_enough(int keys, int kept)
    {
        using var game = LobbyPlay.Open(30, EventsPlay.Invited with { Now = EventsPlay.Monday.AddDays(Saturday) });
        for (int i = 0; i < keys; i++)
        {
            EventsPlay.WinNewLevel();
        }

        // Three days after Saturday is Tuesday, when the hunt is over; the restart then keeps ten
        // keys and drops nine.
        game.Now = game.Now.AddDays(3);
        game.RestartInGameScene();

        Assert.Equal((kept, kept > 0, -1), (Hunt.GetProgress(), Hunt.CanGetPrize(), Hunt.GetCountDown()));
    }

    [Fact]
    public void Keys_fly_home_and_the_window_counts_them()
    {
        using var game = LobbyPlay.Open(30, EventsPlay.Invited with { Now = EventsPlay.Monday.AddDays(Saturday) });
        Hunt.GameVictory();
        Hunt.GameVictory();
        game.ReturnToLobby();
        game.WaitFor<KeyActivityCollectWindow>();
        game.WaitForChain();
        // The old count is what the lobby has already shown; it reaches 2 once the collecting
        // window has run.
        Assert.Equal(2, Hunt.GetProgress_Old());

        game.ClickAndWait("Key");
        Assert.Contains("2/10", game.TextsIn(nameof(KeyActivityWindow)));
        Assert.False(game.Shows<KeyActivityWindow>("Claim"));
        game.ClickAndWait("Close");
        Assert.False(game.IsOpen<KeyActivityWindow>());
    }
}
