namespace Tumblecube.Workshop;

/// <summary>Lets the bot play drafts of one level until one plays well, and sets its moves and score from those games.</summary>
internal sealed class Tuner(int number) : IDisposable
{
    private const int MostMoves = 44, MostDrafts = 999;

    /// <summary>A draft is first tried in a few games, on this many rungs at most.</summary>
    private const int PilotGames = 3, MostRungs = 4;

    /// <summary>How far the measured win rate may be from the wanted one.</summary>
    private const double Tolerance = 0.07;

    /// <summary>A level in which the bot still loses more often than this with all the moves there are is a matter of luck.</summary>
    private const double FairCeiling = 0.8;

    private const double EasedWinRate = 0.72;
    private const int LeastEasing = 3, LessonSpareMoves = 3;

    private static readonly Dictionary<Grade, Aim> Aims = new()
    {
        [Grade.Lesson] = new(WinRate: 0.97, Games: 64, Shortest: 0, Longest: MostMoves),
        [Grade.Gentle] = new(WinRate: 0.82, Games: 32, Shortest: 14, Longest: 25),
        [Grade.Normal] = new(WinRate: 0.74, Games: 32, Shortest: 16, Longest: 31),
        [Grade.Hard] = new(WinRate: 0.44, Games: 48, Shortest: 21, Longest: 35, FewestMoves: 18),
        [Grade.VeryHard] = new(WinRate: 0.24, Games: 56, Shortest: 24, Longest: 38, FewestMoves: 18),
    };

    private readonly Playtest playtest = new(number);
    private readonly Grade grade = Syllabus.GradeOf(number);

    private Aim Wanted => Aims[grade];

    /// <exception cref="InvalidOperationException">No draft will do, or the game failed.</exception>
    public Tuning Tune(int firstDraft) => grade == Grade.Lesson
        ? TuneLesson()
        : Enumerable.Range(firstDraft, MostDrafts - firstDraft).Select(TryDraft).FirstOrDefault(tuning => tuning is not null)
            ?? throw new InvalidOperationException("No draft plays well.");

    public void Dispose() => playtest.Dispose();

    /// <summary>A hand-made level keeps the moves of its text unless the bot needs more.</summary>
    private Tuning TuneLesson()
    {
        var layout = LevelSources.ReadLevel(number);
        var trial = new Trial(playtest, layout);
        trial.PlayUpTo(Wanted.Games);
        int moves = Math.Max(layout.Moves, trial.MovesFor(Wanted.WinRate) + LessonSpareMoves);
        return trial.GotStuck || moves > MostMoves || trial.WinRate(moves) < Wanted.WinRate - (Tolerance / 2)
            ? throw new InvalidOperationException($"It is too hard for a lesson: {trial.WinRate(moves):P0} won in {moves} moves.")
            : new Tuning(number, 0, 0, trial.AllowGenerously(moves), default, Tuning.SealOf(number, layout));
    }

    /// <summary>Climbs up or down the ladder of hefts until the draft's games are of a good length.</summary>
    private Tuning? TryDraft(int draft)
    {
        int rung = FirstRung(draft);

        // Every draft that is too long would end up with three colours, and most levels would look alike.
        int lowest = rung < Heft.FirstOfFourColors ? 0 : Heft.FirstOfFourColors;
        HashSet<int> tried = [];
        while (tried.Count < MostRungs && tried.Add(rung) && Tuning.Layout(number, draft, rung) is { } layout)
        {
            var trial = new Trial(playtest, layout);
            trial.PlayUpTo(1);
            if (Math.Abs(RungsOff(trial.MeanMoves)) < 3)
            {
                trial.PlayUpTo(PilotGames);
            }

            int change = RungsOff(trial.MeanMoves);
            if (change == 0 || trial.GotStuck)
            {
                return Conclude(trial, draft, rung, layout);
            }

            rung = Math.Clamp(rung + change, lowest, Heft.Ladder.Count - 1);
        }

        return null;
    }

    private int FirstRung(int draft)
    {
        int[] rungs = grade == Grade.Gentle ? [1, 3, 4, 4, 4, 5, 5, 5, 6, 8] : [1, 4, 4, 4, 5, 5, 5, 6, 8, 8];
        return new Dice((number * MostDrafts) + draft).Pick(rungs);
    }

    /// <summary>How many rungs up, or down, a draft whose games are this long should go.</summary>
    private int RungsOff(double moves)
    {
        const double MovesPerRung = 4;
        double surplus = moves - Math.Clamp(moves, Wanted.Shortest, Wanted.Longest);
        return -Math.Sign(surplus) * Math.Min(4, 1 + (int)(Math.Abs(surplus) / MovesPerRung));
    }

    private Tuning? Conclude(Trial trial, int draft, int rung, LevelFile layout)
    {
        // The pilot can be misled by a few lucky games, and a third of the full trial is enough to see it.
        trial.PlayUpTo(Wanted.Games / 3);
        if (Math.Abs(RungsOff(trial.MeanMoves)) > 1)
        {
            return null;
        }

        trial.PlayUpTo(Wanted.Games);
        int moves = Math.Max(Wanted.FewestMoves, trial.MovesFor(Wanted.WinRate));
        if (trial.GotStuck || moves > MostMoves || trial.Ceiling < FairCeiling
            || Math.Abs(trial.WinRate(moves) - Wanted.WinRate) > Tolerance)
        {
            return null;
        }

        var eased = grade >= Grade.Hard ? trial.Allow(Math.Max(moves + LeastEasing, trial.MovesFor(EasedWinRate))) : default;
        return new Tuning(number, draft, rung, trial.Allow(moves), eased, Tuning.SealOf(number, layout));
    }

    /// <param name="Shortest">The fewest moves that the bot's games should take on average.</param>
    /// <param name="Longest">And the most.</param>
    private sealed record Aim(double WinRate, int Games, int Shortest, int Longest, int FewestMoves = 15);
}
