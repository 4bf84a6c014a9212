/*
 * Pictures the windows that give or sell something, most over a lobby and some over a level. Lobby
 * and Board each start a game, run an action and let some seconds pass before the picture is
 * taken. Actions usually store preferences, have the manager concerned reload them with InitData,
 * and only then open the window. Keep that order, or the window shows what the manager held
 * before.
 */
namespace Tumblecube.Workshop;

/// <summary>The daily bonus, the bundles, the gifts and presents, the buy windows and the update prompt.</summary>
internal sealed class RewardsChapter : IGalleryChapter
{
    /// <summary>
    /// Serves both as the host's answer at launch and as the stored prize that RememberUpdatePrize
    /// writes.
    /// </summary>
    private const string Announcement = """{"version_code":2,"status":1,"goldNum":100,"hammerNum":2}""";

    private const string Level = """
        targets: r=30 b=20
        r r g b y g b
        r r g b b y y
        y r r g y b g
        b b y y g g r
        g y b r r b y
        g g b y r b b
        """;

    /// <summary>
    /// The doubled bonus calls the video's callback directly, so no video has to play.
    /// VersionUpdateWindow launches its own game because the host's answer must be in place before
    /// the start, which an action in the lobby would be too late for.
    /// </summary>
    public IEnumerable<GalleryPicture> Pictures =>
    [
        Lobby(nameof(SevenDayPrizeWindow), SignIn),
        Lobby("SevenDayPrizeWindow_Claim", ClaimBonus),
        Lobby("SevenDayPrizeWindow_Doubled", game =>
        {
            ClaimBonus(game);
            game.Window<SevenDayPrizeWindow>().WatchAds_CallBack();
        }),
        Lobby(nameof(MultiItemGetWindow), _ => PlayerDataManager.Instance.BuyShopItem(16)),
        Lobby("PresentItemWindow_Wrapped", _ => Present()),
        Lobby(nameof(PresentItemWindow), OpenPresent, seconds: 4),
        GalleryPicture.Strip("PresentItemWindow_Dealing", setup => InLobby(setup, OpenPresent, 0.15), frames: 8, stepsApart: 6),
        Lobby(nameof(WinPrizeWidget), _ =>
        {
            Prefs.SetInt(WinPrizeManager.KeyWinCount_WinPrize, 9);
            WinPrizeManager.Instance.InitData();
            WinPrizeWidget.Instance?.RefreshSelf();
        }),
        Lobby(nameof(BuyLiveWindow), game => Lives(game, 2)),
        Lobby("BuyLiveWindow_Full", game => Lives(game, PlayerDataManager.MaxLive)),
        Lobby("BuyLiveWindow_Unlimited", game =>
        {
            PlayerDataManager.Instance.AddLiveInfiniteTime(51);
            Lives(game, PlayerDataManager.MaxLive);
        }),
        Lobby(nameof(BuyBlockWindow), _ => Windows.ShowPanel(UIRefManager.BuyBlockWindow)),
        Lobby(nameof(GiftBox_Lv_Window), _ => Windows.ShowPanel(UIRefManager.GiftBox_Lv_Window)),
        .. Enumerable.Range(0, GiftPackageManager.mData.Count).Select(Bundle),
        new(nameof(VersionUpdateWindow), setup =>
        {
            var game = TestGame.Launch(setup with { Script = host => host.Answers[HostMethod.GetOnlineParam] = Announcement });
            game.WaitFor<VersionUpdateWindow>();
            return game;
        }),
        Lobby(nameof(VersionUpdatePrizeWindow), _ =>
        {
            RememberUpdatePrize();
            Windows.ShowPanel(UIRefManager.VersionUpdatePrizeWindow);
        }),
        Lobby(nameof(VersionUpdateInfoWidget), _ =>
        {
            RememberUpdatePrize();
            VersionUpdateInfoWidget.AddTo(World.Current.Interface).Node.SetActive(true);
        }),
        Board(nameof(BuyPropWindow), () =>
            Windows.ShowPanel(UIRefManager.BuyPropWindow, window => window.SetData(EPropType.prop_hammer, null, null))),
        Board(nameof(GiftBoxInGameToCoinWindow), () => Windows.ShowPanel(UIRefManager.GiftBoxInGameToCoinWindow)),
        Board(nameof(AchievementTipWindow), ShowTips, seconds: 0.15),
        GalleryPicture.Strip("GameWindow_Gift", OpenGift, frames: 8, stepsApart: 10),
    ];

    private static PanelHelper Windows => PanelHelper.Instance;

    private static GalleryPicture Lobby(string name, Action<TestGame> act, double seconds = 1.5) =>
        new(name, setup => InLobby(setup, act, seconds));

    /// <summary>
    /// Popups are closed first so that they do not cover the window in question, and videos are
    /// made ready before the action so that a window opened by it finds them available.
    /// </summary>
    private static TestGame InLobby(GameSetup setup, Action<TestGame> act, double seconds)
    {
        var game = TestGame.InLobby(progress: 8, setup);
        game.CloseLobbyPopups();
        game.Host.VideosReady = true;
        act(game);
        return game.After(seconds);
    }

    /// <summary>
    /// The action takes no game, as it reaches the panels through the current world; the level must
    /// be loaded before it runs.
    /// </summary>
    private static GalleryPicture Board(string name, Action act, double seconds = 1) => new(name, setup =>
    {
        var game = TestGame.InLevel(Level, setup);
        act();
        return game.After(seconds);
    });

    /// <summary>
    /// Prepare stores the bundle's index before the first scene, so the lobby starts with that
    /// bundle as the current one. Index 0 keeps the plain name, and index 2 gets the ending _2.
    /// </summary>
    private static GalleryPicture Bundle(int index) => new(nameof(GiftPackageWindow) + (index == 0 ? "" : $"_{index}"), setup => InLobby(
        setup with { Prepare = () => Prefs.SetInt(GiftPackageManager.KeyCurrentGiftID_GiftPackage, index) },
        _ => Windows.ShowPanel(UIRefManager.GiftPackageWindow),
        seconds: 1.8));

    /// <summary>
    /// Returns only once the window is there, so ClaimBonus can click in it straight away.
    /// </summary>
    private static void SignIn(TestGame game)
    {
        Prefs.SetString(SevenDayManager.KeyPrizeRateStatus, "1,2,1,1,");
        SevenDayManager.Instance.InitData();
        Windows.ShowPanel(UIRefManager.SevenDayPrizeWindow);
        game.WaitFor<SevenDayPrizeWindow>();
    }

    private static void ClaimBonus(TestGame game)
    {
        SignIn(game);
        game.Click("Claim");
        game.Wait(1);
    }

    /// <summary>
    /// Stores a win count that earns a prize after the first one, with one prize already counted,
    /// then asks for the prize.
    /// </summary>
    private static void Present()
    {
        Prefs.SetInt(WinPrizeManager.KeyWinCount_WinPrize, WinPrizeManager.WinsForLaterPrizes);
        Prefs.SetInt(WinPrizeManager.KeyGetPrizeCount_WinPrize, 1);
        WinPrizeManager.Instance.InitData();
        WinPrizeManager.Instance.GetPrize(null);
    }

    /// <summary>
    /// The wait lets the wrapped present arrive before the click. No wait follows the click, so the
    /// strip can start 0.15 seconds after it and the still 4 seconds after.
    /// </summary>
    private static void OpenPresent(TestGame game)
    {
        Present();
        game.Wait(1.5);
        game.Click<PresentItemWindow>("Open");
    }

    /// <summary>
    /// The number of lives is set before the window opens, so that it opens on that number.
    /// </summary>
    private static void Lives(TestGame game, int lives)
    {
        game.Player.live = lives;
        Windows.ShowPanel(UIRefManager.BuyLiveWindow);
    }

    private static void RememberUpdatePrize()
    {
        Prefs.SetString(VersionUpdateManager.KeyPrizeInfo_VersionUpdateManager, Announcement);
        VersionUpdateManager.Instance.InitData();
    }

    private static void ShowTips()
    {
        // Lays the tips out in rows of three, 220 apart across and 130 down: tip 0 is at (-220,
        // 260), tip 4 at (0, 130). Nothing is shown if the tip window is absent; InLevel opens it.
        foreach (var (i, kind) in Enum.GetValues<EAchievementTipType>().Index())
        {
            AchievementTipWindow.Instance?.ShowTip(new AchievementTipInfo(kind, 1, new Vector2(((i % 3) - 1) * 220, 260 - (i / 3 * 130))));
        }
    }

    private static TestGame OpenGift(GameSetup setup)
    {
        var game = TestGame.InLevel(Level, setup);
        var hud = game.Window<GameWindow>();
        // Turns the third column and third row, counted from the top left, into the board's own
        // coordinates, which ShowGiftBox takes.
        var (x, y) = game.PlaceOf(2, 2);
        hud.ShowGiftBox(x, y);
        // The box gets two seconds to appear before its callback opens it; the game is returned at
        // once, so the strip begins with the opening.
        game.Wait(2);
        hud.GiftBox_CallBack();
        return game;
    }
}
