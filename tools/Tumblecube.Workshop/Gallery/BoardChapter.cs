/*
 * Stages three written levels for pictures of the board, two of them stills and three of them
 * strips of frames. Staged joins a level to what is played on it, and the picture or strip takes
 * over the game that results. Since each staging makes a new game, pictures that share a level do
 * not affect each other.
 */
namespace Tumblecube.Workshop;

/// <summary>The board itself: its frame, the cubes and their hints, the layers, gates and scrolling.</summary>
internal sealed class BoardChapter : IGalleryChapter
{
    /// <summary>
    /// Shared by the strips, so a change alters all three; each sets its own stepsApart.
    /// </summary>
    private const int Frames = 8;

    /// <summary>
    /// The still, the burst and the merge all use this board, and the taps name cells by position,
    /// so a changed row can alter which group is tapped.
    /// </summary>
    private const string Cubes = """
        targets: r=30 g=20
        - r y g b b y g -
        r r y g o g y y b
        b y p g o g r r b
        b b y p r p g g r
        y o p p r o g g g
        y y r b b b r y o
        p r r b b y y y o
        p p g b b y y y o
        - o g b b r y p -
        """;

    /// <summary>
    /// The first line lets N stand for r+chainNet in the rows below. The wide gaps only line up the
    /// columns for the reader; each row has nine entries.
    /// </summary>
    private const string Layers = """
        N = r+chainNet
        r       g     -        b          y          - N  N          g+out_1
        r       g     -        b+cage     y+cage:2   - N  b+chainNet g+chainNet
        y       y     r        p+chains   o+chains:2 r g  b          y
        b+grass g+grass r+grass -         y          g -  r          y
        p+grass y+grass o+grass b         -          b -  -          r
        -       -     y        b+bubble   r+bubble   g y  -          p
        g       -     r        g+bubble   p+bubble   y o  b          b
        g+in_1  -     -        -          y          r -  g          r
        """;

    /// <summary>
    /// The v is not a cell: without it, all nine rows have five entries. The target of four
    /// balloons matches the four in the rows marked v.
    /// </summary>
    private const string Tall = """
        targets: balloon=4
          r r g b y
          b y g b y
          b y r r g
          g g b y r
          y r b y r
        v p p o o p
        v o balloon p balloon o
        v p o o p p
        v balloon p p o balloon
        """;

    public IEnumerable<GalleryPicture> Pictures =>
    [
        new("Board_Cubes", setup => TestGame.InLevel(Cubes, setup)),
        new("Board_Layers", Staged(Layers, game => game.Wait(1))),
        GalleryPicture.Strip("Board_Burst", Staged(Cubes, game => game.Tap(3, 1)), Frames, stepsApart: 4),
        GalleryPicture.Strip("Board_Merge", Staged(Cubes, game => game.Tap(4, 6)), Frames, stepsApart: 8),
        GalleryPicture.Strip("Board_Scroll", Staged(Tall, game => game.Wait(2.6)), Frames, stepsApart: 13),
    ];

    /// <summary>
    /// Only builds the delegate; the level is staged, and then played on, when the picture asks for
    /// its game.
    /// </summary>
    private static Func<GameSetup, TestGame> Staged(string level, Action<TestGame> play) => setup =>
    {
        var game = TestGame.InLevel(level, setup);
        play(game);
        return game;
    };
}
