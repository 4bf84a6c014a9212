/*
 * Builds saves from seeded random pieces, loads each through a World and checks what
 * Preferences.Serialise makes of the loaded values: that nothing is lost, that the shortest form
 * is no longer than the text read, and that the game's own form comes back the same. Text picks
 * the characters, and Quoted gives the smallest JSON for them, which is what makes the size check
 * strict. The last test takes a whole game close to the size limit and then past it.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Tumblecube.Tests;

/// <summary>A save that the game could read is one that it can write again: whole, and within the size it reads back.</summary>
public sealed class SaveTextTests
{
    private static readonly string[] Pieces =
        ["<", ">", "&", "'", "\"", "\\", "/", "\n", "\t", "\u0001", "\u001f", "\u007f", "é", "中", "😀", "\u2028", "\u00a0", "+", "a", " "];

    /// <summary>
    /// These are spellings whose length or value is easily changed: 1e9 takes three bytes but
    /// 1000000000 takes ten, and 9007199254740993 lies between two doubles. The list also has the
    /// smallest and largest positive doubles and a negative zero.
    /// </summary>
    private static readonly string[] Numbers =
        ["0", "-0", "1e9", "1E22", "5e-324", "1.7976931348623157e308", "0.1", "123456789e-20", "-12.5e3", "100", "1e-7", "9007199254740993", "2e-1"];

    [Fact]
    public void Whatever_a_save_held_is_written_again_whole_in_no_more_bytes_than_it_took()
    {
        using var folder = new TemporaryFolder();
        for (int seed = 0; seed < 400; seed++)
        {
            var dice = new Dice(seed);
            var expected = new Dictionary<string, object>(StringComparer.Ordinal);
            var text = new StringBuilder("{");
            for (int entry = dice.Range(0, 12); entry > 0; entry--)
            {
                // Keys are short and may be empty, so one can come up twice. The text then holds
                // both entries while expected keeps the later, which is the one that the loaded
                // save must have.
                string key = Text(dice, dice.Range(0, 5));
                object value = dice.Chance(0.5f) ? Text(dice, dice.Range(0, 20)) : dice.Pick(Numbers);
                text.Append(text.Length > 1 ? "," : "").Append(Quoted(key)).Append(':');
                // Being in Numbers is what tells a number from a string here. Text can never make
                // one of them, as its pieces have no digits.
                text.Append(value is string number && Numbers.Contains(number) ? number : Quoted((string)value));
                expected[key] = value is string token && Numbers.Contains(token) ? double.Parse(token, CultureInfo.InvariantCulture) : value;
            }

            byte[] bytes = Encoding.UTF8.GetBytes(text.Append('}').ToString());
            string path = Path.Combine(folder.Path, $"save-{seed}.json");
            File.WriteAllBytes(path, bytes);

            using var world = new World(new WorldOptions { DataFolder = folder.Path, PreferencesFile = Path.GetFileName(path) });
            byte[] written = Preferences.Serialise(world.Preferences.Values, isIndented: false, isShortest: true);
            // The text read has no spaces and only the escapes it needs, so any needless escape or
            // longer number can push the written form past it.
            Assert.True(written.Length <= bytes.Length, $"seed {seed}: {bytes.Length} bytes read, {written.Length} written: {Encoding.UTF8.GetString(written)}");
            AssertHolds(expected, written, seed);
            AssertHolds(expected, Preferences.Serialise(world.Preferences.Values, isIndented: true), seed);
            AssertHolds(expected, Preferences.Serialise(world.Preferences.Values, isIndented: false), seed);

            // What the game itself sets is written so that it reads back, even half a pair.
            Prefs.SetString(Text(dice, 2), "\ud800" + Text(dice, 3) + "\udc00");
            Assert.NotNull(JsonNode.Parse(Preferences.Serialise(world.Preferences.Values, isIndented: false)));
        }
    }

    /// <summary>A save as the game writes it, numbers in their ordinary form (1000, not 1e3), comes back byte for byte.</summary>
    [Fact]
    public void A_save_in_the_form_that_the_game_writes_is_written_back_unchanged()
    {
        using var folder = new TemporaryFolder();
        for (int seed = 0; seed < 200; seed++)
        {
            var dice = new Dice(1000 + seed);
            // Assigning by key drops duplicates, and ordinal sorting gives the order in which the
            // entries must be written back for the texts to match.
            var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
            for (int entry = dice.Range(0, 12); entry > 0; entry--)
            {
                // Parsing and formatting again gives the ordinary spelling, so 1e9 stands in the
                // file as 1000000000.
                entries[Text(dice, dice.Range(0, 5))] = dice.Chance(0.5f)
                    ? Quoted(Text(dice, dice.Range(0, 20)))
                    : double.Parse(dice.Pick(Numbers), CultureInfo.InvariantCulture).ToString("R", CultureInfo.InvariantCulture);
            }

            // An empty save is {} with no line break; otherwise each entry has its own line,
            // indented by two spaces.
            string text = entries.Count == 0 ? "{}"
                : "{" + string.Join(",", entries.Select(entry => $"\n  {Quoted(entry.Key)}: {entry.Value}")) + "\n}";
            string path = Path.Combine(folder.Path, $"kept-{seed}.json");
            File.WriteAllText(path, text);

            using var world = new World(new WorldOptions { DataFolder = folder.Path, PreferencesFile = Path.GetFileName(path) });
            Assert.Equal(text, Encoding.UTF8.GetString(Preferences.Serialise(world.Preferences.Values)));
        }
    }

    [Fact]
    public void A_save_as_large_as_may_be_read_is_saved_again_and_the_notice_names_the_true_reason_when_one_is_not()
    {
        using var game = TestGame.Bare();
        string path = Path.Combine(game.DataFolder, WorldOptions.DefaultPreferencesFile);
        // One "<😀>&" takes 1 + 4 + 1 + 1 = 7 bytes in UTF-8, so the run ends about 5,000 bytes
        // short of the limit. Escaping its characters on the way out would make the save several
        // times too large.
        string run = string.Concat(Enumerable.Repeat("<😀>&", (PlainFile.MostBytes - 5_000) / 7));
        Directory.CreateDirectory(game.DataFolder);
        File.WriteAllText(path, $$"""{"count":1,"run":"{{run}}"}""");
        game.Restart();
        Assert.Equal(run, Prefs.GetString("run"));

        // Changing another value makes the game write the whole save again, the long run included.
        Prefs.SetInt("count", 2);
        Prefs.Save();
        game.Step();
        Assert.True(game.World.Preferences.IsWritten, string.Join(" | ", game.Errors));
        game.Restart();
        Assert.Equal(2, Prefs.GetInt("count"));
        Assert.Equal(run, Prefs.GetString("run"));

        // Past the limit, the notice says that the save grew too large, not that the disk is full.
        Prefs.SetString("more", new string('x', 10_000));
        Prefs.Save();
        game.WaitFor<InfoTipWindow>();
        Assert.Contains(game.ShownTexts, shown => shown.StartsWith(LanguageManager.Text("SaveTooLarge"), StringComparison.Ordinal)
            && shown.Contains("more than the 16777216 a file may", StringComparison.Ordinal));
        // The refused write leaves the values in memory as they were.
        Assert.Equal(2, Prefs.GetInt("count"));
    }

    private static void AssertHolds(Dictionary<string, object> expected, byte[] written, int seed)
    {
        // Equal counts together with a match for every expected key mean that no entry was lost or
        // added.
        var values = JsonNode.Parse(written)!.AsObject();
        Assert.Equal(expected.Count, values.Count);
        foreach (var (key, value) in expected)
        {
            object? back = value is double ? values[key]!.GetValue<double>() : values[key]!.GetValue<string>();
            Assert.True(Equals(value, back), $"seed {seed}: {key} was {value}, is {back}");
        }
    }

    /// <summary>
    /// The number counts pieces, not characters: "😀" is one piece but two chars. Zero gives an
    /// empty text.
    /// </summary>
    private static string Text(Dice dice, int pieces) => string.Concat(Enumerable.Range(0, pieces).Select(_ => dice.Pick(Pieces)));

    /// <summary>The shortest JSON string for the text: only what must be escaped is, each in its shortest form.</summary>
    private static string Quoted(string text)
    {
        var quoted = new StringBuilder("\"");
        for (int at = 0; at < text.Length; at++)
        {
            char character = text[at];
            bool isPaired = char.IsHighSurrogate(character) ? at + 1 < text.Length && char.IsLowSurrogate(text[at + 1])
                : char.IsLowSurrogate(character) && at > 0 && char.IsHighSurrogate(text[at - 1]);
            quoted.Append(character switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\t' => "\\t",
                _ when character < ' ' || (char.IsSurrogate(character) && !isPaired) => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}"),
                _ => character.ToString(),
            });
        }

        return quoted.Append('"').ToString();
    }

    /// <summary>
    /// Each World is disposed at the end of its turn of the loop, before the folder and all the
    /// saves in it are deleted.
    /// </summary>
    private sealed class TemporaryFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("tumblecube-text-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
