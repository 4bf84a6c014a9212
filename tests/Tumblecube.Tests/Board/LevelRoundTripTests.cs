/*
 * Checks that the level loader refuses a file exactly when the editor, opening and saving it,
 * would write other bytes. LevelLoader.FindRefusal gives the loader's answer and
 * LevelDraft.RoundTrip models the editor's, while one test holds that model against the running
 * editor scene. Packaged and editor-made levels pass through the Mutations table, singly or mixed,
 * and each damaged copy is judged both ways. The random tests hand one Dice, made from a fixed
 * number, through all their helpers, so an added mutation or an extra draw shifts what later
 * copies become.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using static Tumblecube.Game.EItemType;

namespace Tumblecube.Tests;

/// <summary>A level file is taken when the editor, opening it and saving it, would write it back byte for byte.</summary>
public sealed class LevelRoundTripTests(ITestOutputHelper output)
{
    /// <summary>
    /// Together with one copy per entry of Mutations, this makes 310 copies of each original. With
    /// 3025 packaged files there are 31 packaged and 3 editor-made originals, so 10540 copies, just
    /// above the 10000 that the test demands.
    /// </summary>
    private const int CopiesOfEach = 300;

    [Fact]
    public void Every_packaged_level_and_variant_comes_back_from_the_editor_as_it_is()
    {
        var clock = Stopwatch.StartNew();
        var names = EditorFiles.ListLevels(EditorFiles.PackagedFolder).Select(EditorFiles.NameOf).ToList();
        // The files are checked on several threads, so reading and refusing must not lean on
        // shared state that changes. The order of the results is not kept, which does no harm
        // because the list only has to be empty.
        var refused = names.AsParallel()
            .Select(name => (name, refusal: LevelLoader.FindRefusal(LevelCheck.ReadPackaged(name))))
            .Where(file => file.refusal is not null).Select(file => $"{file.name}: {file.refusal}").ToList();

        output.WriteLine(FormattableString.Invariant($"{names.Count} files in {clock.Elapsed.TotalSeconds:0.0} s"));
        Assert.Empty(refused);
        // An empty or half-filled folder would give no refusals either, so the count has to be
        // checked as well.
        Assert.InRange(names.Count, 3025, 4000);
    }

    /// <summary>
    /// Cut, flipped, duplicated and reordered copies of packaged and editor-made levels. A copy is taken exactly when the
    /// editor, opening it and saving it, writes it back, and its save takes it; a refusal is short and prints cleanly.
    /// </summary>
    [Fact]
    public void A_damaged_copy_is_taken_exactly_when_the_editor_writes_it_back()
    {
        var clock = Stopwatch.StartNew();
        var dice = new Dice(23);
        var originals = EditorMade().Concat(Packaged()).ToList();
        // ToList runs the damage here, in order, before the mixed copies draw from the same dice.
        var copies = originals.SelectMany(original => Mutations.Select(mutate => (mutate.Name, Bytes: mutate.Damage(original, dice))))
            .ToList();
        copies.AddRange(originals.SelectMany(original =>
            Enumerable.Range(0, CopiesOfEach).Select(_ => ("mixed", Mix(original, dice)))));

        List<string> wrong = [];
        Dictionary<string, (int Taken, int Refused)> tally = [];
        foreach (var (name, bytes) in copies)
        {
            string? refusal = LevelLoader.FindRefusal(bytes);
            bool isGivenBack = EditorGivesBack(bytes);
            // A name met for the first time yields (0, 0), so the tally needs no setup.
            var (taken, refused) = tally.GetValueOrDefault(name);
            tally[name] = refusal is null ? (taken + 1, refused) : (taken, refused + 1);
            // Both directions count as wrong: a file taken though the editor would change it, and
            // a file refused though the editor would keep it. Only when the two answers agree is
            // the wording of a refusal looked at.
            if ((refusal is null) != isGivenBack)
            {
                wrong.Add($"{name}: {(refusal is null ? "taken but not given back" : $"refused but given back: {refusal}")}");
            }
            else if (refusal is not null && (refusal.Length > 200 || refusal.Any(char.IsControl)))
            {
                wrong.Add($"{name}: a refusal of {refusal.Length} characters, {LevelLines.Excerpt(refusal)}");
            }
        }

        output.WriteLine(FormattableString.Invariant($"{copies.Count} copies of {originals.Count} levels in {clock.Elapsed.TotalSeconds:0.0} s"));

        // What is taken plays: every item that the board's cells hold stands on the board, and every goal is played.
        foreach (var (_, bytes) in copies.Where(copy => copy.Name == "mixed" && LevelLoader.FindRefusal(copy.Bytes) is null).Take(15))
        {
            // Only mixed copies that were taken get here, and 15 at most, since each one starts a
            // game of its own.
            var level = LevelFile.Read(bytes);
            using var game = TestGame.InLevel(bytes);
            Assert.All(level.BoardCells().Where(cell => cell.HoldsItem), cell => Assert.True(game.Board.CellHasItem(cell.x, cell.y)));
            Assert.Equal(level.Targets.Count(LevelLines.IsPlayed), game.Board.mTargetList.Count);
        }

        output.WriteLine(string.Join("\n", tally.Select(entry => $"{entry.Key}: {entry.Value.Taken} taken, {entry.Value.Refused} refused")));
        // At most 20 mismatches go into the failure message; the assertion still fails on a single
        // one.
        Assert.Empty(wrong.Take(20));
        Assert.InRange(copies.Count, 10000, 100000);
        // A kind of damage that is never refused would prove nothing, so each one but "whole"
        // needs at least one refusal.
        Assert.All(tally, entry => Assert.True(entry.Key == "whole" || entry.Value.Refused > 0, entry.Key));
        // Keeps the mix balanced between the two answers: of 10540 copies, from 527 to 5270 must
        // be taken. Gentler or harsher mutations can push the share out of these bounds.
        Assert.InRange(tally.Values.Sum(count => count.Taken), copies.Count / 20, copies.Count / 2);
    }

    /// <summary>The same round trip, by the editor itself: what it opens, shows a frame and saves is what the loader expects.</summary>
    [Fact]
    public void The_editor_scene_saves_what_the_round_trip_gives()
    {
        var dice = new Dice(7);
        using var game = TestGame.InEditor();
        int saved = 0;
        foreach (var original in Packaged().Take(12))
        {
            for (int i = 0; i < 12; i++)
            {
                // The first pass uses the untouched original, the other eleven a mixed copy of it.
                byte[] copy = i == 0 ? original : Mix(original, dice);
                AtomicFile.Write(LevelFiles.EditorPath("level_0090"), copy);
                // Clears the save of the pass before; otherwise a save that writes nothing would
                // leave old bytes to be compared with the new copy.
                File.Delete(LevelFiles.EditorPath("level_0091"));
                if (!game.Editor.ReadFile("level_0090"))
                {
                    continue;
                }

                game.Step();
                game.Editor.SaveFile("level_0091");
                if (EditorPlay.Stored("level_0091") is { } written)
                {
                    saved++;
                    // The first assertion ties the model to the real editor, the second ties the
                    // loader's answer to the bytes that the editor really wrote.
                    Assert.Equal(LevelDraft.RoundTrip(LevelFile.Read(copy)).ToBytes(), written);
                    Assert.Equal(LevelLoader.FindRefusal(copy) is null, written.AsSpan().SequenceEqual(copy));
                }
            }
        }

        // Twelve originals with twelve passes give 144 saves at most. The lower bound catches a
        // run in which nearly all copies were skipped and little was compared.
        Assert.InRange(saved, 20, 144);
    }

    /// <summary>
    /// The first text picks an arm of the switch below, and the second is only the start of the
    /// expected refusal. The last row has no arm of its own and lands in the default one, as a
    /// misspelt name would too.
    /// </summary>
    [Theory]
    [InlineData("a second record", "the cell (49, 80) has more than one record")]
    [InlineData("30000 records", "it is 960170 bytes long, and the editor writes no more than 102400")]
    [InlineData("board mark 2", "the cell (49, 80) has the board mark 2, not 0 or 1")]
    [InlineData("swapped records", "its cells are not in the editor's order at (50, 80)")]
    [InlineData("three scores", "its scores 10, 3000 and 3000 are not the one total score that the editor writes")]
    [InlineData("one goal line", "its target text stops where the editor goes on with \"…none,none,0,\\nnone,none,0,\\n")]
    [InlineData("line ends", "its target text is not as the editor writes it, from \"…\\r\\nnone,none,0,\\r\\n")]
    [InlineData("a plus", "its target text is not as the editor writes it, from \"…+999,\\nnone,none,0,\\n")]
    [InlineData("refills out of order", "its refill text is not as the editor writes it, from \"\\ncube,green,1,100,\\n")]
    [InlineData("a cell beside the board", "the cube at (53, 81) lies beside the board's columns, where the editor wipes it")]
    [InlineData("an empty record above the board", "the editor would not store the cell (49, 81), which holds nothing that it stores")]
    public void A_file_that_the_editor_writes_otherwise_is_refused_by_where_it_differs(string damage, string reason)
    {
        var level = LevelText.Saved("r r");
        // The level starts with two records, so 29998 more make 30000, and they need a packet
        // larger than the standard one. Reversing the refill lines moves the empty piece behind
        // the last line end to the front: "a\nb\n" becomes "\nb\na", which is why that refusal
        // quotes a leading line end.
        byte[] bytes = damage switch
        {
            "a second record" => With(level, () => level.Cells.Add(level.Cells[0] with { })),
            "30000 records" => With(level, () => level.Cells.AddRange(Enumerable.Repeat(level.Cells[0], 29998)), 1 << 20),
            "board mark 2" => WithFirstMark(level.ToBytes(), 2),
            "a cell beside the board" => LevelText.Parse("^ . . . . b\nr r").ToBytes(),
            "swapped records" => With(level, () => level.Cells.Reverse()),
            "three scores" => With(level, () => level.Star1 = 10),
            "one goal line" => EditedText(level.ToBytes(), 0, text => text.Split('\n')[0] + "\n"),
            "line ends" => EditedText(level.ToBytes(), 0, text => text.Replace("\n", "\r\n", StringComparison.Ordinal)),
            "a plus" => EditedText(level.ToBytes(), 0, text => text.Replace("999", "+999", StringComparison.Ordinal)),
            "refills out of order" => EditedText(level.ToBytes(), 1, text => string.Join('\n', text.Split('\n').Reverse())),
            _ => With(level, () => level.Cells.Add(new EditorCellInfo(49, 81) { isValid = false })),
        };

        Assert.StartsWith(reason, LevelLoader.FindRefusal(bytes), StringComparison.Ordinal);
    }

    [Fact]
    public void A_refusal_quotes_a_short_excerpt_with_its_control_characters_escaped()
    {
        using var game = TestGame.Bare();
        // Adds 60000 characters, two thirds of them control characters, right after the first
        // goal's number. The error must still stay within 160 characters and show them escaped.
        byte[] bytes = EditedText(LevelText.Saved("r r").ToBytes(), 0, text => text.Replace("999,", "999," + string.Concat(Enumerable.Repeat("\0x\u001b", 20000)), StringComparison.Ordinal));
        game.World.Content.Override(LevelFiles.ResPath + "level_0099", bytes);

        Assert.Null(LevelLoader.TryLoad("level_0099"));
        // Single also requires that the refused level is reported once and not repeated.
        string error = Assert.Single(game.Errors, error => error.Contains("level_0099", StringComparison.Ordinal));
        Assert.Contains("from \"…\\0x\\u001b\\0x", error, StringComparison.Ordinal);
        Assert.InRange(error.Length, 40, 160);
        Assert.DoesNotContain(error, char.IsControl);
    }

    /// <summary>
    /// The action takes no argument, so it must change the same level object that is passed here; a
    /// change to another one would be lost without notice.
    /// </summary>
    private static byte[] With(LevelFile level, Action change, uint packetSize = CPacket.StandardSize)
    {
        change();
        return level.ToBytes(packetSize);
    }

    /// <summary>
    /// Finds the first board mark through the layout that reading records, and overwrites it in the
    /// array it was given, so callers should pass bytes that nobody else uses.
    /// </summary>
    private static byte[] WithFirstMark(byte[] bytes, byte mark)
    {
        bytes[LevelFile.Read(bytes).Layout!.BoardMarks[0]] = mark;
        return bytes;
    }

    /// <summary>
    /// Replaces one text, 0 for the targets and 1 for the refills, and leaves the bytes around both
    /// texts as they are. The two are packed again together, so a text may change its length.
    /// Reading throws on a file that is not whole, so random damage goes through EditText, which
    /// checks first.
    /// </summary>
    private static byte[] EditedText(byte[] bytes, int which, Func<string, string> edit)
    {
        var layout = LevelFile.Read(bytes).Layout!;
        var (targets, drops) = (layout.TargetText, layout.RefillText);
        byte[] texts = CPacket.Pack(packet =>
        {
            packet.WriteString(which == 0 ? edit(targets) : targets);
            packet.WriteString(which == 1 ? edit(drops) : drops);
        });
        return [.. bytes.AsSpan(..layout.Texts.Start), .. texts, .. bytes.AsSpan(layout.Texts.End..)];
    }

    /// <summary>
    /// Each entry returns the damaged bytes and must leave its input alone, because the same
    /// original is used for hundreds of copies. An entry may also return its input unchanged, as
    /// the editing ones do when the file can no longer be read.
    /// </summary>
    private static readonly (string Name, Func<byte[], Dice, byte[]> Damage)[] Mutations =
    [
        ("whole", (bytes, _) => bytes),
        ("cut", (bytes, dice) => bytes[..dice.Range(0, bytes.Length)]),
        ("flipped byte", Flip),
        ("duplicated range", (bytes, dice) => Duplicate(bytes, dice)),
        ("swapped records", (bytes, dice) => Rewrite(bytes, level => Swap(level.Cells, dice))),
        ("duplicated record", (bytes, dice) => Rewrite(bytes, level => level.Cells.Insert(dice.Range(0, level.Cells.Count), dice.Pick(level.Cells) with { }))),
        ("moved record", (bytes, dice) => Rewrite(bytes, level => Move(dice.Pick(level.Cells), dice))),
        ("changed setting", (bytes, dice) => Rewrite(bytes, level => ChangeSetting(level, dice))),
        ("target text", (bytes, dice) => EditText(bytes, 0, dice)),
        ("refill text", (bytes, dice) => EditText(bytes, 1, dice)),
    ];

    /// <summary>
    /// EditText inserts one of these at a random place. Some break the layout of a line, while a
    /// digit may merely turn one number into another.
    /// </summary>
    private static readonly string[] TextEdits = ["\r", "\0", "+", "-", "0", " ", ",", "x", "\n", "9"];

    /// <summary>
    /// Applies one or two mutations, as the upper bound of Range is not included. "whole" can be
    /// drawn too, so a mixed copy may equal its original.
    /// </summary>
    private static byte[] Mix(byte[] bytes, Dice dice)
    {
        for (int i = dice.Range(1, 3); i > 0; i--)
        {
            bytes = dice.Pick(Mutations).Damage(bytes, dice);
        }

        return bytes;
    }

    /// <summary>What the editor writes after it opens the file, shows it for a frame and saves it; null when it refuses either.</summary>
    private static bool EditorGivesBack(byte[] bytes)
    {
        // Three things must hold: the saved level has no fault, it can be written, and its bytes
        // equal the input. Only InvalidDataException counts as the editor's refusal; another
        // exception fails the test.
        try
        {
            var saved = LevelDraft.RoundTrip(LevelFile.Read(bytes));
            return LevelLoader.FindFault(saved) is null && saved.TryToBytes() is { } written && written.AsSpan().SequenceEqual(bytes);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>
    /// Takes the files at positions 7, 107, 207 and so on. The sequence is lazy, so a caller that
    /// takes twelve reads only twelve files.
    /// </summary>
    private static IEnumerable<byte[]> Packaged() =>
        EditorFiles.ListLevels(EditorFiles.PackagedFolder).Where((_, i) => i % 100 == 7).Select(name => LevelCheck.ReadPackaged(EditorFiles.NameOf(name)));

    /// <summary>Levels painted in the editor with tools chosen at random, on the board and in rows above and below it.</summary>
    private static List<byte[]> EditorMade()
    {
        var dice = new Dice(3);
        using var game = TestGame.InEditor();
        // Leaves out the tools that carry a teleport tag, since the strokes place tools singly;
        // one entrance and one exit are painted as a pair after them.
        var tools = CardSelectWindow.mData.Where(tool => !tool.editCell && tool.tpTag == ETpTag.none).ToList();
        List<byte[]> levels = [];
        for (int level = 0; level < 3; level++)
        {
            game.Editor.ReadFile("level_0080");
            (game.Level.scrollGroupNum, game.Level.dropGroupNum) = (1, 1);
            game.Level.target[0] = new EditorTargetInfo(cube, EColorType.red, 10);
            for (int stroke = 0; stroke < 30; stroke++)
            {
                // Columns run from 46 to 54 and rows from 41 to 62.
                game.Paint(dice.Pick(tools).Equals, dice.Range(46, 55), dice.Range(41, 63));
            }

            game.Paint(tool => tool.tpTag == ETpTag.in_1, 46, 50);
            game.Paint(tool => tool.tpTag == ETpTag.out_1, 54, 46);
            game.Level.drop[dice.Range(4, game.Level.drop.Count)].num = dice.Range(1, 50);
            game.Editor.SaveFile("level_0081");
            levels.Add(EditorPlay.Stored("level_0081") ?? throw new InvalidOperationException(string.Join("\n", game.ShownTexts)));
            // Without this, a failed save of the next level would pass off the previous level as
            // its own.
            File.Delete(LevelFiles.EditorPath("level_0081"));
        }

        return levels;
    }

    /// <summary>
    /// Works on a copy, then nudges one byte by at most one, flips one of its bits, or sets it to a
    /// random value. The nudge can be 0, so the result may equal the input.
    /// </summary>
    private static byte[] Flip(byte[] bytes, Dice dice)
    {
        byte[] copy = [.. bytes];
        int at = dice.Range(0, copy.Length);
        copy[at] = dice.Range(0, 3) switch
        {
            0 => (byte)(copy[at] + dice.Range(-1, 2)),
            1 => (byte)(copy[at] ^ (1 << dice.Range(0, 8))),
            _ => (byte)dice.Range(0, 256),
        };
        return copy;
    }

    /// <summary>
    /// Inserts the piece instead of overwriting, so the file grows. A piece that would run past the
    /// end is shortened: from 90 in 100 bytes, at most 10 are repeated.
    /// </summary>
    private static byte[] Duplicate(byte[] bytes, Dice dice)
    {
        int from = dice.Range(0, bytes.Length), length = dice.Range(1, 30);
        var piece = bytes.AsSpan(from, Math.Min(length, bytes.Length - from));
        int to = dice.Range(0, bytes.Length);
        return [.. bytes.AsSpan(0, to), .. piece, .. bytes.AsSpan(to)];
    }

    /// <summary>
    /// Swaps records at most two places apart. Clamping can bring both to the same place: with five
    /// records, 4 + 2 becomes 4 again and nothing changes.
    /// </summary>
    private static void Swap(List<EditorCellInfo> cells, Dice dice)
    {
        int first = dice.Range(0, cells.Count), second = Math.Clamp(first + dice.Range(-2, 3), 0, cells.Count - 1);
        (cells[first], cells[second]) = (cells[second], cells[first]);
    }

    /// <summary>
    /// Shifts along one axis only, by up to 12, which is enough to leave the nine columns.
    /// </summary>
    private static void Move(EditorCellInfo cell, Dice dice)
    {
        (cell.x, cell.y) = dice.Chance(0.5f) ? (cell.x + dice.Range(-12, 13), cell.y) : (cell.x, cell.y + dice.Range(-12, 13));
    }

    private static void ChangeSetting(LevelFile level, Dice dice)
    {
        // Yields 0 or a step of 1 to 3, times 1, 10 or 100, in either direction.
        int change = dice.Range(-3, 4) * dice.Pick((int[])[1, 10, 100]);
        switch (dice.Range(0, 5))
        {
            case 0:
                level.Moves += change;
                break;
            case 1:
                level.Star1 += change;
                break;
            case 2:
                level.DropLimit += change;
                break;
            case 3:
                level.DropDir += change;
                break;
            default:
                var cell = dice.Pick(level.Cells);
                cell.timeBombNum = (byte)Math.Max(0, cell.timeBombNum + change);
                break;
        }
    }

    /// <summary>The file with its cells and settings as the level has them, and its two texts as they were.</summary>
    private static byte[] Rewrite(byte[] bytes, Action<LevelFile> change)
    {
        try
        {
            var level = LevelFile.Read(bytes);
            var (targets, drops) = (level.Layout!.TargetText, level.Layout.RefillText);
            change(level);
            byte[] rewritten = level.ToBytes();
            var own = LevelFile.Read(rewritten).Layout!;
            // If writing the level alters a text, the copy would differ by more than the wanted
            // change, so the input is returned instead. This also keeps an earlier text edit in a
            // mix from being tidied away.
            return own.TargetText == targets && own.RefillText == drops ? rewritten : bytes;
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException or ArgumentOutOfRangeException)
        {
            return bytes;
        }
    }

    /// <summary>Puts a piece of text in one of the two texts: a control character, a sign, a digit, a comma or a line end.</summary>
    private static byte[] EditText(byte[] bytes, int which, Dice dice) => IsWhole(bytes) ? EditedText(bytes, which, text => dice.Range(0, 3) switch
    {
        0 when text.Length > 0 => text.Insert(dice.Range(0, text.Length + 1), dice.Pick(TextEdits)),
        1 when text.Contains('\n') => string.Concat(Enumerable.Repeat(text.Split('\n')[0] + "\n", dice.Range(2, 6))) + text,
        _ => string.Join('\n', text.Split('\n').OrderBy(_ => dice.Next())),
    }) : bytes;

    /// <summary>
    /// Tells whether the file can be read at all, so that EditText passes a cut or broken file
    /// through unchanged.
    /// </summary>
    private static bool IsWhole(byte[] bytes)
    {
        try
        {
            LevelFile.Read(bytes);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
