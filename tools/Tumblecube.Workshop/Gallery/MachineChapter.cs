/*
 * Shows machines on a board, at rest and while they throw something out. Stage builds the large
 * board for the still picture, and SetOff taps that same board for the strip. Flight builds a
 * small board around one machine, clears the cubes beside it and waits until the window that draws
 * the flying object reports movement.
 */
namespace Tumblecube.Workshop;

/// <summary>The machines and walls on a board, and what flies out of them.</summary>
internal sealed class MachineChapter : IGalleryChapter
{
    /// <summary>
    /// The lines with a single letter and an equals sign define short forms used in the rows. A dot
    /// holds a cell covered by a larger item, such as bubbleBox_2_2.
    /// </summary>
    private const string Level = """
        targets: bubble=20 balloon=9 ball=4 cementWall=7
        W = cementWall
        L = shelf
        g            b y               g b           y            g            b                     y
        L            L shelf:1         y g           b            W            W                     cementWall:4
        b            g L               b y           g            cementWall:2 cementWall:3          W
        y            b g               y b           y            g            b                     g
        breadMachine . .               r rocketBox:1 g            b            y                     bubbleCannon_left
        r            bubbleBox_2_2:1 . r ball_basket b            y            balloonLauncher_left  r
        r            r r               r r           r            r            r                     r
        b            y bubbleContainer g b           breadMachine g            balloonLauncher_right bubbleCannon_right
        g            b y               b g           y            b            g                     y
        """;

    public IEnumerable<GalleryPicture> Pictures =>
    [
        new("Machines", Stage),
        GalleryPicture.Strip("Machines_Flights", SetOff, frames: 8, stepsApart: 11),
        Flight<BreadDropWindow>("g breadMachine", window => window.ElementIsMoving),
        Flight<BubbleCannonWindow>("g bubbleCannon_right", window => window.ElementIsMoving),
        Flight<BalloonLauncherWindow>("g balloonLauncher_left", window => window.ElementIsMoving),
        Flight<RocketBoxWindow>("g rocketBox:1", window => window.ElementIsMoving),
        Flight<BallLauncherWindow>("g ball_basket", window => window.ElementIsMoving),
        Flight<BigRocketPowerCollectWindow>("big_rocket:right:red .", window => window.ElementIsMoving),
    ];

    /// <summary>One machine, on two cells of a plain board, just after the cubes beside it were cleared.</summary>
    private static GalleryPicture Flight<T>(string cells, Func<T, bool> isFlying)
        where T : Component => new(typeof(T).Name, setup =>
    {
        // The cells text must hold exactly two entries, to make the middle row seven wide like the
        // others. They fill columns 2 and 3, next to the red cube that is tapped.
        var game = TestGame.InLevel($"""
            targets: g=20 bubble=9 balloon=9
            y g b y g b y
            b y g b y g b
            b y {cells} r r y
            g b y g b r g
            y g b y g b y
            """, setup);
        // Does nothing if the cell holds no item.
        game.ItemAt(3, 2)?.hasBread = true;
        game.Wait(0.5);
        game.Tap(4, 2);
        // Waits for the movement itself and not for a fixed time, because the machines need not
        // start equally fast.
        game.WaitUntil(() => PanelHelper.Instance.GetOpen<T>() is { } window && isFlying(window));
        return game.After(0.4);
    });

    private static TestGame Stage(GameSetup setup)
    {
        var game = TestGame.InLevel(Level, setup);
        game.ItemAt(0, 4)?.hasBread = true;
        // The machine is already drawn by now, so its element has to be refreshed to show the
        // bread.
        game.Board.RefreshItemElement(game.CellAt(0, 4).itemIndex);
        return game.After(1);
    }

    private static TestGame SetOff(GameSetup setup)
    {
        var game = Stage(setup);
        // Hits the full red row, which with the reds joined above it makes thirteen cubes and
        // touches machines on both sides.
        game.Tap(4, 6);
        game.Step(6);
        return game;
    }
}
