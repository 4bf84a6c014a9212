/*
 * Checks the binary guide files: their byte layout, how a guide read from one behaves in a level,
 * and which files GuideFile.FindRefusal turns down. The damage test compares FindRefusal with a
 * second judgement made here, where WritesBack parses and rewrites the bytes by hand and
 * HasEditorValues checks the values. Its input comes from the packaged guides and from MadeGuide,
 * altered by Damage. Tests that need a running level go through Guided, which puts the bytes in
 * place of the plain level's guide file.
 */
using System.Globalization;
using System.Text;

namespace Tumblecube.Tests;

public class GuideFileTests
{
    /// <summary>
    /// Ten two-byte length prefixes of zero, one for each language, so all the texts are empty.
    /// </summary>
    private const string NoTexts = " 0000 0000 0000 0000 0000 0000 0000 0000 0000 0000";

    /// <summary>
    /// Little-endian fields: tip x 0, tip y 270 (0E01), one lit cell, its x 50 (32) and y 84 (54),
    /// then a text of two bytes, "Hi", and nine empty texts of two bytes each.
    /// </summary>
    private const string Hi = "00000000 0E010000 01000000 32000000 54000000 02004869 000000000000000000000000000000000000";

    /// <summary>
    /// The cell lit by Hi, (50, 84), is the caged and bubbled y in the middle, column 1 and row 1
    /// from the origin. The bubbled r to its right is the unlit neighbour to compare with.
    /// </summary>
    private const string Level = """
        origin: 49 83
        r g             g
        b y+bubble+cage r+bubble
        b y             r
        """;

    [Fact]
    public void A_guide_is_stored_in_its_fixed_layout()
    {
        // No tip position is set, so the 270 expected in the bytes is the default of a new step.
        var step = new GuideSingleStep { white_item_list = { new(50, 84) }, tipText = { [ELanguageType.English] = "Hi" } };
        Assert.Equal(HexBytes.Parse(Hi), GuideFile.ToBytes(step));

        (step.textPos_X, step.tipText[ELanguageType.Korean]) = (-7, "안\r\n녕");
        var read = GuideFile.Read(GuideFile.ToBytes(step));
        Assert.Equal((-7, 270, "Hi", "안\r\n녕"), (read.textPos_X, read.textPos_Y, read.tipText.text_English, read.tipText.text_Korean));
        Assert.Equal(step.white_item_list, read.white_item_list);

        read.tipText.Remove_R_N();
        Assert.Equal("안녕", read.tipText.GetText(ELanguageType.Korean));
        Assert.Empty(read.tipText.GetText((ELanguageType)(-1)));
        // True although English and Korean have text: languages left blank are enough to make the
        // texts count as empty.
        Assert.True(read.tipText.TextIsEmpty());
    }

    [Theory]
    [InlineData(ELanguageType.English, "Hi")]
    [InlineData(ELanguageType.Korean, "")]
    public void The_file_guide_shows_its_cells_and_holds_the_level_until_Next(ELanguageType language, string tip)
    {
        using var game = Guided(HexBytes.Parse(Hi), language);
        var cell = game.Board.ViewOf(game.CellAt(1, 1));
        var text = game.Find("Text", game.Find("card"));
        Assert.Equal(tip, text.Require<Label>().Text);
        Assert.Equal(new Vector2(0, 270), game.Find("tip").ScreenPosition);
        Assert.Equal([new(50, 84)], game.LitCells());
        // The bubble and cage over the lit cell must brighten along with its cube, while the
        // neighbour's bubble stays dim.
        Assert.True(GuideChecks.IsLit(cell?.mQiPao) && GuideChecks.IsLit(cell?.mCage_1));
        Assert.False(GuideChecks.IsLit(game.Board.ViewOf(game.CellAt(2, 1))?.mQiPao));

        // Neither a tap beside the lit cell nor a booster may get through, so moves stay at 0 and
        // no booster is in use.
        game.Tap(1, 0);
        game.Click("Hammer");
        game.AssertHeld();
        Assert.Equal((0, EUsingProp.none), (game.Status.curMove, game.Status.usingPropStatus));

        game.FollowGuide();
        game.AssertFree();
    }

    /// <summary>
    /// Each row is a file in hex and a part of the expected complaint. The first promises two cells
    /// but has bytes for one. In the row with FF, no cells are lit, so byte 12 starts the first
    /// text's length; FF is not valid UTF-8 and decodes to a replacement character of three bytes,
    /// so rewriting turns the length 0100 into 0300.
    /// </summary>
    [Theory]
    [InlineData("00000000 00000000 02000000 32000000 54000000", "it ends early, in its lit cells")]
    [InlineData("00000000 00000000 FFFFFFFF", "it claims to light -1 cells")]
    [InlineData("FFFFFF7F 0E010000 00000000" + NoTexts, "its tip at (2147483647, 270) leaves the screen")]
    [InlineData("00000000 0E010000 02000000 32000000 54000000 32000000 54000000" + NoTexts, "it lights the cell (50, 84) twice")]
    [InlineData("00000000 0E010000 01000000 00000000 00000000" + NoTexts, "it lights the cell (0, 0), outside the editable window")]
    [InlineData("00000000 0E010000 00000000 0200 0D0A" + "0000 0000 0000 0000 0000 0000 0000 0000 0000", "its English text holds a control character at \"\\r\\n\"")]
    [InlineData("00000000 0E010000 00000000 0100 FF" + "0000 0000 0000 0000 0000 0000 0000 0000 0000", "the editor would write it otherwise from byte 12 on")]
    [InlineData("00000000 0E010000 00000000" + NoTexts + "00", "it has 1 byte left over")]
    public void A_guide_that_the_guide_editor_could_not_have_written_is_refused_by_name_and_the_level_plays_without_it(string file, string fault)
    {
        using var game = Guided(HexBytes.Parse(file));

        Assert.Null(game.Guide);
        string error = Assert.Single(game.Errors);
        Assert.StartsWith($"The guide {GuideFile.Name(TestGame.PlainLevelNumber)} is refused: ", error);
        Assert.Contains(fault, error);
        game.Tap(0, 0);
        game.AssertFree();
    }

    [Fact]
    public void A_copy_of_a_guide_is_taken_exactly_when_the_guide_editor_would_write_it_back_with_values_of_its_own()
    {
        var dice = new Dice(7);
        var packaged = Directory.GetFiles(Path.Combine(Content.Folder, LevelFiles.ResPath), GameConfig.GuideFilePrefix + "*");
        // Forty made guides join the packaged ones, adding cell counts, tip positions and texts
        // that the packaged ones may lack.
        var originals = packaged.Select(File.ReadAllBytes).Concat(Enumerable.Range(0, 40).Select(_ => GuideFile.ToBytes(MadeGuide(dice)))).ToList();
        List<string> wrong = [];
        int taken = 0;
        for (int copy = 0; copy < 4000; copy++)
        {
            byte[] bytes = Damage(dice.Pick(originals), dice);
            bool isSound = GuideFile.FindRefusal(bytes) is null;
            taken += isSound ? 1 : 0;
            // HasEditorValues runs only when WritesBack is true, because it reads the bytes with
            // GuideFile.Read and needs a complete file.
            if (isSound != (WritesBack(bytes) && HasEditorValues(bytes)))
            {
                wrong.Add($"{Convert.ToHexString(bytes)}: {GuideFile.FindRefusal(bytes) ?? "taken"}");
            }
        }

        Assert.Empty(wrong);
        // Between a tenth and nine tenths of the 4000 copies must be taken; otherwise the
        // comparison would hardly have tried one of the two answers.
        Assert.InRange(taken, 400, 3600);
    }

    [Fact]
    public void Every_packaged_guide_speaks_ten_languages_and_leaves_its_cells_in_view()
    {
        var files = Directory.GetFiles(Path.Combine(Content.Folder, LevelFiles.ResPath), GameConfig.GuideFilePrefix + "*");
        // Assert.All passes on an empty list, so a wrong folder or prefix would go unnoticed
        // without this.
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            Assert.False(GuideFile.Read(File.ReadAllBytes(file)).tipText.TextIsEmpty());
            // What follows the prefix in the file name is the level number, so each guide is tried
            // on the level it belongs to.
            string number = Path.GetFileNameWithoutExtension(file)[GameConfig.GuideFilePrefix.Length..];
            using var game = TestGame.InGuide(int.Parse(number, CultureInfo.InvariantCulture));
            Assert.IsType<GuideWindow_Simple>(game.Guide);
            Assert.NotEmpty(game.LitCells());
            game.AssertGuideIsClear();
        });
    }

    [Fact]
    public void Redrawing_keeps_the_board_dim()
    {
        // None of these pieces may lie on the lit cell (50, 84), since every picture is expected
        // to be dim at the end.
        using var game = Guided(HexBytes.Parse(Hi), level: "r r timeBomb:red rocket bomb\nb box:2 colorBall:red balloon y");
        foreach (var item in game.Board.Items)
        {
            game.Board.RefreshItemElement(item.index);
        }

        game.Wait(3);
        var pictures = game.Board.mItem_ElementList.SelectMany(view => view?.Node.GetAllInTree<Visual>() ?? []);
        Assert.All(pictures, picture => Assert.Equal(Utils.GuideColor_Black, picture.Color));
    }

    /// <summary>A guide such as the guide editor writes: its tip within the screen, distinct cells in the window, typed texts.</summary>
    private static GuideSingleStep MadeGuide(Dice dice)
    {
        var window = LevelContents.Window;
        // Dice.Range leaves out its upper bound, hence the + 1 here and for the cells below.
        var step = new GuideSingleStep { textPos_X = dice.Range(-GuideFile.TipRoom.x, GuideFile.TipRoom.x + 1), textPos_Y = dice.Range(-GuideFile.TipRoom.y, GuideFile.TipRoom.y + 1) };
        // Draws up to 11 cells, possibly none, and skips repeats, so the list can be shorter than
        // the number of draws.
        for (int i = dice.Range(0, 12); i > 0; i--)
        {
            var cell = new CoordinateInfo(dice.Range(window.xMin, window.xMax + 1), dice.Range(window.yMin, window.yMax + 1));
            if (!step.white_item_list.Contains(cell))
            {
                step.white_item_list.Add(cell);
            }
        }

        foreach (var language in Enum.GetValues<ELanguageType>())
        {
            // Picks single chars, up to 39 of them. A character outside the basic plane would be
            // split into surrogate halves here, and the text would not survive UTF-8.
            step.tipText[language] = new string([.. Enumerable.Range(0, dice.Range(0, 40)).Select(_ => dice.Pick("Tap the bear! 点这里 くま 곰 ñ".ToCharArray()))]);
        }

        return step;
    }

    /// <summary>A cut, a flipped byte, a stretch written twice, reordered lit cells, or a cell lit twice.</summary>
    private static byte[] Damage(byte[] bytes, Dice dice)
    {
        // The cell count is the third integer, at byte 8; the cells follow from byte 12, eight
        // bytes each.
        int cells = bytes.Length >= 12 ? BitConverter.ToInt32(bytes, 8) : 0;
        switch (dice.Range(0, 5))
        {
            case 0:
                return bytes[..dice.Range(0, bytes.Length)];
            case 1:
                // Copied before the change because the same original is drawn again for later
                // copies. XOR with 1 to 255 cannot leave the byte as it was.
                byte[] flipped = [.. bytes];
                flipped[dice.Range(0, bytes.Length)] ^= (byte)dice.Range(1, 256);
                return flipped;
            case 2:
                int from = dice.Range(0, bytes.Length), length = dice.Range(1, Math.Min(16, bytes.Length - from) + 1);
                // Runs to the end of the stretch and then starts again at its beginning: with from
                // 4 and length 3, bytes 4 to 6 appear twice in a row.
                return [.. bytes[..(from + length)], .. bytes[from..]];
            // With fewer than two cells this falls to the default and returns the bytes unchanged.
            // A reordered guide remains one that the editor could write, so this damage should be
            // accepted when the original was.
            case 3 when cells > 1:
                var order = Enumerable.Range(0, cells).ToList();
                dice.Shuffle(order);
                return [.. bytes[..12], .. order.SelectMany(cell => bytes[(12 + (8 * cell))..(20 + (8 * cell))]), .. bytes[(12 + (8 * cells))..]];
            case 4 when cells > 0:
                int twice = 12 + (8 * dice.Range(0, cells));
                byte[] counted = [.. bytes[..twice], .. bytes[twice..(twice + 8)], .. bytes[twice..]];
                // The count is raised with the extra cell, so the file still parses to its end and
                // only the rule against lighting a cell twice can refuse it.
                BitConverter.TryWriteBytes(counted.AsSpan(8), cells + 1);
                return counted;
            default:
                return bytes;
        }
    }

    /// <summary>Whether the guide editor, reading the file as far as it goes and saving at once, writes the same bytes.</summary>
    private static bool WritesBack(byte[] bytes)
    {
        int at = 0;
        // Reads at the old offset after advancing by four. Past the end it moves the offset to
        // about half of int.MaxValue and returns that: later reads then fail too, and the small
        // additions to the offset do not overflow.
        int Next() => at + 4 <= bytes.Length ? BitConverter.ToInt32(bytes, (at += 4) - 4) : (at = int.MaxValue / 2);
        List<byte> written = [.. BitConverter.GetBytes(Next()), .. BitConverter.GetBytes(Next())];
        int count = Next();
        // The product is taken as long because a count of 536870912 times 8 would wrap to 0 as an
        // int and pass. A header cut short also ends here, as its count is then huge.
        if (count < 0 || (long)count * 8 > bytes.Length - at)
        {
            return false;
        }

        written.AddRange(BitConverter.GetBytes(count));
        written.AddRange(Enumerable.Range(0, 2 * count).SelectMany(_ => BitConverter.GetBytes(Next())));
        for (int text = 0; text < 10; text++)
        {
            int length = at + 2 <= bytes.Length ? BitConverter.ToUInt16(bytes, at) : -1;
            if (length < 0 || at + 2 + length > bytes.Length)
            {
                return false;
            }

            // Invalid UTF-8 comes back as replacement characters, so such a text differs from the
            // file in the final comparison.
            byte[] encoded = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes, at + 2, length));
            written.AddRange([.. BitConverter.GetBytes((ushort)encoded.Length), .. encoded]);
            at += 2 + length;
        }

        // Bytes after the tenth text were never copied to the output, so leftovers make the
        // lengths differ.
        return written.SequenceEqual(bytes);
    }

    /// <summary>Whether the values are ones that the guide editor's panels give, for a file that it writes back.</summary>
    private static bool HasEditorValues(byte[] bytes)
    {
        var step = GuideFile.Read(bytes);
        var window = LevelContents.Window;
        // Widened to long because Math.Abs throws for int.MinValue. The limits are literals, not
        // taken from GuideFile.TipRoom, so a change to the permitted room has to be made here as
        // well.
        return Math.Abs((long)step.textPos_X) <= 10 && Math.Abs((long)step.textPos_Y) <= 525
            && step.white_item_list.Distinct().Count() == step.white_item_list.Count
            && step.white_item_list.TrueForAll(cell => window.Contains(cell.x, cell.y))
            && Enum.GetValues<ELanguageType>().All(language =>
                step.tipText[language] is { Length: <= 500 } text && !text.Any(char.IsControl));
    }

    /// <summary>
    /// The level is already running when the file is overridden, so CheckGuide is called again to
    /// look for it. The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame Guided(byte[] file, ELanguageType language = default, string level = Level)
    {
        var game = TestGame.InLevel(level, new GameSetup { Language = language });
        game.World.Content.Override(GamePlay.ResPath + GuideFile.Name(TestGame.PlainLevelNumber), file);
        game.Board.CheckGuide();
        game.Wait(0.5);
        return game;
    }
}
