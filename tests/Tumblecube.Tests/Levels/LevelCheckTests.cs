/*
 * Exercises the level check from three sides: single levels that each carry one known fault or
 * none, a folder tree of mixed files, and a batch in which checks throw. Levels are written as
 * short text with a slash between rows, and Level turns that text into the bytes of a level file.
 * The asserted texts are the messages that a person reads, so rewording one in the check or in
 * Batch breaks these tests. The folder test writes real files, in a temporary folder of its own
 * that it deletes at the end.
 */
namespace Tumblecube.Tests;

public sealed class LevelCheckTests
{
    /// <summary>
    /// Three plain rows of four cells, which the cases put around the row that holds the fault.
    /// </summary>
    private const string Cubes = "? ? ? ? / ? ? ? ? / ? ? ? ?";

    /// <summary>
    /// Rows run from the top down, so the last is the bottom row. The gate case shows the
    /// coordinates: the second cell of the bottom row is (49, 80), so a board four wide starts at x
    /// 48.
    /// </summary>
    [Theory]
    [InlineData("box=1", $"{Cubes} / ? box ? ?", null)]
    [InlineData("box=2", $"{Cubes} / ? box ? ?", "游戏目标数量不等")]
    [InlineData("o=5", Cubes, "did not win")]
    [InlineData("r=5", "? ? ? / ? ? ?", "too few free cubes")]
    [InlineData("r=5", $"{Cubes} / ? box:purple ? ?", "never drops")]
    [InlineData("box=1", $"{Cubes} / ? box:4 ? ?", "hit points")]
    [InlineData("r=5", $"{Cubes} / {Cubes} / {Cubes} / ? ? ? ?", "too large")]
    [InlineData("r=5", $"{Cubes} / ? oven ? ?", "no target asks")]
    [InlineData("pencil=5", $"? pencil_box ? ? / {Cubes}", "above other cells")]
    [InlineData("bear=1", $"{Cubes} / ? bear ? ?", "no way to go")]
    [InlineData("bear=1", $". . ? ? / bear:big . ? ? / ? - ? ? / {Cubes}", "no way to go")]
    [InlineData("shelf=1", $"{Cubes} / ? shelf+grass ? ?", "under a layer")]
    [InlineData("r=5", $"{Cubes} / ? ?+in_1 ? ?", "the gate in_1 at (49, 80) has no exit")]
    [InlineData("r=5", $"?+out_1 ? ? ? / ? ?+in_1 ? ? / {Cubes}", "on no path")]
    [InlineData("box=1", $"{Cubes} / ? ? ? ? / v ? box ? ?", "cannot scroll")]
    [InlineData("r=5", $"{Cubes} / ? big_rocket:down:red ? ?", "two items share the cell")]
    [InlineData("r=5", $"{Cubes} / ? colorBall:none ? ?", "has no cube colour")]
    public void TheCheckNamesWhatIsWrongWithALevel(string targets, string rows, string? fault)
    {
        byte[] file = Level(targets, rows);

        var faults = LevelCheck.LevelFaults("level_0018", number: 18, file, seeds: 3);

        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            // Assert.Single also fails on a second fault, so each bad level must be wrong in one
            // way alone.
            Assert.Contains(fault, Assert.Single(faults));
        }
    }

    [Fact]
    public void A_folder_is_checked_file_by_file_whatever_the_names_hidden_ones_too_with_a_line_for_each_fault_and_without_following_links()
    {
        string folder = Path.Combine(Path.GetTempPath(), $"tumblecube-{Guid.NewGuid():N}", "old_level_copies");
        Directory.CreateDirectory(Path.Combine(folder, "sub"));
        // The lit cell (40, 10) is far from the boards used here, whose bottom row is at y 80;
        // that is the fault expected of this guide.
        var guide = new GuideSingleStep { white_item_list = { new(40, 10) } };
        foreach (var language in Enum.GetValues<ELanguageType>())
        {
            guide.tipText[language] = "Tap";
        }

        File.WriteAllBytes(Path.Combine(folder, "level_0018.bytes"), Level("box=1", $"{Cubes} / ? box ? ?"));
        File.WriteAllBytes(Path.Combine(folder, "sub", "bears.bytes"), Level("box=1", $"{Cubes} / ? box ? ?", drops: "bear:1"));
        File.WriteAllBytes(Path.Combine(folder, "guide_0018.bytes"), GuideFile.ToBytes(guide));
        // Fourteen bytes end inside the list of lit cells, which is where the message must place
        // the break.
        File.WriteAllBytes(Path.Combine(folder, "guide_0019.bytes"), GuideFile.ToBytes(guide)[..14]);
        // The first four letters, bytes 73 6F 6D 65 in hex, read as a little-endian integer give
        // 0x656D6F73, or 1701670771, the cell count that the check reports.
        File.WriteAllBytes(Path.Combine(folder, "notes.bytes"), "some notes"u8.ToArray());
        Directory.CreateDirectory(Path.Combine(folder, ".old"));
        File.WriteAllBytes(Path.Combine(folder, ".old", "two\nlines.bytes"), "some notes"u8.ToArray());
        File.WriteAllBytes(Path.Combine(folder, ".hidden.bytes"), "some notes"u8.ToArray());
        // This link leads back to its own parent, so a check that followed links would go round
        // and list files again.
        Directory.CreateSymbolicLink(Path.Combine(folder, "sub", "back up"), folder);

        try
        {
            // Lines come in ordinal order of path, dot names first, and the sound level_0018.bytes
            // has none. Replacing the random folder with F keeps the expected text fixed.
            Assert.Equal(
                [
                    $"{Path.Combine("F", ".hidden.bytes")}: it claims to hold 1701670771 cells",
                    $"{Path.Combine("F", ".old", "two\\nlines.bytes")}: it claims to hold 1701670771 cells",
                    $"{Path.Combine("F", "guide_0018.bytes")}: it lights a cell that the level does not have",
                    $"{Path.Combine("F", "guide_0019.bytes")}: it ends early, in its lit cells",
                    $"{Path.Combine("F", "notes.bytes")}: it claims to hold 1701670771 cells",
                    $"{Path.Combine("F", "sub", "bears.bytes")}: its refill brings nothing that stays on the board, so a turn never ends",
                ],
                LevelCheck.Run(folder).ConvertAll(line => line.Replace(folder, "F", StringComparison.Ordinal)));
        }
        finally
        {
            // The unique directory is the parent of old_level_copies, so the parent is what must
            // go.
            Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        }
    }

    [Fact]
    public void Whatever_stops_the_check_of_a_file_is_one_line_and_the_others_go_on()
    {
        string[] files = ["a", "b", "c", "d\u001b[31m\ne"];
        // A timeout is worded as a board that never rests, while another exception is reported
        // with its type name. Line breaks in messages become one space, even a two-character one,
        // and control characters in file names are escaped.
        var failures = Batch.Run("Levels", files, file => file switch
        {
            "a" => throw new TimeoutException("Waited 120 s\nfor the board to settle."),
            "b" => throw new InvalidOperationException("The packet's 102400 bytes are used up."),
            "c" => ["a fault\r\nof two lines"],
            _ => ["a file whose name moves the cursor"],
        });

        Assert.Equal(
            [
                "a: it never comes to rest: Waited 120 s for the board to settle.",
                "b: the check stopped: InvalidOperationException: The packet's 102400 bytes are used up.",
                "c: a fault of two lines",
                "d\\u001b[31m\\ne: a file whose name moves the cursor",
            ],
            failures);
    }

    /// <summary>
    /// The spaces around each slash stay in the text as spaces at the ends of rows. The allowance
    /// of 20 moves is what the bot gets in the cases that must be won or lost.
    /// </summary>
    private static byte[] Level(string targets, string rows, string drops = "y r b") =>
        Tuning.Finish(LevelText.Parse($"targets: {targets}\ndrops: {drops}\n{rows.Replace('/', '\n')}"), new Allowance(Moves: 20, Score: 1000)).ToBytes();
}
