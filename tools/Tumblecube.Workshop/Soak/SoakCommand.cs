using System.CommandLine;
using System.Text.Json;

namespace Tumblecube.Workshop;

/// <summary>Lets random players loose on the whole game, and reports whatever breaks with the way to repeat it.</summary>
public static class SoakCommand
{
    /// <summary>A quarter of an hour of play, after which the next player starts from a save of their own.</summary>
    private const int StepsPerPlayer = 50_000;

    public static Command Create()
    {
        // Each player is counted in an int.
        var steps = ValueWords.Within(
            new Option<long>("--steps") { Description = "The least steps to play.", DefaultValueFactory = _ => 1_000_000 },
            0,
            (long)int.MaxValue * StepsPerPlayer);
        var seed = new Option<int>("--seed") { Description = "Decides the saves, the input and all chance.", DefaultValueFactory = _ => 1 };
        var jobs = Trials.JobsOption();
        var trace = new Option<bool>("--trace") { Description = "Prints every action and every change of windows." };
        var command = new Command("soak", "Plays the game at random and fails on anything that breaks.") { steps, seed, jobs, trace };
        command.SetAction(args => Run(args.GetValue(steps), args.GetValue(seed), args.GetValue(jobs), args.GetValue(trace), Console.Out));
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Run(long steps, int seed, int jobs, bool trace, TextWriter output)
    {
        var runs = Trials.Seeds(seed, (int)((steps + StepsPerPlayer - 1) / StepsPerPlayer))
            .Select((runSeed, index) => new SoakRun(runSeed, (int)Math.Min(StepsPerPlayer, steps - ((long)index * StepsPerPlayer))))
            .ToList();
        var shared = TextWriter.Synchronized(output);
        Trials.Run(runs, trace ? 1 : jobs, run =>
        {
            run.Play(trace ? shared : null);
            if (run.Failure is { } failure)
            {
                shared.WriteLine($"FAILED at step {run.Steps} of seed {run.Seed}: {failure}\n  Repeat it with: {run} --trace");
            }
        });

        int failures = runs.Count(run => run.Failure is not null);
        var windowsSeen = runs.SelectMany(run => run.WindowsSeen).Distinct().Order().ToList();
        output.WriteLine($"Not seen: {string.Join(' ', Registries.WindowNames.Except(windowsSeen).Order())}");
        output.WriteLine(JsonSerializer.Serialize(new { steps = runs.Sum(run => (long)run.Steps), failures, windowsSeen }));
        return failures == 0 ? 0 : 1;
    }
}
