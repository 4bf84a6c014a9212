using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using static Tumblecube.Tests.SystemCalls;

namespace Tumblecube.Tests;

/// <summary>
/// Every name that the game keeps in its data folder, in every shape that a copier, another program or a careless hand
/// can leave there, through a start, a save, a second copy of the game and a second start: nothing waits, nothing outside
/// the folder changes, every write lands, and what was played stays wherever a readable copy of it was left.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class DataFolderNamesTests
{
    private const string Save = "preferences.json";
    private const string Profiles = "profiles.json";
    private const string Book = PushMessageManager.MessageFileName_PushMessageManager;
    private const string Ranking = RankingCache.RankingInfoFileName;
    private const string OwnRank = RankingCache.AinRankingInfoFileName;
    private const string Account = "7";

    private const int PermissionDenied = 13;

    private static readonly TimeSpan MostTrialTime = TimeSpan.FromSeconds(60);

    /// <summary>The files that the game writes whole.</summary>
    private static readonly string[] Written = [Save, Profiles, Book, Ranking, OwnRank];

    private static readonly string[] Names =
    [
        Save, Save + ".bak", Save + ".tmp", Profiles, Profiles + ".bak", Profiles + ".tmp", PlatformSettings.FileName,
        Book, Book + ".tmp", Ranking, Ranking + ".tmp", OwnRank, OwnRank + ".tmp", FolderClaim.LockName, "log.txt", "log.previous.txt",
    ];

    private static readonly string[] Devices = ["/dev/null", "/dev/zero", "/dev/full", "/dev/urandom"];

    public enum Shape
    {
        Missing,
        Junk,
        Empty,
        EmptyFolder,
        FolderWithContents,
        NamedPipe,
        Socket,
        LinkToFolder,
        Device,
        LinkToNothing,
        LinkToItself,
        LinkLoop,
        LinkOutside,
        HardLinkToAnotherName,
        NoPermission,
    }

    [Fact]
    public void Every_name_in_every_shape_leaves_a_game_that_starts_saves_keeps_its_progress_and_is_held_alone()
    {
        var shapes = Enum.GetValues<Shape>();

        // Every name in every shape, all names at once; then a few names at a time, so that a good copy is often left.
        for (int turn = 0; turn < shapes.Length; turn++)
        {
            Run(new Trial(Names.Select((name, index) => (name, shapes[(index + turn) % shapes.Length])).ToList(), turn));
        }

        for (int seed = 100; seed < 130; seed++)
        {
            var dice = new Dice(seed);
            var names = Names.ToList();
            dice.Shuffle(names);
            Run(new Trial([.. names.Take(dice.Range(1, 4)).Select(name => (name, dice.Pick(shapes)))], seed));
        }
    }

    /// <summary>
    /// Root is refused nothing by permissions, so the first test gives it the answer that an ordinary user would get; this
    /// runs the same test as one, with the process's ids dropped, where the answers are the system's own.
    /// </summary>
    [RootFact]
    public void Every_name_in_every_shape_holds_as_well_for_a_user_whom_permissions_stop()
    {
        const string Nobody = "65534";
        var home = Directory.CreateTempSubdirectory("tumblecube-nobody-");
        File.SetUnixFileMode(home.FullName, (UnixFileMode)0b111_111_111);
        try
        {
            var start = new System.Diagnostics.ProcessStartInfo(RootFactAttribute.DropIds)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["HOME"] = home.FullName, ["DOTNET_CLI_HOME"] = home.FullName },
            };
            foreach (string word in (string[])[
                $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", Environment.ProcessPath ?? "dotnet", "test",
                typeof(DataFolderNamesTests).Assembly.Location, "--filter", $"FullyQualifiedName~{nameof(DataFolderNamesTests)}.{nameof(Every_name_in_every_shape_leaves_a_game_that_starts_saves_keeps_its_progress_and_is_held_alone)}",
                "--results-directory", Path.Combine(home.FullName, "results")])
            {
                start.ArgumentList.Add(word);
            }

            using var child = System.Diagnostics.Process.Start(start)!;
            var output = child.StandardOutput.ReadToEndAsync();
            string errors = child.StandardError.ReadToEnd();
            Assert.True(child.WaitForExit(MostTrialTime * 4), "The child as an ordinary user waits.");
            Assert.True(child.ExitCode == 0 && output.Result.Contains("Passed!", StringComparison.Ordinal), $"{output.Result}\n{errors}");
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static void Run(Trial trial)
    {
        var run = Task.Factory.StartNew(() => Check(trial), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Assert.True(run.Wait(MostTrialTime), $"{trial} waits.");
        run.Wait();
    }

    private static void Check(Trial trial)
    {
        List<IDisposable> opened = [];
        using var game = TestGame.Unstarted();
        string folder = game.DataFolder;
        string outside = Directory.CreateDirectory(folder + "-outside").FullName;
        try
        {
            // A first run leaves every file as the game writes it, the save and the profiles each with a last good copy.
            Directory.CreateDirectory(folder);
            using (var claim = FolderClaim.Take(folder))
            using (var log = new LogFile(folder, echo: false, claim.Notes))
            {
                Start(game);
                WriteEverything(game, folder, "run 0a");
                WriteEverything(game, folder, "run 0b");
            }

            var good = Names.ToDictionary(name => name, name => ReadPlain(Path.Combine(folder, name)));
            File.WriteAllText(Path.Combine(outside, "theirs"), "theirs");
            foreach (var (name, shape) in trial.Shapes.OrderBy(pair => pair.Shape != Shape.HardLinkToAnotherName))
            {
                opened.AddRange(Make(Path.Combine(folder, name), shape, good[name], folder, outside));
            }

            string outsideBefore = Picture(outside);
            var (isSaveLeft, isSaveAlone) = Reading(trial, Save, Save + ".bak");
            var (isProfileLeft, isProfileAlone) = Reading(trial, Profiles, Profiles + ".bak");

            // Permissions stop no one who runs as root, as the tests may: there the system's answer to an ordinary user
            // is given through the storage's own door.
            if (IsRoot())
            {
                SystemFiles.FaultInjection = (call, path) => call == FileCall.Open && IsWithoutPermission(path) ? PermissionDenied : 0;
            }

            // The first start over what was left.
            using (var claim = TakeOnceFree(folder))
            {
                Assert.True(claim.IsHeld, $"{trial}: the first start holds no claim. {string.Join(" | ", claim.Notes)}");
                using (var log = new LogFile(folder, echo: false, claim.Notes))
                {
                    log.Write(LogLevel.Info, "first start");
                    Start(game);
                    Assert.True(
                        Progress() == (isSaveLeft ? 4 : 0),
                        $"{trial}: progress {Progress()} with the save {(isSaveLeft ? "left" : "lost")}. {string.Join(" | ", game.Errors)}");
                    Assert.True(
                        new LocalCloudServer(folder).HasLost(Account) != isProfileLeft,
                        $"{trial}: the profile is {(isProfileLeft ? "lost" : "made up")}.");
                    Assert.True(
                        game.World.Preferences.Fault is { Kind: SaveFaultKind.LeftAlone } == isSaveAlone,
                        $"{trial}: the save is {(isSaveAlone ? "written though it was not read" : "left alone")}.");
                    AssertDamageTold(trial, game);

                    WriteEverything(game, folder, "run 1", progress: 5);

                    // A second copy of the game is kept out, and changes nothing on its way out.
                    string folderBefore = Picture(folder);
                    using (var second = FolderClaim.Take(folder))
                    {
                        Assert.True(second.IsRefused, $"{trial}: a second copy runs.");
                    }

                    Assert.Contains("already running", FolderInUse.Message(folder, isEditorMode: false, System.Globalization.CultureInfo.InvariantCulture));
                    game.World.MakeCurrent();
                    Assert.Equal(folderBefore, Picture(folder));
                }
            }

            // The second start finds every write of the first.
            using (var claim = TakeOnceFree(folder))
            using (var log = new LogFile(folder, echo: false, claim.Notes))
            {
                Assert.True(claim.IsHeld, $"{trial}: the second start holds no claim. {string.Join(" | ", claim.Notes)}");
                log.Write(LogLevel.Info, "second start");
                Start(game);
                Assert.Equal(isSaveAlone ? (isSaveLeft ? 4 : 0) : 5, Progress());
                AssertWritten(trial, game, folder, "run 1", isSaveAlone, isProfileAlone);
            }

            Assert.Contains("second start", File.ReadAllText(Path.Combine(folder, "log.txt")));
            Assert.True(IsPlainFile(Path.Combine(folder, FolderClaim.LockName)), $"{trial}: the claim is no plain file.");
            Assert.Equal(outsideBefore, Picture(outside));
            opened.OfType<PipeWatch>().ToList().ForEach(watch => watch.Stop());
            opened.ForEach(item => item.Dispose());
            Assert.All(opened.OfType<PipeWatch>(), watch => Assert.False(watch.WasOpened, $"{trial}: a named pipe was opened."));
        }
        finally
        {
            SystemFiles.FaultInjection = null;
            opened.OfType<PipeWatch>().ToList().ForEach(watch => watch.Stop());
            opened.ForEach(item => item.Dispose());
            game.World.MakeCurrent();
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// Whether the file or its copy holds what the game last wrote there, in a shape that may be read; and whether the
    /// pair is left alone for the run, neither written, because the system refused to open the one that was to be read.
    /// </summary>
    /// <summary>
    /// The claim of a start that follows one which has just let the folder go. A program that another test starts at that
    /// moment holds a copy of the lock's file until it has begun to run, and so holds the lock that long: a refusal is
    /// tried again for a while, and anything else is answered at once.
    /// </summary>
    private static FolderClaim TakeOnceFree(string folder)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            var claim = FolderClaim.Take(folder);
            if (!claim.IsRefused || waited.Elapsed > TimeSpan.FromSeconds(5))
            {
                return claim;
            }

            claim.Dispose();
            Thread.Sleep(20);
        }
    }

    private static (bool IsLeft, bool IsLeftAlone) Reading(Trial trial, string file, string copy)
    {
        var (fileShape, copyShape) = (trial.ShapeOf(file), trial.ShapeOf(copy));
        return fileShape switch
        {
            // A missing save starts afresh: nothing says that it was ever there.
            Shape.Missing => (false, false),
            _ when IsReadableGood(fileShape) => (true, false),
            Shape.NoPermission => (IsReadableGood(copyShape), true),
            _ => (IsReadableGood(copyShape), copyShape == Shape.NoPermission),
        };
    }

    private static bool IsReadableGood(Shape? shape) => shape is null or Shape.LinkOutside;

    /// <summary>A file whose owner may not read it: one that the system refuses to open to anyone but root.</summary>
    private static bool IsWithoutPermission(string path) =>
        KindBits(path) == PlainFileBits && (File.GetUnixFileMode(path) & UnixFileMode.UserRead) == 0;

    private static void Start(TestGame game)
    {
        game.Restart();
        game.Wait(0.5);
    }

    private static int Progress() => Prefs.GetString(ProgressManager.KeyGameProgress).Split(',', StringSplitOptions.RemoveEmptyEntries).Length;

    /// <summary>Saves the progress and a mark, books a reminder, stores both ranking caches and a profile.</summary>
    private static void WriteEverything(TestGame game, string folder, string mark, int progress = 4)
    {
        Prefs.SetString(ProgressManager.KeyGameProgress, string.Concat(Enumerable.Repeat("3,", progress)));
        Prefs.SetString("mark", mark);
        Prefs.Save();
        PushMessageManager.Instance.AddNewPlayerMessage(mark, mark, game.Now.AddDays(3));
        RankingCache.SaveRankingList([new UserScore("p1", mark, 12), new UserScore(Account, "me", 3)]);
        RankingCache.SaveAinRankingInfo(new UserScore(Account, mark, 3), 2);
        var server = new LocalCloudServer(folder);
        var type = server.HasLost(Account) ? ReadCloudType.FirstAddUser : ReadCloudType.UpdateUser;
        server.Answer(type, new Dictionary<string, string> { ["fbid"] = Account, ["data"] = $$"""{"FbName": "{{mark}}"}""" });
        game.Step();
    }

    /// <summary>Every write has landed, but in a file that could not be read, which is left as it was.</summary>
    private static void AssertWritten(Trial trial, TestGame game, string folder, string mark, bool isSaveAlone, bool isProfileAlone)
    {
        Assert.True(isSaveAlone || Prefs.GetString("mark") == mark, $"{trial}: the save holds {Prefs.GetString("mark")}.");
        Assert.True(
            trial.ShapeOf(Book) == Shape.NoPermission || PushMessageManager.Instance.Book.Any(message => message.fireTime > game.Now.AddDays(2)),
            $"{trial}: the reminder is lost.");
        Assert.True(trial.ShapeOf(Ranking) == Shape.NoPermission || RankingCache.ReadRankingInfo()?[0].name == mark, $"{trial}: the ranking is lost.");
        Assert.True(trial.ShapeOf(OwnRank) == Shape.NoPermission || RankingCache.ReadAinRankingInfo()?.Entry.name == mark, $"{trial}: the rank is lost.");
        Assert.True(isProfileAlone || !new LocalCloudServer(folder).HasLost(Account), $"{trial}: the profile is lost.");
        foreach (string name in Written)
        {
            string path = Path.Combine(folder, name);
            bool isAlone = (name == Save && isSaveAlone) || (name == Profiles && isProfileAlone) || trial.ShapeOf(name) == Shape.NoPermission;
            Assert.True(isAlone || IsPlainFile(path), $"{trial}: {name} is no plain file.");
            Assert.False(!isAlone && (Path.Exists(path + ".tmp") || File.Exists(path + ".tmp")), $"{trial}: {name}.tmp is left.");
        }
    }

    /// <summary>A damaged book or ranking cache is named in the log.</summary>
    private static void AssertDamageTold(Trial trial, TestGame game)
    {
        RankingCache.ReadRankingInfo();
        RankingCache.ReadAinRankingInfo();
        foreach (string name in (string[])[Book, Ranking, OwnRank])
        {
            if (trial.ShapeOf(name) is Shape.Junk or Shape.Empty)
            {
                Assert.True(game.Errors.Any(line => line.Contains(name)), $"{trial}: nothing says that {name} is damaged.");
            }
        }
    }

    /// <summary>Makes the shape at the name, and gives the sockets and pipe watches that it opened.</summary>
    private static IEnumerable<IDisposable> Make(string path, Shape shape, byte[]? good, string folder, string outside)
    {
        string name = Path.GetFileName(path);
        Remove(path);
        switch (shape)
        {
            case Shape.Missing:
                break;
            case Shape.Junk:
                File.WriteAllBytes(path, [0xFF, 0xFF, 0xFF, 0xFF, .. Encoding.UTF8.GetBytes("{ not what the game writes")]);
                break;
            case Shape.Empty:
                File.WriteAllBytes(path, []);
                break;
            case Shape.EmptyFolder:
                Directory.CreateDirectory(path);
                break;
            case Shape.FolderWithContents:
                File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), good ?? [1, 2, 3]);
                break;
            case Shape.NamedPipe:
                Assert.Equal(0, KeptFileTests.MakeNamedPipe(path, 0b110_100_100));
                return [new PipeWatch(path, folder)];
            case Shape.Socket:
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                socket.Listen();
                return [socket];
            case Shape.LinkToFolder:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(outside, "folder-" + name)).FullName, "inside"), "theirs");
                File.CreateSymbolicLink(path, Path.Combine(outside, "folder-" + name));
                break;
            case Shape.Device:
                // A device of its own where the system allows it, else a link to one.
                string device = Devices[Math.Abs(name.GetHashCode(StringComparison.Ordinal)) % Devices.Length];
                if (MakeNode(path, 0x2000 | 0b110_110_110, device == "/dev/null" ? 0x103UL : 0x105UL) != 0)
                {
                    File.CreateSymbolicLink(path, device);
                }

                break;
            case Shape.LinkToNothing:
                File.CreateSymbolicLink(path, Path.Combine(outside, "nowhere-" + name));
                break;
            case Shape.LinkToItself:
                File.CreateSymbolicLink(path, path);
                break;
            case Shape.LinkLoop:
                File.CreateSymbolicLink(path, path + ".loop");
                File.CreateSymbolicLink(path + ".loop", path);
                break;
            case Shape.LinkOutside:
                string theirs = Path.Combine(outside, "good-" + name);
                File.WriteAllBytes(theirs, good ?? Encoding.UTF8.GetBytes("theirs"));
                File.CreateSymbolicLink(path, theirs);
                break;
            case Shape.HardLinkToAnotherName:
                string other = Path.Combine(folder, name == Book ? Save : Book);
                Assert.Equal(0, MakeHardLink(other, path));
                break;
            case Shape.NoPermission:
                File.WriteAllBytes(path, good ?? [1, 2, 3]);
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
        }

        return [];
    }

    private static void Remove(string path)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
        {
            Directory.Delete(path, recursive: true);
        }
        else if (Path.Exists(path) || File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private static byte[]? ReadPlain(string path) => IsPlainFile(path) ? ReadPastLocks(path) : null;

    private static bool IsPlainFile(string path) => KindBits(path) == PlainFileBits;

    /// <summary>Every entry below a folder, without following links, with what each holds or leads to.</summary>
    private static string Picture(string folder)
    {
        var lines = new List<string>();
        var everything = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 };
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", everything))
        {
            int kind = KindBits(entry.FullName);
            string what = kind switch
            {
                PlainFileBits => Hash((FileInfo)entry),
                LinkBits => $"-> {entry.LinkTarget}",
                _ => $"kind {kind:x}",
            };
            lines.Add($"{Path.GetRelativePath(folder, entry.FullName)} {what}");
        }

        lines.Sort(StringComparer.Ordinal);
        return string.Join('\n', lines);
    }

    /// <summary>The kind of what stands at a name, not followed, as the system's own listing has it; 0 for nothing.</summary>
    private static int KindBits(string path)
    {
        byte[] facts = new byte[256];
        int modeAt = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 24 : 16;
        return LookWithoutFollowing(path, facts) == 0 ? BitConverter.ToInt32(facts, modeAt) & 0xF000 : 0;
    }

    private static string Hash(FileInfo file)
    {
        try
        {
            return Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"{file.Length} bytes";
        }
    }

    private static bool IsRoot() => RootFactAttribute.IsRoot;

    [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
    private static extern int LookWithoutFollowing([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] facts);

    /// <summary>
    /// Waits to write into a named pipe, which it can only do once something opens the pipe to read: so it tells whether
    /// the game opened it. Disposing opens every pipe in the folder to read, without waiting, to end the wait.
    /// </summary>
    private sealed class PipeWatch : IDisposable
    {
        private const int ToWrite = 1, ToReadWithoutWaiting = 0x800;

        private readonly string folder;
        private readonly Thread writer;
        private volatile bool isEnding;

        public PipeWatch(string path, string folder)
        {
            this.folder = folder;
            writer = new Thread(() =>
            {
                int descriptor = Open(path, ToWrite);
                WasOpened = descriptor >= 0 && !isEnding;
                Close(descriptor);
            });
            writer.Start();
        }

        public bool WasOpened { get; private set; }

        /// <summary>From now on, the pipe is opened by the test.</summary>
        public void Stop() => isEnding = true;

        public void Dispose()
        {
            Stop();
            while (writer.IsAlive)
            {
                foreach (string entry in Directory.EnumerateFileSystemEntries(folder).Where(entry => KindBits(entry) == PipeBits))
                {
                    Close(Open(entry, ToReadWithoutWaiting));
                }

                writer.Join(TimeSpan.FromMilliseconds(20));
            }
        }
    }

    private sealed record Trial(List<(string Name, Shape Shape)> Shapes, int Seed)
    {
        public Shape? ShapeOf(string name) => Shapes.Find(pair => pair.Name == name) is (string, Shape shape) ? shape : null;

        public override string ToString() => $"seed {Seed}: {string.Join(", ", Shapes.Select(pair => $"{pair.Name} {pair.Shape}"))}";
    }
}
