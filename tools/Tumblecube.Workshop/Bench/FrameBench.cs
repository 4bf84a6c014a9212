namespace Tumblecube.Workshop;

/// <summary>The figures that include drawing.</summary>
internal sealed class FrameBench : IDisposable
{
    private const int FramesToArrive = 120;

    private readonly Easel easel = new();

    /// <summary>The slowest frame over the median one, through a double colour ball and the first moves after it.</summary>
    public Figure SpikeRatio()
    {
        const int MovesAfter = 3;
        var times = new List<double>();
        using var game = BenchLevel.Start(middle: "colorBall:red colorBall:blue");
        easel.Frames(game, FramesToArrive);
        BenchLevel.PlayMiddle(game, TimeFrame);
        for (int move = 0; move < MovesAfter; move++)
        {
            BenchLevel.PlayMove(game, TimeFrame);
        }

        double median = times.Order().ElementAt(times.Count / 2);
        return new Figure(times.Max() / median, $"slowest {times.Max():F1} ms, median {median:F1} ms of {times.Count} frames");

        void TimeFrame() => times.Add(ThreadClock.Time(() => easel.Frame(game)));
    }

    /// <summary>The particles drawn, and the milliseconds taken, in each frame of the spike's double colour ball.</summary>
    public List<(int Particles, double Milliseconds)> DoubleBallFrames()
    {
        var frames = new List<(int, double)>();
        using var game = BenchLevel.Start(middle: "colorBall:red colorBall:blue");
        easel.Frames(game, FramesToArrive);
        BenchLevel.PlayMiddle(game, () =>
        {
            double milliseconds = ThreadClock.Time(() => easel.Frame(game));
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
        const int ProgressWithAllWidgets = 60;
        double board = IdleBytes(BenchLevel.Start());
        var inLobby = TestGame.InLobby(ProgressWithAllWidgets, BenchLevel.Setup);
        inLobby.CloseLobbyPopups();
        double lobby = IdleBytes(inLobby);
        return new Figure(Math.Max(board, lobby), $"board {board:F1}, lobby {lobby:F1}");
    }

    public void Dispose() => easel.Dispose();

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
}
