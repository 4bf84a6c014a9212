namespace Tumblecube.Tests;

/// <summary>Reads the board the way a level's text writes it.</summary>
internal static class BoardAssert
{
    /// <summary>The cubes' initials in a column from the top; "*" for another item, "." for an empty cell and "-" for none.</summary>
    public static string Column(this TestGame game, int column) =>
        string.Concat(Enumerable.Range(0, game.Board.mBorder.Height).Select(row => Initial(game, column, row)));

    /// <inheritdoc cref="Column"/>
    public static string Row(this TestGame game, int row) =>
        string.Concat(Enumerable.Range(0, game.Board.mBorder.Width).Select(column => Initial(game, column, row)));

    public static ItemInfo Item(this TestGame game, int column, int row) => Assert.IsType<ItemInfo>(game.ItemAt(column, row));

    public static void Play(this TestGame game, int column, int row)
    {
        game.Tap(column, row);
        game.Settle();
    }

    /// <summary>Asserts that the grid, the items and their views all agree.</summary>
    public static void IsConsistent(TestGame game)
    {
        var board = game.Board;
        Assert.All(board.Cells, cell => Assert.Equal(cell.itemIndex >= 0, board.GetOneItemData(cell.itemIndex) is not null));
        Assert.All(board.Items, item =>
        {
            Assert.Equal(item.index, board.CellOf(item).itemIndex);
            var view = Assert.IsAssignableFrom<ItemBaseClass>(board.ViewOf(item));
            Assert.InRange(Vector3.Distance(GamePlay.CellOrigin(item.x, item.y), view.Node.Position), 0, 0.001);
        });
        Assert.Empty(game.Errors);
    }

    private static char Initial(TestGame game, int column, int row) =>
        game.Board.CellAt(game.PlaceOf(column, row)) is null ? '-' : game.KindAt(column, row) switch
        {
            EItemType.none => '.',
            EItemType.cube => $"{game.ColorAt(column, row)}"[0],
            _ => '*',
        };
}
