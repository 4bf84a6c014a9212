/*
 * Builds the bench command, which runs a table of measures, prints a readable line for each and
 * ends with all the figures as one JSON object. Measures marked as resident run in a child
 * process: Run starts the same program again with just their keys and the ProgramCollector
 * environment, then merges the JSON from the child's last line into its own figures. The variable
 * named by ResidentProcess tells the child to take these measures itself. Within a process,
 * measures run in the table's order and share one FrameBench.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tumblecube.Workshop;

/// <summary>Measures the game's speed and memory against their targets. A missed target is reported, and is no failure.</summary>
internal static class BenchCommand
{
    /// <summary>Set in the process that takes the figures of resident memory.</summary>
    private const string ResidentProcess = "TUMBLECUBE_BENCH_RESIDENT";

    // The spike comes first: it is about the first time that the process meets an effect.
    private static readonly Measure[] Measures =
    [
        new("spikeRatio", "2.5 or less", frames => frames.SpikeRatio()),
        new("spikeRatioOnTwo", "2.5 or less", frames => frames.SpikeRatioOnTwo()),
        new("screenMilliseconds", "6c93a2a's", frames => frames.ScreenMilliseconds()),
        new("drawRatio", "1.3 or less", frames => frames.DrawRatio()),
        new("idleBytesPerFrame", "256 or less", frames => frames.IdleBytesPerFrame()),
        new("realTimeFactor", "200 or more", _ => StepBench.RealTimeFactor()),
        new("growthRatio", "1.5 or less", _ => StepBench.GrowthRatio()),
        new("heapGrowth", "1.05 or less", _ => StepBench.HeapGrowth()),
        new("residentGrowth", "1.1 or less", frames => frames.ResidentGrowth(), IsResident: true),
        new("residentMegabytes", "300 or less", frames => frames.ResidentMegabytes(), IsResident: true),
        new("roadSeconds", "6c93a2a's", frames => frames.RoadSeconds(), IsResident: true),
    ];

    /// <summary>
    /// The collector's settings of the program's own project, which the workshop does not share: resident memory is measured
    /// under them, in a process of its own.
    /// </summary>
    private static readonly Dictionary<string, string> ProgramCollector = new()
    {
        ["DOTNET_GCgen0size"] = "0x400000",
        ["DOTNET_gcConcurrent"] = "0",
        [ResidentProcess] = "1",
    };

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Measures only these figures.", AllowMultipleArgumentsPerToken = true };
        // A misspelt key is refused while the arguments are parsed, so Run gets only keys that the
        // table holds.
        only.AcceptOnlyFromAmong([.. Measures.Select(measure => measure.Key)]);
        var particles = new Option<bool>("--particles")
        {
            Description = "Prints instead the particles drawn and the milliseconds taken in each frame of the spike's double colour ball.",
        };
        var command = new Command("bench", "Measures speed and memory, and prints the figures as JSON on the last line.") { only, particles };
        command.SetAction(result =>
        {
            // With both options given, this one wins and the chosen keys are ignored.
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

    /// <summary>
    /// An empty selection means the whole table. For example, drawRatio and roadSeconds together:
    /// the first is measured here, the second goes to the child, whose own selection is then
    /// roadSeconds alone.
    /// </summary>
    private static void Run(string[] only)
    {
        bool isResidentProcess = Environment.GetEnvironmentVariable(ResidentProcess) is not null;
        // Filtering the table keeps its order, whatever order the keys were typed in.
        var chosen = Measures.Where(measure => only.Length == 0 || only.Contains(measure.Key)).ToList();
        var inHere = chosen.Where(measure => !measure.IsResident || isResidentProcess).ToList();
        var figures = new Dictionary<string, double>();
        // Creating a FrameBench preloads and draws, so it is skipped when only resident figures
        // are wanted; otherwise it is disposed before the child starts.
        if (inHere.Count > 0)
        {
            using var frames = new FrameBench();
            foreach (var (key, target, take, _) in inHere)
            {
                var (value, basis) = take(frames);
                // The JSON keeps three decimals and the printed line two: 1.23456 gives 1.235 and
                // 1.23.
                figures[key] = Math.Round(value, 3);
                Console.WriteLine(FormattableString.Invariant($"{key,-18}{value,9:F2}   target {target,-14}{basis}"));
            }
        }

        // In the child nothing is left over here, which stops it from starting a further process.
        if (chosen.Except(inHere).Select(measure => measure.Key).ToList() is { Count: > 0 } resident)
        {
            foreach (var (key, value) in MeasureResident(resident))
            {
                figures[key] = value;
            }
        }

        // This must stay the last output, because a parent process parses the last line.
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

    /// <summary>Takes figures in a process with the program's collector settings, and passes on what it prints.</summary>
    private static Dictionary<string, double> MeasureResident(List<string> keys)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Under the dotnet host the process path is the host's, which needs the assembly's path
        // before the program's own arguments.
        if (!Path.GetFileNameWithoutExtension(Environment.ProcessPath!).Equals("Tumblecube.Workshop", StringComparison.Ordinal))
        {
            start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        }

        foreach (string argument in (string[])["bench", "--only", .. keys])
        {
            start.ArgumentList.Add(argument);
        }

        // The runtime reads collector settings as it starts, so they must be in place before the
        // launch.
        foreach (var (name, value) in ProgramCollector)
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        var lines = new List<string>();
        // Reading to the end comes before waiting for the exit: a child blocked on a full pipe
        // would never end.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        process.WaitForExit();
        lines.SkipLast(1).ToList().ForEach(Console.WriteLine);
        return process.ExitCode == 0 && lines.Count > 0
            ? JsonSerializer.Deserialize<Dictionary<string, double>>(lines[^1])!
            : throw new InvalidOperationException($"The measure of resident memory ended with code {process.ExitCode}.");
    }

    /// <summary>
    /// Target is only printed; nothing compares the value with it.
    /// </summary>
    private sealed record Measure(string Key, string Target, Func<FrameBench, Figure> Take, bool IsResident = false);
}
