/*
 * Plays the game with the desktop host, which answers videos, purchases and logins with its own
 * dialogs instead of recording calls. Start writes settings.json before loading, and the tests
 * then click, type and let game time pass as a player would. Results are read from the open
 * windows, the shown texts, the player's stock and the log, where the host writes the events it is
 * given. Waits between steps let dialogs appear and answers arrive.
 */
namespace Tumblecube.Tests;

public sealed class DesktopHostTests
{
    [Fact]
    public void A_video_is_a_three_second_card_that_blocks_everything_below()
    {
        using var game = Start();
        // Gives the click and the Escape key below something to hit if the video card let them
        // through.
        PanelHelper.Instance.ShowPanel(UIRefManager.LogInWindow);
        game.WaitFor<LogInWindow>();
        GameInterfaceManager.Instance.PlayVideoAds("spin");
        game.Click<LogInWindow>("Close");
        game.Press(Key.Escape);
        Assert.False(game.World.Input.BackReleased);

        // Stops just short of the three seconds; the next wait is long enough for a wrongly
        // repeated completion to show.
        game.Wait(2.8);
        Assert.Equal(0, Completions());
        game.Wait(5);
        Assert.Equal(1, Completions());
        Assert.Equal([nameof(LogInWindow)], game.OpenWindows);
        game.Press(Key.Escape);
        Assert.True(game.World.Input.BackReleased);

        // The game reports evt055 when a completion message reaches it, so these log lines count
        // the completions.
        int Completions() => game.Log.Count(line => line.Message == "Host: SetAdjustEvent(evt055)");
    }

    [Theory]
    [InlineData("Confirm", 600)]
    [InlineData("Cancel", 100)]
    public void A_purchase_is_answered_once_however_often_the_player_clicks(string button, int coins)
    {
        using var game = Start();
        GameInterfaceManager.Instance.BuyCoins(2);
        game.Wait(0.6);
        Assert.Contains("500", game.ShownTexts);
        Assert.Contains(LanguageManager.Text("HostBuyDesc"), game.ShownTexts);

        game.Click(button);
        // A second click or the Enter key must not buy again: 100 coins plus 500 make 600, and a
        // double purchase would give 1100. After Cancel, Enter must not confirm either.
        game.Click(button);
        game.Press(Key.Enter);
        game.Wait(1);
        Assert.Equal(coins, game.Player.gold);
        Assert.DoesNotContain(nameof(PurchaseDialog), game.OpenWindows);
    }

    [Fact]
    public void A_login_is_remembered_until_log_out_and_its_profile_stays_in_the_data_folder()
    {
        using var game = Start(progress: 5);
        PanelHelper.Instance.ShowPanel(UIRefManager.LogInWindow);
        game.WaitFor<LogInWindow>();
        game.Click("LogIn");
        game.Wait(0.6);
        Assert.Contains(LanguageManager.Text("HostLoginLocal"), game.ShownTexts);
        game.Press(Key.Enter);
        // The outer spaces go and the bar becomes a space, since the account text uses a bar to
        // separate id and name.
        EnterName(game, " Ro|bin ");
        Assert.Contains(LanguageManager.Text("LogOut"), game.ShownTexts);
        game.Player.gold = 640;

        game.Restart();
        Assert.Equal("Ro bin", GameInterfaceManager.Instance.FacebookName);
        VornAdSDK.FacebookLogOut();
        // Set after the log-out and saved locally, so the 640 expected at the end can come only
        // from the stored profile.
        game.Player.gold = 3;
        PlayerDataManager.Instance.SavePlayerData();

        game.Restart();
        Assert.Equal("", VornAdSDK.GetSelfFacebookInfo());
        VornAdSDK.FacebookLogin();
        // Different capitals still find the same profile.
        EnterName(game, "RO BIN");
        Assert.Equal(640, game.Player.gold);
    }

    [Fact]
    public void Profiles_of_one_computer_are_ranked_from_their_first_login()
    {
        using var game = Start(progress: 5);
        VornAdSDK.FacebookLogin();
        EnterName(game, "Robin");
        VornAdSDK.FacebookLogOut();
        // Falls between the two logins, so it benefits the second profile, which must then lead
        // the ranking.
        ProgressManager.Instance.ModifyData(8, 1);

        VornAdSDK.FacebookLogin();
        EnterName(game, "星 \"Sam\"");
        var ranking = RankingDataManager.Instance;
        Assert.Equal(2, ranking.mData.Count);
        // The player's own entry is the same object as the row in the list, not a copy.
        Assert.Same(ranking.mData[0], ranking.mAinData);
        Assert.Equal(GameInterfaceManager.Instance.FacebookID, ranking.mData[0].strID);
    }

    [Fact]
    public void Every_completion_message_grants_the_videos_reward()
    {
        using var game = TestGame.InLobby(progress: 2, new GameSetup { UsesDesktopHost = true });
        // The reward depends on this type, here 10 coins.
        GameInterfaceManager.Instance.AdsType = EAdsType.freeCoin_ShopUI;
        GameInterfaceManager.Instance.PlayVideoAds("");
        game.Wait(4);
        Assert.Equal(110, game.Player.gold);

        // No video was played for this message, yet it pays another 10: the receiver does not
        // check, so it is the host that must answer once per video.
        game.Send(HostMessage.PlayVideoComplete);
        Assert.Equal(120, game.Player.gold);
    }

    [Fact]
    public void Backing_out_of_a_login_offers_another_try()
    {
        using var game = Start();
        VornAdSDK.FacebookLogin();
        game.Wait(0.6);
        game.Click("Close");
        game.WaitFor<LogInFailWindow>();
        game.Click("LogIn");
        game.Wait(1);
        // The list is compared whole, so the failure window must have closed when the login dialog
        // came back.
        Assert.Equal([nameof(LoginDialog)], game.OpenWindows);
    }

    [Theory]
    [InlineData("https://example.org/rate", true)]
    [InlineData("mailto:fair@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opens)
    {
        using var game = Start($$"""{ "rateAddress": "{{address}}" }""");
        VornAdSDK.onRate();
        // An address is either opened or answered with a notice. File addresses, bare paths and
        // empty text get the notice.
        Assert.Equal(opens ? [address] : [], game.OpenedLinks);
        Assert.Equal(!opens, game.OpenWindows.Contains(nameof(NoticeDialog)));
    }

    [Fact]
    public void The_settings_give_consent_and_remote_values()
    {
        using var game = Start("""{ "askPrivacyConsent": true, "remoteValues": { "text": "hi", "json": {"status":1} } }""");
        Assert.True(VornAdSDK.HasShowPrivacyWindow());
        // A value that is not a string comes back as its JSON text, and an unknown name gives an
        // empty string.
        Assert.Equal(["hi", """{"status":1}""", ""], new[] { "text", "json", "other" }.Select(VornAdSDK.GetOnlineParam));
    }

    [Theory]
    [InlineData("oops")]
    [InlineData("\"remoteValues\": { \"version_update\": \"\\ud800\" }")]
    [InlineData("\"serverAddress\": null")]
    public void Damaged_settings_are_reported_by_line_and_the_defaults_used(string thirdLine)
    {
        using var game = Start($"{{\n\"askPrivacyConsent\": true,\n{thirdLine}\n}}");
        Assert.False(VornAdSDK.HasShowPrivacyWindow());
        Assert.Contains("settings.json is damaged in line 3", Assert.Single(game.Errors));
    }

    [Fact]
    public void Exit_really_exits()
    {
        using var game = Start();
        VornAdSDK.onExit();
        Assert.True(game.World.QuitRequested);
    }

    /// <summary>
    /// The file starts with a byte order mark, so each test that uses this also checks that the
    /// mark is tolerated and does not upset the line count.
    /// </summary>
    private static TestGame Start(string settings = "{}", int progress = 0) => TestGame.Loaded(new GameSetup
    {
        UsesDesktopHost = true,
        Progress = progress,
        Prepare = () => AtomicFile.Write(
            Path.Combine(World.Current.Options.DataFolder, "settings.json"), System.Text.Encoding.UTF8.GetBytes('\uFEFF' + settings)),
    });

    /// <summary>
    /// Needs a login that has already been requested. The wait after Enter leaves time for the
    /// login and its profile requests to finish.
    /// </summary>
    private static void EnterName(TestGame game, string name)
    {
        game.Type(name);
        game.Press(Key.Enter);
        game.Wait(1.5);
    }
}
