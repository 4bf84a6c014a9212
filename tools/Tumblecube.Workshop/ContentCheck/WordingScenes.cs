/*
 * Supplies scenes for texts that depend on what a window is given: a guide, a booster, a notice
 * key or a weekday. Each scene is a GalleryPicture whose delegate runs only when the picture is
 * staged; ContentCommand does that once per language. The delegate stages a game, opens the window
 * over it, steps once and hands the game over to the caller.
 */
namespace Tumblecube.Workshop;

/// <summary>The further texts of windows that the gallery shows with only one of them.</summary>
internal static class WordingScenes
{
    private const string Board = "r r g b";
    private const int ChallengeProgress = 47;

    private static readonly EPropType[] Boosters =
    [
        EPropType.prop_rocket_cross, EPropType.prop_ferrisWheel,
        EPropType.prop_RandomPosRocket, EPropType.prop_RandomPosBomb, EPropType.prop_RandomPosBall,
    ];

    /// <summary>
    /// Read anew at each use, so that a scene gets the instance that is current once its own game
    /// is staged.
    /// </summary>
    private static PanelHelper Windows => PanelHelper.Instance;

    public static IEnumerable<GalleryPicture> All(IReadOnlyDictionary<string, GuideSingleStep> guides) =>
    [
        .. guides.Select(guide =>
            InLevel(guide.Key, () => Windows.ShowPanel(UIRefManager.GuideWindow_Simple, window => window.SetData(guide.Value)))),
        .. Boosters.Select(booster => InLevel(
            $"buying {booster}", () => Windows.ShowPanel(UIRefManager.BuyPropWindow, window => window.SetData(booster, null, null)))),
        .. ((string[])["HostNoFollow", "HostNoMail", "HostNoRate"])
            .Select(key => InLevel(key, () => HostDialog.Show(root => new NoticeDialog(root, key, null)))),
        .. Enum.GetValues<DayOfWeek>().Select(Challenge),
        InLevel("refused level", GamePlay.TellLevelRefused),
        InLevel("quitting with only a life at stake", () => Windows.ShowPanel(UIRefManager.QuitConfirmWindow)),
    ];

    /// <summary>
    /// The window must be opened after the game is staged and before the step, which lets the game
    /// take it up. The name is what a fault of the scene is listed under.
    /// </summary>
    private static GalleryPicture InLevel(string name, Action open) => new(name, setup =>
    {
        var game = TestGame.InLevel(Board, setup);
        open();
        game.Step();
        return game;
    });

    private static GalleryPicture Challenge(DayOfWeek day) => new($"{day}'s challenge", setup =>
    {
        // Moves the date within its week from Sunday to Saturday: from a Wednesday (3), Sunday (0)
        // is three days back and Saturday (6) three days on.
        var game = TestGame.InLobby(ChallengeProgress, setup with { Now = setup.Now.AddDays(day - setup.Now.DayOfWeek) });
        EveryDayActivityManager.Instance.TryToStartNewOne();
        Windows.ShowPanel(UIRefManager.EveryDayActivityWindow);
        game.Step();
        return game;
    });
}
