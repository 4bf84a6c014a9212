/*
 * Shows the interface kit on one contact sheet and the small windows of the shell over a plain
 * backdrop. The sheet is built from two halves, BuildStall with a mock level screen and
 * BuildSamples with texts, input controls and glyph buttons. The windows go through OverBackdrop,
 * which starts a bare game, calls the given action to open the window and waits a second.
 */
namespace Tumblecube.Workshop;

/// <summary>The interface kit, the ten scripts, and the shell's own small windows.</summary>
internal sealed class KitChapter : IGalleryChapter
{
    public IEnumerable<GalleryPicture> Pictures =>
    [
        GalleryPicture.Sheet("Kit", 1440, 1280, root =>
        {
            // The sheet is 1440 wide with its root in the centre, so the halves are 720 wide and
            // centred at -360 and 360.
            BuildStall(root.AddChild("stall", -360));
            BuildSamples(root.AddChild("samples", 360));
        }),
        new(nameof(InfoTipWindow), setup => OverBackdrop(setup, SaveFailureNotice.Show)),

        // Each notice with about the longest reason that the system gives for it, which must show whole in every language.
        new("SaveNotice_Refused", setup => OverBackdrop(setup, () => SaveFailureNotice.Show(new SaveFault(SaveFaultKind.Refused, LongestRefusal)))),
        new("SaveNotice_LeftAlone", setup => OverBackdrop(setup, () => SaveFailureNotice.Show(new SaveFault(SaveFaultKind.LeftAlone, LongestUnread)))),
        new("SaveNotice_TooLarge", setup => OverBackdrop(setup, () => SaveFailureNotice.Show(new SaveFault(SaveFaultKind.TooLarge, LongestTooLarge)))),
        new(nameof(FPSWindow), setup => OverBackdrop(setup, () => PanelHelper.Instance.ShowPanel(UIRefManager.FPSWindow, CountOneSecond))),
    ];

    private const string LongestRefusal = "preferences.json.bak cannot be removed to make way for the last good copy: Value too large for defined data type";
    private const string LongestUnread = "preferences.json.bak: what it links to cannot be looked at: Value too large for defined data type";
    private const string LongestTooLarge = "preferences.json would hold 2147483647 bytes, more than the 16777216 a file may";

    /// <summary>
    /// The action takes no game and works through static members, so it has to run after
    /// TestGame.Bare has set one up.
    /// </summary>
    private static TestGame OverBackdrop(GameSetup setup, Action show)
    {
        var game = TestGame.Bare(setup);
        game.World.Background.AddImage("game_bg");
        show();
        return game.After(1);
    }

    private static void CountOneSecond(FPSWindow window)
    {
        // Sixty frames of 0.0167 seconds make 1.002 seconds. With 59 the sum would be 0.985, short
        // of a full second.
        for (int i = 0; i < 60; i++)
        {
            window.Count(0.0167f);
        }
    }

    private static void BuildStall(Node root)
    {
        root.AddImage("game_bg");
        root.AddCounter("lives", CommonIcon.heart, -200, 570).Text.Text = "12:40";
        root.AddCounter("coins", CommonIcon.coin, 200, 570, onPlus: () => { }).Text.SetNumber(1250);
        root.AddStall(null, 580, 820, () => { }, y: -30).Text = "Level 48";
        root.AddLabel("Goal", Styles.Heading, 0, 250);
        var goals = root.AddBox(Boxes.Inset, 0, 150, 460, 140).Node;
        string[] icons = ["cube_red", CommonIcon.UI_daoju_bomb, CommonIcon.UI_daoju_hammer];
        foreach (var (i, icon) in icons.Index())
        {
            // Each icon appears twice, as a counted icon in the inset box and as a reward card
            // below it. With i from 0 to 2, the factor i - 1 puts them left of, on and right of
            // the centre.
            foreach (var counted in new[] { goals.AddCountedIcon((i - 1) * 135, 4), root.AddRewardCard((i - 1) * 165, -40) })
            {
                counted.Icon.Sprite = Art.Get(icon);
                // Gives the counts 12, 6 and 4, so that both one and two digits are seen.
                counted.Count.SetNumber(12 / (i + 1));
            }
        }

        root.AddBar(0, -190, 420).Fill = 0.65f;
        root.AddButton("Play", Hue.Green, null, 0, -320).Label.Text = "Play";
        root.AddRoundButton("Pause", Hue.Gold, "icon_pause", 260, -550, radius: 30);
        root.AddRoundButton("Booster", Hue.Teal, CommonIcon.UI_daoju_rocket, -240, -550, 116).Face.AddBadge(44, -40).SetNumber(3);
        root.AddButton("Video", Hue.Blue, null, 10, -550, 280, 92, "icon_video").Label.Text = "+5";
    }

    private static void BuildSamples(Node root)
    {
        root.AddBox(Boxes.Card, 0, 250, 680, 740);
        // Draws each text of the row twice, plain on the left and outlined on the right, 54 apart.
        // The eleventh pair sits at y 30; a twelfth would land at -24, on top of the controls at
        // -20.
        foreach (var (i, text) in LanguageManager.Instance.Rows["SaveFailedTitle"].Texts.Index())
        {
            root.AddLabel(text, Styles.Body, -160, 570 - (i * 54), 300, 50);
            root.AddLabel(text, Styles.Outlined(28), 160, 570 - (i * 54), 300, 50);
        }

        // Cyrillic and Japanese share one field, so the picture shows whether both scripts are
        // drawn.
        root.AddTextField("field", -210, -20, 200).Text = "Имя 名前";
        root.AddSlider("slider", 10, -20, 190).Value = 0.4f;
        root.AddChoiceList("choice", ["Normal", "Hard"], 220, -20, 180);
        var grid = root.AddChild("glyphs", 0, -380);
        grid.Add(new Grid(new Vector2(96, 110), 7));
        Hue[] hues = [Hue.Green, Hue.Teal, Hue.Rose, Hue.Gold, Hue.Blue, Hue.Purple, Hue.Grey];
        // Compares the whole part before the first underscore, so icon_pause is taken but a name
        // starting with "icons_" is not.
        var glyphs = Art.Library.Sprites.Keys.Where(name => name.Split('_')[0] is "icon" or "fx");
        // Ordinal order keeps each glyph in the same place from run to run, whatever the order of
        // the dictionary or the culture. The hues repeat after seven glyphs, the number that the
        // grid is given too.
        foreach (var (i, name) in glyphs.Order(StringComparer.Ordinal).Index())
        {
            grid.AddRoundButton("glyph", hues[i % hues.Length], name, 0, 0, 80);
        }
    }
}
