/*
 * Stages the level editor and its windows for the gallery. Most pictures go through Open, which
 * starts the editor with a sample level and guide and clicks through to a window; Over lays a
 * window on a game that is already running. CellCards and AllItems instead set up cells directly,
 * to show single items and the tools of the palette.
 */
namespace Tumblecube.Workshop;

internal sealed class EditorChapter : IGalleryChapter
{
    /// <summary>
    /// T stands for colorChange_3_3. With the eight dots to its right and above it, it fills three
    /// by three cells, so these must be moved together. The leading ^ is not a cell; each row has
    /// nine.
    /// </summary>
    private const string Level = """
        moves: 24
        targets: r=30 box=4 bowling=10
        drops: r g b y balloon=10
        T = colorChange_3_3
        ^ r . b y ? y b g r
        ^ ? . ? ? ? ? ? ? ?
          - r+out_1 y g b b y g -
          r r y g balloon g . . .
          b y rocket g balloon coconut . . .
          . b+cage y+cage:2 p+chains r+chains:2 p T . .
          big_rocket bear p p - bomb g g g
          . . r b colorBall:red b r+grass y+chainNet timeBomb:blue
          bowling . r y+bubble o+bubble y+bubble y . .
          box box:2 g o+bubble ? jelly g soda .
          - box:3 box b+in_1 y b big_rocket:blue:right . -
        """;

    /// <summary>
    /// ContentCommand reports a window when no gallery picture bears its exact name, so a name with
    /// a suffix is a further view and cannot replace the plain one.
    /// </summary>
    public IEnumerable<GalleryPicture> Pictures =>
    [
        new(nameof(LevelEditorWindow), setup => Open(setup, "4")),
        new("LevelEditorWindow_Fresh", setup => TestGame.InEditor(setup)),
        new(nameof(CardEditElement), CellCards),
        new(nameof(CardSelectWindow), setup => Open(setup, "ShowXY", "Hard", "Up")),
        new("CardSelectWindow_AllItems", AllItems),
        new(nameof(EditorTargetWindow), setup => Open(setup, "Target3")),
        new(nameof(EditorDropWindow), setup => Open(setup, "DropWeight")),
        new(nameof(EditorGuideWindow), setup => Open(setup, "Guide")),
        new("EditorGuideWindow_Texts", setup => Open(setup, "Guide", "SetText")),
        new("EditorGuideWindow_Position", setup => Open(setup, "Guide", "SetPos")),
        new("EditorGuideWindow_Cells", setup => Open(setup, "Guide", "SetWhite")),
        new(nameof(EditorDifficultyReviseWindow), setup => Open(setup, "Variants")),
        new("EditorDifficultyReviseWindow_Create", setup => Open(setup, "Variants", "Create")),
        new(nameof(EditorConvertWindow), setup => Open(setup, "Convert")),
        new(nameof(EditorPauseWindow), setup => Over(Open(setup, "Play"), UIRefManager.EditorPauseWindow)),
        new(nameof(DebuggingWindow), setup => Over(TestGame.InLobby(3, setup), UIRefManager.DebuggingWindow)),
    ];

    /// <summary>
    /// The clicks are names of controls, pressed in the order given; with none, the editor stays as
    /// it opened.
    /// </summary>
    private static TestGame Open(GameSetup setup, params string[] clicks)
    {
        byte[] level = LevelText.Saved(Level).ToBytes();
        var guide = new GuideSingleStep { white_item_list = { new(46, 87), new(47, 87), new(47, 88) } };
        string[] tips =
            ["Tap a group!", "点击方块！", "點擊方塊！", "Touche un groupe !", "Tippe drauf!", "Нажми!", "Tocca!", "¡Toca!", "タップ！", "누르세요!"];
        // Paired by position, so the tips must follow the order of the enum. A tip left out would
        // shift the later ones and leave the last language without one.
        foreach (var (language, tip) in Enum.GetValues<ELanguageType>().Zip(tips))
        {
            guide.tipText[language] = tip;
        }

        // The guide is turned into bytes only here, after the loop has filled in its tips. The
        // same level bytes serve under all three level names.
        var game = TestGame.InEditor(
            setup, ("level_0001", level), ("level_0001_3", level), ("level_0001_8", level), ("guide_0001", GuideFile.ToBytes(guide)));
        foreach (string name in clicks)
        {
            // The wait has to come between clicks, since a click may name a control that the one
            // before it brings up, as with Guide and then SetText.
            game.Click(name);
            game.Wait(0.6);
        }

        return game;
    }

    private static TestGame Over<T>(TestGame game, WindowTemplate<T> window)
        where T : Component
    {
        // Lets the game run on before the window opens, whereas the wait after it is for the
        // window itself.
        game.Wait(6);
        PanelHelper.Instance.ShowPanel(window);
        return game.After(0.6);
    }

    /// <summary>Time bombs of a colour, of any colour and of none, and a big rocket that has lost its direction.</summary>
    private static TestGame CellCards(GameSetup setup)
    {
        // The cells run from the origin to the right, so the timeBombs are at x = 48, 49 and 50
        // and the big_rocket is at 51, where its direction is taken away below.
        const string Cards = "origin: 48 50\ntimeBomb:blue:7 timeBomb:7 timeBomb:none:7 big_rocket:green:right .";
        var game = TestGame.InEditor(setup, ("level_0001", LevelText.Parse(Cards).ToBytes()));
        game.Editor[51, 50].dir = EDir.none;
        return game.After(0.1);
    }

    /// <summary>Every tool of the palette that fits one cell, painted on a wide board.</summary>
    private static TestGame AllItems(GameSetup setup)
    {
        const int Columns = 15;
        var game = TestGame.InEditor(setup);
        game.Press(Key.Space);
        // Numbered after the filter, so that tools left out leave no gaps on the board.
        foreach (var (i, tool) in LevelContents.Tools.Skip(2).Where(tool => tool is { size: 1, type: not EItemType.big_rocket }).Index())
        {
            // Fills rows of 15 from the left, each one lower in y: tool 0 goes to (43, 53), tool
            // 14 to (57, 53) and tool 15 to (43, 52).
            var (x, y) = (43 + (i % Columns), 53 - (i / Columns));
            // The cell is made valid and the game stepped before the tool is used on it, so the
            // order of these lines matters.
            game.Editor[x, y].isValid = true;
            game.Step();
            game.Paint(entry => entry == tool, x, y);
        }

        return game;
    }
}
