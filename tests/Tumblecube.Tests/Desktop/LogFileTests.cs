/*
 * Opens the program's log in a temporary data folder where something hostile or odd stands at the
 * log's names, and checks the result through the system's own calls. One test repeats a race:
 * StartOnce lets one task plant links and pipes while another constructs the LogFile, then stops
 * the planting, inspects both folders and empties the log's folder for the next start. The other
 * test prepares one fixed shape, opens and closes a log, and compares the old and new texts. Kind
 * does not follow links, so a link at a name is told apart from a real file.
 */
using static Tumblecube.Tests.SystemCalls;

namespace Tumblecube.Tests;

/// <summary>The log is only ever a file that its own run made in the data folder, and the run before keeps its log.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class LogFileTests
{
    private const int Starts = 300;

    /// <summary>
    /// Opening a pipe for writing blocks until a reader comes, so a start that outlasts this limit
    /// counts as stuck on one.
    /// </summary>
    private static readonly TimeSpan MostStartTime = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_link_or_pipe_put_at_the_log_s_name_while_it_opens_is_never_written_through_nor_waited_for()
    {
        string root = Directory.CreateTempSubdirectory("tumblecube-log-").FullName;
        string folder = Directory.CreateDirectory(Path.Combine(root, "folder")).FullName;
        string outside = Directory.CreateDirectory(Path.Combine(root, "outside")).FullName;
        string theirs = Path.Combine(outside, "theirs");
        try
        {
            // This text is the witness: a log written through a link to the file would change it,
            // and StartOnce compares it after each start.
            File.WriteAllText(theirs, "theirs");
            int written = 0;
            for (int start = 0; start < Starts; start++)
            {
                written += StartOnce(start, folder, outside, theirs) ? 1 : 0;
            }

            // The race leaves the name free often enough for most starts to open their log.
            Assert.True(written > Starts / 4, $"Only {written} of {Starts} starts opened a log.");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Theory]
    [InlineData("two names of one file")]
    [InlineData("a link to the log of the run before")]
    [InlineData("a folder at the name of the run before")]
    public void The_run_before_keeps_its_log_and_the_new_run_writes_its_own(string shape)
    {
        string folder = Directory.CreateTempSubdirectory("tumblecube-log-").FullName;
        string log = Path.Combine(folder, "log.txt"), previous = Path.Combine(folder, "log.previous.txt");
        try
        {
            File.WriteAllText(log, "the run before");
            switch (shape)
            {
                case "two names of one file":
                    // A rename between two names of one file does nothing and still reports
                    // success, so both names would stay on the old text.
                    Assert.Equal(0, MakeHardLink(log, previous));
                    break;
                case "a link to the log of the run before":
                    File.Move(log, Path.Combine(folder, "kept.txt"));
                    File.CreateSymbolicLink(log, Path.Combine(folder, "kept.txt"));
                    break;
                default:
                    // A plain file cannot be renamed onto a folder, so this name has to be cleared
                    // before it can hold the old log.
                    Directory.CreateDirectory(previous);
                    break;
            }

            using (var opened = new LogFile(folder, echo: false, []))
            {
                opened.Write(LogLevel.Info, "this run");
            }

            Assert.Equal(PlainFileBits, Kind(log));
            Assert.DoesNotContain("the run before", File.ReadAllText(log));
            Assert.Contains("this run", File.ReadAllText(log));
            Assert.Equal("the run before", File.ReadAllText(previous));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Opens the log while something puts names at it; says whether the log was opened.</summary>
    private static bool StartOnce(int start, string folder, string outside, string theirs)
    {
        string log = Path.Combine(folder, "log.txt");
        using var stop = new CancellationTokenSource();
        var dice = new Dice(start);
        var race = Task.Factory.StartNew(
            () =>
            {
                // Whenever the name is free: a link to their file, a link to nothing yet, or a named pipe.
                int rounds = dice.Range(1, 3000);
                // The number of rounds is drawn from the seeded dice, so in some starts the
                // planting ends early and in others it may go on until the opening is over. Only
                // the draws repeat from run to run, not the timing of the threads.
                for (int round = 0; !stop.IsCancellationRequested && round < rounds; round++)
                {
                    // The results are dropped because a symbolic link cannot be made at a name
                    // already taken; such a round simply changes nothing.
                    _ = dice.Range(0, 3) switch
                    {
                        0 => MakeSymbolicLink(theirs, log),
                        1 => MakeSymbolicLink(Path.Combine(outside, $"made-{start}-{round}"), log),
                        _ => KeptFileTests.MakeNamedPipe(log, 0b110_100_100),
                    };
                }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        // The constructor runs on a thread of its own, so that the wait below can give up on it if
        // it blocks.
        var opening = Task.Factory.StartNew(
            () => new LogFile(folder, echo: false, []), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        bool isOpen = opening.Wait(MostStartTime);
        stop.Cancel();
        // The planting must be over before anything is inspected, or a new link could appear
        // between two checks.
        race.Wait();
        if (!isOpen)
        {
            // Opening the pipe's reading end releases a writer that is blocked on it, so the stuck
            // thread can go on before the test fails.
            Close(Open(log, ReadWithoutWaiting));
            Assert.Fail($"start {start}: the log waits.");
        }

        string mark = $"start {start}";
        using (var opened = opening.Result)
        {
            opened.Write(LogLevel.Info, mark);
        }

        // Either this run's own file stands at the name and holds its line, or the log was not opened.
        bool isWritten = Kind(log) == PlainFileBits;
        if (isWritten)
        {
            Assert.Contains(mark, File.ReadAllText(log));
        }

        Assert.Equal("theirs", File.ReadAllText(theirs));
        // A log created through a link to nothing would show up here, for example as made-12-5 for
        // round 5 of start 12.
        Assert.Equal([theirs], Directory.GetFileSystemEntries(outside));
        // The next start needs a free name, so links, pipes and files all go.
        foreach (string entry in Directory.GetFileSystemEntries(folder))
        {
            Delete(entry);
        }

        return isWritten;
    }

    private static void Delete(string path)
    {
        // A link to a folder has the kind of a link, so it is removed itself and the folder behind
        // it is not emptied.
        if (Kind(path) == FolderBits)
        {
            Directory.Delete(path, recursive: true);
        }
        else
        {
            File.Delete(path);
        }
    }
}
