/*
 * Checks the way from launch to the first level or the lobby, with the consent window, the loading
 * cover and the counting of starts. Launch leaves the game on its start-up screen, so tests can
 * watch or disturb the loading, whereas Loaded is used where only the state afterwards matters.
 * The host's record of calls and events continues over a restart, which lets tests tell what is
 * reported once from what is repeated.
 */
namespace Tumblecube.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_lands_in_the_first_level_once_the_bar_is_full()
    {
        using var game = TestGame.Launch();
        // The bar is still filling after 3.2 seconds, and 0.3 seconds later the level must be
        // open.
        game.Wait(3.2);
        Assert.Equal(GameScenes.StartUp, game.World.Scenes.CurrentIndex);
        Assert.Contains(LanguageManager.Text("Loading"), game.World.Background.GetAllInTree<Label>().Select(label => label.Text));

        game.Wait(0.3);
        Assert.True(game.IsOpen<GameWindow>());
        Assert.False(game.IsOpen<SmallLevelSelectWindow>());
        Assert.False(game.IsOpen<LoadingWindow>());
        Assert.Equal(EGameStatus.running, GamePlay.mGameStatus.curStatus);
        Assert.Equal(2, Prefs.GetInt("GamePlayCount"));
        // Events are left out, so only the order of the other host calls is fixed.
        Assert.Equal(
            ["InitSdk()", "HideSplash()", "LoadAds()", "HideBanner()", "HideBanner()", "on_FullScreen()", "SetLevel(1)", "HideSplash()"],
            game.Host.Calls.Where(call => !call.StartsWith(HostMethod.Event)).Take(8));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void Everyone_else_gets_the_lobby(int progress, bool hostForbidsFirstLevel)
    {
        using var game = TestGame.Launch(new GameSetup { Progress = progress });
        Assert.Equal((progress, progress), (GamePlay.mGameStatus.old_level_num, GamePlay.mGameStatus.new_level_num));
        if (hostForbidsFirstLevel)
        {
            // Has to arrive while the bar is filling, before the choice between level and lobby is
            // made.
            game.Send(HostMessage.DontEnterFirstLv);
        }

        game.WaitFor<SmallLevelSelectWindow>(seconds: 4);
        Assert.False(game.IsOpen<GameWindow>());
    }

    [Fact]
    public void Consent_holds_the_start_up_until_it_is_given_and_is_asked_only_once()
    {
        using var game = TestGame.Launch(new GameSetup { Script = host => host.Answers["HasShowPrivacyWindow"] = 1 });
        game.WaitFor<PrivacyWindow>();
        game.Click("Terms");
        // Far longer than an ordinary start, which shows that reading the terms does not count as
        // consent.
        game.Wait(10);
        Assert.True(game.IsOpen<PrivacyWindow>());
        Assert.Contains("OpenTerms()", game.Host.Calls);
        Assert.DoesNotContain("LoadAds()", game.Host.Calls);

        game.Click("Accept");
        game.WaitUntil(() => game.World.Scenes.CurrentIndex == GameScenes.Game, seconds: 4);
        Assert.Contains("SetPolicyResult(1)", game.Host.Calls);
        Assert.Contains("LoadAds()", game.Host.Calls);

        game.Restart();
        // No click is made this time, so the game scene can only be reached if the consent was
        // stored.
        game.WaitUntil(() => game.World.Scenes.CurrentIndex == GameScenes.Game, seconds: 4);
        // The list covers both starts, so none of the three events may be repeated by the second.
        Assert.Equal(["evt075", "evt121", "evt135"], game.Host.Events.Where(token => token is "evt075" or "evt121" or "evt135"));
    }

    /// <summary>
    /// The stored payment makes the first launch report, and a restart on the same day adds
    /// nothing. A day later the count becomes 2.
    /// </summary>
    [Fact]
    public void A_paying_player_is_reported_once_a_day()
    {
        using var game = TestGame.Launch(new GameSetup { Prepare = () => Prefs.SetFloat("keyUserTotalCash", 0.99f) });
        game.Restart();
        Assert.Single(game.Host.Events, "evt064");

        game.Now = game.Now.AddDays(1);
        game.Restart();
        Assert.Equal(2, game.Host.Events.Count(token => token == "evt064"));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 2, 1)]
    public void The_cover_runs_its_action_and_closes_itself(int progress, float waitTime, int pictures)
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = progress });
        // Needed for the banner to come back once the cover has closed.
        GameConfig.HasAdvertisement = true;
        int runs = 0;
        PanelHelper.Instance.ShowPanel(UIRefManager.LoadingWindow, cover => cover.SetData(() => runs++));
        Assert.Equal(waitTime, LoadingWindow.WaitTime);
        var shown = game.World.Interface.SelfAndDescendants().Where(node => node.IsShown);
        Assert.Equal(pictures, shown.Count(node => node.Name.StartsWith("loading_cover")));

        // The timing is the same in both cases, whatever the wait time says: nothing has run after
        // 5 steps, the action has run by step 119, and step 120 closes the cover. The action thus
        // runs while the cover still hides the screen.
        game.Step(5);
        Assert.Equal(0, runs);
        game.Step(114);
        Assert.Equal(1, runs);
        Assert.True(game.IsOpen<LoadingWindow>());
        game.Step();
        Assert.False(game.IsOpen<LoadingWindow>());
        Assert.Contains("ShowBanner()", game.Host.Calls);
    }

    [Fact]
    public void Starts_are_counted_and_so_are_their_calendar_days()
    {
        var lateEvening = new DateTime(2026, 3, 4, 23, 50, 0);
        using var game = TestGame.Loaded(new GameSetup { Now = lateEvening });
        Assert.True(AppOpenCountManager.Instance.IsTheFirstOpen);

        // Starting at 23:50, 5 minutes later is the same day, while 15 and 30 minutes later both
        // fall on the next one. Three restarts and the first load make 4 starts on 2 days.
        foreach (var (minutesLater, days) in new[] { (5, 1), (15, 2), (30, 2) })
        {
            game.Now = lateEvening.AddMinutes(minutesLater);
            game.Restart();
            Assert.Equal(days, Prefs.GetInt("pelk_KeyOpenCount_Deduplication_AppOpenCountManager"));
        }

        Assert.Equal(4, AppOpenCountManager.Instance.AppOpenCount);
        // The first day is a span of 24 hours from the first start, not a calendar day: its last
        // moment still counts, and one second more does not.
        game.Now = lateEvening.AddDays(1);
        Assert.True(AppOpenCountManager.Instance.IsInTheFirstDay);
        game.Now = game.Now.AddSeconds(1);
        Assert.False(AppOpenCountManager.Instance.IsInTheFirstDay);
    }
}
