using System.Security.Cryptography;

namespace Tumblecube.Workshop;

/// <summary>A number of moves, and the score that earns three stars with them.</summary>
internal readonly record struct Allowance(int Moves, int Score);

/// <summary>What the bot's games have settled for one level: enough to write its files again without playing.</summary>
/// <param name="Rung">The level's place on <see cref="Heft.Ladder"/>.</param>
/// <param name="Eased">The allowance of the easier variant; 0 moves when there is none.</param>
/// <param name="Seal">Stands for the level and grade that were played, so that a change to either is noticed.</param>
internal sealed record Tuning(int Number, int Draft, int Rung, Allowance Usual, Allowance Eased, string Seal)
{
    public static LevelFile? Layout(int number, int draft, int rung) =>
        Syllabus.IsHandMade(number) ? LevelSources.ReadLevel(number) : Composer.Compose(number, draft, Heft.Ladder[rung]);

    public static string SealOf(int number, LevelFile layout) =>
        Convert.ToHexStringLower(SHA256.HashData([(byte)Syllabus.GradeOf(number), .. layout.ToBytes()]), 0, 4);

    /// <summary>The layout as a finished level.</summary>
    public static LevelFile Finish(LevelFile layout, Allowance allowance) => new()
    {
        Cells = layout.Cells,
        Targets = [.. layout.Targets, .. Enumerable.Repeat(new LevelTargetInfo(), LevelRules.TargetLines - layout.Targets.Count)],
        Drops = layout.Drops,
        DropLimit = layout.DropLimit,
        Moves = allowance.Moves,
        Star1 = allowance.Score,
        Star2 = allowance.Score,
        Star3 = allowance.Score,
    };

    /// <summary>The layout that was tuned; null when the sources no longer give it.</summary>
    public LevelFile? FindLayout() => Layout(Number, Draft, Rung) is { } layout && SealOf(Number, layout) == Seal ? layout : null;
}
