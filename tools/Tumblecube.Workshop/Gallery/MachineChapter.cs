namespace Tumblecube.Workshop;

/// <summary>The machines and walls on a board, and what flies out of them.</summary>
internal sealed class MachineChapter : IGalleryChapter
{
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
        Flight(nameof(BreadDropWindow), SetOff, () => BreadDropWindow.Instance is { ElementIsMoving: true }),
        Flight(nameof(BubbleCannonWindow), SetOff, () => BubbleCannonWindow.Instance is { ElementIsMoving: true }),
        Flight(nameof(BalloonLauncherWindow), SetOff, () => BalloonLauncherWindow.Instance is { ElementIsMoving: true }),
        Flight(nameof(RocketBoxWindow), SetOff, () => RocketBoxWindow.Instance is { ElementIsMoving: true }),
        Flight(nameof(BallLauncherWindow), SetOff, () => BallLauncherWindow.Instance is { ElementIsMoving: true }),
        Flight(nameof(BigRocketPowerCollectWindow), Charge, () => BigRocketPowerCollectWindow.Instance is { ElementIsMoving: true }),
    ];

    private static GalleryPicture Flight(string window, Func<GameSetup, TestGame> launch, Func<bool> isFlying) => new(window, setup =>
    {
        var game = launch(setup);
        game.WaitUntil(isFlying);
        game.Wait(0.3);
        return game;
    });

    private static TestGame Charge(GameSetup setup)
    {
        var game = TestGame.InLevel("""
            .                   g b y g b y
            big_rocket:up:red   y g b y r r
            b                   b y g b r r
            """, setup);
        game.Wait(0.5);
        game.Tap(6, 2);
        return game;
    }

    private static TestGame Stage(GameSetup setup)
    {
        var game = TestGame.InLevel(Level, setup);
        game.ItemAt(0, 4)?.hasBread = true;
        game.Board.RefreshItemElement(game.CellAt(0, 4).itemIndex);
        game.Wait(1);
        return game;
    }

    private static TestGame SetOff(GameSetup setup)
    {
        var game = Stage(setup);
        game.Tap(4, 6);
        game.Step(6);
        return game;
    }
}
