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
