/*
 * Runs the editor's batch tools over small sets of level files and checks what they leave behind:
 * converted layouts, checker reports, packed names and screenshots. Each test hands its files to
 * TestGame.InEditor, starts a tool by its button or by a direct call, then compares the written
 * files, shown texts, logged errors or game state. The tools find their input by file name, so the
 * names in each list matter as much as the bytes. Several lists put a malformed file among good
 * ones, to see that a run reports or passes over it and still handles the rest.
 */
using SkiaSharp;
using static Tumblecube.Tests.EditorPlay;

namespace Tumblecube.Tests;

public sealed class FileToolTests
{
    /// <summary>
    /// Egg and CakeBox differ in two bytes only. The converter test uses one or the other depending
    /// on the layout, so an edit to one record has to be repeated in the other.
    /// </summary>
    private const string Egg = "32000000 2D000000 01 00 02 19000000 00 01 01 00 00 00 00 00";
    private const string CakeBox = "32000000 2D000000 01 00 02 3B000000 00 04 01 00 00 00 00 00";
    private const string Targets = "0400 6475636B", Settings = "0100 64 0A000000 01000000 02000000 03000000 04000000 01000000";
    private const string Layers = "01000000 02 01000000 05000000 01000000 06000000";

    /// <summary>
    /// Several tests share this array as the content of a level file that cannot be read.
    /// </summary>
    private static readonly byte[] Malformed = HexBytes.Parse("FFFFFF7F");

    [Fact]
    public void The_converters_write_each_layout_and_skip_a_malformed_file()
    {
        // The three layouts hold the same level. Vosk moves the targets to the front; ulm takes
        // the CakeBox record for Egg, writes its layer numbers inline before the targets and ends
        // with the settings.
        byte[] pelk = HexBytes.Parse($"01000000 {Egg} {Targets} {Settings} {Layers}");
        byte[] vosk = HexBytes.Parse($"{Targets} 01000000 {Egg} {Settings} {Layers}");
        byte[] ulm = HexBytes.Parse($"01000000 {CakeBox} 02 05000000 06000000 00000000 00000000 00000000 {Targets} {Settings}");
        using var game = TestGame.InEditor(files: [("level_0005", Malformed), ("level_0007_2", pelk), ("vosk_level_0009", vosk)]);

        game.Open("Convert");
        game.Click("Pelk_To_Vosk");
        game.Click("Pelk_To_Ulm");
        Assert.Contains("新的关卡文件生成完毕，数量：2", game.ShownTexts);
        // These converters take vosk_level_0009 but not the vosk_level_0007_2 written a moment
        // ago; otherwise the list below would also hold a level_0007_2.
        LevelConverter.Convert_vosk_To_pelk.FileConvert();
        LevelConverter.Convert_vosk_To_ulm.FileConvert();

        var written = EditorFiles.List(game.DataFolder, "to_");
        Assert.Equal(["level_0009", "ulm_level_0007_2", "ulm_level_0009", "vosk_level_0007_2"], written.Select(EditorFiles.NameOf));
        // The contents are compared in the order of the names above, so both lists must change
        // together.
        Assert.Equal([pelk, ulm, ulm, vosk], written.Select(path => File.ReadAllBytes(DataFolder.PathOf(path))));
        // One error comes from each of the two pelk converters, the ones that read names without a
        // prefix.
        Assert.Equal(2, game.Errors.Count(error => error.Contains("level_0005")));
    }

    [Fact]
    public void The_checkers_write_their_reports_and_the_lobby_names_forbidden_items()
    {
        var faulty = LevelText.Parse("""
            moves: 100
            targets: r=30 box=12 pencil=20 bubble=0 timeBomb=1 ball=3
              box box:red cakeBox+in_1
              mouse bubbleContainer+bubble timeBomb
              ball ball_basket nanGua:2
            v r r r
            """);
        // Counted from zero along the targets line, index 4 is timeBomb, the goal named in the
        // colour error asserted below.
        faulty.Targets[4].color = EColorType.red;
        var guide = new GuideSingleStep { tipText = { [ELanguageType.SimplifiedChinese] = "点击" } };
        using var game = TestGame.InEditor(files:
        [
            ("level_0005", faulty.ToBytes()),
            LevelNamed("level_0005_2", "moves: 99\ntargets: r=1\nr r r r r r r"),
            LevelNamed("vosk_level_0006"),
            ("level_0007", Malformed),
            ("guide_0004", GuideFile.ToBytes(guide)),
        ]);
        string Report(string title) => RawText(DataFolder.PathOf(title + ".txt"));
        static string Mismatch(string kind, int count, int goal) => $"游戏目标数量不等：level_0005 {kind}  实际数量：{count}  目标数量：{goal}\r\n\r\n";

        game.Open("Exit");

        Assert.Contains("错误的物品：mouse,cakeBox,请检查物品分布", game.ShownTexts);
        // The box goal is 12 but one box is counted, so that line reads 1 against 12. The exact
        // match also shows that level_0005_2, the vosk file and the malformed level_0007 add
        // nothing.
        Assert.Equal($"\uFEFF{Mismatch("box", 1, 12)}{Mismatch("pencil", 0, 20)}{Mismatch("bubble", 6, 0)}", Report("游戏目标检查"));
        Assert.Equal("\uFEFF游戏目标数量：6 / level_0005 \r\n", Report("游戏目标数量太多"));
        Assert.Equal("\uFEFFlevel_0005:0\r\n", Report("方块数量较少"));
        // The limit lies between the two levels: 100 moves are reported, the 99 of level_0005_2
        // are not.
        Assert.Equal("\uFEFFlevel_0005:100,", Report("步数太多"));
        Assert.Equal("\uFEFF传送：0005,", Report("传送"));
        Assert.StartsWith("\uFEFF第1组：\r\ncube red:\r\n0005,0005_2,\r\n\r\nbox none:\r\n", Report("游戏目标统计"), StringComparison.Ordinal);
        // A group without goals still gets its heading, so groups 3 and 4 follow each other
        // directly and the report runs on to group 15.
        Assert.Contains("第2组：\r\nball none:\r\n0005,\r\n\r\n第3组：\r\n第4组：", Report("游戏目标统计"));
        Assert.EndsWith("第15组：\r\n", Report("游戏目标统计"));
        Assert.Contains("nanGua 2:\r\n0005,\r\n\r\n", Report("物品分布"));
        Assert.Equal("\uFEFFguide_0004 0 270 点击\r\n\r\n数量：1\r\n\r\n", Report("引导文件信息"));
        Assert.Contains("本工程不能出现 cakeBox  level_0005", game.Errors);
        Assert.Contains("level_0005 游戏目标错误，目标需要为彩色  timeBomb", game.Errors);
        Assert.Contains((LogLevel.Info, "滚动：0005,"), game.Log);
    }

    [Fact]
    public void A_developers_run_packs_the_names_and_reports_missing_and_unlisted_files()
    {
        static void Prepare() => World.Current.Content.Override("random_name_text", "A\r\n\r\nBc"u8.ToArray());
        using var game = TestGame.InEditor(new GameSetup { IsDevelopment = true, Prepare = Prepare }, LevelNamed("level_0001"));
        ProgressManager.Instance.GetLevelInfo()[1].difficultyRevise.Add(3);

        // Only 0012_4 is reported: the first name has no variant number, and 3 was just added to
        // difficultyRevise. Errors.Last() below relies on this call being the latest to log an
        // error.
        ProgressManager.Instance.ReportUnlistedVariants(["level_0012.bytes", "level_0012_3.bytes", "level_0012_4.bytes"]);

        // The blank line is dropped, leaving two names, each stored with its length ahead of its
        // bytes: 1 for A, 2 for Bc.
        Assert.Equal(HexBytes.Parse("02000000 0100 41 0200 4263"), Stored("random_name_bin"));
        Assert.Equal("仅在编辑器下输出，难度修正文件检查：0012_4.bytes\r\n\r\n数量：1", game.Errors.Last());
        Assert.Contains("仅在编辑器上检查，编辑器目录 LevelFile ，文件不存在：level_0002", game.Errors);
        Assert.DoesNotContain(game.Errors, error => error.EndsWith("level_0001"));
    }

    [Fact]
    public void Each_screenshot_run_pictures_every_level_and_comes_back_to_the_current_one()
    {
        using var game = TestGame.InEditor(
            files: [LevelNamed("level_0001"), ("level_0002", Malformed), LevelNamed("level_0003", "origin: 50 20\nb")]);
        string folder = DataFolder.PathOf("ScreenshotPicture_Editor");

        // The second round shows that a finished run can be started again; the folder is deleted
        // at the end of each round so that old pictures cannot pass for new ones.
        for (int run = 0; run < 2; run++)
        {
            game.Click("ScreenShot");
            game.Wait(2.2);
            game.Click("Save");
            game.Wait(1);

            Assert.Equal(["level_0001.png", "level_0003.png"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
            using var picture = SKBitmap.Decode(Path.Combine(folder, "level_0003.png"));
            Assert.Equal((607, 1080), (picture.Width, picture.Height));
            // The pixel is the middle of the 607 by 1080 picture. The level's single blue cell
            // must be there although it lies at row 20, so the view has to follow the board.
            Assert.True(picture.GetPixel(303, 540) is { Blue: > 170, Red: < 90 });
            // Nine cells mean level_0001 is open again, as level_0003 has one.
            Assert.Equal(9, game.Editor.BoardCells.Count());
            Assert.Equal(LevelNamed("level_0001").Bytes, Stored("level_0001"));
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_cancelled_screenshot_run_comes_back_to_the_current_level()
    {
        using var game = TestGame.InEditor(files: [LevelNamed("level_0001", "origin: 50 20\nb"), LevelNamed("level_0002")]);
        game.Click("Next");
        game.Click("ScreenShot");
        // Next has opened the nine-cell level_0002, so a count of one proves that the run has
        // reached level_0001 before it is cancelled.
        game.WaitUntil(() => game.Editor.BoardCells.Count() == 1);

        game.Open("Cancel");

        Assert.Equal(9, game.Editor.BoardCells.Count());
        Assert.False(Directory.Exists(DataFolder.PathOf("ScreenshotPicture_Editor")));
    }

    [Fact]
    public void The_series_closes_the_pause_window_and_pictures_nothing_while_it_is_open_again()
    {
        using var game = TestGame.InEditor(files: [.. Enumerable.Range(1, 12).Select(level => LevelNamed($"level_{level:0000}"))]);
        game.Click("Play");
        game.Wait(6);
        string folder = DataFolder.PathOf("ScreenshotPicture");
        int Pictures() => Directory.Exists(folder) ? Directory.GetFiles(folder).Length : 0;
        (int seen, bool pausedAtAPicture) = (0, false);
        // Compares with the last count before updating it, so the pause window is checked when a
        // new picture appears. Both calls share seen and the flag, which stays set once raised.
        void WaitForPictures(int count) => game.WaitUntil(() =>
        {
            pausedAtAPicture |= Pictures() > seen && game.IsOpen<EditorPauseWindow>();
            seen = Pictures();
            return seen >= count;
        });

        PanelHelper.Instance.ShowPanel(UIRefManager.EditorPauseWindow);
        game.WaitFor<EditorPauseWindow>();
        GameWindow.Instance?.StartScreenshots();
        Assert.False(game.IsOpen<EditorPauseWindow>());
        WaitForPictures(2);

        game.Click("Pause");
        int taken = Pictures();
        game.Wait(3);
        Assert.Equal(taken, Pictures());
        // Looks for Close inside the pause window's own node, so that a button of the same name
        // elsewhere is not pressed.
        game.Click(game.Find("Close", game.Window<EditorPauseWindow>().Node));
        WaitForPictures(taken + 2);
        Assert.False(pausedAtAPicture);
    }

    [Theory]
    [InlineData("ToMain")]
    [InlineData("ToEditor")]
    public void An_interrupted_series_lets_levels_start_normally_again(string wayOut)
    {
        using var game = TestGame.InEditor(files: [("level_0001", Malformed), LevelNamed("level_0002")]);
        game.Click("Next");
        game.Click("Play");
        game.Wait(6);
        void Choose(string button)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.EditorPauseWindow);
            game.Click(game.Find(button, game.WaitFor<EditorPauseWindow>().Node));
        }

        Choose("ScreenShot");
        game.Wait(1.2);
        Assert.True(game.Status.isScreenshots_ing);
        // One picture exists while the flag is still set, so the series is interrupted midway and
        // has not ended by itself.
        Assert.Equal(["level_0002.png"], Directory.GetFiles(DataFolder.PathOf("ScreenshotPicture")).Select(Path.GetFileName));

        Choose(wayOut);
        game.Step();
        Assert.False(game.Status.isScreenshots_ing);
    }
}
