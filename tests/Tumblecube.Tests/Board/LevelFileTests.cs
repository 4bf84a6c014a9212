/*
 * Checks the stored form of levels and the rules by which a file is refused. LevelText turns text
 * into a level, ToBytes writes it, and LevelFile.Read reads it back; the refusal tests change the
 * text, the bytes or one record and look for the reason in the message. LevelLoader gives its
 * verdict directly where no game is needed. Further tests cover the packets underneath, random
 * damage, and the board command that prints a level or a guide.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;

namespace Tumblecube.Tests;

public class LevelFileTests
{
    /// <summary>
    /// Rows marked ^ and v hold items above and below the board, and "-" is a place without a cell.
    /// The level mixes layers, a gate with both ends, a time bomb and off-board items, because the
    /// round trip and the random damage can only reach what it contains.
    /// </summary>
    private const string Rich = """
        targets: r=30 box:any=2 bubble=0
        drops: r=20 balloon=30 b=50
        moves: 17
        ^ b - -
          r+chains:2+in_1 timeBomb:blue:7+grass penguin:close+bubble
          g+chainNet rocket:vertical+out_1 compass:left+cage:2
        v box:3 - -
        """;

    [Fact]
    public void A_packet_writes_little_endian_and_reads_zeros_past_its_end()
    {
        var packet = new CPacket();
        packet.Init_Send(16);
        packet.WriteInt(1);
        packet.WriteString("é1");
        // The int 1 takes four bytes. The text's length takes two and counts UTF-8 bytes, not
        // characters: é is C3 A9 and "1" is 31, so the length is 3.
        Assert.Equal("010000000300C3A931", Convert.ToHexString(packet.GetByteStream()));
        // Nine of the 16 bytes are used, and a long needs eight, one more than are left.
        Assert.Throws<InvalidOperationException>(() => packet.WriteLong(1));

        // Three bytes are too few for an int, and that failed read consumes nothing. The text then
        // reads its length, 5, finds a single byte behind it and fails too, but stays past the
        // length, so the next byte read is 0x61.
        packet.Init_Receive([5, 0, 0x61]);
        Assert.Equal((false, 0), (packet.ReadInt(out int number), number));
        Assert.Equal((false, ""), (packet.ReadString(out string text), text));
        Assert.Equal((true, 0x61), (packet.ReadByte(out byte next), (int)next));
    }

    [Fact]
    public void The_writer_keeps_the_stored_layout()
    {
        byte[] bytes = LevelText.Parse("origin: 50 45\ntargets: y=30 .=0 .=0 .=0\ndrops: y r b g\ny").ToBytes();

        Assert.Equal(201, bytes.Length);
        // The header opens with the number of cells, 1, and the origin, 50 (32) and 45 (2D). The
        // last byte shown, 37, begins the length of the target text: 55 bytes, 16 for the yellow
        // line and 13 for each of the three empty ones. The text itself therefore starts at byte
        // 29.
        Assert.Equal("01000000320000002D0000000100000A000000010101000000000037", Convert.ToHexString(bytes[..28]));
        Assert.StartsWith("cube,yellow,30,\nnone,none,0,\n", Encoding.UTF8.GetString(bytes[29..]));
    }

    /// <summary>The converters carry records unparsed, and find a record's kind and hit points where the writer puts them.</summary>
    [Fact]
    public void A_record_has_the_length_and_holds_its_kind_and_hit_points_where_the_converters_look()
    {
        byte[] one = LevelText.Parse("box:3").ToBytes(), two = LevelText.Parse("box:3 y").ToBytes();
        // The cells' records end where the texts begin, so the only record of a one-cell level
        // starts one record size before them. The second level proves that size: one more cell
        // moves the texts by exactly that much.
        int texts = LevelFile.Read(one).Layout!.Texts.Start.Value, record = texts - LevelFile.CellRecordSize;

        Assert.Equal(texts + LevelFile.CellRecordSize, LevelFile.Read(two).Layout!.Texts.Start.Value);
        Assert.Equal(
            ((int)EItemType.box, 3),
            (BinaryPrimitives.ReadInt32LittleEndian(one.AsSpan(record + LevelFile.KindOffset)), (int)one[record + LevelFile.HitPointsOffset]));
    }

    [Fact]
    public void A_level_reads_back_as_it_was_written()
    {
        var level = LevelText.Parse(Rich);
        byte[] bytes = level.ToBytes();

        Assert.Equal(level.Cells, LevelFile.Read(bytes).Cells);
        // The cells are compared by value above; comparing the bytes of a second writing also
        // covers the goals, refills and settings.
        Assert.Equal(bytes, LevelFile.Read(bytes).ToBytes());
    }

    [Theory]
    [InlineData("cut at 200 bytes", "it ends early")]
    [InlineData("without its layer arrays", "it ends early, in its chains")]
    [InlineData("a byte more", "it has 1 byte left over")]
    public void A_file_that_ends_early_or_goes_on_past_its_end_is_refused(string damage, string reason)
    {
        byte[] file = LevelCheck.ReadPackaged("level_0001");
        // The second cut falls exactly where the layer arrays start, so all before it is whole and
        // the reader gets as far as the chains, the first of them. The last case appends a single
        // zero byte.
        AssertRefused(damage switch
        {
            "cut at 200 bytes" => file[..200],
            "without its layer arrays" => file[..LevelFile.Read(file).Layout!.Layers.Start],
            _ => [.. file, 0],
        }, reason);
    }

    [Fact]
    public void Only_targets_that_ask_for_something_are_played()
    {
        // The stored name "duck" stands for EItemType.bear. A cube with a count of 0 is left out,
        // but bubbles are kept with 0. A line of kind none is no goal even with a count, and the
        // last line may lack its closing comma.
        var targets = LevelLines.ReadTargets("duck,none,12,\ncube,red,0,\nbubble,none,0,\nnone,none,5,\ncube,blue,3").FindAll(LevelLines.IsPlayed);

        Assert.Equal(
            [(EItemType.bear, EColorType.none, 12), (EItemType.bubble, EColorType.none, 0), (EItemType.cube, EColorType.blue, 3)],
            targets.Select(target => (target.type, target.color, target.destNum)));
    }

    /// <summary>
    /// In the messages x grows to the right and y upward. Without an origin the lowest board row is
    /// at y 80, and a board two cells wide starts at x 49, so the first item of the upper of two
    /// rows is at (49, 81). Rows marked ^ continue above the board and rows marked v below it.
    /// Items such as the snowman take two by two cells from their lower left one: at (60, 81) it
    /// would need column 61, which is outside the window.
    /// </summary>
    [Theory]
    [InlineData("origin: 50 50\nv r r", "no board cell")]
    [InlineData("origin: 99 50\nr r", "outside the grid")]
    [InlineData("origin: 50 -1\nr r", "outside the grid")]
    [InlineData("r -\nsnowman .", "overhangs")]
    [InlineData("r big_rocket:right", "overhangs")]
    [InlineData("box r\nbig_rocket:down r", "two items share the cell (49, 81): the big_rocket at (49, 80) and the box at (49, 81)")]
    [InlineData("r r\nbig_panda_2022_5_17 .\n. r", "two items share the cell (49, 82): the big_panda_2022_5_17 at (49, 81)")]
    [InlineData("r colorBall:none", "the colorBall at (50, 80) has no cube colour")]
    [InlineData("r .\nr big_rocket:any", "the big_rocket at (50, 80) has no cube colour")]
    [InlineData("r r\nv timeBomb:none", "the timeBomb at (49, 79) has no cube colour")]
    [InlineData("r+in_1 r+out_1 r+out_2\n- r+in_2 r+in_1", "loop")]
    [InlineData("drops: r=2000000000 g=2000000000\nr r", "too large")]
    [InlineData("^ r\n^ big_rocket:up\nr r", "two items share the cell (49, 82): the big_rocket at (49, 81) and the cube at (49, 82)")]
    [InlineData("r r\nv r\nv big_rocket:up", "two items share the cell (49, 79): the big_rocket at (49, 78) and the cube at (49, 79)")]
    [InlineData("r+in_1 r", "the gate in_1 at (49, 80) has no exit")]
    [InlineData("r r+out_2", "the gate out_2 at (50, 80) has no entrance")]
    [InlineData("moves: 0\nr r", "it has 0 moves, not 1 to 99")]
    [InlineData("moves: -5\nr r", "it has -5 moves")]
    [InlineData("moves: 2147483647\nr r", "it has 2147483647 moves")]
    [InlineData("score: 0\nr r", "its total score is below 1")]
    [InlineData("targets: bubble=0\nr+bubble r", "no goal with a count of 1 or more")]
    [InlineData("drops:\nr r", "nothing refills it")]
    [InlineData("targets: r=1 g=1 b=1 y=1 o=1\nr r", "it has 5 goal lines, and the editor has 4 slots")]
    [InlineData("targets: r=1 g=2 r=2\nr r", "the goal cube,red is set twice")]
    [InlineData("targets: r=5 g=-3\nr r", "the goal cube,green asks for -3")]
    [InlineData("r r\n^ . b\nr r", "the cube at (50, 81) stands in a hole of the board")]
    [InlineData("^ . . b\nr r", "the cube at (51, 81) lies beside the board's columns")]
    [InlineData("origin: 59 80\n^ . snowman\nr r", "the snowman at (60, 81) reaches past the editable window")]
    [InlineData("^ b+bubble\nr r", "the cell (49, 81) off the board has a bubble")]
    public void A_board_that_cannot_be_held_is_refused(string text, string reason) =>
        AssertRefused(LevelText.Parse(text).ToBytes(), reason);

    /// <summary>
    /// Each replacement is as long as what it replaces, so lengths and offsets elsewhere in the
    /// file stay right and only the one fault is met. In the first case the bytes of "1u", 31 and
    /// 75, are read in little-endian order as 0x7531, a count of 30001 cells.
    /// </summary>
    [Theory]
    [InlineData("\u0002\0\0\0", "1u\0\0", "30001 cells")]
    [InlineData("orange,999", "orange,9x9", "does not parse")]
    [InlineData("red,1,100,", "red,300,1,", "does not parse")]
    [InlineData("red,1,100,", "red;1;100;", "does not parse")]
    [InlineData("\u0003\0\0\0\u0002", "\u0003\0\0\0\u0003", "3 values for 2 cells")]
    [InlineData("cube,orange,999,", "dragon,none,005,", "the target line \"dragon,none,005,\" names no kind of item")]
    [InlineData("cube,orange,999,", "cube,pink,99999,", "names no colour")]
    [InlineData("cube,orange,999,", "rocket,none,999,", "the goal rocket,none is not one that the editor sets")]
    [InlineData("cube,orange,999,", "cube,orange,000,", "no goal with a count of 1 or more")]
    [InlineData("cube,orange,999,", "cube,orange,-05,", "no goal with a count of 1 or more")]
    [InlineData("cube,orange,999,", "none,none,00999,", "no goal with a count of 1 or more")]
    [InlineData("cube,red,1,100,", "dragon,no,1,10,", "the refill line \"dragon,no,1,10,\" names no kind of item")]
    [InlineData("cube,red,1,100,", "cube,none,1,10,", "a refill cube has no colour")]
    [InlineData("cube,red,1,100,", "box,none,1,100,", "the refill box,none with 1 hit point is not one that the editor offers")]
    public void A_damaged_file_is_refused(string sound, string damaged, string reason)
    {
        // Latin-1 maps each byte to one character and back, so the binary file can be searched and
        // changed as text without loss. Only the first match is replaced.
        string file = Encoding.Latin1.GetString(LevelText.Parse("r r").ToBytes());
        int at = file.IndexOf(sound, StringComparison.Ordinal);
        AssertRefused(Encoding.Latin1.GetBytes(file.Remove(at, sound.Length).Insert(at, damaged)), reason);
    }

    [Theory]
    [InlineData("itemType", 200, "the cell (49, 80) holds an item of the unknown kind 200")]
    [InlineData("itemType", -1, "the unknown kind -1")]
    [InlineData("itemType", (int)EItemType.tortoise, "holds a tortoise, which the editor does not place")]
    [InlineData("color", 9, "the box at (49, 80) cannot have the colour 9")]
    [InlineData("hp", 7, "the box at (49, 80) cannot have 7 hit points")]
    [InlineData("itemSize", 4, "cannot be of size 4")]
    [InlineData("dir", 1, "cannot face up")]
    [InlineData("hasCage", 255, "the cell (49, 80) has cage of strength 255")]
    [InlineData("chains", 255, "chains of strength 255")]
    [InlineData("grass", 2, "grass of strength 2")]
    [InlineData("chainNet", -1, "chainNet of strength -1")]
    [InlineData("hasBubble", 2, "a bubble of 2")]
    [InlineData("tpTag", 25, "the gate mark 25")]
    [InlineData("timeBombNum", 3, "the box at (49, 80) has a time-bomb counter")]
    [InlineData("x", 61, "the cell (61, 80) is outside the editable window")]
    [InlineData("y", 5, "the cell (49, 5) is outside the editable window")]
    public void A_cell_that_the_palette_could_not_have_painted_is_refused(string field, int value, string reason)
    {
        var level = LevelText.Parse("box r");
        var box = level.Cells[0];
        // Copies the box with one field changed and leaves the rest as the palette would paint it,
        // so the reason can only come from that field. The level then goes through its bytes, so
        // the value has to survive writing before it can be refused.
        level.Cells[0] = field switch
        {
            "itemType" => box with { itemType = (EItemType)value },
            "color" => box with { color = (EColorType)value },
            "hp" => box with { hp = (byte)value },
            "itemSize" => box with { itemSize = (byte)value },
            "dir" => box with { dir = (EDir)value },
            "hasCage" => box with { hasCage = (byte)value },
            "chains" => box with { chains = (byte)value },
            "grass" => box with { grass = value },
            "chainNet" => box with { chainNet = value },
            "hasBubble" => box with { hasBubble = (byte)value },
            "timeBombNum" => box with { timeBombNum = (byte)value },
            "tpTag" => box with { tpTag = (ETpTag)value },
            "x" => box with { x = value },
            _ => box with { y = value },
        };

        AssertRefused(level.ToBytes(), reason);
    }

    [Theory]
    [InlineData("itemSize", 2, "the empty cell (49, 80) has a size or a colour")]
    [InlineData("color", 3, "the empty cell (49, 80) has a size or a colour")]
    [InlineData("hp", 7, "the empty cell (49, 80) has 7 hit points, which no item leaves")]
    [InlineData("dir", 9, "the cell (49, 80) keeps the direction 9, the state none and the rocket horizontal, which no item leaves")]
    [InlineData("rocketType", 3, "keeps the direction none, the state none and the rocket 3, which")]
    [InlineData("openStatus", 3, "keeps the direction none, the state 3 and")]
    [InlineData("up and vertical", 0, "keeps the direction up, the state none and the rocket vertical, which")]
    [InlineData("left with a counter", 0, "keeps the direction left, the state none and the rocket horizontal with a time-bomb counter, which")]
    [InlineData("2 facing up", 0, "the empty cell (49, 80) has 2 hit points and keeps the direction up, the state none and the rocket horizontal, which no item leaves together")]
    public void An_empty_cell_keeps_only_what_an_erased_item_leaves(string field, int value, string reason)
    {
        var level = LevelText.Saved(". r");
        var empty = level.Cells[0];
        // The named cases set two fields at once and ignore the value. Some of those values are
        // fine alone: 2 hit points may be left by one item and the direction up by another, but no
        // item leaves both.
        level.Cells[0] = field switch
        {
            "itemSize" => empty with { itemSize = (byte)value },
            "color" => empty with { color = (EColorType)value },
            "hp" => empty with { hp = (byte)value },
            "dir" => empty with { dir = (EDir)value },
            "rocketType" => empty with { rocketType = (ERocketType)value },
            "openStatus" => empty with { openStatus = (EOpenStatus)value },
            "up and vertical" => empty with { dir = EDir.up, rocketType = ERocketType.vertical },
            "left with a counter" => empty with { dir = EDir.left, timeBombNum = 12 },
            _ => empty with { hp = 2, dir = EDir.up },
        };

        // The unchanged level passes, so the refusal below is due to the changed field alone.
        Assert.Null(LevelLoader.FindRefusal(LevelText.Saved(". r").ToBytes()));
        AssertRefused(level.ToBytes(), reason);

        // A bear facing left, then a snowman over it, erased; a time bomb, then a snowman, erased; a vertical rocket, erased.
        foreach (var left in (EditorCellInfo[])[
            empty with { hp = 3, dir = EDir.left },
            empty with { hp = 3, timeBombNum = 12 },
            empty with { hp = 1, rocketType = ERocketType.vertical }])
        {
            level.Cells[0] = left;
            Assert.Null(LevelLoader.FindRefusal(level.ToBytes()));
        }
    }

    [Fact]
    public void A_big_item_keeps_only_what_an_item_of_one_cell_could_have_left_under_it()
    {
        var level = LevelText.Saved(". .\nsnowman .\nr r");
        // The snowman is looked up by its kind and its index kept, so the test does not depend on
        // the order in which the cells are stored.
        var big = level.Cells.Find(cell => cell.itemType == EItemType.snowman)!;
        int at = level.Cells.IndexOf(big);
        Assert.Null(LevelLoader.FindRefusal(level.ToBytes()));

        level.Cells[at] = big with { dir = EDir.down, timeBombNum = 0, openStatus = EOpenStatus.open };
        AssertRefused(level.ToBytes(), "keeps the direction down, the state open and the rocket horizontal, which no item leaves");
        // Starts again from the unchanged snowman, so the open state set above is gone. What
        // remains is a counter without a direction, as a time bomb leaves it, and that is
        // accepted.
        level.Cells[at] = big with { dir = EDir.none, timeBombNum = 30 };
        Assert.Null(LevelLoader.FindRefusal(level.ToBytes()));
    }

    [Theory]
    [InlineData("moves", 100, "it has 100 moves, not 1 to 99")]
    [InlineData("direction", 0, "its refill direction 0 is not one that the editor gives")]
    [InlineData("direction", 5, "its refill direction 5")]
    [InlineData("limit", -1, "its refill limit of -1 moves is below 0")]
    public void A_setting_that_the_editor_does_not_give_is_refused(string setting, int value, string reason)
    {
        var level = LevelText.Saved("r r");
        // The assignments are the arms of a switch expression, whose value is thrown away. The
        // direction is cast back to int so that all arms have one type.
        _ = setting switch
        {
            "moves" => level.Moves = value,
            "direction" => (int)(level.DropDir = (EDir)value),
            _ => level.DropLimit = value,
        };

        AssertRefused(level.ToBytes(), reason);
    }

    [Fact]
    public void A_gate_loop_is_found_among_the_records_that_hold()
    {
        var level = LevelText.Parse("r+in_1 r+out_1\n- r+out_2");
        // The copy keeps its coordinates, so two records now share the cell, one as out_2 and one
        // as in_1. Items leaving out_1 fall into that cell, and its in_1 would send them back to
        // out_1 without end.
        level.Cells.Add(level.Cells.Single(cell => cell.tpTag == ETpTag.out_2) with { tpTag = ETpTag.in_1 });

        // Asks FindFault about the level in memory, without writing it to bytes first.
        Assert.Contains("loop", LevelLoader.FindFault(level));
    }

    [Fact]
    public void Randomly_damaged_files_are_refused_or_played_and_never_crash()
    {
        using var game = TestGame.InLevel(Rich);
        // The fixed seed makes each run damage the same bytes, so a failure can be repeated.
        var dice = new Dice(5);
        int played = 0;
        for (int attempt = 0; attempt < 300; attempt++)
        {
            byte[] bytes = LevelText.Parse(Rich).ToBytes();
            for (int i = 0; i < 3; i++)
            {
                // Seven in ten changes write a value from 0 to 3, which many fields may hold, so
                // that a good part of the files still loads. The rest take any byte.
                bytes[dice.Range(0, bytes.Length)] = (byte)dice.Range(0, dice.Chance(0.7f) ? 4 : 256);
            }

            // InvalidDataException is the one accepted way to refuse a file; any other exception
            // fails the test and is printed.
            var thrown = Record.Exception(() => game.LoadLevel(bytes));
            Assert.True(thrown is null or InvalidDataException, $"{thrown}");
            played += thrown is null ? 1 : 0;
            // The game is stepped after a refusal too, so it must be able to run on when a load
            // has failed.
            game.Step(30);
        }

        // Both outcomes have to occur often enough. With almost no file played the steps above
        // would prove little, and with almost none refused the checks on loading would hardly be
        // reached.
        Assert.InRange(played, 50, 280);
    }

    [Fact]
    public void The_board_command_prints_what_a_tap_did_or_why_the_file_is_refused()
    {
        using var home = TestGame.Bare();
        string path = Path.Combine(home.DataFolder, "level.bytes");
        AtomicFile.Write(path, LevelText.Saved("origin: 50 50\ntargets: r=30\ndrops: b\n. . r\nsnowman . r").ToBytes());
        var output = new StringWriter();

        // The origin is the lower left cell, so (52, 50) is the lower of the two reds in the third
        // column. The pair counts 2 towards the goal of 30, scores 20 and uses one move.
        Assert.Equal(0, BoardCommand.Run(path, seed: 1, [new(52, 50)], output));
        var board = JsonDocument.Parse(output.ToString()).RootElement;
        Assert.Equal((20, 1), (board.GetProperty("score").GetInt32(), board.GetProperty("movesUsed").GetInt32()));
        Assert.Equal("""[{"kind":"cube","color":"red","reached":2,"goal":30}]""", board.GetProperty("targets").GetRawText());
        // The snowman's own cell is (50, 50). The printed cell (51, 51) is the far corner of its
        // two by two cells and shows the same item.
        Assert.Equal(
            """{"x":51,"y":51,"kind":"snowman","color":"none","hp":3,"cage":0,"chains":0,"grass":0,"chainNet":0,"bubble":0}""",
            board.GetProperty("cells")[3].GetRawText());

        // No file has this name, so the command must answer with exit code 1 and say so in its
        // output rather than throw.
        Assert.Equal(1, BoardCommand.Run(path + "x", seed: 1, [], output));
        Assert.Contains("missing", output.ToString());
    }

    [Fact]
    public void The_board_command_prints_a_guide_file_as_a_guide()
    {
        using var home = TestGame.Bare();
        string path = Path.Combine(home.DataFolder, "guide_0007.bytes");
        var guide = new GuideSingleStep { white_item_list = { new(50, 84) }, tipText = { [ELanguageType.German] = "Hallo" } };
        AtomicFile.Write(path, GuideFile.ToBytes(guide));
        var output = new StringWriter();

        Assert.Equal(0, BoardCommand.Run(path, seed: 1, [], output));
        var printed = JsonDocument.Parse(output.ToString()).RootElement;
        // The test sets no place for the tip, so this is the one that a new GuideSingleStep starts
        // with.
        Assert.Equal("""{"x":0,"y":270}""", printed.GetProperty("tip").GetRawText());
        Assert.Equal("""[{"x":50,"y":84}]""", printed.GetProperty("cells").GetRawText());
        Assert.Equal("Hallo", printed.GetProperty("texts").GetProperty("German").GetString());

        // The Korean text is the last in the file, so cutting a single byte makes the reading fail
        // there.
        AtomicFile.Write(path, GuideFile.ToBytes(guide)[..^1]);
        Assert.Equal(1, BoardCommand.Run(path, seed: 1, [], output));
        // The writer still holds the guide printed by the first run, so only the end of the output
        // is compared.
        Assert.EndsWith("guide_0007.bytes is refused: it ends early, in its Korean text.", output.ToString().TrimEnd());
    }

    /// <summary>
    /// Assert.Throws accepts only this exact exception type, so a file that fails in some other way
    /// does not pass as refused. The reason may be any part of the message, which lets the cases
    /// quote just the words that matter.
    /// </summary>
    private static void AssertRefused(byte[] file, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => TestGame.InLevel(file)).Message);
}
