using System.Diagnostics;

namespace Tumblecube.Workshop;

/// <summary>The figures of the game's logic, without drawing.</summary>
internal static class StepBench
{
    private const int Games = 20;
    private const int MovesEachGame = 99;

    /// <summary>Game time over wall time, in whole levels from their loading on.</summary>
    public static Figure RealTimeFactor()
    {
        double gameSeconds = 0;
        long start = Stopwatch.GetTimestamp();
        for (int seed = 1; seed <= Games; seed++)
        {
            using var game = BenchLevel.Start(seed);
            PlayMoves(game, MovesEachGame);
            gameSeconds += game.World.Seconds;
        }

        double wallSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return new Figure(gameSeconds / wallSeconds, $"{gameSeconds:F0} s of play in {wallSeconds:F2} s");
    }

    /// <summary>The mean step of move 99 over that of move 5. One move is a matter of luck, so many games are added up.</summary>
    public static Figure GrowthRatio()
    {
        const int EarlyMove = 5;
        var early = new List<double>();
        var late = new List<double>();
        for (int seed = 1; seed <= 2 * Games; seed++)
        {
            using var game = BenchLevel.Start(seed);
            PlayMoves(game, EarlyMove - 1);
            BenchLevel.PlayMove(game, () => early.Add(ThreadClock.Time(() => game.Step())));
            PlayMoves(game, MovesEachGame - EarlyMove - 1);
            BenchLevel.PlayMove(game, () => late.Add(ThreadClock.Time(() => game.Step())));
        }

        return new Figure(late.Average() / early.Average(), $"{late.Average() * 1000:F1} µs over {early.Average() * 1000:F1} µs");
    }

    /// <summary>The live heap after 200 levels over that after 20, each won on the player's road from the lobby and back.</summary>
    public static Figure HeapGrowth()
    {
        const int FewLevels = 20, ManyLevels = 200;
        using var game = TestGame.InLobby(TestGame.PlainLevelNumber, BenchLevel.Setup);
        long few = LiveBytesAfter(game, FewLevels);
        long many = LiveBytesAfter(game, ManyLevels - FewLevels);
        return new Figure((double)many / few, $"{many / 1024} KB over {few / 1024} KB");
    }

    private static void PlayMoves(TestGame game, int moves)
    {
        for (int move = 0; move < moves; move++)
        {
            BenchLevel.PlayMove(game, () => game.Step());
        }
    }

    private static long LiveBytesAfter(TestGame game, int levels)
    {
        for (int level = 0; level < levels; level++)
        {
            BenchLevel.WinOnRoad(game);
        }

        // What the test rig writes down is not the game's memory.
        game.Log.Clear();
        game.Log.TrimExcess();
        game.Host.Clear();
        game.Host.Calls.TrimExcess();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
