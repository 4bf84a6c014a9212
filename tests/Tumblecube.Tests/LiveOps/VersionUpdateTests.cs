/*
 * Launches the game with an update announcement from the host and checks the prompt, the prize
 * after updating and the cases where nothing should appear. Announcing fixes the installed version
 * at 5, so an announced 6 is newer. The main test then changes the host's answer and restarts,
 * which plays the update and later the return to the old version on the same saved data.
 */
namespace Tumblecube.Tests;

public class VersionUpdateTests
{
    [Fact]
    public void The_prompt_holds_the_start_and_its_prize_is_given_once_after_the_update()
    {
        using var game = TestGame.Launch(Announcing("""{"version_code":6,"status":1,"hammerNum":2,"live_Infinite_Time":90}"""));
        game.WaitFor<VersionUpdateWindow>();
        // The prompt must outlast these five seconds, since Close is clicked only afterwards and
        // the lobby comes after that.
        game.Wait(5);
        Assert.Contains("×2", game.ShownTexts);
        game.Click("Close");
        game.WaitFor<SmallLevelSelectWindow>();
        game.WaitForChain();
        // Counted before the update, as seeing the prompt grants nothing.
        int hammers = game.Player.hammerNum;

        // The host now reports the announced version, which makes the prize due at the next start.
        game.Host.Answers[HostMethod.GetAppVersionCode] = 6;
        game.Restart();
        game.WaitFor<VersionUpdatePrizeWindow>();
        game.ClickAndWait("Claim");
        Assert.Equal(["Rewards", "*2", "*1h30m", "Tap to continue"], game.TextsIn(nameof(MultiItemGetWindow)));
        game.TapThrough<MultiItemGetWindow>();
        game.WaitForChain();

        // Going back to the old version brings neither the prompt nor the prize again.
        game.Host.Answers[HostMethod.GetAppVersionCode] = 5;
        game.Restart();
        game.WaitFor<SmallLevelSelectWindow>();
        Assert.False(VersionUpdateManager.Instance.PrizeData.HasPrize());
        Assert.Equal(hammers + 2, game.Player.hammerNum);
        // A second grant would leave about 180 minutes here and two more hammers above.
        Assert.InRange((PlayerDataManager.Instance.LiveInfiniteTime - game.Now).TotalMinutes, 89, 90);
    }

    /// <summary>
    /// The status may arrive as a number or as a name; both must force the update.
    /// </summary>
    [Theory]
    [InlineData("2")]
    [InlineData("\"Pop_ForcedUpdate\"")]
    public void A_forced_update_cannot_be_closed(string status)
    {
        using var game = TestGame.Launch(Announcing($$"""{"version_code":6,"status":{{status}}}"""));
        game.WaitFor<VersionUpdateWindow>();
        game.ClickAndWait("Renew");

        Assert.Contains(HostMethod.Rate, game.HostMethods);
        // Click throws when the button cannot be clicked, so the exception shows that the player
        // has no way to close the prompt.
        Assert.Throws<InvalidOperationException>(() => game.Click<VersionUpdateWindow>("Close"));
        Assert.True(game.IsOpen<VersionUpdateWindow>());
    }

    /// <summary>
    /// No announcement, an inactive one and one for the installed version all pass silently. Broken
    /// JSON logs one error, yet the game still starts.
    /// </summary>
    [Theory]
    [InlineData("null", 0)]
    [InlineData("{oops", 1)]
    [InlineData("""{"version_code":6,"status":0,"goldNum":9}""", 0)]
    [InlineData("""{"version_code":5,"status":1,"goldNum":9}""", 0)]
    public void Without_a_newer_announcement_the_game_just_starts(string remoteValue, int errors)
    {
        using var game = TestGame.Launch(Announcing(remoteValue));
        game.WaitFor<SmallLevelSelectWindow>();

        Assert.False(VersionUpdateManager.Instance.PrizeData.HasPrize());
        Assert.Equal(errors, game.Errors.Count());
    }

    /// <summary>
    /// A larger unit takes over only above its limit: 60 stays in minutes and 1440 in hours. 1450
    /// is one day and ten minutes; the hours are zero and the minutes are dropped, leaving 1d.
    /// </summary>
    [Theory]
    [InlineData(60, "60m")]
    [InlineData(120, "2h")]
    [InlineData(1440, "24h")]
    [InlineData(1450, "1d")]
    [InlineData(1500, "1d1h")]
    public void Unlimited_lives_are_worded_in_their_two_largest_units(int minutes, string text) =>
        Assert.Equal(text, new VersionUpdateInfo { live_Infinite_Time = minutes }.GetPrizeInfo().strDesc);

    private static GameSetup Announcing(string remoteValue) => new()
    {
        Progress = 2,
        Script = host => (host.Answers[HostMethod.GetAppVersionCode], host.Answers[HostMethod.GetOnlineParam]) = (5, remoteValue),
    };
}
