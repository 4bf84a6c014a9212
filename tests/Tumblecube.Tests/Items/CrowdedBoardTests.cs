/*
 * Plays random boards of obstacles with taps and strikes that do not wait for the board to settle,
 * then checks that the item list, the cells' item indices and the view nodes' positions agree. One
 * seed feeds both the test's dice and the game.
 */
namespace Tumblecube.Tests;

public sealed class CrowdedBoardTests
{
    private const int Side = 8, Turns = 20;

    private static readonly string[] Things =
    [
        "balloon", "ball_basket", "bubbleContainer", "rocketBox", "propBox", "cementWall:1", "shelf", "virus", "movingPig", "helicopter",
        "bird", "bear", "breadMachine", "bubbleCannon_left", "balloonLauncher_right", "oven", "candy", "r+cage", "g+chains",
        "b+grass", "bomb",
    ];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Hasty_play_among_obstacles_comes_to_rest_with_every_item_in_its_cell(int seed)
    {
        var dice = new Dice(seed);
        // Lazy: the dice are rolled when the join below reads the rows, once. A second read would
        // roll another board.
        var rows = Enumerable.Range(0, Side).Select(_ => string.Join(' ', Enumerable.Range(0, Side).Select(_ => AnyCell())));
        string level = $"moves: 99\ntargets: o=9 bubble=30 balloon=20 ball=9\ndrops: r g b\n{string.Join('\n', rows)}";
        using var game = TestGame.InLevel(level, new GameSetup { Seed = seed });
        for (int turn = 0; turn < Turns; turn++)
        {
            game.Tap(dice.Range(0, Side), dice.Range(0, Side));
            game.Strike(dice.Range(0, Side), dice.Range(0, Side));
            game.Step(dice.Range(5, 60));
        }

        game.Settle();
        var taken = game.Board.Cells.Where(cell => cell.itemIndex != GamePlay.NullNum).OrderBy(cell => cell.itemIndex);
        // The cells are sorted by item index, so the item list must come in that order too. An
        // item without a cell, or a cell whose item is gone, breaks the match.
        Assert.Equal(game.Board.Items.Select(item => (item.index, item.Position)), taken.Select(cell => (cell.itemIndex, cell.Position)));
        Assert.All(game.Board.Items, item => Assert.Equal(GamePlay.CellOrigin(item.x, item.y), game.Board.ViewOf(item)?.Node.Position));

        string AnyCell() => dice.Chance(0.3f) ? dice.Pick(Things) : "?";
    }
}
