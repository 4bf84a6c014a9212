/*
 * Checks the nodes that a cell's view builds from its place on the board and from its layers. The
 * first test reads the frame pieces by node name, and the second a cell at the lowest grid
 * coordinates.
 */
namespace Tumblecube.Tests;

public class CellViewTests
{
    /// <summary>
    /// The edge is written as scale and x. With a corner or notch on the left only, it is 1.8 long
    /// and shifted right by 0.2; with one at both ends it keeps the scale 1 at 0.
    /// </summary>
    [Theory]
    [InlineData("r", 0, 0, "1 at 0", 4, 0)]
    [InlineData("r r r\nr r r", 1, 0, "1.8 at 0", 0, 0)]
    [InlineData("r r r\nr r r", 0, 0, "1.8 at 0.2", 1, 0)]
    [InlineData("r - -\nr r r\nr r r", 1, 1, "1.8 at 0.2", 0, 1)]
    [InlineData("r - r\nr r r\nr r r", 1, 1, "1 at 0", 0, 2)]
    public void The_top_edge_is_lengthened_away_from_its_corners(string board, int column, int row, string edge, int corners, int notches)
    {
        using var game = TestGame.InLevel(board);
        var cell = game.CellAt(column, row);
        // A lookup gives an empty group for a name that is absent, so cells without corners or
        // notches count 0.
        var pieces = Assert.IsType<CellElement>(game.Board.ViewOf(cell)).Node.SelfAndDescendants().ToLookup(node => node.Name);

        var top = Assert.Single(pieces["top"]);
        Assert.Equal(edge, FormattableString.Invariant($"{top.Scale.X} at {top.X}"));
        Assert.Equal((corners, notches), (pieces["frame_corner"].Count(), pieces["frame_notch"].Count()));
    }

    [Fact]
    public void A_cell_in_the_corner_of_the_grid_shows_its_layers_and_plays()
    {
        using var game = TestGame.InLevel("origin: 0 0\nr+chainNet g+cage:2+bubble b b");
        var view = Assert.IsType<CellElement>(game.Board.ViewOf(game.CellAt(1, 0)));
        Assert.Equal((true, false, true), (view.mQiPao.IsShown, view.mCage_1.IsShown, view.mCage_2.IsShown));

        game.Play(3, 0);
        Assert.Equal(1, game.Status.curMove);
    }
}
