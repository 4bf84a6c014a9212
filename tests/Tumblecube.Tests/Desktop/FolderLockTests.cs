using System.Diagnostics;
using System.Net.Sockets;
using System.Security.Cryptography;
using static Tumblecube.Tests.SystemCalls;

namespace Tumblecube.Tests;

/// <summary>
/// Which game runs on a data folder, whatever stands at the claim's name, with another game holding it or not, while
/// something changes the name: the lock alone decides, nothing outside the folder changes, and nothing waits. The test
/// knows what it built and which file it holds; it asks the system itself, never the claim, what stands where.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class FolderLockTests
{
    private const int Trials = 240;
    /// <summary>The fewest rounds a race runs: it may end before or after the claim does.</summary>
    private const int StayedFor = 10;

    private static readonly TimeSpan MostClaimTime = TimeSpan.FromSeconds(10);

    /// <summary>What stands at the claim's name of a folder that no game holds.</summary>
    public enum Left
    {
        Nothing,
        Empty,
        Junk,
        NoRights,
        HardLinkOutside,
        LinkOutside,
        LinkToNothing,
        LinkToPipe,
        LinkLoop,
        LinkToFolder,
        Folder,
        FolderWithContents,
        NamedPipe,
        Socket,
        Device,
    }

    /// <summary>What is done to the lock that a game holds.</summary>
    public enum Done
    {
        Nothing,
        HardLinkOutside,
        HardLinkInFolder,
        HardLinkBackup,
        StartedOnTheBackup,
        ManyNames,
        NoRights,
        ReadOnly,
    }

    [Fact]
    public void Only_the_lock_decides_which_game_runs_whatever_stands_at_its_name_and_nothing_waits()
    {
        List<string> failures = [];
        for (int seed = 0; seed < Trials; seed++)
        {
            var dice = new Dice(seed);
            var trial = dice.Chance(0.5f)
                ? new Trial(seed, IsHeld: true, default, dice.Pick(Enum.GetValues<Done>()), IsFull: false, IsRaced: dice.Chance(0.5f))
                : new Trial(seed, IsHeld: false, dice.Pick(Enum.GetValues<Left>()), default, IsFull: dice.Chance(0.125f), IsRaced: dice.Chance(0.5f));
            try
            {
                Run(trial, dice);
            }
            catch (Xunit.Sdk.XunitException failure)
            {
                failures.Add(failure.Message);
            }
        }

        Assert.True(failures.Count == 0, $"{failures.Count} of {Trials} trials failed:\n{string.Join('\n', failures.Take(12))}");
    }

    /// <summary>Whose the held lock is and what rights it is left with, as the second game, an ordinary user, finds it.</summary>
    public enum Rights
    {
        /// <summary>The second game's own file, with every right taken away.</summary>
        OwnNone,

        /// <summary>Another user's file that all may read (left by a game once started as root, say); the game's own elsewhere.</summary>
        OthersReadable,
    }

    [Theory]
    [InlineData(Rights.OwnNone)]
    [InlineData(Rights.OthersReadable)]
    public void A_held_lock_that_the_second_game_may_not_write_still_keeps_it_out_and_keeps_its_rights(Rights rights)
    {
        bool isRoot = RootFactAttribute.IsRoot;
        if (isRoot && !File.Exists(RootFactAttribute.DropIds))
        {
            // The claim is only ever refused rights as an ordinary user; as root, setpriv drops the ids of the second game.
            Assert.Fail("Needs setpriv (util-linux) to start a game as an ordinary user.");
        }

        string folder = Directory.CreateTempSubdirectory("tumblecube-rights-").FullName;
        try
        {
            File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
            string path = Path.Combine(folder, FolderClaim.LockName);
            File.WriteAllBytes(path, []);
            if (isRoot && rights == Rights.OwnNone)
            {
                Assert.Equal(0, ChangeOwner(path, Nobody, Nobody));
            }

            // Another game holds the file, then its rights are set; later it ends, and leaves the file so. An ordinary
            // user who runs these tests owns every file it makes, so there the readable file is its own.
            var mode = rights == Rights.OwnNone ? UnixFileMode.None : UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
            int holder = Open(path, ReadWithoutWaiting);
            Assert.Equal(0, Lock(holder));
            File.SetUnixFileMode(path, mode);
            long held = Inode(path);

            Assert.Equal("refused", StartAsOrdinaryUser(folder, isRoot));
            Assert.Equal(held, Inode(path));
            Assert.Equal(mode, File.GetUnixFileMode(path));
            Close(holder);

            Assert.Equal("runs", StartAsOrdinaryUser(folder, isRoot));
            Assert.Equal(mode, File.GetUnixFileMode(path));
            Assert.Equal([path], Directory.GetFileSystemEntries(folder).Where(entry => entry.Contains(FolderClaim.LockName)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Starts the game on the folder as the ordinary user and says whether it was refused or runs.</summary>
    private static string StartAsOrdinaryUser(string folder, bool isRoot)
    {
        if (!isRoot)
        {
            using var claim = FolderClaim.Take(folder);
            return claim.IsRefused ? "refused" : claim.IsHeld ? "runs" : $"runs unclaimed: {string.Join(" ", claim.Notes)}";
        }

        // The real game, which holds the folder and then stops for want of a display, or is refused.
        string game = Path.Combine(AppContext.BaseDirectory, "Tumblecube.dll");
        var start = new ProcessStartInfo(RootFactAttribute.DropIds)
        {
            ArgumentList = { $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "dotnet", game, "--data-dir", folder },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (string name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER", "XAUTHORITY"])
        {
            start.Environment.Remove(name);
        }

        start.Environment["HOME"] = folder;
        start.Environment["DOTNET_CLI_HOME"] = folder;
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(60_000), "The second game waits.");
        string told = error.Result;
        return process.ExitCode switch
        {
            2 when told.Contains("already running", StringComparison.Ordinal) => "refused",
            1 when told.Contains("display", StringComparison.Ordinal) && IsHeldLogOf(folder) => "runs",
            _ => $"exit {process.ExitCode}: {told}",
        };
    }

    /// <summary>Whether the log of a run that held the folder lies there: a refused game writes none.</summary>
    private static bool IsHeldLogOf(string folder)
    {
        string log = Path.Combine(folder, "log.txt");
        return File.Exists(log) && !File.ReadAllText(log).Contains("could not be held", StringComparison.Ordinal);
    }

    private static void Run(Trial trial, Dice dice)
    {
        string root = Directory.CreateTempSubdirectory("tumblecube-lock-").FullName;
        string folder = Path.Combine(root, "folder");
        string outside = Path.Combine(root, "outside");
        string path = Path.Combine(folder, FolderClaim.LockName);
        FolderClaim? first = null;
        List<IDisposable> kept = [];
        try
        {
            Directory.CreateDirectory(folder);
            Directory.CreateDirectory(Path.Combine(outside, "theirs-folder"));
            File.WriteAllText(Path.Combine(outside, "theirs"), "theirs");
            File.WriteAllText(Path.Combine(outside, "theirs-folder", "inside"), "theirs");
            string started = folder;
            long heldInode = 0;
            if (trial.IsHeld)
            {
                first = FolderClaim.Take(folder);
                Assert.True(first.IsHeld, $"{trial}: the first game holds nothing.");
                heldInode = Inode(path);
                started = Do(trial.Done, path, folder, outside);
            }
            else
            {
                kept.AddRange(Leave(trial.Left, path, outside));
                if (trial.IsFull)
                {
                    for (int number = 1; number <= KeptFile.MostDamagedCopies; number++)
                    {
                        File.WriteAllBytes(KeptFile.DamagedName(path, number), []);
                    }
                }
            }

            int leftKind = Kind(path);
            string outsideBefore = Picture(outside);
            using var stop = new CancellationTokenSource();
            using var isRacing = new ManualResetEventSlim(!trial.IsRaced);
            var raceDice = new Dice(dice.Range(0, int.MaxValue));
            var race = trial.IsRaced
                ? Task.Factory.StartNew(() => Race(trial, path, folder, raceDice, isRacing, stop.Token), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
                : Task.CompletedTask;
            isRacing.Wait();
            var second = Task.Factory.StartNew(() => FolderClaim.Take(started), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            bool isDone = second.Wait(MostClaimTime);
            stop.Cancel();
            race.Wait();
            if (!isDone)
            {
                OpenEveryPipe(folder);
                OpenEveryPipe(outside);
                Assert.Fail($"{trial}: the second game waits.");
            }

            using var claim = second.Result;
            string told = string.Join(" | ", claim.Notes);
            Assert.True(claim.IsRefused == trial.IsHeld, $"{trial}: the second game is {(claim.IsRefused ? "refused" : "let in")}. {told}");
            if (trial.IsHeld)
            {
                Assert.True(Inode(path) == heldInode && IsLockedByAnother(path), $"{trial}: the first game's lock was moved or let go. {told}");
            }
            else if (trial.IsFull && leftKind is not (0 or PlainFileBits))
            {
                // Nothing can be set aside: the game runs without a claim, and what stood there stays.
                Assert.False(claim.IsHeld, $"{trial}: the second game holds something. {told}");
                Assert.Equal(leftKind, Kind(path));
                Assert.Contains("could not be set aside", told);
                AssertKeepsOthersOut(trial, started, told);
            }
            else if (claim.IsHeld)
            {
                string lockPath = Path.Combine(started, FolderClaim.LockName);
                Assert.True(Kind(lockPath) == PlainFileBits && IsLockedByAnother(lockPath), $"{trial}: the game holds no plain file at the name. {told}");
            }
            else
            {
                Assert.True(trial.IsRaced && told.Contains("kept changing", StringComparison.Ordinal), $"{trial}: the game holds nothing. {told}");
                AssertKeepsOthersOut(trial, started, told);
            }

            Assert.True(outsideBefore == Picture(outside), $"{trial}: something outside the folder changed. {told}");
        }
        finally
        {
            first?.Dispose();
            kept.ForEach(item => item.Dispose());
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>A game that holds no lock file still keeps a third one off the folder, which must not run beside it.</summary>
    private static void AssertKeepsOthersOut(Trial trial, string folder, string told)
    {
        using var third = FolderClaim.Take(folder);
        Assert.True(third.IsRefused, $"{trial}: a third game runs beside the second, which holds no lock file. {told}");
    }

    /// <summary>Does to the held lock what a backup tool, a user or another program does; gives the folder the second game starts on.</summary>
    private static string Do(Done done, string path, string folder, string outside)
    {
        switch (done)
        {
            case Done.HardLinkOutside:
                Assert.Equal(0, MakeHardLink(path, Path.Combine(outside, "lock-copy")));
                break;
            case Done.HardLinkInFolder:
                Assert.Equal(0, MakeHardLink(path, Path.Combine(folder, "preferences.json")));
                break;
            case Done.HardLinkBackup:
            case Done.StartedOnTheBackup:
                // What "cp -al folder backup" leaves: the same files under a second folder.
                string backup = Directory.CreateDirectory(Path.Combine(outside, "backup")).FullName;
                foreach (string entry in Directory.GetFiles(folder))
                {
                    Assert.Equal(0, MakeHardLink(entry, Path.Combine(backup, Path.GetFileName(entry))));
                }

                return done == Done.StartedOnTheBackup ? backup : folder;
            case Done.ManyNames:
                for (int number = 0; number < 5; number++)
                {
                    Assert.Equal(0, MakeHardLink(path, Path.Combine(outside, $"lock-{number}")));
                }

                break;
            case Done.NoRights:
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            case Done.ReadOnly:
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                break;
        }

        return folder;
    }

    private static IEnumerable<IDisposable> Leave(Left left, string path, string outside)
    {
        switch (left)
        {
            case Left.Empty:
                File.WriteAllBytes(path, []);
                break;
            case Left.Junk:
                File.WriteAllText(path, "not the game's own");
                break;
            case Left.NoRights:
                File.WriteAllBytes(path, []);
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            case Left.HardLinkOutside:
                Assert.Equal(0, MakeHardLink(Path.Combine(outside, "theirs"), path));
                break;
            case Left.LinkOutside:
                File.CreateSymbolicLink(path, Path.Combine(outside, "theirs"));
                break;
            case Left.LinkToNothing:
                File.CreateSymbolicLink(path, Path.Combine(outside, "nowhere"));
                break;
            case Left.LinkToPipe:
                Assert.Equal(0, KeptFileTests.MakeNamedPipe(Path.Combine(outside, "pipe"), 0b110_100_100));
                File.CreateSymbolicLink(path, Path.Combine(outside, "pipe"));
                break;
            case Left.LinkLoop:
                File.CreateSymbolicLink(path, path + ".loop");
                File.CreateSymbolicLink(path + ".loop", path);
                break;
            case Left.LinkToFolder:
                File.CreateSymbolicLink(path, Path.Combine(outside, "theirs-folder"));
                break;
            case Left.Folder:
                Directory.CreateDirectory(path);
                break;
            case Left.FolderWithContents:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "inside");
                break;
            case Left.NamedPipe:
                Assert.Equal(0, KeptFileTests.MakeNamedPipe(path, 0b110_100_100));
                break;
            case Left.Socket:
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                socket.Listen();
                return [socket];
            case Left.Device:
                if (MakeNode(path, 0x2000 | 0b110_110_110, 0x105) != 0)
                {
                    File.CreateSymbolicLink(path, "/dev/zero");
                }

                break;
        }

        return [];
    }

    /// <summary>
    /// While the second game claims: with a game holding the lock, adds and takes away names and rights of the held
    /// file; else puts a link, a pipe or a folder at the name whenever it is free.
    /// </summary>
    private static void Race(Trial trial, string path, string folder, Dice dice, ManualResetEventSlim isRacing, CancellationToken stop)
    {
        int rounds = dice.Range(StayedFor, 20_000);
        for (int round = 0; !stop.IsCancellationRequested && round < rounds; round++)
        {
            isRacing.Set();
            if (trial.IsHeld)
            {
                string other = Path.Combine(folder, $"other-{round % 3}");
                if (MakeHardLink(path, other) != 0)
                {
                    Remove(other);
                }

                ChangeRights(path, dice.Chance(0.5f) ? 0u : 0b110_100_100);
                continue;
            }

            switch (dice.Range(0, 4))
            {
                case 0:
                    MakeSymbolicLink(Path.Combine(Path.GetDirectoryName(folder)!, "outside", $"made-{round}"), path);
                    break;
                case 1:
                    KeptFileTests.MakeNamedPipe(path, 0b110_100_100);
                    break;
                case 2:
                    MakeFolder(path, 0b111_101_101);
                    break;
                default:
                    MakeSymbolicLink(Path.Combine(Path.GetDirectoryName(folder)!, "outside", "theirs"), path);
                    break;
            }
        }
    }

    /// <summary>Ends any wait for a named pipe's other end, so that a failed trial leaves no thread behind.</summary>
    private static void OpenEveryPipe(string folder)
    {
        foreach (string entry in Directory.EnumerateFileSystemEntries(folder).Where(entry => Kind(entry) == PipeBits))
        {
            Close(Open(entry, ReadWithoutWaiting));
        }
    }

    private const int Nobody = 65534;

    /// <summary>Every entry below a folder, not followed, with what each holds or leads to.</summary>
    private static string Picture(string folder)
    {
        var everything = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 };
        var lines = new DirectoryInfo(folder).EnumerateFileSystemInfos("*", everything).Select(entry => Kind(entry.FullName) switch
        {
            PlainFileBits => $"{entry.FullName} {Convert.ToHexString(SHA256.HashData(ReadPastLocks(entry.FullName)))}",
            var kind => $"{entry.FullName} kind {kind:x} {entry.LinkTarget}",
        }).Order(StringComparer.Ordinal);
        return string.Join('\n', lines);
    }

    private sealed record Trial(int Seed, bool IsHeld, Left Left, Done Done, bool IsFull, bool IsRaced)
    {
        public override string ToString() => IsHeld
            ? $"seed {Seed}: held, {Done}{(IsRaced ? ", raced" : "")}"
            : $"seed {Seed}: {Left}{(IsFull ? ", every damaged name taken" : "")}{(IsRaced ? ", raced" : "")}";
    }
}
