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
