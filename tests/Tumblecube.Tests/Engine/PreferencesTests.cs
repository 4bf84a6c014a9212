/*
 * Saves a count through Prefs into a real data folder, then damages, blocks or replaces
 * preferences.json, its ".bak" copy or the ".tmp" name, and restarts the game to see which value
 * comes back and which errors are told. Most tests begin with two saves, which leave the newer
 * count in preferences.json and the older one in ".bak", so the number read shows which file was
 * used. Prefs is static, so a test always restarts or steps the game whose folder it has changed.
 */
using System.Globalization;

namespace Tumblecube.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The German culture matters only to the date test, whose second form puts the day first. The
    /// test framework makes a new instance for each case, so no case sees another's folder.
    /// </summary>
    private readonly TestGame game = TestGame.Bare(new GameSetup { SystemCulture = CultureInfo.GetCultureInfo("de-DE") });

    private string FilePath => Path.Combine(game.DataFolder, "preferences.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_used()
    {
        Save(1);
        Save(2);
        // The text breaks off after a complete "count": 2, so reading 1 shows that the value came
        // from the copy and not from the part that could still be made out.
        File.WriteAllText(FilePath, """{"count": 2, "oth""");
        game.Restart();
        Assert.Equal(1, Prefs.GetInt("count"));
        Assert.True(File.Exists(FilePath + ".damaged"));
    }

    [Fact]
    public void The_last_good_copy_outlives_a_run_that_could_not_write()
    {
        Save(1);
        Save(2);
        File.WriteAllText(FilePath, "{");
        // A folder now stands at the name where a save is first written. The second restart must
        // still find 1, which fails if the first one let the damaged text take the place of the
        // good copy.
        Directory.CreateDirectory(FilePath + ".tmp");
        game.Restart();
        game.Restart();
        Assert.Equal(1, Prefs.GetInt("count"));
    }

    [Theory]
    [InlineData("{", "{", "preferences.json and its last good copy are both damaged; the game starts afresh.")]
    [InlineData("{", null, "preferences.json is damaged, and there is no last good copy; the game starts afresh.")]
    [InlineData(null, "{", "preferences.json.bak is damaged; the game starts afresh.")]
    public void Without_a_readable_copy_the_game_starts_afresh_says_so_and_keeps_the_damaged_files(
        string? save, string? copy, string told)
    {
        Save(1);
        Save(2);
        Damage(FilePath, save);
        Damage(FilePath + ".bak", copy);
        // With preferences.json deleted, this run has nothing to set aside under that name. A file
        // kept from earlier is put there instead, so the last checks also show that it is not
        // lost.
        if (save is null)
        {
            File.WriteAllText(FilePath + ".damaged", "{");
        }

        game.Restart();

        // The default of -1 differs from both saved counts, so it can only mean that no saved
        // value was found.
        Assert.Equal(-1, Prefs.GetInt("count", -1));
        var line = Assert.Single(game.Errors);
        Assert.Contains(told, line);
        Assert.DoesNotContain("is used", line);
        Assert.Equal("{", File.ReadAllText(FilePath + ".damaged"));
        // A null copy was deleted, so here null demands that no ".bak.damaged" has appeared.
        Assert.Equal(copy, File.Exists(FilePath + ".bak.damaged") ? File.ReadAllText(FilePath + ".bak.damaged") : null);
    }

    [Fact]
    public void A_folder_in_the_last_good_copy_s_place_is_moved_aside_and_the_copy_written()
    {
        game.World.Background.AddChild("notice").Add(new SaveFailureNotice());
        Save(1);
        // This works only because a first save leaves no ".bak" file. The inner folder makes the
        // obstacle more than an empty folder, and finding it later shows that the whole was moved
        // and not deleted.
        Directory.CreateDirectory(Path.Combine(FilePath + ".bak", "in the way"));
        Save(2);
        Save(3);
        game.Wait(1);

        Assert.False(game.IsOpen<InfoTipWindow>());
        Assert.True(game.World.Preferences.IsWritten);
        Assert.Contains("preferences.json.bak was a folder, not a file of the game's own. preferences.json.bak is kept as preferences.json.bak.damaged.", Assert.Single(game.Errors));
        Assert.True(Directory.Exists(Path.Combine(FilePath + ".bak.damaged", "in the way")));
        Assert.Contains("\"count\": 2", File.ReadAllText(FilePath + ".bak"));
        game.Restart();
        Assert.Equal(3, Prefs.GetInt("count"));
    }

    /// <summary>
    /// Opening a pipe that has no writer blocks, and reading /dev/zero or /dev/full never comes to
    /// an end, so a read would hang and not fail. That is why the body runs inside
    /// WithinReadingTime.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("/dev/full")]
    public void A_last_good_copy_that_is_no_plain_file_is_never_read_and_the_next_save_replaces_it(string copy) =>
        KeptFileTests.WithinReadingTime(() =>
        {
            using var game = TestGame.Bare();
            string file = Path.Combine(game.DataFolder, "preferences.json");
            Save(game, 1);
            Save(game, 2);
            // The name must be free before a pipe or a link can be made there.
            File.Delete(file + ".bak");
            PipeOrLink(file + ".bak", copy);

            // This restart has a whole save and reads 2 from it. After Save(3) and the damage, 2
            // can come only from a ".bak" written anew by that save.
            game.Restart();
            Assert.Equal(2, Prefs.GetInt("count"));
            Save(game, 3);
            File.WriteAllText(file, "{");
            game.Restart();

            Assert.Equal(2, Prefs.GetInt("count"));
            AssertMovedAsideAndUsed(game, ".bak", copy);
        });

    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("/dev/full")]
    [InlineData("elsewhere")]
    public void What_is_left_where_a_save_is_first_written_is_never_written_through(string left) =>
        KeptFileTests.WithinReadingTime(() =>
        {
            using var game = TestGame.Bare();
            string file = Path.Combine(game.DataFolder, "preferences.json");
            string elsewhere = Path.Combine(game.DataFolder, "elsewhere");
            Save(game, 1);
            File.WriteAllText(elsewhere, "theirs");
            // For "elsewhere" the link leads to a plain file, where writing through it would
            // succeed unnoticed; the check that "theirs" is still there catches that.
            PipeOrLink(file + ".tmp", left == "elsewhere" ? elsewhere : left);

            Save(game, 2);
            Save(game, 3);
            File.WriteAllText(file, "{");
            game.Restart();

            Assert.Equal("theirs", File.ReadAllText(elsewhere));
            Assert.Equal(2, Prefs.GetInt("count"));
            AssertMovedAsideAndUsed(game, ".tmp", left);
        });

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_the_default()
    {
        Save(1);
        // Each entry fails GetInt in its own way: a quoted digit, a fraction, a number above the
        // int limit of 2,147,483,647, and a list. The plain 3 is then asked for as a string.
        File.WriteAllText(FilePath, """{"text": "7", "half": 0.5, "huge": 1e12, "list": [1], "number": 3}""");
        game.Restart();
        Assert.All(["text", "half", "huge", "list"], key => Assert.Equal(-1, Prefs.GetInt(key, -1)));
        Assert.Equal("none", Prefs.GetString("number", "none"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_is_shown_once_and_is_tried_again()
    {
        game.World.Background.AddChild("notice").Add(new SaveFailureNotice());
        Save(1);

        // More than the game would read back, so it is not written.
        Prefs.SetString("huge", new string('x', PlainFile.MostBytes));
        // The count is 2 in memory from here on, while the file must keep 1 until a write
        // succeeds.
        Save(2);
        game.WaitFor<InfoTipWindow>();
        game.Click("Confirm");
        game.Wait(12);
        Assert.False(game.IsOpen<InfoTipWindow>());
        Assert.Contains("\"count\": 1", File.ReadAllText(FilePath));
        Assert.Contains("would hold", game.Errors.First());
        Assert.False(File.Exists(FilePath + ".tmp"));

        // No Prefs.Save follows, so the write seen after the wait is one that the game makes by
        // itself.
        Prefs.Delete("huge");
        game.Wait(6);
        Assert.Contains("\"count\": 2", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_save_that_indenting_would_make_too_large_is_written_without_indenting()
    {
        // A hundred thousand stray keys take 1.1 MB as they are and 1.5 MB indented.
        for (int key = 0; key < 100_000; key++)
        {
            Prefs.SetInt(string.Create(CultureInfo.InvariantCulture, $"k{key:00000}"), 1);
        }

        // An entry such as "k00000":1, takes 11 bytes, or 15 with its line break and three spaces.
        // With this string the save comes about 200,000 bytes under the limit when compact and
        // about 200,000 over it when indented, so only the compact form fits.
        Prefs.SetString("large", new string('x', PlainFile.MostBytes - 1_300_000));
        Save(1);
        Assert.True(game.World.Preferences.IsWritten);
        Assert.InRange(new FileInfo(FilePath).Length, PlainFile.MostBytes - 300_000, PlainFile.MostBytes);
        game.Restart();
        Assert.Equal(1, Prefs.GetInt("count"));
        Assert.Equal(1, Prefs.GetInt("k99999"));
    }

    [Theory]
    [InlineData("2026-03-04 05:06:07", true)]
    [InlineData("04.03.2026 05:06:07", true)]
    [InlineData("soon", false)]
    [InlineData("", false)]
    public void Dates_are_read_in_the_stored_form_then_the_regional_one(string text, bool isDate)
    {
        Prefs.SetString("date", text);
        Assert.Equal(isDate ? new DateTime(2026, 3, 4, 5, 6, 7) : null, Prefs.GetDate("date"));
    }

    /// <summary>The two errors: what stood at the save's other name, kept aside, and the damaged save that its copy stood in for.</summary>
    private static void AssertMovedAsideAndUsed(TestGame game, string suffix, string left)
    {
        // The wording follows from what PipeOrLink made, for example "a link to a device" for
        // /dev/zero. Assert.Collection then demands exactly two errors, in this order.
        string shape = left == "pipe" ? "a named pipe" : left.StartsWith("/dev/", StringComparison.Ordinal) ? "a link to a device" : "a link to a plain file";
        Assert.Collection(
            game.Errors,
            moved => Assert.Contains($"preferences.json{suffix} was {shape}, not a file of the game's own. preferences.json{suffix} is kept as preferences.json{suffix}.damaged.", moved),
            used => Assert.Contains("preferences.json is damaged; the last good copy is used.", used));
    }

    /// <summary>Makes a named pipe for "pipe", else a link to the target given.</summary>
    private static void PipeOrLink(string path, string target)
    {
        if (target == "pipe")
        {
            Assert.Equal(0, KeptFileTests.MakeNamedPipe(path, 0b110_100_100));
        }
        else
        {
            File.CreateSymbolicLink(path, target);
        }
    }

    /// <summary>Writes text that no reader takes for preferences over the file, or deletes it for null.</summary>
    private static void Damage(string file, string? text)
    {
        if (text is null)
        {
            File.Delete(file);
        }
        else
        {
            File.WriteAllText(file, text);
        }
    }

    /// <summary>
    /// Callers look at the files straight after this returns, so they rely on the write being
    /// finished within the one Step. Tests that make a game of their own must pass it here, as the
    /// other overload uses the field.
    /// </summary>
    private static void Save(TestGame game, int count)
    {
        Prefs.SetInt("count", count);
        Prefs.Save();
        game.Step();
    }

    private void Save(int count) => Save(game, count);
}
