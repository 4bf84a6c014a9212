/*
 * Lays a save or a profiles file and its copy on disk in chosen shapes, loads them through a
 * world, and checks what was read, what was set aside and what was logged. Check runs one trial
 * from end to end: Make builds the files, Load reads them on a thread with a time limit, and
 * VerdictOf says what to expect. Random choices come from dice seeded by the trial, so the seed in
 * a failure message repeats it. The tests need a Unix system, for its named pipes, devices and
 * links.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Tumblecube.Tests;

/// <summary>
/// The save and the profile file, and their last good copies, in every shape that a careless copier can leave: each is
/// read only when it is a plain file that holds what the game writes, and anything else is kept aside, unread.
/// </summary>
public sealed class KeptFileTests
{
    /// <summary>
    /// The account whose profile carries the mark. GoodText writes it and Load asks for it, so the
    /// two must agree.
    /// </summary>
    private const string Account = "7";

    // Far longer than any read takes, so that a read that waits fails the test rather than stalling the run.
    private static readonly TimeSpan MostReadingTime = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Reading any of these never comes to an end, so a reader that opens one runs into the time
    /// limit.
    /// </summary>
    private static readonly string[] Devices = ["/dev/zero", "/dev/full", "/dev/urandom"];

    /// <summary>
    /// What the loader should make of a shape. Damaged and unreadable files are both set aside, but
    /// only for the second does the log say that the file cannot be read.
    /// </summary>
    private enum Verdict
    {
        Missing,
        Good,
        Damaged,
        Unreadable,
    }

    /// <summary>
    /// A new shape needs a case in Make, or nothing is created for it, and one in VerdictOf, where
    /// it would otherwise count as unreadable. Adding or moving a member also changes what each
    /// seed picks. The type is public because a public test takes it as a parameter.
    /// </summary>
    public enum Shape
    {
        Missing,
        Good,
        GoodAfterByteOrderMark,
        GoodThroughLink,
        Empty,
        Junk,
        Cut,
        OtherJson,
        OtherJsonAfterByteOrderMark,
        LinkToNothingness,
        ZerosUpToTheLimit,
        NamedPipe,
        LinkToDevice,
        Folder,
        LinkToFolder,
        Huge,
        LinkToNowhere,
        LinkToItself,
    }

    [Fact]
    public void Every_shape_of_file_and_copy_is_read_kept_aside_or_left_as_the_rule_says_and_none_is_waited_on()
    {
        var shapes = Enum.GetValues<Shape>();
        // Eighteen shapes for each of two files make 324 pairs, before the kind of store and the
        // earlier damage are counted, so the seeds sample the cases and do not cover them all.
        for (int seed = 0; seed < 400; seed++)
        {
            var dice = new Dice(seed);
            // Each argument draws from the dice in turn, so a change in their order gives every
            // seed another trial. Zero stands twice among the four choices of earlier damage,
            // which leaves about half of the trials without any.
            var trial = new Trial(
                IsProfiles: dice.Chance(0.5f),
                File: dice.Pick(shapes),
                Copy: dice.Pick(shapes),
                EarlierDamage: dice.Pick([0, 0, 1, 2]),
                EarlierCopyDamage: dice.Pick([0, 1]),
                Seed: seed);
            Check(trial);
        }
    }

    /// <summary>
    /// Pairs that are tried on every run, whatever the seeds pick. A pipe beside a good file must
    /// be left alone, while beside junk it is set aside too; a copy with a byte order mark stands
    /// in for a huge file; a folder without a copy gives a fresh start.
    /// </summary>
    [Theory]
    [InlineData(Shape.Good, Shape.NamedPipe)]
    [InlineData(Shape.Junk, Shape.NamedPipe)]
    [InlineData(Shape.OtherJson, Shape.LinkToDevice)]
    [InlineData(Shape.Huge, Shape.GoodAfterByteOrderMark)]
    [InlineData(Shape.Folder, Shape.Missing)]
    public void Save_and_profiles_take_the_first_readable_of_file_and_copy_and_keep_the_rest_aside(
        Shape file,
        Shape copy)
    {
        Check(new Trial(IsProfiles: false, file, copy, EarlierDamage: 1, EarlierCopyDamage: 0, Seed: 1));
        Check(new Trial(IsProfiles: true, file, copy, EarlierDamage: 1, EarlierCopyDamage: 0, Seed: 1));
    }

    [Fact]
    public void A_damaged_copy_is_numbered_after_the_newest_one_kept_even_when_an_older_one_is_gone()
    {
        string folder = Directory.CreateTempSubdirectory("tumblecube-kept-").FullName;
        try
        {
            string path = Path.Combine(folder, WorldOptions.DefaultPreferencesFile);
            File.WriteAllText(path, "{");
            // Only number 2 is there, so the gap at 1 must stay empty and the new copy take 3: the
            // highest number is then the newest.
            File.WriteAllText(KeptFile.DamagedName(path, 2), "earlier");
            var log = new List<(LogLevel Level, string Message)>();

            Assert.Null(Load(folder, isProfiles: false, log));
            Assert.False(Exists(KeptFile.DamagedName(path, 1)));
            Assert.Equal("earlier", File.ReadAllText(KeptFile.DamagedName(path, 2)));
            Assert.Equal("{", File.ReadAllText(KeptFile.DamagedName(path, 3)));
            // Single also proves that the damage is told in one error line, not several.
            Assert.Contains(
                "preferences.json is kept as preferences.json.damaged-3 (the newest of its damaged copies).",
                Assert.Single(log, line => line.Level == LogLevel.Error).Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Every_start_names_the_damaged_copies_that_lie_in_the_folder_though_no_earlier_log_did()
    {
        string folder = Directory.CreateTempSubdirectory("tumblecube-kept-").FullName;
        try
        {
            string path = Path.Combine(folder, WorldOptions.DefaultPreferencesFile);
            File.WriteAllText(path, """{"mark": "here"}""");
            // The first damaged copy has no number in its name, and later ones end in -2, -3 and
            // so on. A name that ends in anything else, such as -x, is not listed.
            File.WriteAllText(KeptFile.DamagedName(path, 1), "{");
            File.WriteAllText(KeptFile.DamagedName(KeptFile.BackupOf(path), 2), "{");
            File.WriteAllText(path + ".damaged-x", "not one of them");
            var log = new List<(LogLevel Level, string Message)>();

            Assert.NotNull(Load(folder, isProfiles: false, log));
            // The save itself is good, so this notice must be the only line in the log, at any
            // level.
            Assert.Contains(
                "Damaged copies of preferences.json are kept in the data folder: preferences.json.bak.damaged-2, preferences.json.damaged.",
                Assert.Single(log).Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Opening a pipe to which nobody writes can block for ever, so the whole test runs under the
    /// time limit.
    /// </summary>
    [Fact]
    public void Every_other_file_of_the_data_folder_is_read_by_the_same_rule() => WithinReadingTime(() =>
    {
        string[] files = [PushMessageManager.MessageFileName_PushMessageManager, RankingCache.RankingInfoFileName, RankingCache.AinRankingInfoFileName];
        using var game = LobbyPlay.Open(setup: new GameSetup
        {
            Prepare = () =>
            {
                Prefs.SetDate(RankingDataManager.KeyReceiveDataTime, new GameSetup().Now);
                Directory.CreateDirectory(World.Current.Options.DataFolder);
                // The mode gives the owner reading and writing and all others reading. A result of
                // 0 means that the pipe was made.
                Assert.All(files, file => Assert.Equal(0, MakeNamedPipe(DataFolder.PathOf(file), 0b110_100_100)));
            },
        });
        game.ClickAndWait("RankTab");

        Assert.All(files, file => Assert.Contains(game.Errors, line => line.Contains($"{file}: it is a named pipe")));
    });

    /// <summary>
    /// Links are judged by what they lead to, so one to a good plain file is good. Size has a sharp
    /// edge: a file of exactly the limit is read and found damaged, and one byte more makes it
    /// unreadable.
    /// </summary>
    private static Verdict VerdictOf(Shape shape) => shape switch
    {
        Shape.Missing => Verdict.Missing,
        Shape.Good or Shape.GoodAfterByteOrderMark or Shape.GoodThroughLink => Verdict.Good,

        // The empty device is a device, looked at and never opened.
        Shape.Empty or Shape.Junk or Shape.Cut or Shape.OtherJson or Shape.OtherJsonAfterByteOrderMark
            or Shape.ZerosUpToTheLimit => Verdict.Damaged,
        _ => Verdict.Unreadable,
    };

    /// <summary>
    /// Runs one trial in a folder of its own. The file and its copy hold different marks, so the
    /// mark that comes back tells which of them was read.
    /// </summary>
    private static void Check(Trial trial)
    {
        // The data folder lies one level down, so that the targets of links can stand beside it,
        // outside what the game looks through, and still be deleted with the rest.
        string root = Path.Combine(Path.GetTempPath(), $"tumblecube-kept-{Guid.NewGuid():N}");
        string folder = Directory.CreateDirectory(Path.Combine(root, "data")).FullName;
        try
        {
            // Fresh dice from the trial's seed make the contents depend on the trial alone, also
            // when it is run by itself.
            var dice = new Dice(trial.Seed);
            string path = Path.Combine(folder, trial.IsProfiles ? LocalCloudServer.FileName : WorldOptions.DefaultPreferencesFile);
            string backup = KeptFile.BackupOf(path);
            string fileText = GoodText(trial.IsProfiles, "the file", dice);
            string copyText = GoodText(trial.IsProfiles, "the copy", dice);
            Make(path, trial.File, fileText, trial.IsProfiles, dice, root);
            Make(backup, trial.Copy, copyText, trial.IsProfiles, dice, root);
            MakeEarlierDamage(path, trial.EarlierDamage);
            MakeEarlierDamage(backup, trial.EarlierCopyDamage);

            var log = new List<(LogLevel Level, string Message)>();
            var reading = OnThreadOfItsOwn(() => Load(folder, trial.IsProfiles, log));
            Assert.True(reading.Wait(MostReadingTime), $"Reading {trial} waits.");
            reading.Wait();

            var file = VerdictOf(trial.File);
            var copy = VerdictOf(trial.Copy);
            // The copy counts when the file is bad, or when it is missing but damaged copies show
            // that there once was one. With no file and no earlier damage it is a first start:
            // even a good copy is then passed over, and nothing is expected.
            bool looksAtCopy = file is Verdict.Damaged or Verdict.Unreadable || (file == Verdict.Missing && trial.EarlierDamage > 0);
            string? expected = file == Verdict.Good ? "the file" : looksAtCopy && copy == Verdict.Good ? "the copy" : null;
            Assert.True(expected == reading.Result, $"{trial} gave {reading.Result ?? "nothing"}.");

            bool isFileAside = file is Verdict.Damaged or Verdict.Unreadable;
            // The word "or" belongs to the pattern, so the first condition guards both verdicts: a
            // bad copy that is not looked at stays where it is.
            bool isCopyAside = looksAtCopy && copy is Verdict.Damaged or Verdict.Unreadable;
            AssertKept(path, trial.EarlierDamage, isFileAside, trial);

            // A file that its copy stands in for is written again, as a plain file: the save when its world ends, the
            // profiles at once.
            Assert.True(
                Exists(path) == (file == Verdict.Good || expected == "the copy"),
                $"{trial}: {Path.GetFileName(path)} is {(Exists(path) ? "there" : "missing")}.");
            if (expected == "the copy")
            {
                // What is written must be a plain file at the name itself, not text sent through a
                // link that was there before.
                Assert.Null(new FileInfo(path).LinkTarget);
                Assert.Contains("the copy", File.ReadAllText(path));
            }

            AssertKept(backup, trial.EarlierCopyDamage, isCopyAside, trial);
            Assert.False(isCopyAside && Exists(backup), $"{trial}: the copy stays.");

            var errors = log.Where(line => line.Level == LogLevel.Error).Select(line => line.Message).ToList();
            // One error line covers both files, even when both are set aside.
            Assert.True(errors.Count == (isFileAside || isCopyAside ? 1 : 0), $"{trial} logged {string.Join(" | ", errors)}");
            if (errors.Count == 1)
            {
                string told = errors[0];
                Assert.True(told.Contains("cannot be read") == (IsUnreadable(file, isFileAside) || IsUnreadable(copy, isCopyAside)), told);
                // An error means that the file was not good, so a mark expected here can only be
                // the copy's.
                Assert.True(told.Contains("the last good copy is used") == (expected is not null), told);
                AssertNamed(told, path, trial.EarlierDamage, isFileAside);
                AssertNamed(told, backup, trial.EarlierCopyDamage, isCopyAside);
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// A pipe or a device that was never looked at must not be mentioned, so the verdict counts
    /// only with the setting aside.
    /// </summary>
    private static bool IsUnreadable(Verdict verdict, bool isAside) => isAside && verdict == Verdict.Unreadable;

    /// <summary>The mark of the copy that serves, or null for a fresh start; read in a world of its own, on this thread.</summary>
    private static string? Load(string folder, bool isProfiles, List<(LogLevel, string)> log)
    {
        // The world ends as this method returns, after the result has been worked out, so the
        // files can be checked for what it writes at its end. For the profiles it is given no
        // preferences file.
        using var world = new World(new WorldOptions
        {
            DataFolder = folder,
            PreferencesFile = isProfiles ? null : WorldOptions.DefaultPreferencesFile,
            Log = (level, message) => log.Add((level, message)),
        });
        if (!isProfiles)
        {
            // Asks for the key first, so that a fresh start gives null and not some default text.
            return Prefs.Has("mark") ? Prefs.GetString("mark") : null;
        }

        var server = new LocalCloudServer(folder);
        string reply = server.Answer(ReadCloudType.ReadUser, new Dictionary<string, string> { ["fbid"] = Account });
        // The mark is the account's name in the reply. A lost account and a reply without a name
        // both give null.
        return server.HasLost(Account) ? null : (string?)JsonNode.Parse(reply)?["data"]?["FbName"];
    }

    /// <summary>What the game writes, with a mark to tell the file from its copy, among other values.</summary>
    private static string GoodText(bool isProfiles, string mark, Dice dice)
    {
        if (!isProfiles)
        {
            // The query is lazy and is run just once, by the Concat below; a second run would draw
            // from the dice again and give other members.
            var members = Enumerable.Range(0, dice.Range(0, 6)).Select(index => $"\"k{index}\": {RandomJson(dice, 2)}");
            return $$"""{"mark": "{{mark}}"{{string.Concat(members.Select(member => ", " + member))}}}""";
        }

        // The other ids begin with p, so they cannot clash with the account. The list is built in
        // full before it is shuffled, which puts the marked profile at any place in it.
        var profiles = Enumerable.Range(0, dice.Range(0, 4))
            .Select(index => $$"""{"fbid": "p{{index}}", "FbName": "Player {{index}}", "UserProgress": {{dice.Range(0, 3026)}}}""")
            .Append($$"""{"fbid": "{{Account}}", "FbName": "{{mark}}", "GoldCount": {{dice.Range(0, 9999)}}}""")
            .ToList();
        dice.Shuffle(profiles);
        return $"[{string.Join(",\n  ", profiles)}]";
    }

    /// <summary>JSON that is sound but is not what the store holds: no object for the save, no list of profiles for the other.</summary>
    private static string OtherJson(bool isProfiles, Dice dice)
    {
        string value;
        // Draws again while the value has the outer form that the store expects, a list for the
        // profiles or an object for the save, since such a value might be accepted.
        do
        {
            value = RandomJson(dice, 3);
        }
        while (isProfiles ? value.StartsWith('[') : value.StartsWith('{'));

        if (!isProfiles || dice.Chance(0.5f))
        {
            return value;
        }

        // A list with one member that is no profile of an account.
        string stranger = dice.Pick(["null", "3", "\"7\"", "[]", "{}", """{"fbid": ""}""", """{"fbid": 7}""", """{"GoldCount": "lots"}"""]);
        // The first member is a sound profile, so the list is bad only because of the second: one
        // stranger condemns the whole file.
        return $$"""[{"fbid": "{{Account}}"}, {{stranger}}]""";
    }

    /// <summary>
    /// Gives random JSON, nested no deeper than the depth. At depth 0 only the first five kinds can
    /// be drawn, none of which has members, and that ends the recursion.
    /// </summary>
    private static string RandomJson(Dice dice, int depth)
    {
        int kind = dice.Range(0, depth > 0 ? 7 : 5);
        // The numbers include 2147483648, one more than an int holds, and 1e400, beyond the range
        // of a double. Both are sound JSON, so a good file may contain them.
        return kind switch
        {
            0 => "null",
            1 => dice.Chance(0.5f) ? "true" : "false",
            2 => dice.Pick(["0", "-1", "2147483648", "1e400", "0.5"]),
            3 => $"\"{dice.Pick(["", "7", "a\\u0000b", "星"])}\"",
            4 => "[]",
            5 => $"[{string.Join(",", Enumerable.Range(0, dice.Range(1, 4)).Select(_ => RandomJson(dice, depth - 1)))}]",
            _ => $"{{{string.Join(",", Enumerable.Range(0, dice.Range(0, 4)).Select(index => $"\"m{index}\":{RandomJson(dice, depth - 1)}"))}}}",
        };
    }

    /// <summary>
    /// Creates one shape at the path, which must still be free. Whatever a link leads to goes under
    /// the root, outside the data folder.
    /// </summary>
    private static void Make(string path, Shape shape, string goodText, bool isProfiles, Dice dice, string root)
    {
        byte[] mark = Encoding.UTF8.Preamble.ToArray();
        switch (shape)
        {
            case Shape.Missing:
                break;
            case Shape.Good:
                File.WriteAllText(path, goodText);
                break;
            case Shape.GoodAfterByteOrderMark:
                File.WriteAllBytes(path, [.. mark, .. Encoding.UTF8.GetBytes(goodText)]);
                break;
            case Shape.GoodThroughLink:
                // The target's name contains the file's own, so the file and its copy never share
                // one target.
                string elsewhere = Path.Combine(root, $"elsewhere-{Path.GetFileName(path)}");
                File.WriteAllText(elsewhere, goodText);
                File.CreateSymbolicLink(path, elsewhere);
                break;
            case Shape.Empty:
                File.WriteAllBytes(path, []);
                break;
            case Shape.Junk:
                byte[] junk = new byte[dice.Range(1, 3000)];
                for (int i = 0; i < junk.Length; i++)
                {
                    junk[i] = (byte)dice.Range(0, 256);
                }

                // Comes after the loop, which would overwrite it. No JSON begins with this byte,
                // so the junk cannot turn out sound by chance.
                junk[0] = 0x01;
                File.WriteAllBytes(path, junk);
                break;
            case Shape.Cut:
                // Keeps at least one character and drops at least one. Good text is a single
                // object or list, so without its last bracket it is never complete.
                File.WriteAllText(path, goodText[..dice.Range(1, goodText.Length)]);
                break;
            case Shape.OtherJson:
                File.WriteAllText(path, OtherJson(isProfiles, dice));
                break;
            case Shape.OtherJsonAfterByteOrderMark:
                File.WriteAllBytes(path, [.. mark, .. Encoding.UTF8.GetBytes(OtherJson(isProfiles, dice))]);
                break;
            case Shape.LinkToNothingness:
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case Shape.ZerosUpToTheLimit:
                // Setting the length fills the file with zeros, up to exactly the most that is
                // read. The block closes the file before the loader comes to it.
                using (var zeros = File.Create(path))
                {
                    zeros.SetLength(PlainFile.MostBytes);
                }

                break;
            case Shape.NamedPipe:
                // Checked, so that a pipe that could not be made fails the trial here and is not
                // taken for a missing file.
                Assert.Equal(0, MakeNamedPipe(path, 0b110_100_100));
                break;
            case Shape.LinkToDevice:
                File.CreateSymbolicLink(path, dice.Pick(Devices));
                break;
            case Shape.Folder:
                Directory.CreateDirectory(path);
                // Half of the folders have something inside, as a folder must be set aside with
                // its contents too.
                if (dice.Chance(0.5f))
                {
                    File.WriteAllText(Path.Combine(path, "inside"), goodText);
                }

                break;
            case Shape.LinkToFolder:
                File.CreateSymbolicLink(path, Directory.CreateDirectory(Path.Combine(root, $"folder-{Path.GetFileName(path)}")).FullName);
                break;
            case Shape.Huge:
                // Goes past the limit by one byte at least and by about 16 GiB at most. The cast
                // to long comes before the shift, which would overflow an int.
                using (var huge = File.Create(path))
                {
                    // Sparse, so it costs no disk.
                    huge.SetLength(PlainFile.MostBytes + 1 + ((long)dice.Range(0, 1 << 20) << 14));
                }

                break;
            case Shape.LinkToNowhere:
                // Not even the folder of the target exists, so nothing can be created through the
                // link either.
                File.CreateSymbolicLink(path, Path.Combine(root, "nowhere", "at all"));
                break;
            case Shape.LinkToItself:
                File.CreateSymbolicLink(path, path);
                break;
        }
    }

    /// <summary>
    /// Numbers the copies from 1 without gaps, so the next free number is the count plus one. Each
    /// has a text of its own, by which AssertKept sees whether it was replaced.
    /// </summary>
    private static void MakeEarlierDamage(string path, int count)
    {
        for (int number = 1; number <= count; number++)
        {
            File.WriteAllText(KeptFile.DamagedName(path, number), $"earlier {number}");
        }
    }

    /// <summary>The copy that was set aside went to the first free name, and the earlier damaged copies are as they were.</summary>
    private static void AssertKept(string path, int earlier, bool isAside, Trial trial)
    {
        for (int number = 1; number <= earlier; number++)
        {
            Assert.Equal($"earlier {number}", File.ReadAllText(KeptFile.DamagedName(path, number)));
        }

        string next = KeptFile.DamagedName(path, earlier + 1);
        // Checks both ways: the next name must be taken when something was set aside, and free
        // when nothing was.
        Assert.True(Exists(next) == isAside, $"{trial}: {Path.GetFileName(next)} is {(Exists(next) ? "there" : "missing")}.");
    }

    /// <summary>
    /// Rebuilds the sentence that the log should have. For a save with one earlier damaged copy it
    /// names preferences.json.damaged-2 and adds that this is the newest; with none before it, the
    /// sentence ends at the name. What was not set aside must not be named so.
    /// </summary>
    private static void AssertNamed(string told, string path, int earlier, bool isAside)
    {
        string kept = $"{Path.GetFileName(path)} is kept as {Path.GetFileName(KeptFile.DamagedName(path, earlier + 1))}";
        if (isAside)
        {
            Assert.Contains(kept + (earlier > 0 ? " (the newest of its damaged copies)." : "."), told);
        }
        else
        {
            Assert.DoesNotContain(kept, told);
        }
    }

    /// <summary>
    /// Puts a folder at the name, and fills every name that a damaged copy of it may take, so that nothing can be written
    /// there: the one obstacle to a write that the game cannot move aside, and that holds for a user who may write anything.
    /// </summary>
    internal static void BlockWrites(string path)
    {
        // Fails if a file already stands at the path, so call it before anything is written there.
        Directory.CreateDirectory(path);
        for (int number = 1; number <= KeptFile.MostDamagedCopies; number++)
        {
            File.WriteAllBytes(KeptFile.DamagedName(path, number), []);
        }
    }

    /// <summary>Runs a test on a thread of its own, and fails it when it waits for longer than any read takes.</summary>
    internal static void WithinReadingTime(Action test)
    {
        // The value returned is only there because the helper wants a function with a result. A
        // failure inside the test reaches the caller wrapped in an AggregateException.
        var run = OnThreadOfItsOwn(() =>
        {
            test();
            return true;
        });
        // Nothing cancels the work, so a test that waits keeps its thread after it has been
        // failed.
        Assert.True(run.Wait(MostReadingTime), "It waits.");
        run.Wait();
    }

    /// <summary>
    /// File.Exists says no for a folder, and a folder may lie at the name or be set aside, so
    /// Path.Exists is asked as well.
    /// </summary>
    private static bool Exists(string path) => Path.Exists(path) || File.Exists(path);

    /// <summary>
    /// Starts the work at once, on a thread of its own: on a busy computer, work queued for the shared threads can wait
    /// longer than any read takes before it even begins.
    /// </summary>
    private static Task<T> OnThreadOfItsOwn<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>
    /// Returns 0 on success. The process's umask may take away some of the rights in the mode.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo")]
    internal static extern int MakeNamedPipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    /// <summary>
    /// One case to check. Its text goes into the failure messages, with the seed that the contents
    /// are drawn from.
    /// </summary>
    private sealed record Trial(bool IsProfiles, Shape File, Shape Copy, int EarlierDamage, int EarlierCopyDamage, int Seed)
    {
        public override string ToString() =>
            $"{(IsProfiles ? "profiles" : "save")} {File}, copy {Copy}, {EarlierDamage}+{EarlierCopyDamage} earlier (seed {Seed})";
    }
}
