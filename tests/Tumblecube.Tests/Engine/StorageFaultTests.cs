using System.Text;
using System.Text.Json.Nodes;

namespace Tumblecube.Tests;

/// <summary>
/// Every system call that reading and writing the save make, failed with each error that it can give, at each of its
/// calls in a start and in a save, over a folder that holds a good save and its copy: the progress planted there outlives
/// the run and the normal one after it, nothing sound is moved aside, and a run that could not read the save says so.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class StorageFaultTests
{
    private const string Progress = "keyGameProgress", Gold = "keyGold";
    private const int Planted = 12, Earlier = 11, Saved = 13, SavedAfter = 14;

    private const int NotPermitted = 1, Interrupted = 4, InputOutput = 5, NoMemory = 12, NoAccess = 13, Busy = 16, CrossDevice = 18;
    private const int ManyOpenInSystem = 23, ManyOpen = 24, TextBusy = 26, TooBig = 27, NoRoom = 28, ReadOnly = 30, ManyLinks = 31;
    private const int TryAgain = 11, Overflow = 75, OverQuota = 122;

    /// <summary>The errors that each call may give for a plain file that is there, in a folder that is there.</summary>
    private static readonly Dictionary<FileCall, int[]> Errors = new()
    {
        [FileCall.Look] = [NoAccess, InputOutput, NoMemory, Interrupted, Overflow],
        [FileCall.Open] = [NoAccess, InputOutput, Interrupted, ManyOpen, ManyOpenInSystem, NoMemory, NoRoom, ReadOnly, NotPermitted, OverQuota, TryAgain, TextBusy],
        [FileCall.LookAtOpened] = [InputOutput, NoMemory, Overflow, Interrupted],
        [FileCall.Read] = [InputOutput, Interrupted, TryAgain],
        [FileCall.Write] = [InputOutput, Interrupted, NoRoom, OverQuota, TooBig, TryAgain, NotPermitted],
        [FileCall.Sync] = [InputOutput, NoRoom, OverQuota, Interrupted, ReadOnly],
        [FileCall.Rename] = [NoAccess, Busy, OverQuota, InputOutput, NoMemory, NoRoom, NotPermitted, ReadOnly, CrossDevice, ManyLinks],
        [FileCall.Link] = [NoAccess, OverQuota, InputOutput, ManyLinks, NoRoom, NotPermitted, ReadOnly, CrossDevice, NoMemory],
        [FileCall.Remove] = [NoAccess, Busy, InputOutput, NoMemory, NotPermitted, ReadOnly],
    };

    [Fact]
    public void No_failed_call_in_a_start_or_a_save_costs_the_progress_moves_a_sound_file_aside_or_goes_untold()
    {
        string counting = Directory.CreateTempSubdirectory("tumblecube-faults-").FullName;
        var calls = new Dictionary<FileCall, int>();
        try
        {
            Plant(counting);
            using (Faults((call, path) => Counts(calls, call, path, counting) * 0))
            {
                StartAndSave(counting, Saved);
            }
        }
        finally
        {
            Directory.Delete(counting, recursive: true);
        }

        int trials = 0;
        foreach (var (call, errors) in Errors)
        {
            Assert.True(calls.GetValueOrDefault(call) > 0, $"A start and a save make no {call}: {string.Join(", ", calls)}.");
            for (int at = 1; at <= calls[call]; at++)
            {
                foreach (int error in errors)
                {
                    Check(new Trial(call, at, error, IsLasting: false));
                    Check(new Trial(call, at, error, IsLasting: true));
                    trials += 2;
                }
            }
        }

        Assert.InRange(trials, 150, 2000);
    }

    [Fact]
    public void A_save_that_cannot_be_looked_at_is_played_from_its_copy_left_as_it_is_and_the_player_told_why()
    {
        using var game = TestGame.Bare();
        string save = Path.Combine(game.DataFolder, WorldOptions.DefaultPreferencesFile);
        Directory.CreateDirectory(game.DataFolder);
        Plant(game.DataFolder);
        byte[] planted = File.ReadAllBytes(save);
        SystemFiles.FaultInjection = (call, path) => call == FileCall.Look && path == save ? InputOutput : 0;
        try
        {
            game.Restart();
            game.WaitFor<InfoTipWindow>();
            Assert.Contains(game.ShownTexts, shown => shown.StartsWith(LanguageManager.Text("SaveLeftAlone"), StringComparison.Ordinal)
                && shown.Contains("preferences.json: it cannot be looked at: Input/output error", StringComparison.Ordinal));
            Assert.Equal(Earlier, Prefs.GetString(Progress).Split(',', StringSplitOptions.RemoveEmptyEntries).Length);
            game.Click("Confirm");
            Prefs.SetString(Progress, Stars(Saved));
            Prefs.Save();
            game.Wait(10);
            Assert.False(game.IsOpen<InfoTipWindow>(), "The player is told twice.");
        }
        finally
        {
            SystemFiles.FaultInjection = null;
        }

        Assert.Equal(planted, File.ReadAllBytes(save));
        Assert.Empty(Directory.EnumerateFileSystemEntries(game.DataFolder, "*.damaged*"));
        game.Restart();
        game.Wait(1);
        Assert.Equal(Planted, Prefs.GetString(Progress).Split(',', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.Equal(54_321, Prefs.GetInt(Gold));
        Assert.False(game.IsOpen<InfoTipWindow>());
    }

    [Fact]
    public void A_read_that_fails_once_is_tried_again_and_the_log_says_so()
    {
        string folder = Directory.CreateTempSubdirectory("tumblecube-faults-").FullName;
        try
        {
            Plant(folder);
            var counts = new Dictionary<FileCall, int>();
            var log = new List<string>();
            var trial = new Trial(FileCall.Read, At: 1, InputOutput, IsLasting: false);
            var run = StartAndSave(folder, Saved, log, Faults((call, path) => trial.Fails(call, Counts(counts, call, path, folder))));

            Assert.Equal(Planted, run.Started);
            Assert.Contains(log, line => line.Contains("could not be read at first (it cannot be read: Input/output error), and was when tried again", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Check(Trial trial)
    {
        string folder = Directory.CreateTempSubdirectory("tumblecube-faults-").FullName;
        try
        {
            string save = Path.Combine(folder, WorldOptions.DefaultPreferencesFile);
            Plant(folder);
            byte[] plantedSave = File.ReadAllBytes(save), plantedCopy = File.ReadAllBytes(save + ".bak");
            var counts = new Dictionary<FileCall, int>();
            var log = new List<string>();
            var run = StartAndSave(folder, Saved, log, Faults((call, path) => trial.Fails(call, Counts(counts, call, path, folder))));

            // A failure that passes is tried again; one that stays leaves the player told that the progress was not read, and why.
            Assert.True(trial.IsLasting || run.Started == Planted, $"{trial}: started with {run.Started}. {string.Join(" | ", log)}");
            if (run.Started != Planted)
            {
                Assert.True(run.Fault is { Kind: SaveFaultKind.LeftAlone }, $"{trial}: started with {run.Started} and was not told. {string.Join(" | ", log)}");
                Assert.Contains(new FileError(trial.Error).Message, run.Fault!.Value.Reason);
            }

            // A signal during any call is answered by making the call again at once: the run saves as if nothing had come.
            Assert.True(
                trial.IsLasting || trial.Error != Interrupted || (run.Fault is null && ProgressIn(save) == Saved),
                $"{trial}: the run's save was not written. {string.Join(" | ", log)}");

            if (run.Fault is { Kind: SaveFaultKind.LeftAlone })
            {
                Assert.True(plantedSave.SequenceEqual(File.ReadAllBytes(save)), $"{trial}: a save that was not read was written.");
                Assert.True(plantedCopy.SequenceEqual(File.ReadAllBytes(save + ".bak")), $"{trial}: the copy of a save that was not read was written.");
            }

            Assert.False(Directory.EnumerateFileSystemEntries(folder, "*.damaged*").Any(), $"{trial}: a sound file was moved aside. {string.Join(" | ", log)}");
            Assert.DoesNotContain(log, line => line.Contains("is kept as", StringComparison.Ordinal));

            // What the run left: the planted save, or the new one with the planted one as its copy (or no copy, where the
            // file system makes none); never a copy older than the file's content before.
            var (left, leftCopy) = (ProgressIn(save), ProgressIn(save + ".bak"));
            Assert.True(
                left == Planted || (left == Saved && leftCopy is Planted or null),
                $"{trial}: the run left the save at {left} and its copy at {leftCopy}. {string.Join(" | ", log)}");

            // The last good copy goes only where the file system makes no second name for a file.
            Assert.True(
                leftCopy is not null || (trial.Call == FileCall.Link && new FileError(trial.Error).IsNoLinking),
                $"{trial}: the run left no last good copy. {string.Join(" | ", log)}");

            // A normal run after it reads what was left, and writes again with that as the copy.
            var normal = StartAndSave(folder, SavedAfter);
            Assert.Equal(left, normal.Started);
            Assert.Null(normal.Fault);
            Assert.Equal(SavedAfter, ProgressIn(save));
            Assert.Equal(left, ProgressIn(save + ".bak"));
            Assert.Equal(SavedAfter, StartAndSave(folder, SavedAfter + 1).Started);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A start over the folder, then one save of the progress given; the faults, if any, stay on to the run's end.</summary>
    private static (int Started, SaveFault? Fault) StartAndSave(string folder, int progress, List<string>? log = null, IDisposable? faults = null)
    {
        using (faults)
        {
            using var world = new World(new WorldOptions { DataFolder = folder, Log = (_, line) => log?.Add(line) });
            int started = Prefs.GetString(Progress).Split(',', StringSplitOptions.RemoveEmptyEntries).Length;
            Prefs.SetString(Progress, Stars(progress));
            Prefs.SetInt(Gold, 50_000 + progress);
            Prefs.Save();
            world.Step();
            return (started, world.Preferences.Fault);
        }
    }

    /// <summary>
    /// A save of twelve three-star levels and 54,321 coins, and its copy a level behind, as the game leaves them, with the
    /// half-written file that a write cut short leaves, which the next save removes.
    /// </summary>
    private static void Plant(string folder)
    {
        string save = Path.Combine(folder, WorldOptions.DefaultPreferencesFile);
        File.WriteAllText(save + ".tmp", """{"keyGold": 1""");
        File.WriteAllText(save + ".bak", $$"""{"{{Gold}}": 50011, "{{Progress}}": "{{Stars(Earlier)}}"}""");
        File.WriteAllText(save, $$"""{"{{Gold}}": 54321, "{{Progress}}": "{{Stars(Planted)}}"}""");
    }

    private static string Stars(int levels) => string.Concat(Enumerable.Repeat("3,", levels));

    /// <summary>The levels that a file holds, read as the test reads JSON; null when there is no such file.</summary>
    private static int? ProgressIn(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var values = JsonNode.Parse(Encoding.UTF8.GetString(File.ReadAllBytes(path)))!.AsObject();
        int levels = values[Progress]!.GetValue<string>().Split(',', StringSplitOptions.RemoveEmptyEntries).Length;
        double gold = values[Gold]!.GetValue<double>();
        Assert.True(gold == (levels == Planted ? 54_321 : levels == Earlier ? 50_011 : 50_000 + levels), $"{path}: {levels} levels with {gold} coins.");
        return levels;
    }

    /// <summary>Counts the call if it concerns the folder, and gives its number among those of its kind; 0 for another folder.</summary>
    private static int Counts(Dictionary<FileCall, int> counts, FileCall call, string path, string folder)
    {
        if (!Path.GetFullPath(path).StartsWith(folder, StringComparison.Ordinal))
        {
            return 0;
        }

        counts[call] = counts.GetValueOrDefault(call) + 1;
        return counts[call];
    }

    private static IDisposable Faults(Func<FileCall, string, int> faults)
    {
        SystemFiles.FaultInjection = faults;
        return new Ending(() => SystemFiles.FaultInjection = null);
    }

    private sealed class Ending(Action end) : IDisposable
    {
        public void Dispose() => end();
    }

    /// <param name="At">Which call of its kind fails, from 1.</param>
    /// <param name="IsLasting">Whether every later call of the kind fails too, or that one alone.</param>
    private sealed record Trial(FileCall Call, int At, int Error, bool IsLasting)
    {
        /// <summary>The error for the call that is the given number of its kind, or 0.</summary>
        public int Fails(FileCall call, int number) => call == Call && (number == At || (IsLasting && number > At)) ? Error : 0;

        public override string ToString() => $"{Call} {(IsLasting ? "from" : "at")} call {At} fails with {new FileError(Error).Message}";
    }
}
