/*
 * Runs the storage calls against real files in a temporary folder and checks both the error value
 * each call returns and what is left on disk. xUnit makes a new instance for each test, so each
 * has its own folder, which Dispose deletes with what is in it. The tests cover opening by
 * purpose, a lock between two openers, and a file's life from making to removal. The last one puts
 * errors in through the static SystemFiles.FaultInjection, which stays set from call to call until
 * it is put back to null.
 */
namespace Tumblecube.Tests;

/// <summary>The system's own answers through the storage's one door: nothing followed, nothing waited for, nothing guessed.</summary>
public sealed class SystemFilesTests : IDisposable
{
    /// <summary>
    /// Error numbers that the fault hook returns in place of a call's own answer; 0 lets the call
    /// go ahead.
    /// </summary>
    private const int Interrupted = 4, InputOutput = 5;

    private readonly string folder = Directory.CreateTempSubdirectory("tumblecube-calls-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Opening_never_follows_a_link_never_waits_for_a_pipe_and_making_takes_only_a_free_name()
    {
        Assert.True(SystemFiles.IsKnownSystem);
        string plain = Write("plain", "held");
        string link = Path.Combine(folder, "link");
        string pipe = Path.Combine(folder, "pipe");
        File.CreateSymbolicLink(link, plain);
        // The bits are rights 0644: the owner reads and writes, the others only read.
        Assert.Equal(0, KeptFileTests.MakeNamedPipe(pipe, 0b110_100_100));

        Assert.True(SystemFiles.Open(link, OpenFor.Reading, out _).IsLink);
        Assert.True(SystemFiles.Open(link, OpenFor.Holding, out _).IsLink);
        Assert.True(SystemFiles.Open(link, OpenFor.Making, out _).IsTaken);
        Assert.True(SystemFiles.Open(plain, OpenFor.Making, out _).IsTaken);
        // A refused making must not have emptied the file, either by its own name or through the
        // link.
        Assert.Equal("held", File.ReadAllText(plain));

        // A pipe opens at once, and the opened file says what it is.
        Assert.True(SystemFiles.Open(pipe, OpenFor.Reading, out var opened).IsNone);
        using (opened)
        {
            Assert.True(SystemFiles.LookAt(opened!, out var facts).IsNone);
            Assert.Equal(NameKind.NamedPipe, facts.Kind);
        }

        Assert.True(SystemFiles.Open(link, OpenFor.Reading, out var followed, follow: true).IsNone);
        using (followed)
        {
            Assert.True(SystemFiles.LookAt(followed!, out var facts).IsNone);
            // 4 is the length of "held" and 1 its only name; the rights are blanked because they
            // depend on the process's umask.
            Assert.Equal(new FileFacts(NameKind.PlainFile, 4, 1), facts with { Rights = 0 });
        }

        Assert.True(SystemFiles.Look(link, follow: false, out var linkFacts).IsNone);
        Assert.Equal(NameKind.Link, linkFacts.Kind);
        Assert.True(SystemFiles.Look(Path.Combine(folder, "none", "x"), follow: false, out _).IsMissing);
    }

    [Fact]
    public void A_held_lock_is_refused_at_once_to_another_opener_and_ends_with_the_file()
    {
        string path = Path.Combine(folder, "lock");
        Assert.True(SystemFiles.Open(path, OpenFor.Holding, out var first).IsNone);
        Assert.True(SystemFiles.TryLock(first!).IsNone);
        // The second opening succeeds while the lock is held; only TryLock is refused, even though
        // both openers are in one process.
        Assert.True(SystemFiles.Open(path, OpenFor.Holding, out var second).IsNone);
        using (second)
        {
            Assert.True(SystemFiles.TryLock(second!).IsBusy);
            first!.Dispose();
            Assert.True(LocksWithin(second!, TimeSpan.FromSeconds(5)));
        }
    }

    /// <summary>
    /// Whether the lock is had within the time. A process that another test starts meanwhile holds a copy of every open file
    /// between its making and its start, and with it the lock, for as long as that takes on a loaded machine.
    /// </summary>
    private static bool LocksWithin(OpenedFile file, TimeSpan time)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        FileError answer;
        // Tries at least once, and stops at any answer but busy, so another error ends the wait
        // and gives false.
        while ((answer = SystemFiles.TryLock(file)).IsBusy && clock.Elapsed < time)
        {
            Thread.Sleep(10);
        }

        return answer.IsNone;
    }

    [Fact]
    public void Written_bytes_read_back_and_an_interrupted_call_is_made_again_at_once_while_other_errors_are_answered()
    {
        string path = Path.Combine(folder, "made");
        // The values wrap after 255, so index 256 holds 0 again.
        byte[] bytes = [.. Enumerable.Range(0, 70_000).Select(index => (byte)index)];
        Assert.True(SystemFiles.Open(path, OpenFor.Making, out var made).IsNone);
        using (made)
        {
            int interruptions = 0;
            // Writes one to three see 0, 1 and 2 and fail; the fourth sees 3, goes through and
            // leaves the count at 4.
            SystemFiles.FaultInjection = (call, _) => call == FileCall.Write && interruptions++ < 3 ? Interrupted : 0;
            Assert.True(SystemFiles.WriteAll(made!, bytes).IsNone);
            Assert.Equal(4, interruptions);
            SystemFiles.FaultInjection = (call, _) => call == FileCall.Sync ? InputOutput : 0;
            Assert.Equal(InputOutput, SystemFiles.Sync(made!).Number);
            SystemFiles.FaultInjection = null;
        }

        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.True(SystemFiles.Link(path, path + ".second").IsNone);
        Assert.True(SystemFiles.Look(path, follow: false, out var facts).IsNone);
        Assert.Equal(2, facts.Names);
        Assert.True(SystemFiles.Rename(path + ".second", path + ".third").IsNone);
        File.WriteAllText(path + ".taken", "taken");
        // The refused rename leaves ".third" in place, which the first removal below needs.
        Assert.True(SystemFiles.Rename(path + ".third", path + ".taken", replace: false).IsTaken);
        Assert.Equal("taken", File.ReadAllText(path + ".taken"));
        Assert.True(SystemFiles.Remove(path + ".third").IsNone);
        Assert.True(SystemFiles.Remove(path + ".third").IsMissing);

        Assert.True(SystemFiles.Open(path, OpenFor.Reading, out var reading).IsNone);
        using (reading)
        {
            // One spare byte, so that a file longer than what was written would show in the count.
            byte[] back = new byte[bytes.Length + 1];
            Assert.True(SystemFiles.Read(reading!, back, out int count).IsNone);
            Assert.Equal(bytes.Length, count);
        }
    }

    private string Write(string name, string text)
    {
        string path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
