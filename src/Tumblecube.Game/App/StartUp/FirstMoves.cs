namespace Tumblecube.Game;

/// <summary>
/// Plays the first moves of a level in a world of its own while the start-up screen shows, unseen and unheard: the
/// generic code that a move runs over the board's own value types (their lists, lookups and queries) is compiled only on
/// its first call, and would otherwise be compiled in the player's first moves, some milliseconds in a step. Each special
/// piece is tapped once, and then the largest groups, as a player does.
/// </summary>
public sealed class FirstMoves : IRehearsal
{
    /// <summary>
    /// The level whose place the rehearsal's own level takes: one past a new player's, so that its guide, which opens only on
    /// the player's own level, stays shut.
    /// </summary>
    private const int LevelNumber = 2;

    private const int Side = 9, Left = 46, Bottom = 76;
    private const int Moves = 4;
    private const int StepsAtRest = 6;
    private const int LongestMoveSteps = 10 * 60;

    private static readonly (int Column, int Row, EItemType Kind)[] Pieces =
        [(4, 4, EItemType.colorBall), (2, 6, EItemType.bomb), (6, 2, EItemType.rocket)];

    /// <summary>Plays in a data folder that nobody has, and that the rehearsal never makes.</summary>
    public void Play() => Play(Path.Combine(Path.GetTempPath(), $"tumblecube-rehearsal-{Guid.NewGuid():N}"));

    /// <summary>Plays with <paramref name="dataFolder"/> as the world's data folder, which nothing is written to.</summary>
    /// <returns>The moves made.</returns>
    public static int Play(string dataFolder)
    {
        var outside = World.IsAnyCurrent ? World.Current : null;
        try
        {
            return Rehearse(dataFolder);
        }
        finally
        {
            outside?.MakeCurrent();
        }
    }

    private static int Rehearse(string dataFolder)
    {
        using var world = new World(new WorldOptions { DataFolder = dataFolder, PreferencesFile = null, Scenes = GameScenes.Builders });
        PanelHelper.AddToScene();
        LanguageManager.Instance.InitData();
        world.Background.AddChild(nameof(EnterUIScene)).Add(new EnterUIScene());
        var board = GamePlay.Create();
        PanelHelper.Instance.ShowPanel(UIRefManager.AchievementTipWindow);
        PanelHelper.Instance.ShowPanel(UIRefManager.PropCollectWindow);
        world.Step();

        // Not the progress's own record of the level: loading the progress books the player's notifications, in a file.
        var level = new LevelInfoVo { id = LevelNumber - 1, levelFile = LevelFiles.Name(LevelNumber), isActive = true };
        world.Content.Override(LevelFiles.ResPath + level.levelFile, Level().ToBytes());
        GamePlay.mLevelInfo = level;
        if (!board.ReadFile(level.levelFile))
        {
            return 0;
        }

        PanelHelper.Instance.ShowPanel(UIRefManager.GameWindow);
        world.Step();
        for (int move = 0; move < Moves && Best(board) is { } place; move++)
        {
            world.Input.QueueMove(board.mCellContent.LocalToScreen(GamePlay.CellCenter(place.x, place.y).XY()));
            world.Input.QueueButton(isDown: true);
            world.Input.QueueButton(isDown: false);
            for (int steps = 0, quiet = 0; quiet < StepsAtRest && steps < LongestMoveSteps; steps++)
            {
                world.Step();
                quiet = board.IsAtRest ? quiet + 1 : 0;
            }
        }

        return GamePlay.mGameStatus.curMove;
    }

    /// <summary>A square of cubes of random colours around the special pieces, refilled with cubes, that is not won.</summary>
    private static LevelFile Level()
    {
        var cells = new List<EditorCellInfo>();
        for (int x = Left; x < Left + Side; x++)
        {
            for (int y = Bottom; y < Bottom + Side; y++)
            {
                var kind = Array.Find(Pieces, piece => piece.Column == x - Left && piece.Row == y - Bottom).Kind;
                cells.Add(kind == EItemType.none
                    ? new EditorCellInfo(x, y) { itemType = EItemType.cube, color = EColorType.autoMax }
                    : new EditorCellInfo(x, y) { itemType = kind, color = kind == EItemType.colorBall ? EColorType.autoMax : EColorType.none });
            }
        }

        return new LevelFile
        {
            Cells = cells,
            // The editor writes four slots of targets, the unused ones empty.
            Targets = [
                new LevelTargetInfo { type = EItemType.cube, color = EColorType.orange, destNum = 999 },
                .. Enumerable.Range(0, 3).Select(_ => new LevelTargetInfo()),
            ],
            Drops = [.. CubeColors.All.Take(4).Select(color => new DropWeightInfo(EItemType.cube, color, 1, 100))],
            Moves = 99,
            Star1 = 3000,
            Star2 = 3000,
            Star3 = 3000,
        };
    }

    /// <summary>
    /// The place of a special piece, as a player taps one as soon as it is there, or else of a cube in the largest settled
    /// group; null when there is nothing to tap.
    /// </summary>
    private static CoordinateInfo? Best(GamePlay board)
    {
        CoordinateInfo? best = null;
        int most = 1;
        var border = board.mBorder;
        for (int x = border.xMin; x <= border.xMax; x++)
        {
            for (int y = border.yMin; y <= border.yMax; y++)
            {
                int worth = board.ItemAt(x, y) switch
                {
                    { itemType: EItemType.cube } cube => board.GetItemsInSameGroup(cube.index)?.Count ?? 0,
                    { } item when GamePlay.IsProp(item.itemType) => int.MaxValue,
                    _ => 0,
                };
                if (worth > most)
                {
                    (best, most) = (new CoordinateInfo(x, y), worth);
                }
            }
        }

        return best;
    }
}
