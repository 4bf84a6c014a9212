namespace Tumblecube.Workshop;

/// <summary>The 9 x 9 level that is measured, and a player who taps as soon as the board is at rest.</summary>
internal static class BenchLevel
{
    private const int Side = 9;
    private const int Middle = Side / 2;
    private const int LongestMoveSteps = 60 * 60;

    public static GameSetup Setup { get; } = new() { StoresPreferences = false };

    /// <summary>A level of cubes that does not end, with the given two cells in its middle.</summary>
    public static TestGame Start(int seed = 1, string middle = "? ?") =>
        TestGame.InLevel(Text("moves: 999", middle), Setup with { Seed = seed });

    public static string Text(string settings, string middle = "? ?")
    {
        var rows = Enumerable.Repeat("? ? ? ? ? ? ? ? ?", Middle).ToList();
        return string.Join('\n', [settings, .. rows, $"? ? ? ? {middle} ? ? ?", .. rows]);
    }

    /// <summary>Taps the middle, and has <paramref name="step"/> run the game until the board is at rest again.</summary>
    public static void PlayMiddle(TestGame game, Action step) => Play(game, game.PlaceOf(Middle, Middle), step);

    /// <summary>Taps a special piece or else the largest group, and has <paramref name="step"/> run the move to its end.</summary>
    public static void PlayMove(TestGame game, Action step)
    {
        var best = Enumerable.Range(0, Side * Side)
            .Select(cell => (Column: cell % Side, Row: cell / Side))
            .MaxBy(cell => Worth(game, game.ItemAt(cell.Column, cell.Row)));
        Play(game, game.PlaceOf(best.Column, best.Row), step);
    }

    /// <summary>Wins a level of cubes on the player's road: from the lobby through the preview and back to the lobby.</summary>
    public static void WinOnRoad(TestGame game) => WinOnRoad(
        game,
        LevelText.Saved(Text("moves: 30\ntargets: r=20 g=20")).ToBytes(),
        () =>
        {
            while (game.Board.mTargetList.Exists(target => !target.IsMet))
            {
                PlayMove(game, () => game.Step());
            }
        });

    /// <summary>
    /// Wins a packaged level on the same road, without its guide, played by the bot with moves to spare. The bot is the same
    /// from level to level, so that the road is the same from run to run.
    /// </summary>
    public static void WinPackagedOnRoad(TestGame game, int number, Bot bot)
    {
        const int SpareMoves = 20, MostMoves = 99;
        var level = LevelFile.Read(LevelCheck.ReadPackaged(LevelFiles.Name(number)));
        level.Moves = Math.Min(MostMoves, level.Moves + SpareMoves);
        WinOnRoad(game, level.ToBytes(), () =>
        {
            var status = game.Status;
            while (!status.uiBlock)
            {
                int moves = status.curMove;
                game.Tap(bot.ChooseTap(game.Board) ?? throw new InvalidOperationException($"Level {number} offers no move."));
                int still = 0;
                game.WaitUntil(() => status.uiBlock || (still = game.IsBoardQuiet ? still + 1 : 0) > 2, LongestMoveSteps / 60);
                if (status.curMove == moves && !status.uiBlock)
                {
                    throw new InvalidOperationException($"Level {number} ignored a tap after {moves} moves.");
                }
            }

            if (!status.stageClear)
            {
                throw new InvalidOperationException($"The bot lost level {number} with {level.Moves} moves.");
            }
        });
    }

    private static void WinOnRoad(TestGame game, byte[] file, Action play)
    {
        game.Wait(5);
        game.CloseLobbyPopups();
        var level = game.InstallLevel(file, TestGame.PlainLevelNumber);
        PanelHelper.Instance.ShowPanel(UIRefManager.LevelPreviewWindow, preview => preview.SetData(level));
        game.WaitFor<LevelPreviewWindow>();
        game.Click<LevelPreviewWindow>("Play");
        game.WaitUntil(game.IsOpen<StartPropWindow>);
        game.WaitUntil(() => !game.IsOpen<StartPropWindow>());
        game.Settle();
        play();
        game.WaitFor<VictoryWindow>(seconds: 120);
        game.Wait(4);
        game.Click<VictoryWindow>("Next");
        game.WaitFor<SmallLevelSelectWindow>();
    }

    private static int Worth(TestGame game, ItemInfo? item) => item switch
    {
        null => 0,
        { itemType: EItemType.cube } => game.Board.GetItemsInSameGroup(item.index)?.Count ?? 0,
        _ => int.MaxValue,
    };

    private static void Play(TestGame game, CoordinateInfo place, Action step)
    {
        const int StepsAtRest = 6;
        int movesBefore = game.Status.curMove;
        game.QueueClick(game.ScreenPointOf(place));
        for (int steps = 0, quiet = 0; quiet < StepsAtRest; steps++)
        {
            step();
            quiet = game.IsBoardQuiet ? quiet + 1 : 0;
            if (steps > LongestMoveSteps)
            {
                throw new TimeoutException("The board does not come to rest.");
            }
        }

        if (game.Status.curMove == movesBefore)
        {
            throw new InvalidOperationException($"The tap after move {movesBefore} made no move.");
        }
    }
}
