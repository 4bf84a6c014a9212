namespace Tumblecube.Workshop;

/// <summary>The bot's games on one layout with moves to spare, which tell how it would fare under any limit.</summary>
internal sealed class Trial(Playtest playtest, LevelFile layout)
{
    public const int MostMoves = 50;

    /// <summary>Far from the seeds that anybody would choose to rate a level with.</summary>
    private const int FirstSeed = 700_000_001;

    /// <summary>What a spare move scores as a rocket after the win: the piece, and this much for each cell of the board's side.</summary>
    private const int RocketScore = 105, ScorePerSideCell = 6;

    /// <summary>What the pieces that are left at a win add as they go off.</summary>
    private const int LeftoverScore = 160;

    private const int ScoreStep = 50;

    /// <summary>Each win counts as spread over this many lengths of game, which evens out the luck of a few seeds.</summary>
    private const double Blur = 5;

    private readonly List<PlayResult> results = [];

    /// <summary>Whether a game came to a board without a move, which no player should meet.</summary>
    public bool GotStuck => results.Exists(result => result.Outcome == Outcome.Stuck);

    /// <summary>The share of the games that were won at all.</summary>
    public double Ceiling => (double)WinsWithin(MostMoves).Count() / results.Count;

    /// <summary>A lost game counts as a long one.</summary>
    public double MeanMoves => results.Average(result => result.IsWin ? result.Moves : MostMoves);

    public void PlayUpTo(int games)
    {
        var level = Tuning.Finish(layout, new Allowance(MostMoves, Score: 1));
        while (results.Count < games && !GotStuck)
        {
            results.Add(playtest.Play(level, FirstSeed + results.Count));
        }
    }

    /// <summary>The share of further games that the bot can be expected to win with so many moves.</summary>
    public double WinRate(int moves) =>
        results.Average(result => result.IsWin ? Math.Clamp(0.5 + ((moves + 0.5 - result.Moves) / Blur), 0, 1) : 0);

    /// <summary>The fewest moves with which the win rate is as near to the wanted one as it comes.</summary>
    public int MovesFor(double winRate) => Enumerable.Range(1, MostMoves).MinBy(moves => Math.Abs(WinRate(moves) - winRate));

    /// <summary>So many moves, with the score that a third of the wins reach.</summary>
    public Allowance Allow(int moves)
    {
        double perSpareMove = RocketScore + (ScorePerSideCell * Math.Sqrt(layout.Cells.Count(cell => cell.isValid)));
        return Allow(moves, WinsWithin(moves).Select(win => win.Score + LeftoverScore + ((moves - win.Moves) * perSpareMove)));
    }

    /// <summary>The same, from playing the games again with their finales, which are too long to reckon when many moves are spare.</summary>
    public Allowance AllowGenerously(int moves)
    {
        var limited = Tuning.Finish(layout, new Allowance(moves, Score: 1));
        var games = Enumerable.Range(FirstSeed, results.Count).Select(seed => playtest.Play(limited, seed, watchesFinale: true));
        return Allow(moves, games.Where(game => game.IsWin).Select(win => (double)win.Score));
    }

    private static Allowance Allow(int moves, IEnumerable<double> winningScores)
    {
        double[] scores = [.. winningScores.Order()];
        return new Allowance(moves, (int)Math.Round(scores[scores.Length * 2 / 3] / ScoreStep) * ScoreStep);
    }

    private IEnumerable<PlayResult> WinsWithin(int moves) => results.Where(result => result.IsWin && result.Moves <= moves);
}
