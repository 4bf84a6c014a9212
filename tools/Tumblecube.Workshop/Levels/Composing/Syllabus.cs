namespace Tumblecube.Workshop;

/// <summary>How often the bot is meant to win a level.</summary>
public enum Grade
{
    Lesson,

    /// <summary>The easy end of normal, for the level after a hard one and for the first hundred.</summary>
    Gentle,
    Normal,
    Hard,
    VeryHard,
}

/// <summary>The course of the game: how hard each level is, and what it is built round.</summary>
public static class Syllabus
{
    public const int GatesDebut = 91, ScrollingDebut = 139;

    private const int FirstHard = 25, HardEvery = 10, VeryHardEvery = 30, LastGentle = 100;

    /// <summary>A main obstacle rests for up to this many levels, and a new one is back this soon after its debut.</summary>
    private const int LongestRest = 14, Encore = 2;

    private static readonly bool[] HandMade = [.. Enumerable.Range(0, ProgressManager.LevelCount + 2).Select(LevelSources.IsHandMade)];
    private static readonly List<Obstacle> Mains = DrawMains();

    public static IEnumerable<int> Numbers => Enumerable.Range(1, ProgressManager.LevelCount);

    public static bool IsHandMade(int number) => HandMade[number];

    public static Grade GradeOf(int number)
    {
        if (HandMade[number])
        {
            return Grade.Lesson;
        }

        // A peak that falls on a lesson comes one level early.
        var peak = PeakAt(number) ?? (HandMade[number + 1] ? PeakAt(number + 1) : null);
        return peak ?? (number <= LastGentle || PeakAt(number - 1) is not null ? Grade.Gentle : Grade.Normal);
    }

    internal static Obstacle MainOf(int number) => Mains[number - 1];

    internal static List<Obstacle> KnownAt(int number) => [.. Obstacles.All.Where(obstacle => obstacle.Debut < number)];

    private static Grade? PeakAt(int number)
    {
        int sway = number < FirstHard + HardEvery - 1 ? 0 : (int)(Dice.Hash(number / HardEvery) * 3) - 1;
        return number switch
        {
            < FirstHard => null,
            > VeryHardEvery when number % VeryHardEvery == 0 => Grade.VeryHard,
            _ when (number - sway - FirstHard) % HardEvery == 0 => Grade.Hard,
            _ => null,
        };
    }

    private static List<Obstacle> DrawMains()
    {
        var dice = new Dice(0);
        List<Obstacle> mains = [];
        foreach (int number in Numbers)
        {
            var known = KnownAt(number).FindAll(obstacle => obstacle.Role != Role.Present);
            var resting = mains.TakeLast(Math.Min(LongestRest, known.Count / 2)).ToList();
            var ready = known.Except(resting).SelectMany(obstacle => Enumerable.Repeat(obstacle, obstacle.Has(Trait.Staple) ? 3 : 1));
            mains.Add(
                Obstacles.All.FirstOrDefault(obstacle => obstacle.Debut == number)
                ?? known.Find(obstacle => obstacle.Debut == number - Encore)
                ?? (known.Count == 0 ? Obstacles.All[0] : dice.Pick(ready.ToList())));
        }

        return mains;
    }
}
