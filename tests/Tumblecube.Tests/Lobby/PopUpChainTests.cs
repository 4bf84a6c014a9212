/*
 * Follows the chain of pop-ups that the lobby shows after a win, one at a time, while mBlock keeps
 * the lobby closed to input. BusyDay and BackFromWinWithEverythingDue prepare a game in which many
 * rewards and offers fall due together. WalkChain then waits for each window, records its name and
 * has Answer deal with it, until the block is lifted or a given window appears. The tests compare
 * the recorded order, disturb the chain with late host messages, and check the home page buttons
 * that remain afterwards.
 */
namespace Tumblecube.Tests;

public class PopUpChainTests
{
    /// <summary>
    /// Windows that may stand open while the lobby waits for the player. PopUps leaves them out, or
    /// WalkChain would try to answer them.
    /// </summary>
    private static readonly string[] Furniture =
        [nameof(SmallLevelSelectWindow), nameof(AchievementTipWindow), nameof(PropCollectWindow)];

    /// <summary>
    /// These close by themselves: Answer clicks nothing for them and only waits until they are
    /// gone.
    /// </summary>
    private static readonly string[] Flights =
        [nameof(StarCollectWindow), nameof(EveryDayCollectWindow), nameof(KeyActivityCollectWindow)];

    /// <summary>The second start on a Saturday, after an update, one win short of the present.</summary>
    private static readonly GameSetup BusyDay = RewardsPlay.WithVideos with
    {
        Now = EventsPlay.Monday.AddDays(5),
        Prepare = () =>
        {
            Prefs.SetString(VersionUpdateManager.KeyPrizeInfo_VersionUpdateManager, """{"goldNum":30}""");
            // One win below the threshold, so the win played later is the one that earns the
            // present.
            Prefs.SetInt(WinPrizeManager.KeyWinCount_WinPrize, WinPrizeManager.WinsForFirstPrize - 1);
            Prefs.SetInt(SevenDayManager.KeyAppOpenCount_SevenDayPrize, 1);
            Prefs.SetInt(GiftPackageManager.KeyOpenCountToday_GiftPackage, 1);
            Prefs.SetDate(GiftPackageManager.KeyLastResetTime_GiftPackage, GameTime.Now);
        },
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_with_everything_due_shows_each_pop_up_in_turn_and_ends_with_the_lobby_free(bool takesOffers)
    {
        using var game = BackFromWinWithEverythingDue();
        // The win is on level 41 and auto_next_level leads on to 42, so that level gets known,
        // simple content.
        game.World.Content.Override("LevelData/level_0042", LevelText.Parse(LevelRoads.Easy).ToBytes());
        game.Status.auto_next_level = true;

        var shown = WalkChain(game, takesOffers);

        // An accepted offer adds a reward window directly after its own: several items for a
        // purchase or the login prize, one item for the video. Declining adds none.
        string[] multi = takesOffers ? [nameof(MultiItemGetWindow)] : [];
        string[] single = takesOffers ? [nameof(ItemGetWindow)] : [];
        Assert.Equal(
            [
                .. Flights,
                nameof(VersionUpdatePrizeWindow), nameof(MultiItemGetWindow),
                nameof(PresentItemWindow),
                nameof(EveryDayActivityWindow), nameof(MultiItemGetWindow),
                nameof(KeyActivityWindow), nameof(MultiItemGetWindow),
                nameof(SevenDayPrizeWindow),
                nameof(GiftBox_Lv_Window), .. single,
                nameof(GiftPackageWindow), .. multi,
                nameof(FaceBookPrizeWindow), .. multi,
            ],
            shown);
        // The preview is missing from the recorded names because WalkChain returns as soon as the
        // block is lifted, before it looks at what is open.
        Assert.Equal([nameof(LevelPreviewWindow)], PopUps(game));
        Assert.Equal([$"{game.Player.gold}"], game.TextsIn("Coins"));

        PanelHelper.Instance.ClosePanel(nameof(LevelPreviewWindow));
        game.ReturnToLobby();
        // A second return finds nothing due, so each reward was used up by its first showing.
        Assert.Empty(WalkChain(game, takesOffers));
        game.Click("Config");
        Assert.Equal([nameof(SettingWindow)], PopUps(game));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(nameof(GiftPackageWindow), HostMessage.BuyCoinsOk_CallBack, "13")]
    [InlineData(nameof(VersionUpdatePrizeWindow), HostMessage.BuyCoinsOk_CallBack, "1")]
    [InlineData(nameof(GiftBox_Lv_Window), HostMessage.PlayVideoComplete, "")]
    public void A_late_answer_that_takes_over_a_reward_window_does_not_strand_the_chain(string popUp, string message, string text)
    {
        using var game = BackFromWinWithEverythingDue();
        WalkChain(game, takesOffers: false, until: popUp);
        // Accepting opens the reward window. The message sent next therefore arrives as a second
        // answer, while that window is still on the screen.
        Answer(game, popUp, takesOffers: true);

        game.Send(message, text);

        // Reaching the last window of the chain shows that it went on. If the chain had stopped,
        // WaitUntil would never see a new pop-up or a lifted block.
        Assert.Equal(nameof(FaceBookPrizeWindow), WalkChain(game, takesOffers: false)[^1]);
        Assert.Equal([$"{game.Player.gold}"], game.TextsIn("Coins"));
    }

    [Theory]
    [InlineData("PushLv", nameof(PushLvTipWindow_Prize))]
    [InlineData("Sign", nameof(SevenDayPrizeWindow))]
    [InlineData("FbPrize", nameof(FaceBookPrizeWindow))]
    [InlineData("EveryDay", nameof(EveryDayActivityWindow))]
    [InlineData("GiftPackage", nameof(GiftPackageWindow))]
    public void What_was_declined_waits_behind_its_button_on_the_home_page(string button, string window)
    {
        using var game = BackFromWinWithEverythingDue();
        WalkChain(game, takesOffers: false);

        // The type argument limits the search to the home page, so a button of the same name
        // elsewhere is not meant.
        game.Click<SmallLevelSelectWindow>(button);

        Assert.Equal([window], PopUps(game));
    }

    [Fact]
    public void Buttons_whose_time_ends_at_midnight_leave_the_open_lobby()
    {
        using var game = TestGame.InLobby(progress: 40, BusyDay);
        WalkChain(game, takesOffers: false);
        string[] timed = ["EveryDay", "Key", "GiftPackage"];
        game.Wait(1);
        Assert.All(timed, button => Assert.True(game.Shows<SmallLevelSelectWindow>(button)));

        // Moves the clock to ten seconds past the next midnight. The lobby is not reopened, so it
        // has to notice the change while it is on show.
        game.Now = game.Now.Date.AddDays(1).AddSeconds(10);
        game.Wait(1);

        Assert.DoesNotContain(timed, game.Shows<SmallLevelSelectWindow>);
    }

    /// <summary>Plays a level whose win brings the tenth key, the challenge's first prize and the present.</summary>
    private static TestGame BackFromWinWithEverythingDue()
    {
        var game = TestGame.InLevel(LevelRoads.Easy, BusyDay, levelNumber: 41);
        VersionUpdateManager.Instance.InitData();
        game.Player.hasRate = 1;
        EventsPlay.Challenge.TryToStartNewOne();
        EventsPlay.Challenge.CountAdd(EEveryDayTargetType.colorBall_Rocket, 3, 0, 0);
        EventsPlay.Hunt.TryToRestart();
        // Counts one victory fewer than required, nine for ten keys, and leaves the last key to
        // the level won below.
        for (int key = 1; key < GameConfig.KeyActivity_RequireNum; key++)
        {
            EventsPlay.Hunt.GameVictory();
        }

        game.Tap(0, 0);
        game.WaitFor<VictoryWindow>();
        game.Click<VictoryWindow>("Close");
        return game;
    }

    /// <summary>
    /// Overlays of the board are left out by their layer. A name without a panel gives a null
    /// layer, which differs from the number, so it still counts as a pop-up.
    /// </summary>
    private static string[] PopUps(TestGame game) =>
        [.. game.OpenWindows.Except(Furniture).Where(name => PanelHelper.Instance.GetPanel(name)?.Layer != (int)WindowLayer.BoardOverlay)];

    /// <summary>Answers each window as it comes, always the only one, and returns their names once the lobby is free.</summary>
    private static List<string> WalkChain(TestGame game, bool takesOffers, string? until = null)
    {
        List<string> shown = [];
        while (true)
        {
            // Between two windows nothing is open but the block is still active, so an empty
            // screen alone does not mean that the chain is over.
            game.WaitUntil(() => PopUps(game).Length > 0 || !game.Lobby.mBlock.IsActive);
            // With until left null, Contains finds no match and only the lifted block ends the
            // walk. When until does match, that window stays open, unanswered and absent from the
            // result.
            if (!game.Lobby.mBlock.IsActive || PopUps(game).Contains(until))
            {
                return shown;
            }

            shown.Add(Assert.Single(PopUps(game)));
            Answer(game, shown[^1], takesOffers);
        }
    }

    private static void Answer(TestGame game, string window, bool takesOffers)
    {
        game.Wait(0.5);
        switch (window)
        {
            case nameof(ItemGetWindow) or nameof(MultiItemGetWindow):
                game.ClickAt(Vector2.Zero);
                break;
            case nameof(PresentItemWindow):
                game.UnwrapPresent();
                break;
            case nameof(VersionUpdatePrizeWindow) or nameof(EveryDayActivityWindow) or nameof(KeyActivityWindow):
                game.Click("Claim");
                break;
            // Without takesOffers the guard fails and the window falls through to the last case,
            // which clicks Close. The same holds for the other guarded cases.
            case nameof(SevenDayPrizeWindow) when takesOffers:
                game.ClickAndWait("Claim");
                game.ClickAndWait("NoThanks");
                break;
            case nameof(GiftBox_Lv_Window) when takesOffers:
                game.WatchVideo("Claim", GiftBoxInLvManager.Placement);
                break;
            case nameof(GiftPackageWindow) when takesOffers:
                game.Click("Buy");
                // The test plays the host's part here: the purchase is only completed by this
                // message, not by the click on Buy.
                game.Send(HostMessage.BuyCoinsOk_CallBack, "13");
                break;
            case nameof(FaceBookPrizeWindow) when takesOffers:
                game.Click("OK");
                game.Send(HostMessage.FaceBookPrize_CallBack);
                break;
            case var _ when !Flights.Contains(window):
                game.Click("Close");
                break;
        }

        // Returning before the window has closed would let WalkChain see it again and record it
        // twice.
        game.WaitUntil(() => !PanelHelper.Instance.IsOpen(window));
    }
}
