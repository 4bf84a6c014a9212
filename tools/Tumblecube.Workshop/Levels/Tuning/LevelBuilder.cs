/*
 * Settles a tuning and a layout for each level number, then writes the packaged files from them.
 * Build first takes over what the tuning table still holds and tunes the rest, then tunes repeated
 * levels again until none are found, and writes only if nothing failed. The jobs share the
 * dictionary of built levels, which must hold every number before the search for repeats and the
 * writing read it.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Tumblecube.Workshop;

/// <summary>Turns the sources into everything in the folder of the packaged levels.</summary>
internal sealed class LevelBuilder(TuningTable table)
{
    /// <summary>The failures after which a hard level's easier variant is played.</summary>
    public const int FailuresToEase = 3;

    private const int LevelsPerSave = 50;

    private readonly ConcurrentDictionary<int, (Tuning Tuning, LevelFile Layout)> built = [];
    private readonly Lock saving = new();

    /// <summary>No level file is written unless all of them can be.</summary>
    /// <returns>The failures.</returns>
    public List<string> Build()
    {
        List<int> numbers = [.. Syllabus.Numbers];
        var failures = Run("Tuning", numbers, number =>
        {
            // A stored tuning counts only if its layout can still be found; otherwise the level is
            // tuned afresh from draft 0.
            if (table.Find(number) is { } known && known.FindLayout() is { } layout)
            {
                built[number] = (known, layout);
            }
            else
            {
                Tune(number, firstDraft: 0);
            }
        });
        // The failure count is tested first because a failed number may be missing from the
        // dictionary. Repeats numbers levels by their place in the list, so the numbers must run
        // from 1 without gaps.
        while (failures.Count == 0 && Repeats.Find(numbers.ConvertAll(number => built[number].Layout)) is { Count: > 0 } repeats)
        {
            // Starting one past the draft in use, such as at 4 after draft 3, keeps a repeat from
            // settling on the same draft again.
            failures = Run("Varying", repeats, number => Tune(number, built[number].Tuning.Draft + 1));
        }

        if (failures.Count == 0)
        {
            WriteFiles(numbers);
        }

        return failures;
    }

    private static void Write(string name, byte[] bytes, string extension = LevelFiles.Extension) =>
        File.WriteAllBytes(Path.Combine(EditorFiles.PackagedFolder, name + extension), bytes);

    private static void WriteTable(string name, IEnumerable<int> numbers, Func<int, int> valueOf)
    {
        var lines = numbers.Select(number => FormattableString.Invariant($"{number},{valueOf(number)}\n"));
        Write(name, Encoding.UTF8.GetBytes(string.Concat(lines)), ".txt");
    }

    private List<string> Run(string title, List<int> numbers, Action<int> job)
    {
        var failures = Batch.Run(title, numbers, number =>
        {
            job(number);
            return [];
        });
        // Saves even when some numbers failed, so that the next build can reuse the tunings that
        // succeeded.
        table.Save();
        return failures;
    }

    private void Tune(int number, int firstDraft)
    {
        using var tuner = new Tuner(number);
        var tuning = tuner.Tune(firstDraft);
        // Throws before the tuning enters the table, so one that cannot give its layout again is
        // not stored.
        built[number] = (tuning, tuning.FindLayout() ?? throw new InvalidOperationException("The same draft gave another level."));
        table.Add(tuning);

        // An interrupted build goes on from here.
        if (number % LevelsPerSave == 0)
        {
            lock (saving)
            {
                table.Save();
            }
        }
    }

    private void WriteFiles(List<int> numbers)
    {
        // Clears old level files before writing, or an eased variant that is no longer made would
        // stay in the folder.
        Array.ForEach(Directory.GetFiles(EditorFiles.PackagedFolder, $"{LevelFiles.Prefix}*{LevelFiles.Extension}"), File.Delete);
        foreach (var (number, (tuning, layout)) in built)
        {
            Write(LevelFiles.Name(number), Tuning.Finish(layout, tuning.Usual).ToBytes());
            if (tuning.Eased.Moves > 0)
            {
                Write(LevelFiles.VariantName(LevelFiles.Name(number), FailuresToEase), Tuning.Finish(layout, tuning.Eased).ToBytes());
            }

            if (Guides.For(number, layout) is { } guide)
            {
                Write(GuideFile.Name(number), GuideFile.ToBytes(guide));
            }
        }

        var hard = numbers.FindAll(number => Syllabus.GradeOf(number) >= Grade.Hard);
        // The value must equal the failure count in the variant's file name; level 12, if hard,
        // gives the line "12,3".
        WriteTable(DifficultyReviseManager.Difficulty_Revise_FileName, hard, _ => FailuresToEase);
        WriteTable(
            ProgressManager.LevelHardTxt,
            hard,
            number => (int)(Syllabus.GradeOf(number) == Grade.Hard ? ELvHardType.hard : ELvHardType.veryHard));
    }
}
