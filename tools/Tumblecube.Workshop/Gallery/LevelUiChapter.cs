/*
 * Stages the windows that belong to one level, from preview to victory, loss or quitting. Most
 * entries go through Playing, which returns a function that starts the shared board, stocks the
 * player, runs the entry's action and waits. Showing is the short form for windows that only need
 * opening, while Previewing starts from the lobby and EarlyLevel from a lower level. The actions
 * at the end set game state or click and tap as a player would, then leave the game to react
 * during the wait.
 */
namespace Tumblecube.Workshop;

/// <summary>The windows of a level, from its preview to its victory or retry.</summary>
internal sealed class LevelUiChapter : IGalleryChapter
{
    private const int LevelNumber = 48;
    /// <summary>
    /// Strip sets four frames to a row, so eight fill two rows.
    /// </summary>
    private const int Frames = 8;

    /// <summary>
    /// Nine columns by nine rows. The box and balloon goals equal what lies on the board, six and
    /// two. Taps count columns from the left and rows from the top, both from 0, so moving a cell
    /// can spoil the pictures that tap: (4, 4) is one of four joined reds, and their top one
    /// touches a balloon.
    /// </summary>
    private const string Level = """
        moves: 24
        targets: r=30 box=6 balloon=2
        drops: r g b y p
        -   r   y g b       b       y   g   -
        r   r   y g balloon g       y   y   b
        b   y   p g balloon g       r   r   b
        b   b   y p r       p       g   g   r
        y   b   p p r       r       g   g   g
        y   y   r b r       b       r   y   g
        box r   r b b       y       y   y   box
        box box g b g       y       g   box box
        -   y   g b y       r       y   p   -
        """;

    public IEnumerable<GalleryPicture> Pictures =>
    [
        new(nameof(GameWindow), Playing(_ => { })),
        new("GameWindow_Early", EarlyLevel),
        new("GameWindow_Armed", Playing(game => game.Click("CrossRocket"))),
        new("GameWindow_MovesTip", Playing(game => game.Window<GameWindow>().ShowMovesTip())),
        GalleryPicture.Strip("GameWindow_Hammer", Playing(SwingHammer, seconds: 0), Frames, stepsApart: 9),
        GalleryPicture.Strip(nameof(ItemCollectWindow), Playing(game => game.Tap(4, 4), seconds: 0), Frames, stepsApart: 10),
        GalleryPicture.Strip("ItemCollectWindow_AllKinds", Playing(CollectEverything, seconds: 0), Frames, stepsApart: 16),
        new(nameof(LevelPreviewWindow), setup => Previewing(setup, ELvHardType.normal)),
        new("LevelPreviewWindow_Hard", setup => Previewing(setup, ELvHardType.hard)),
        new(nameof(FreeBoosterBeforeWindow), Showing(UIRefManager.FreeBoosterBeforeWindow)),
        new(nameof(MissionTargetWindow), Showing(UIRefManager.MissionTargetWindow)),
        new(nameof(StartPropWindow), Playing(StartOnStreak, seconds: 4.1)),
        GalleryPicture.Strip("StartPropWindow_Box", Playing(StartOnStreak, seconds: 2.8), Frames, stepsApart: 16),
        new(nameof(EndRocketWindow), Showing(UIRefManager.EndRocketWindow)),
        GalleryPicture.Strip("EndRocketWindow_Rockets", Showing(UIRefManager.EndRocketWindow, seconds: 2.4), Frames, stepsApart: 28),
        new(nameof(VictoryWindow), Playing(game => Win(game, score: 4820), seconds: 1.7)),
        new("VictoryWindow_OneStar", Playing(game => Win(game, score: 310), seconds: 4)),
        new("VictoryWindow_TwoStars", Playing(game => Win(game, game.Status.curScore), seconds: 4)),
        new(nameof(MovesUseOutWindow), Playing(RunOutOfMoves)),
        new("MovesUseOutWindow_Loss", Playing(Hesitate)),
        new(nameof(FailWindow), Playing(Lose)),
        new(nameof(GamePauseWindow), Playing(PauseAndMute)),
        new(nameof(QuitConfirmWindow), Playing(AskToQuit)),
        new(nameof(ReplayWindow), Showing(UIRefManager.ReplayWindow)),
    ];

    /// <summary>
    /// Replaces any Script and Prepare that the setup already has. The win count goes in through
    /// Prepare, as part of the setup, and not after the game has started.
    /// </summary>
    private static GameSetup OnStreak(GameSetup setup) => setup with
    {
        Script = host => host.VideosReady = true,
        Prepare = () => Prefs.SetInt(PushLevelManager.KeyPushLv_WinCount, 3),
    };

    /// <summary>
    /// Mixes full and empty stocks on purpose: the zeros show how a booster looks when the player
    /// has none.
    /// </summary>
    private static void Stock(PlayerDataVo player)
    {
        (player.gold, player.hammerNum, player.crossRocketNum, player.ferrisWheelNum) = (1250, 3, 2, 0);
        (player.randomPosRocket, player.randomPosBomb, player.randomPosBall) = (4, 2, 0);
    }

    /// <summary>
    /// The seconds count from the end of the action. Strips that must catch a movement from its
    /// start pass 0.
    /// </summary>
    private static Func<GameSetup, TestGame> Playing(Action<TestGame> play, double seconds = 1.3) => setup =>
    {
        var game = TestGame.InLevel(Level, OnStreak(setup), LevelNumber);
        Stock(game.Player);
        // The factor 3L makes the product a long, so a high maximum cannot overflow before the
        // division. VictoryWindow_TwoStars reuses this score, as its action passes on the current
        // one.
        game.Status.curScore = (int)(game.Status.maxScore * 3L / 4);
        game.Wait(0.5);
        play(game);
        return game.After(seconds);
    };

    private static Func<GameSetup, TestGame> Showing<T>(WindowTemplate<T> window, double seconds = 1.3)
        where T : Component => Playing(_ => PanelHelper.Instance.ShowPanel(window), seconds);

    private static TestGame Previewing(GameSetup setup, ELvHardType hardness)
    {
        // The progress is one below the level, 47 for level 48, so the previewed level is the next
        // to play.
        var game = TestGame.InLobby(LevelNumber - 1, OnStreak(setup));
        Stock(game.Player);
        game.CloseLobbyPopups();
        game.Preview(Level, LevelNumber, hardness);
        game.Click<LevelPreviewWindow>(nameof(EItemType.rocket));
        return game.After(0.5);
    }

    private static void SwingHammer(TestGame game)
    {
        // The hammer has to be chosen first. Without it, the tap would be an ordinary one on a
        // green cube with green on both sides.
        game.Click("Hammer");
        game.Tap(7, 4);
    }

    private static void CollectEverything(TestGame game)
    {
        for (var kind = ECollectType.element_Yellow; kind < ECollectType.autoMax; kind++)
        {
            // Spreads the kinds over the board by their number, nine to a row: number 13 goes to
            // column 4, row 1.
            var cell = game.PlaceOf((int)kind % 9, (int)kind / 9);
            ItemCollectWindow.Instance?.AddItem(new ItemCollectInfo(kind, (int)kind % 3, GamePlay.CellCenter(cell.x, cell.y)));
        }
    }

    private static void StartOnStreak(TestGame game)
    {
        var gifts = PushLevelManager.Boosters;
        // The gifts must be in the list before the window opens, as the window is given nothing
        // else.
        game.Status.prePlacePropList.AddRange(gifts.Select(kind => new PrePlacePropInfo(kind, isFree: true, isPushLvBox: true)));
        LoadingWindow.WaitTime = 0;
        PanelHelper.Instance.ShowPanel(UIRefManager.StartPropWindow);
    }

    private static void Win(TestGame game, int score)
    {
        game.Player.hasRate = 1;
        game.Status.curScore = score;
        PanelHelper.Instance.ShowPanel(UIRefManager.VictoryWindow);
    }

    /// <summary>
    /// Opens no window itself. The game notices the zero during the wait that follows the action.
    /// </summary>
    private static void RunOutOfMoves(TestGame game) => game.Status.moveNum = 0;

    /// <summary>
    /// With the refusal set together with the zero, the game goes on to the loss instead of
    /// offering more moves.
    /// </summary>
    private static void Lose(TestGame game) => (game.Status.moveNum, game.Status.refuseToAddMoves) = (0, true);

    private static void GatherForChallenge(TestGame game)
    {
        // Goes to a Thursday 5 to 11 days ahead, never back. From a Saturday it is 7 + (4 - 6) = 5
        // days, from a Sunday 7 + (4 - 0) = 11.
        game.Now = game.Now.AddDays(7 + (DayOfWeek.Thursday - game.Now.DayOfWeek));
        EveryDayActivityManager.Instance.TryToStartNewOne();
        EveryDayActivityManager.Instance.CountAdd(EEveryDayTargetType.rocket_Bomb, 7, 0, 0);
        game.Wait(2.5);
    }

    private static void AskToQuit(TestGame game)
    {
        GatherForChallenge(game);
        game.Press(Key.Escape);
    }

    /// <summary>Four goals, two boosters still locked, and room for a banner.</summary>
    private static TestGame EarlyLevel(GameSetup setup)
    {
        // Sets its own Script in place of OnStreak, so this level has neither the win streak nor
        // videos ready.
        setup = setup with { Script = host => host.Answers["HasShowBanner"] = "1" };
        // Replace does nothing when the text is not found, so a change to "r=30" in Level would
        // quietly leave three goals here.
        var game = TestGame.InLevel(Level.Replace("r=30", "r=120 g=45", StringComparison.Ordinal), setup, levelNumber: 11);
        Stock(game.Player);
        return game.After(0.5);
    }

    private static void Hesitate(TestGame game)
    {
        GatherForChallenge(game);
        RunOutOfMoves(game);
        // The window for more moves has to be open before its Close button can be clicked.
        game.Wait(1.3);
        game.Click<MovesUseOutWindow>("Close");
    }

    private static void PauseAndMute(TestGame game)
    {
        game.Click("Pause");
        // The Music button belongs to the pause window, so the click has to wait for it.
        game.WaitFor<GamePauseWindow>();
        game.Click("Music");
    }
}
