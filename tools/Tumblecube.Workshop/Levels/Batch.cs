using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tumblecube.Workshop;

/// <summary>Runs a job for many levels on all cores, behind a progress bar.</summary>
internal static class Batch
{
    private const int BarWidth = 40;

    /// <summary>A job that throws is one failure of one line, and does not stop the others.</summary>
    /// <param name="job">Gives what it found wrong.</param>
    /// <returns>The failures, each after the name of its subject, in order.</returns>
    public static List<string> Run<T>(string title, IReadOnlyList<T> subjects, Func<T, IEnumerable<string>> job)
    {
        var failures = new ConcurrentBag<string>();
        var watch = Stopwatch.StartNew();
        var gate = new Lock();
        int done = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(subjects, EnumerablePartitionerOptions.NoBuffering), options, subject =>
        {
            foreach (string failure in Attempt(() => job(subject)))
            {
                failures.Add(LevelLines.Printable($"{subject}: {OneLine(failure)}"));
            }

            lock (gate)
            {
                Draw(title, ++done, subjects.Count, watch.Elapsed);
            }
        });
        return [.. failures.Order(StringComparer.Ordinal)];
    }

    /// <summary>Prints failures, each on one line whatever the names and texts that it quotes.</summary>
    /// <returns>The exit code.</returns>
    public static int Report(List<string> failures, string success)
    {
        failures.ForEach(failure => Console.Error.WriteLine(LevelLines.Printable(failure)));
        Console.WriteLine(failures.Count == 0 ? success : $"{failures.Count} failures.");
        return Math.Sign(failures.Count);
    }

    /// <summary>What went wrong, in one line and without the stack.</summary>
    public static string Explain(Exception error) => error switch
    {
        TimeoutException => $"it never comes to rest: {OneLine(error.Message)}",
        _ => $"the check stopped: {error.GetType().Name}: {OneLine(error.Message)}",
    };

    private static List<string> Attempt(Func<IEnumerable<string>> job)
    {
        try
        {
            return [.. job()];
        }
        catch (Exception error)
        {
            return [Explain(error)];
        }
    }

    private static string OneLine(string text) => string.Join(' ', text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

    private static void Draw(string title, int done, int total, TimeSpan elapsed)
    {
        // A log cannot redraw a line, so it gets one for each step of the bar.
        int filled = BarWidth * done / total;
        bool isLog = Console.IsErrorRedirected;
        if (!isLog || filled != BarWidth * (done - 1) / total)
        {
            string bar = new string('#', filled).PadRight(BarWidth);
            Console.Error.Write($"{title} [{bar}] {done}/{total} {elapsed:mm\\:ss}{(isLog || done == total ? '\n' : '\r')}");
        }
    }
}
