using System.Diagnostics;
using System.Runtime;

namespace Tumblecube.Workshop;

/// <summary>The figures that include drawing.</summary>
internal sealed class FrameBench : IDisposable
{
    private const int FramesToArrive = 120;

    /// <summary>The frames of a level's arrival that the spike plays after the compiler has gone quiet, before it times any.</summary>
    private const int FramesAfterWaiting = 10;

    /// <summary>
    /// The frames that the spike times and forgets before it times any that count: the runtime compiles the timing's own code
    /// when it is first called, and again, optimised, once it has been called often enough. Both are done in these frames,
    /// and not on another thread during the effect's: on two cores that compiling slowed the frames that it met.
    /// </summary>
    private const int FramesToCompileTiming = 60;

    private readonly Easel easel = new();
    private Road? road;

    /// <summary>The slowest frame over the median one, through a double colour ball and the first moves after it.</summary>
    public Figure SpikeRatio() => SpikeRatio(easel);

    /// <summary>The same with the shower shared by two threads at most, as on a machine of two cores.</summary>
    public Figure SpikeRatioOnTwo()
    {
        using var onTwo = new Easel(bands: 2);
        return SpikeRatio(onTwo);
    }

    /// <summary>
    /// The processor time of all the process's threads for a step and its picture, in milliseconds, on the screens where a
    /// player spends most time: the lobby, level 1's guide and a level at rest; the worst of them. Threads that help the
    /// drawing thread, and what their waking costs, count here, where a measure of that thread alone would hide them.
    /// </summary>
    public Figure ScreenMilliseconds()
    {
        const int Frames = 600;
        var screens = new List<(string Name, double AllThreads, double DrawingThread)>();
        foreach (var (name, start) in (ReadOnlySpan<(string, Func<TestGame>)>)[
            ("lobby", Lobby),
            ("guide", () => TestGame.InGuide(1, BenchLevel.Setup)),
            ("level", () => BenchLevel.Start())])
        {
            using var game = start();
            easel.Frames(game, FramesToArrive);
            var before = AllThreads();
            double own = ThreadClock.Time(() => easel.Frames(game, Frames));
            screens.Add((name, (AllThreads() - before).TotalMilliseconds / Frames, own / Frames));
        }

        return new Figure(
            screens.Max(screen => screen.AllThreads),
            string.Join(", ", screens.Select(screen => FormattableString.Invariant(
                $"{screen.Name} {screen.AllThreads:F2} ({screen.DrawingThread:F2} on the drawing thread)"))));
    }

    /// <summary>The processor seconds of all the process's threads over the memory's road of 30 levels.</summary>
    public Figure RoadSeconds()
    {
        var (_, _, _, all, own) = road ??= PlayRoad();
        return new Figure(all, $"{own:F1} s on the game's thread, over {Road.ManyLevels} levels drawn every {Road.StepsAPicture} steps");
    }

    /// <summary>The lobby of a player far enough on to see all its widgets, with its pop-ups closed.</summary>
    private static TestGame Lobby()
    {
        const int ProgressWithAllWidgets = 60;
        var game = TestGame.InLobby(ProgressWithAllWidgets, BenchLevel.Setup);
        game.CloseLobbyPopups();
        return game;
    }

    /// <summary>
    /// Waits, for half a minute at most, until the runtime has compiled nothing for a while, and says how many seconds that
    /// took. What the start of a level makes hot is compiled again, optimised, on a thread of the runtime's; until it is, the
    /// frames run slower code than the published game's, which comes compiled, and they do so in no fixed order: on two cores
    /// that queue of the compiler's took seconds, and slowed whichever frames it met, the shower's or the quiet ones.
    /// </summary>
    private static double AwaitQuietCompiler()
    {
        const int QuietMilliseconds = 300, MostMilliseconds = 30_000, LookEvery = 20;
        var (waited, quiet) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        long compiled = JitInfo.GetCompiledMethodCount();
        while (quiet.ElapsedMilliseconds < QuietMilliseconds && waited.ElapsedMilliseconds < MostMilliseconds)
        {
            Thread.Sleep(LookEvery);
            if (JitInfo.GetCompiledMethodCount() is long now && now != compiled)
            {
                compiled = now;
                quiet.Restart();
            }
        }

        return waited.Elapsed.TotalSeconds;
    }

    private static TimeSpan AllThreads()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    private static Figure SpikeRatio(Easel easel)
    {
        const int MovesAfter = 3;
        List<double> times = [];
        List<int> particles = [];
        using var game = BenchLevel.Start(middle: "colorBall:red colorBall:blue");
        easel.Frames(game, FramesToArrive - FramesAfterWaiting);
        double waited = AwaitQuietCompiler();
        for (int frame = 0; frame < FramesToCompileTiming; frame++)
        {
            TimeFrame();
        }

        waited += AwaitQuietCompiler();

        // While the bench waits, other programs take the caches: the frames after the wait warm them again.
        easel.Frames(game, FramesAfterWaiting);
        (times, particles) = ([], []);
        long compiled = JitInfo.GetCompiledMethodCount();
        BenchLevel.PlayMiddle(game, TimeFrame);
        for (int move = 0; move < MovesAfter; move++)
        {
            BenchLevel.PlayMove(game, TimeFrame);
        }

        compiled = JitInfo.GetCompiledMethodCount() - compiled;
        double median = times.Order().ElementAt(times.Count / 2);
        int slowest = times.IndexOf(times.Max());
        return new Figure(
            times.Max() / median,
            $"slowest {times.Max():F1} ms (frame {slowest + 1}, {particles[slowest]} particles), median {median:F1} ms of {times.Count} frames, "
                + $"timed once the compiler had gone quiet, after {waited:F1} s; {compiled} methods compiled while they ran");

        void TimeFrame()
        {
            times.Add(easel.TimeFrame(game));
            particles.Add(easel.ParticlesDrawn);
        }
    }

    /// <summary>The particles drawn, and the milliseconds taken, in each frame of the spike's double colour ball.</summary>
    public List<(int Particles, double Milliseconds)> DoubleBallFrames()
    {
        var frames = new List<(int, double)>();
        using var game = BenchLevel.Start(middle: "colorBall:red colorBall:blue");
        easel.Frames(game, FramesToArrive);
        BenchLevel.PlayMiddle(game, () =>
        {
            double milliseconds = easel.TimeFrame(game);
            frames.Add((easel.ParticlesDrawn, milliseconds));
        });
        return frames;
    }

    /// <summary>Whole frames of a level in play over Skia's bare drawing of the same pictures.</summary>
    public Figure DrawRatio()
    {
        const int Moves = 10;
        double whole = 0;
        double bare = 0;
        int frames = 0;
        using var game = BenchLevel.Start();
        easel.Frames(game, FramesToArrive);
        for (int move = 0; move < Moves; move++)
        {
            BenchLevel.PlayMove(game, () =>
            {
                var times = easel.TimeAgainstReplay(game);
                whole += times.Whole;
                bare += times.Bare;
                frames++;
            });
        }

        return new Figure(whole / bare, $"whole {whole / frames:F2} ms, bare {bare / frames:F2} ms over {frames} frames");
    }

    /// <summary>The bytes allocated for a step and its picture while nobody plays: the worse of a board and the lobby.</summary>
    public Figure IdleBytesPerFrame()
    {
        double board = IdleBytes(BenchLevel.Start());
        double lobby = IdleBytes(Lobby());
        return new Figure(Math.Max(board, lobby), $"board {board:F1}, lobby {lobby:F1}");
    }

    /// <summary>
    /// The process's resident memory after 30 levels over that after 5: levels 1 to 30, each won on the player's road from the
    /// lobby, guides included, drawn every fourth step, with the window resized to a large one for three levels partway.
    /// </summary>
    public Figure ResidentGrowth()
    {
        var (early, late, most, _, _) = road ??= PlayRoad();
        return new Figure(late / early, $"{late:F0} MB after {Road.ManyLevels} levels over {early:F0} MB after {Road.FewLevels}, at most {most:F0} MB");
    }

    /// <summary>The most resident memory seen after any level of the same road.</summary>
    public Figure ResidentMegabytes()
    {
        var (early, late, most, _, _) = road ??= PlayRoad();
        return new Figure(most, $"{early:F0} MB after {Road.FewLevels} levels, {late:F0} MB after {Road.ManyLevels}");
    }

    public void Dispose() => easel.Dispose();

    private static double ResidentMegabytes(bool collected)
    {
        if (collected)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }

        return Environment.WorkingSet / (1024.0 * 1024);
    }

    private Road PlayRoad()
    {
        double early = 0, most = 0;
        var before = AllThreads();
        using var game = TestGame.InLobby(progress: 0, BenchLevel.Setup);
        var bot = new Bot(seed: 1);
        using var drawing = easel.DrawEvery(game, Road.StepsAPicture);
        double own = ThreadClock.Time(() =>
        {
            for (int level = 1; level <= Road.ManyLevels; level++)
            {
                if (level == Road.ResizedAt)
                {
                    easel.Resize(game, Road.LargeWindow);
                }
                else if (level == Road.RestoredAt)
                {
                    // Back to the first size, so that the figure after 30 levels is held against the one after 5 like for like.
                    easel.EndResize(game);
                }

                game.WinNextLevel(bot);
                most = Math.Max(most, ResidentMegabytes(collected: false));
                if (level == Road.FewLevels)
                {
                    early = ResidentMegabytes(collected: true);
                }
            }
        });

        double all = (AllThreads() - before).TotalSeconds;
        return new Road(early, ResidentMegabytes(collected: true), most, all, own / 1000);
    }

    private double IdleBytes(TestGame game)
    {
        const int Frames = 600;
        using (game)
        {
            easel.Frames(game, FramesToArrive);
            long before = GC.GetAllocatedBytesForCurrentThread();
            easel.Frames(game, Frames);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        }
    }

    private readonly record struct Road(double Early, double Late, double Most, double AllSeconds, double OwnSeconds)
    {
        public const int FewLevels = 5, ManyLevels = 30, StepsAPicture = 4, ResizedAt = 12, RestoredAt = 15;

        public static readonly Vector2 LargeWindow = new(2500, 1400);
    }
}
