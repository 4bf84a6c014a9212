/*
 * Tests the daily bonus: when it is offered, what a claim with a doubling video pays, and when the
 * way out of doubling appears. Most of it starts from a restart in the lobby, which brings up the
 * prize window, while the midnight test asks the manager directly.
 */
namespace Tumblecube.Tests;

public class DailyBonusTests
{
    private static SevenDayManager Bonus => SevenDayManager.Instance;

    [Fact]
    public void Closing_claims_nothing_and_leaves_the_day_to_the_home_button()
    {
        using var game = OfferedBonus();
        int gold = game.Player.gold;
        game.Click("Close");
        game.WaitForChain();
        game.ReturnToLobby();
        game.Wait(2);
        // Coming back to the lobby must not offer the closed bonus again.
        Assert.False(game.IsOpen<SevenDayPrizeWindow>());

        game.ClickAndWait("Sign");
        game.ClickAndWait("Claim");
        game.WatchVideo("Double", "logindouble");
        Assert.Equal(["*10", "*10", "Tap to continue"], game.TextsIn(nameof(SevenDayPrizeWindow)));
        // The doubled prize is shown as two cards of 10, but nothing is credited before the tap.
        Assert.Equal(gold, game.Player.gold);

        game.TapThrough<SevenDayPrizeWindow>();
        Assert.Equal((gold + 20, 10), (game.Player.gold, RewardsPlay.CoinsInFlight));
        // The first of the seven entries holds the rate 2, and the days not yet claimed stay 0.
        Assert.Equal("2,0,0,0,0,0,0,", Prefs.GetString(SevenDayManager.KeyPrizeRateStatus));
    }

    [Fact]
    public void The_next_prize_needs_midnight_and_a_ready_video()
    {
        using var game = OfferedBonus();
        // The claim falls on the last second of the day, so a single second more reaches the next
        // prize.
        game.Now = game.Now.Date.AddDays(1).AddSeconds(-1);
        Bonus.ReceiveTodayPrize(1);
        Assert.False(Bonus.CheckSignStatus());

        game.Now = game.Now.AddSeconds(1);
        Assert.True(Bonus.CheckSignStatus());

        game.Host.VideosReady = false;
        VideoStatusManager.Instance.CheckVideoStatus(VideoStatusManager.DefaultVideoType);
        Assert.False(Bonus.CheckSignStatus());
    }

    [Theory]
    [InlineData(4, 3, true)]
    [InlineData(5, 2, true)]
    [InlineData(5, 3, false)]
    public void Only_a_regular_player_waits_for_the_way_out_of_doubling(int progress, int claims, bool isAtOnce)
    {
        // Progress 5 with 3 claims has to wait. One level less, or one claim less, shows the
        // button at once.
        var setup = RewardsPlay.WithVideos with { Prepare = () => Prefs.SetInt(SevenDayManager.KeyTotalSignCount_SevenDayPrize, claims) };
        using var game = TestGame.InLobby(progress, setup);
        game.RestartInGameScene();
        game.WaitFor<SevenDayPrizeWindow>();

        game.ClickAndWait("Claim");
        Assert.Equal(isAtOnce, game.Shows<SevenDayPrizeWindow>("NoThanks"));
        game.Wait(1.3);
        Assert.True(game.Shows<SevenDayPrizeWindow>("NoThanks"));
    }

    private static TestGame OfferedBonus()
    {
        var game = TestGame.InLobby(progress: 3, RewardsPlay.WithVideos);
        game.RestartInGameScene();
        game.WaitFor<SevenDayPrizeWindow>();
        return game;
    }
}
