/*
 * Stages the lobby's pages, pop-ups and animations. Most entries go through Scene to Stage, which
 * starts a lobby, sets the player's stocks, reopens the level page, lets it settle, runs the
 * entry's action and waits again. Actions that change what the level page shows end with
 * ReturnToLobby, so that the page is built from the new values. BusySaturday and the new player's
 * picture start their own lobby, since they need another clock or progress.
 */
namespace Tumblecube.Workshop;

/// <summary>The lobby's three pages, its pop-ups and its flights.</summary>
internal sealed class LobbyChapter : IGalleryChapter
{
    /// <summary>
    /// The number of levels done. It also serves as an index: entry 47 of the level list is the
    /// level ahead.
    /// </summary>
    private const int Progress = 47;
    private const double SettleSeconds = 1.5;

    public IEnumerable<GalleryPicture> Pictures =>
    [
        Scene(nameof(SmallLevelSelectWindow), _ => { }),
        new($"{nameof(SmallLevelSelectWindow)}_NewPlayer", setup => TestGame.InLobby(progress: 2, setup).After(SettleSeconds)),
        Scene($"{nameof(SmallLevelSelectWindow)}_Chests", game =>
        {
            (game.Player.collectStarNum, game.Player.hasGetProgressPrize, GamePlay.mGameStatus.winning_streak) = (21, 30, 3);
            PlayerDataManager.Instance.AddLiveInfiniteTime(36);
            ReturnToLobby();
        }),
        new($"{nameof(SmallLevelSelectWindow)}_Features", BusySaturday),
        GalleryPicture.Strip(nameof(StarCollectWindow), setup => Stage(setup, ReturnFromWin, seconds: 0.4), frames: 8, stepsApart: 28),
        Scene(nameof(PropCollectWindow), _ => PropCollectWindow.Instance?.AddCoin(Vector2.Zero, PropCollectWindow.MaxCoinNum, null)),
        Scene(nameof(ShopSubUI), game => game.Click("ShopTab")),
        Scene($"{nameof(ShopSubUI)}_Coins", game =>
        {
            // Set before the tab is clicked, so that the shop opens with it.
            game.Player.totalCash = 5;
            game.Click("ShopTab");
            game.Wait(0.5);
            // Scrolls the page after half a second, as the coins lie further down.
            game.TurnWheel(Vector2.Zero, -16);
        }),
        Scene($"{nameof(RankingSubUI)}_LoggedOut", game => game.Click("RankTab")),
        Scene(nameof(RankingSubUI), game => ShowRanking(game, best: 1204)),
        Scene($"{nameof(RankingSubUI)}_OwnRowInView", game => ShowRanking(game, best: 110)),
        Scene($"{nameof(RankingSubUI)}_Unreachable", game =>
        {
            game.Host.LogIn();
            game.Click("RankTab");
            game.Wait(0.5);
            // The empty answer comes after the page has opened, in the order in which a real one
            // would arrive.
            RankingDataManager.Instance.SetNoRows();
        }),
        Scene(nameof(RemoveAdsWidget), game => RemoveAdsWidget.AddTo(game.World.Interface.AddBackdrop())),
        Scene(nameof(SimpleInfoTipWindow), _ => SimpleInfoTipWindow.Show(LanguageManager.Text("ComingSoon")), seconds: 0.5),
        Popup(UIRefManager.ShopWindow),
        Popup(UIRefManager.SettingWindow),
        Popup(UIRefManager.LanguageSwitchWindow),
        Popup(UIRefManager.RatingWindow),
        Popup(UIRefManager.ExitConfirmWindow),
        Popup(UIRefManager.UserCabinetWindow),
        Popup(UIRefManager.NoAdsTipWindow),
        Popup(UIRefManager.NewVersionTipWindow),
        Popup(UIRefManager.RefreshUserDataWindow),
        Scene(nameof(SmallLevelSelectElement), game =>
        {
            var veil = game.World.Interface.AddBackdrop();
            // Takes entries 45 to 48: two levels done, the one ahead and the one after it. The
            // factor i - 1.5 centres the four, at x -240, -80, 80 and 240.
            foreach (var (i, level) in ProgressManager.Instance.GetLevelInfo().Skip(Progress - 2).Take(4).Index())
            {
                new SmallLevelSelectElement(veil, (i - 1.5f) * 160, 0).SetData(level);
            }
        }),
    ];

    private static GalleryPicture Popup<T>(WindowTemplate<T> template)
        where T : Component => Scene(template.Name, _ => PanelHelper.Instance.ShowPanel(template));

    private static GalleryPicture Scene(string name, Action<TestGame> act, double seconds = 1.3) =>
        new(name, setup => Stage(setup, act, seconds));

    private static TestGame Stage(GameSetup setup, Action<TestGame> act, double seconds)
    {
        var game = TestGame.InLobby(Progress, setup);
        (game.Player.gold, game.Player.collectStarNum, game.Player.hasGetProgressPrize) = (1250, 13, 40);
        FaceBookPrizeManager.Instance.PopPrizeUI();
        ReturnToLobby();
        // The argument is evaluated first, so the lobby settles for 1.5 seconds before the action
        // runs.
        act(game.After(SettleSeconds));
        return game.After(seconds);
    }

    /// <summary>A hard level ahead, with every feature running and the wheel counting down.</summary>
    private static TestGame BusySaturday(GameSetup setup)
    {
        // Moves the clock on by 0 to 6 days: a Wednesday gives 6 - 3 = 3, a Saturday stays where
        // it is.
        var saturday = setup.Now.AddDays(DayOfWeek.Saturday - setup.Now.DayOfWeek);
        var game = TestGame.InLobby(Progress, setup with { Now = saturday, Script = host => host.VideosReady = true });
        game.RestartInGameScene();
        ProgressManager.Instance.GetLevelInfo()[Progress].hard_type = ELvHardType.hard;
        // This and the changes around it have to come before ReturnToLobby, which shows the page
        // anew.
        TurnTableManager.Instance.ReceivePrize(0, isAds: true);
        KeyActivityManager.Instance.TryToRestart();
        ReturnToLobby();
        game.CloseLobbyPopups();
        return game.After(SettleSeconds);
    }

    /// <summary>
    /// Closes the page before showing it, so that it opens afresh and picks up values changed
    /// since.
    /// </summary>
    private static void ReturnToLobby()
    {
        PanelHelper.Instance.ClosePanel(nameof(SmallLevelSelectWindow));
        PanelHelper.Instance.ShowPanel(UIRefManager.SmallLevelSelectWindow);
    }

    private static void ReturnFromWin(TestGame game)
    {
        (GamePlay.mGameStatus.old_level_num, GamePlay.mGameStatus.star_get) = (Progress - 1, 3);
        // The win is counted and the old level and stars are set before the page returns, since
        // the flight of stars starts from them. The strip begins 0.4 seconds later.
        PushLevelManager.Instance.WinCountAdd();
        ReturnToLobby();
    }

    /// <summary>Fifty friends, the best of them at level <paramref name="best"/> and each further one 23 levels behind, down to level 1.</summary>
    private static void ShowRanking(TestGame game, int best)
    {
        // Logging in comes before the tab is clicked; without it the page would show its
        // logged-out state.
        game.Host.LogIn();
        game.Click("RankTab");
        game.Wait(0.5);
        // One overlong name tests how a row copes with it, and the empty names of the others test
        // a row without one.
        string NameOf(int i) => i == 3 ? "Maximiliana Featherstonehaugh the Third" : "";
        // With best 1204 the last friend is at 1204 - 49 * 23 = 77, so the player's 47 is below
        // them all. With 110 the friends have 110, 87, 64 and 41, and the player falls between the
        // third and fourth.
        RankingDataManager.Instance.SetData([.. Enumerable.Range(0, 50).Select(i => new UserScore($"{i}", NameOf(i), Math.Max(1, best - (i * 23))))]);
        RankingDataManager.Instance.SetAinData(new UserScore("1001", "Robin", Progress), 137);
    }
}
