using System.Collections.Concurrent;
using System.CommandLine;

namespace Tumblecube.Workshop;

/// <summary>Runs independent trials on several threads, and ends the process if one hangs or eats the memory.</summary>
internal static class Trials
{
    private const long MostResidentBytes = 3L << 30;

    private static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(3);

    public static Option<int> JobsOption() => ValueWords.Within(
        new Option<int>("--jobs") { Description = "How many threads to use.", DefaultValueFactory = _ => Math.Min(4, Environment.ProcessorCount) },
        1,
        int.MaxValue);

    /// <summary>The seeds of a run. The first is the run's own, so any trial can be repeated alone by giving its seed.</summary>
    public static IEnumerable<int> Seeds(int seed, int count)
    {
        var dice = new Dice(seed);
        return Enumerable.Range(0, count).Select(index => index == 0 ? seed : dice.Range(0, int.MaxValue));
    }

    /// <param name="trials">Each is named in a report by its <see cref="object.ToString"/>.</param>
    public static void Run<T>(IEnumerable<T> trials, int jobs, Action<T> run)
    {
        ConcurrentQueue<T> waiting = new(trials);
        ConcurrentDictionary<int, (T Trial, long Start)> running = [];
        var workers = Enumerable.Range(0, Math.Max(1, jobs))
            .Select(job => Task.Factory.StartNew(() => Work(job), TaskCreationOptions.LongRunning))
            .ToArray();
        while (!Task.WaitAll(workers, TimeSpan.FromSeconds(1)))
        {
            foreach (var (trial, start) in running.Values)
            {
                if (TimeProvider.System.GetElapsedTime(start) > LongestTrial)
                {
                    Abort($"This hangs: {trial}");
                }
            }

            if (Environment.WorkingSet > MostResidentBytes)
            {
                Abort($"Memory ran away in one of: {string.Join("; ", running.Values.Select(entry => entry.Trial))}");
            }
        }

        void Work(int job)
        {
            while (waiting.TryDequeue(out var trial))
            {
                running[job] = (trial, TimeProvider.System.GetTimestamp());
                run(trial);
                running.TryRemove(job, out _);
            }
        }
    }

    // A thread that is stuck inside a step cannot be stopped any other way.
    private static void Abort(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(2);
    }
}
