using System.Globalization;

namespace Tumblecube.Tests;

public class GuideFileTests
{
    private const string Hi = "00000000 0E010000 01000000 32000000 54000000 02004869 000000000000000000000000000000000000";

    private const string Level = """
        origin: 49 83
        r g             g
        b y+bubble+cage r+bubble
        b y             r
        """;

    [Fact]
    public void A_guide_is_stored_in_its_fixed_layout()
    {
        var step = new GuideSingleStep { white_item_list = { new(50, 84) }, tipText = { [ELanguageType.English] = "Hi" } };
        Assert.Equal(HexBytes.Parse(Hi), GuideFile.ToBytes(step));

        (step.textPos_X, step.tipText[ELanguageType.Korean]) = (-7, "안\r\n녕");
        var read = GuideFile.Read(GuideFile.ToBytes(step));
        Assert.Equal((-7, 270, "Hi", "안\r\n녕"), (read.textPos_X, read.textPos_Y, read.tipText.text_English, read.tipText.text_Korean));
        Assert.Equal(step.white_item_list, read.white_item_list);

        read.tipText.Remove_R_N();
        Assert.Equal("안녕", read.tipText.GetText(ELanguageType.Korean));
        Assert.Empty(read.tipText.GetText((ELanguageType)(-1)));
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
        Assert.True(GuideChecks.IsLit(cell?.mQiPao) && GuideChecks.IsLit(cell?.mCage_1));
        Assert.False(GuideChecks.IsLit(game.Board.ViewOf(game.CellAt(2, 1))?.mQiPao));

        game.Tap(1, 0);
        game.Click("Hammer");
        game.AssertHeld();
        Assert.Equal((0, EUsingProp.none), (game.Status.curMove, game.Status.usingPropStatus));

        game.FollowGuide();
        game.AssertFree();
    }

    [Theory]
    [InlineData("00000000 00000000 02000000 78000000 03000000 FFFFFFFF", true)]
    [InlineData("00000000 00000000 FFFFFFFF", true)]
    [InlineData("00000000 00000000 11270000", false)]
    public void A_damaged_file_lights_nothing_and_one_that_claims_too_many_cells_is_ignored(string file, bool opens)
    {
        using var game = Guided(HexBytes.Parse(file));
        Assert.Equal(opens, game.Guide is not null);
        Assert.Equal(opens ? 0 : 1, game.Errors.Count());
        Assert.Equal(opens ? 0 : 9, game.LitCells().Length);
    }

    [Fact]
    public void Every_packaged_guide_speaks_ten_languages_and_leaves_its_cells_in_view()
    {
        var files = Directory.GetFiles(Path.Combine(Content.Folder, LevelFiles.ResPath), GameConfig.GuideFilePrefix + "*");
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            Assert.False(GuideFile.Read(File.ReadAllBytes(file)).tipText.TextIsEmpty());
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
        using var game = Guided(HexBytes.Parse(Hi), level: "r r timeBomb:red rocket bomb\nb box:2 colorBall:red balloon y");
        foreach (var item in game.Board.Items)
        {
            game.Board.RefreshItemElement(item.index);
        }

        game.Wait(3);
        var pictures = game.Board.mItem_ElementList.SelectMany(view => view?.Node.GetAllInTree<Visual>() ?? []);
        Assert.All(pictures, picture => Assert.Equal(Utils.GuideColor_Black, picture.Color));
    }

    private static TestGame Guided(byte[] file, ELanguageType language = default, string level = Level)
    {
        var game = TestGame.InLevel(level, new GameSetup { Language = language });
        game.World.Content.Override(GamePlay.ResPath + GuideFile.Name(TestGame.PlainLevelNumber), file);
        game.Board.CheckGuide();
        game.Wait(0.5);
        return game;
    }
}
