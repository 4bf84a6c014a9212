/*
 * Pictures the special pieces standing still, then their effects as strips of frames. Each effect
 * starts from a nine by nine board built by BoardWith, whose middle row holds the pieces in
 * question. Tap then clicks the centre cell, with a booster if one is given, and lets the lead
 * time pass before the strip begins. Big rockets also need their gauge filled through SetPower
 * before they are shown or charged.
 */
namespace Tumblecube.Workshop;

/// <summary>The special pieces at rest, and a strip of frames of each effect.</summary>
internal sealed class PiecesChapter : IGalleryChapter
{
    private const int Frames = 8;
    /// <summary>
    /// Both the tapped column and row, counted from 0, and the number of filler rows above and
    /// below the middle one; BoardWith and Tap agree only while they share it.
    /// </summary>
    private const int Centre = 4;

    /// <summary>
    /// A lead skips ahead to the part worth seeing, and stepsApart spreads the frames over it. The
    /// two DoubleBall strips play the same move: one begins after 1 second with wide gaps, the
    /// other after 2.45 with narrow ones.
    /// </summary>
    public IEnumerable<GalleryPicture> Pictures =>
    [
        new("Pieces", setup => WithRisingGauges(TestGame.InLevel("""
            U = big_rocket:up:red
            R = big_rocket:right:blue
            rocket g rocket:vertical b bomb y rocket bomb colorBall:green
            r r g b b y p p o
            colorBall:yellow b colorBall:red g colorBall:blue r colorBall:purple g colorBall:orange
            . y y R . g . big_rocket:left:yellow .
            U g b b r r big_rocket:down:purple o o
            """, setup))),
        Tapped("Rocket", "rocket r", lead: 0, stepsApart: 3),
        Tapped("Bomb", "bomb r", lead: 0.05, stepsApart: 4),
        Tapped("ColorBall", "colorBall:red r", lead: 0.1, stepsApart: 17),
        Tapped("RocketRocket", "rocket rocket", lead: 0.25, stepsApart: 4),
        Tapped("BombRocket", "bomb rocket", lead: 0.8, stepsApart: 10),
        Tapped("BigBomb", "bomb bomb", lead: 0.95, stepsApart: 12),
        Tapped("BallRocket", "colorBall:blue rocket", lead: 0.7, stepsApart: 26),
        Tapped("BallBomb", "colorBall:green bomb", lead: 0.7, stepsApart: 26),
        Tapped("DoubleBall", "colorBall:red colorBall:blue", lead: 1, stepsApart: 15),
        Tapped("DoubleBall_Sweep", "colorBall:red colorBall:blue", lead: 2.45, stepsApart: 4),
        Tapped("CrossRocket", "b r", lead: 0.05, stepsApart: 5, EUsingProp.rocket_cross),
        Tapped("FerrisWheel", "b r", lead: 0.1, stepsApart: 17, EUsingProp.ferrisWheel),
        GalleryPicture.Strip("Effect_BigRocket", ChargeBigRocket, frames: 12, stepsApart: 10),
    ];

    /// <summary>
    /// The middle text must hold exactly two cells: with four before and three after it the row has
    /// nine, and the first of the two falls in column 4, where the tap lands.
    /// </summary>
    private static GalleryPicture Tapped(string name, string middle, double lead, int stepsApart, EUsingProp booster = EUsingProp.none) =>
        GalleryPicture.Strip(
            $"Effect_{name}", setup => Tap(BoardWith($"? ? ? ? {middle} ? ? ?", setup), booster, lead), Frames, stepsApart);

    private static TestGame WithRisingGauges(TestGame game)
    {
        // Takes the big rockets in the order of the board's items, so the four in the picture get
        // powers 0, 3, 6 and 9.
        foreach (var (place, rocket) in game.Board.Items.Where(item => item.itemType == EItemType.big_rocket).Index())
        {
            SetPower(game, rocket, 3 * place);
        }

        return game.After(1);
    }

    /// <summary>
    /// Moves power out of the hit points, so their sum stays the same only for a rocket whose power
    /// was 0. The element is refreshed after both fields are set, to show the new values.
    /// </summary>
    private static void SetPower(TestGame game, ItemInfo rocket, int power)
    {
        (rocket.hitPoint, rocket.rocketPower) = (rocket.hitPoint - power, power);
        game.Board.RefreshItemElement(rocket.index);
    }

    private static TestGame ChargeBigRocket(GameSetup setup)
    {
        // The rocket stands in column 0, while column 4, which is tapped, lies in the run of four
        // p cells.
        var game = BoardWith("big_rocket:right:purple . ? p p p p ? ?", setup);
        if (game.ItemAt(0, Centre) is { } rocket)
        {
            SetPower(game, rocket, 6);
        }

        return Tap(game, EUsingProp.none, lead: 0.1);
    }

    private static TestGame BoardWith(string middleRow, GameSetup setup)
    {
        // Four rows, the middle row and the same four again make nine, which puts the middle one
        // at row 4.
        var rows = Enumerable.Repeat("? ? ? ? ? ? ? ? ?", Centre).ToList();
        return TestGame.InLevel(string.Join('\n', [.. rows, middleRow, .. rows]), setup).After(0.5);
    }

    private static TestGame Tap(TestGame game, EUsingProp booster, double lead)
    {
        // Must come before the click, which is then handled with that booster in use.
        game.Status.usingPropStatus = booster;
        game.Tap(Centre, Centre);
        return game.After(lead);
    }
}
