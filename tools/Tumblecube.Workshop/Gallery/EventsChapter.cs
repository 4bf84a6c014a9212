/*
 * Stages the windows of the timed events as gallery pictures. Pictures lists them through Scene,
 * which wraps the staging in a lambda, so no game starts until a picture's Stage is called. Scene
 * then opens a lobby on a fixed day, brings the shared managers to a known state, runs the entry's
 * own act and lets the game run on for the given seconds. The Show helpers feed the managers first
 * and open the window last, so that it opens on the new state.
 */
namespace Tumblecube.Workshop;

/// <summary>The daily challenge, the treasure hunt, the lucky wheel, the chests and the win streak.</summary>
internal sealed class EventsChapter : IGalleryChapter
{
    /// <summary>
    /// Replaces the clock of the setup in Scene, so that the events running in a picture do not
    /// depend on the day it is rendered.
    /// </summary>
    private static readonly DateTime Saturday = new(2026, 3, 7, 10, 0, 0);
    private static readonly Vector2 PlayButton = new(0, -330);

    public IEnumerable<GalleryPicture> Pictures =>
    [
        Scene(nameof(EveryDayActivityWindow), _ => ShowChallenge(gathered: 4, claims: true)),
        Scene($"{nameof(EveryDayActivityWindow)}_Claim", _ => ShowChallenge(gathered: 6, claims: false)),
        Scene(nameof(EveryDayCollectWindow), seconds: 0.8, act: _ => PanelHelper.Instance.ShowPanel(
            UIRefManager.EveryDayCollectWindow, window => window.SetData(PlayButton, EEveryDayTargetType.colorBall_Rocket, 2, null))),
        Scene(nameof(EveryDayActivityElement), game => new EveryDayActivityElement(game.World.Interface.AddBackdrop(), 0, 0)
            .SetData(new ActivityPrizeInfo(EPropType.gold, 20, CommonIcon.coin2))),
        Scene(nameof(KeyActivityWindow), _ => ShowHunt(keys: 7)),
        Scene($"{nameof(KeyActivityWindow)}_Claim", _ => ShowHunt(keys: 10)),
        Scene(nameof(KeyActivityCollectWindow), seconds: 0.8, act: _ => PanelHelper.Instance.ShowPanel(
            UIRefManager.KeyActivityCollectWindow, window => window.SetData(PlayButton, null))),
        Scene(nameof(ItemGetWindow), _ => PanelHelper.Instance.ShowPanel(
            UIRefManager.ItemGetWindow, window => window.SetData(TurnTableManager.GetPrizeData()[0].ToReward()))),
        Scene(nameof(TurnTableWindow), ShowWheel),
        Scene($"{nameof(TurnTableWindow)}_Waiting", game =>
        {
            // The prize is taken before ShowWheel, because the window has to open on a wheel that
            // was already used.
            TurnTableManager.Instance.ReceivePrize(3, isAds: true);
            ShowWheel(game);
        }),
        Scene($"{nameof(TurnTableWindow)}_NoVideo", _ => PanelHelper.Instance.ShowPanel(UIRefManager.TurnTableWindow)),
        Scene(nameof(TreasureChestWindow), _ => ShowChest(TreasureChestWindow.EPrizeType.progressPrize)),
        Scene($"{nameof(TreasureChestWindow)}_Open", seconds: 3, act: game =>
        {
            game.Player.live = 2;
            ShowChest(TreasureChestWindow.EPrizeType.starPrize);
            // The window gets 1.3 seconds before its button is clicked. With the 3 seconds of the
            // scene, the picture shows it 4.3 seconds after it was asked for.
            game.Wait(1.3);
            game.Click<TreasureChestWindow>("Open");
        }),
        Popup(UIRefManager.FaceBookPrizeWindow),
        Popup(UIRefManager.FreeCoinsWindow),
        Popup(UIRefManager.PushLvTipWindow_Prize),
        Popup(UIRefManager.PushLvTipWindow_2),
        Popup(new WindowTemplate<PushLvTipWindow_1>(WindowLayer.Popup, root => new(root))),
        Popup(new WindowTemplate<PushLvTipWindow_3>(WindowLayer.Popup, root => new(root))),
    ];

    private static GalleryPicture Popup<T>(WindowTemplate<T> template)
        where T : Component => Scene(template.Name, _ => PanelHelper.Instance.ShowPanel(template));

    /// <summary>
    /// The act runs 1.5 seconds after the lobby was prepared, and the picture is due the given
    /// seconds after the act. An act that waits itself adds to that time.
    /// </summary>
    private static GalleryPicture Scene(string name, Action<TestGame> act, double seconds = 1.5) => new(name, setup =>
    {
        var game = TestGame.InLobby(progress: 47, setup with { Now = Saturday });
        // These three calls come before the wait, so what they set off has 1.5 seconds to play
        // before the act opens its own window.
        FaceBookPrizeManager.Instance.PopPrizeUI();
        PushLevelManager.Instance.WinCountAdd();
        PushLevelManager.Instance.WinCountAdd();
        game.Wait(1.5);
        act(game);
        return game.After(seconds);
    });

    /// <summary>
    /// Counts the gathered rockets, then reports a victory. With claims set, a prize is also taken
    /// before the window opens; the _Claim picture leaves that out, so its prize is still to be
    /// had.
    /// </summary>
    private static void ShowChallenge(int gathered, bool claims)
    {
        var challenge = EveryDayActivityManager.Instance;
        challenge.CountAdd(EEveryDayTargetType.colorBall_Rocket, gathered, 0, 0);
        challenge.GameVictory();
        if (claims)
        {
            challenge.TryToGetPrize(out _);
        }

        PanelHelper.Instance.ShowPanel(UIRefManager.EveryDayActivityWindow);
    }

    private static void ShowHunt(int keys)
    {
        // One victory is reported for each key wanted, so 7 and 10 keys take 7 and 10 calls.
        for (int i = 0; i < keys; i++)
        {
            KeyActivityManager.Instance.GameVictory();
        }

        PanelHelper.Instance.ShowPanel(UIRefManager.KeyActivityWindow);
    }

    private static void ShowWheel(TestGame game)
    {
        // Must be set before the window opens. The _NoVideo picture shows the same window without
        // this line.
        game.Host.VideosReady = true;
        PanelHelper.Instance.ShowPanel(UIRefManager.TurnTableWindow);
    }

    private static void ShowChest(TreasureChestWindow.EPrizeType type) =>
        PanelHelper.Instance.ShowPanel(UIRefManager.TreasureChestWindow, window => window.SetData(type, null));
}
