/*
 * Keeps one tuning per level number in memory, backed by a text file of space-separated rows. Load
 * fills a table from the file, Find and Add touch only the dictionary, and nothing reaches the
 * disk until Save rewrites the whole file.
 */
using System.Collections.Concurrent;

namespace Tumblecube.Workshop;

/// <summary>The stored tunings, thanks to which only the levels that have changed are played again. Any thread may use it.</summary>
internal sealed class TuningTable
{
    private const string Heading =
        "; Written by \"workshop levels build\": level, draft, rung, moves, score, the variant's moves and score, seal.";

    private static readonly string FilePath = LevelSources.PathOf("tuning");

    private readonly ConcurrentDictionary<int, Tuning> rows = [];

    public static TuningTable Load()
    {
        var table = new TuningTable();
        foreach (string line in File.Exists(FilePath) ? File.ReadLines(FilePath) : [])
        {
            // The heading's first word is ";" and so it is skipped. A row counts only if exactly
            // seven numbers stand before its seal; other lines are dropped, and the next Save
            // leaves them out.
            if (line.Split(' ') is [not ";", .., var seal] words
                && Array.ConvertAll(words[..^1], LevelText.Number)
                    is [var number, var draft, var rung, var moves, var score, var easedMoves, var easedScore])
            {
                table.Add(new Tuning(number, draft, rung, new Allowance(moves, score), new Allowance(easedMoves, easedScore), seal));
            }
        }

        return table;
    }

    public Tuning? Find(int number) => rows.GetValueOrDefault(number);

    public void Add(Tuning tuning) => rows[tuning.Number] = tuning;

    /// <summary>
    /// Sorting by level keeps the text independent of the order in which rows were added.
    /// </summary>
    public void Save() => File.WriteAllText(FilePath, string.Concat(rows.Values
        .OrderBy(row => row.Number)
        .Select(row => FormattableString.Invariant(
            $"{row.Number} {row.Draft} {row.Rung} {row.Usual.Moves} {row.Usual.Score} {row.Eased.Moves} {row.Eased.Score} {row.Seal}\n"))
        .Prepend(Heading + "\n")));
}
