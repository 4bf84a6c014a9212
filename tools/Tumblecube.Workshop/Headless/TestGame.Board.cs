namespace Tumblecube.Workshop;

// Playing a level. Columns count from the left of the board and rows from its top, as a level's text reads.
public sealed partial class TestGame
{
    /// <summary>Late enough for special pieces and every booster, and too early for gifts and challenges.</summary>
    public const int PlainLevelNumber = 18;

    /// <summary>Longer than any machine takes between being hit and launching something.</summary>
    private const int QuietSteps = 18;

    public GamePlay Board => World.Require<GamePlay>();

    public GameStatusInfo Status => World.Service<GameStatusInfo>();

    /// <summary>Whether nothing on or over the board is moving or waiting to, in this step.</summary>
    public bool IsBoardQuiet =>
        Status.curStatus == EGameStatus.none
        || (Board.IsAtRest && Status.shuffle_num == 0 && Status.curMove == Status.oldMove && !HasFlights);

    private static bool HasFlights =>
        ItemCollectWindow.Instance is { ElementIsMoving: true }
        || BreadDropWindow.Instance is { ElementIsMoving: true }
        || BubbleCannonWindow.Instance is { ElementIsMoving: true }
        || BigRocketPowerCollectWindow.Instance is { ElementIsMoving: true }
        || BalloonLauncherWindow.Instance is { ElementIsMoving: true }
        || RocketBoxWindow.Instance is { ElementIsMoving: true }
        || BallLauncherWindow.Instance is { ElementIsMoving: true };

    /// <summary>
    /// The game one step into a level written as a <see cref="LevelText"/>, with no goal, start boosters or guide. Its world
    /// takes any board (<see cref="GameSetup.TakesAnyBoard"/>): such a level may hold what the editor does not place, so that
    /// the board's rules can be tried on anything it can hold.
    /// </summary>
    public static TestGame InLevel(string text, GameSetup? setup = null, int levelNumber = PlainLevelNumber) =>
        InLevel(LevelText.Parse(text).ToBytes(), (setup ?? new GameSetup()) with { TakesAnyBoard = true }, levelNumber);

    /// <summary>
    /// The game one step into a level file, with no goal, start boosters or guide. Unless the setup gives a progress, the
    /// level is the player's newest.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is refused.</exception>
    public static TestGame InLevel(byte[] file, GameSetup? setup = null, int levelNumber = PlainLevelNumber)
    {
        setup ??= new GameSetup();
        var game = Loaded(setup.Progress > 0 ? setup : setup with { Progress = levelNumber - 1 });
        game.World.Background.AddChild(nameof(EnterUIScene)).Add(new EnterUIScene());
        GamePlay.Create();
        PanelHelper.Instance.ShowPanel(UIRefManager.AchievementTipWindow);
        PanelHelper.Instance.ShowPanel(UIRefManager.PropCollectWindow);
        game.Step();
        try
        {
            game.LoadLevel(file, levelNumber);
            return game;
        }
        catch (InvalidDataException)
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Puts a level on the board in place of the one there. A retry loads the same file.</summary>
    /// <exception cref="InvalidDataException">The file is refused.</exception>
    public void LoadLevel(byte[] file, int levelNumber = PlainLevelNumber)
    {
        LevelLoader.Load(file);
        GamePlay.mLevelInfo = InstallLevel(file, levelNumber);
        Board.ReadFile(GamePlay.mLevelInfo.levelFile);
        PanelHelper.Instance.ShowPanel(UIRefManager.GameWindow);
        Step();
    }

    /// <summary>Makes a file that of a level, with no easier variants and no guide file, and returns the level's record.</summary>
    public LevelInfoVo InstallLevel(byte[] file, int levelNumber)
    {
        var level = ProgressManager.Instance.GetLevelInfo()[levelNumber - 1];
        level.difficultyRevise.Clear();
        World.Content.Override(LevelFiles.ResPath + level.levelFile, file);
        World.Content.Override(LevelFiles.ResPath + GuideFile.Name(levelNumber), null);
        return level;
    }

    public CoordinateInfo PlaceOf(int column, int row) => new(Board.mBorder.xMin + column, Board.mBorder.yMax - row);

    public CellInfo CellAt(int column, int row) =>
        Board.CellAt(PlaceOf(column, row)) ?? throw new InvalidOperationException($"There is no cell in column {column}, row {row}.");

    public ItemInfo? ItemAt(int column, int row) => Board.GetOneItemData(CellAt(column, row).itemIndex);

    public EItemType KindAt(int column, int row) => ItemAt(column, row)?.itemType ?? EItemType.none;

    public EColorType ColorAt(int column, int row) => ItemAt(column, row)?.colorType ?? EColorType.none;

    /// <summary>Clicks on a cell; whatever covers it takes the click.</summary>
    public void Tap(int column, int row) => Tap(PlaceOf(column, row));

    /// <inheritdoc cref="Tap(int, int)"/>
    public void Tap(CoordinateInfo place) => ClickAt(ScreenPointOf(place));

    public Vector2 ScreenPointOf(CoordinateInfo place) => Board.mCellContent.LocalToScreen(GamePlay.CellCenter(place.x, place.y).XY());

    /// <summary>Steps until the board has done all that it will do by itself.</summary>
    /// <exception cref="TimeoutException">It was still busy after the given game time.</exception>
    public void Settle(double seconds = 120)
    {
        int quiet = 0;
        WaitUntil(() => (quiet = IsBoardQuiet ? quiet + 1 : 0) > QuietSteps, seconds, "the board to settle");
    }
}
