/*
 * Runs seeded trials on damaged input, reports each failure as it happens and ends with a JSON
 * summary. The command's action takes hold of the console's writer before silencing the console
 * and hands it to Run, so the report goes through that writer alone. Each trial object keeps its
 * own results, which Run adds up once the trials are over.
 */
using System.CommandLine;
using System.Text.Json;

namespace Tumblecube.Workshop;

/// <summary>Damages what the game reads, one file, reply or few stored values at a time, and plays on it.</summary>
public static class MutateCommand
{
    public static Command Create()
    {
        var count = ValueWords.Within(
            new Option<int>("--count") { Description = "How many damaged inputs to try.", DefaultValueFactory = _ => 1000 }, 0, int.MaxValue);
        var seed = new Option<int>("--seed") { Description = "Decides the damage and the play.", DefaultValueFactory = _ => 1 };
        var jobs = Trials.JobsOption();
        var keep = new Option<DirectoryInfo?>("--keep") { Description = "A folder for the inputs that failed.", HelpName = "DIR" };
        var command = new Command("mutate", "Plays on damaged files, server replies and stored values, and fails on a crash, a hang or runaway memory.")
        {
            count, seed, jobs, keep,
        };
        command.SetAction(args =>
        {
            // The packet reader prints a line for every read past the end, which would bury the report.
            var output = Console.Out;
            Console.SetOut(TextWriter.Null);
            return Run(args.GetValue(count), args.GetValue(seed), args.GetValue(jobs), args.GetValue(keep), output);
        });
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Run(int count, int seed, int jobs, DirectoryInfo? keep, TextWriter output)
    {
        var save = SampleSave.Create();
        // The list is built at once because the summary reads results from the same objects that
        // ran; a lazy query would make fresh, unplayed trials on each pass.
        var trials = Trials.Seeds(seed, count).Select(trialSeed => new MutationTrial(trialSeed, save)).ToList();
        var shared = TextWriter.Synchronized(output);
        Trials.Run(trials, jobs, trial =>
        {
            if (trial.Run() is { } failure)
            {
                // Both lines go out in one call on the synchronized writer, so that another job's
                // report cannot land between them.
                shared.WriteLine($"FAILED on a damaged {trial.Kind}: {failure.Reason}\n  Repeat it with: {trial}");
                if (keep is not null)
                {
                    AtomicFile.Write(Path.Combine(keep.FullName, $"{trial.Kind}-{trial.Seed}"), failure.Input);
                }
            }
        });

        int failures = trials.Count(trial => trial.HasFailed);
        // Shifting by 20 bits gives whole megabytes, so 5,767,168 bytes count as 5. With a count
        // of zero, DefaultIfEmpty makes the greatest 0, where Max alone would throw.
        output.WriteLine(JsonSerializer.Serialize(new
        {
            mutations = trials.Count,
            failures,
            byKind = trials.CountBy(trial => trial.Kind).OrderBy(kind => kind.Key).ToDictionary(),
            levelsReached = trials.Count(trial => trial.HasReachedLevel),
            storedKeysDamaged = trials.SelectMany(trial => trial.DamagedKeys).Distinct().Count(),
            mostAllocatedMegabytes = trials.Select(trial => trial.AllocatedBytes >> 20).DefaultIfEmpty().Max(),
        }));
        return failures == 0 ? 0 : 1;
    }
}
