using System.CommandLine;
using System.Text.Json;

namespace Tumblecube.Workshop;

/// <summary>Measures the game's speed and memory against their targets. A missed target is reported, and is no failure.</summary>
internal static class BenchCommand
{
    // The spike comes first: it is about the first time that the process meets an effect.
    private static readonly Measure[] Measures =
    [
        new("spikeRatio", "2.5 or less", frames => frames.SpikeRatio()),
        new("drawRatio", "1.3 or less", frames => frames.DrawRatio()),
        new("idleBytesPerFrame", "256 or less", frames => frames.IdleBytesPerFrame()),
        new("realTimeFactor", "200 or more", _ => StepBench.RealTimeFactor()),
        new("growthRatio", "1.5 or less", _ => StepBench.GrowthRatio()),
        new("heapGrowth", "1.05 or less", _ => StepBench.HeapGrowth()),
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Measures only these figures.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Measures.Select(measure => measure.Key)]);
        var particles = new Option<bool>("--particles")
        {
            Description = "Prints instead the particles drawn and the milliseconds taken in each frame of the spike's double colour ball.",
        };
        var command = new Command("bench", "Measures speed and memory, and prints the figures as JSON on the last line.") { only, particles };
        command.SetAction(result =>
        {
            if (result.GetValue(particles))
            {
                PrintParticles();
            }
            else
            {
                Run(result.GetValue(only) ?? []);
            }
        });
        return command;
    }

    private static void Run(string[] only)
    {
        using var frames = new FrameBench();
        var figures = new Dictionary<string, double>();
        foreach (var (key, target, take) in Measures.Where(measure => only.Length == 0 || only.Contains(measure.Key)))
        {
            var (value, basis) = take(frames);
            figures[key] = Math.Round(value, 3);
            Console.WriteLine(FormattableString.Invariant($"{key,-18}{value,9:F2}   target {target,-14}{basis}"));
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));
    }

    private static void PrintParticles()
    {
        using var frames = new FrameBench();
        foreach (var (frame, (particles, milliseconds)) in frames.DoubleBallFrames().Index())
        {
            Console.WriteLine(FormattableString.Invariant($"{frame + 1,4} {particles,5} {milliseconds,6:F2}"));
        }
    }

    private sealed record Measure(string Key, string Target, Func<FrameBench, Figure> Take);
}
