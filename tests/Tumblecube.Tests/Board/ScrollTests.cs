/*
 * Checks how rows written outside the board come into play: those marked ^ drop in from above, and
 * those marked v scroll in from below once nothing on the board holds them back. Each test loads a
 * level from text, taps it or lets it settle, and reads columns from top to bottom.
 */
namespace Tumblecube.Tests;

public class ScrollTests
{
    [Fact]
    public void Rows_above_the_board_drop_in_nearest_first()
    {
        using var game = TestGame.InLevel("drops: p\n^ b\n^ g\nr\nr\nr\nr");
        game.Play(0, 0);

        Assert.Equal("ppbg", game.Column(0));
    }

    [Fact]
    public void The_board_previews_its_depth_and_scrolls_when_nothing_pins_it()
    {
        using var game = TestGame.InLevel("""
            drops: p
              y y
              g g
              b b
              r r
              box o
            v o r
            v o r
            v b g
            v b g
            v .+cage -
            """);
        Assert.Equal(4 * 0.76f, game.Board.mContent.Y, 0.001f);
        Assert.Equal(4 * 0.76f / 5, game.Status.scrollDuration, 0.001f);
        game.Play(0, 3);
        // The first tap falls in the preview and costs no move; the same tap below then clears the
        // reds.
        Assert.Equal((0, 0, 0f), (game.Status.curMove, game.Status.hasScrollNum, game.Board.mContent.Y));

        game.Play(0, 3);
        Assert.Equal((1, "boobb", "orrgg"), (game.Status.hasScrollNum, game.Column(0), game.Column(1)));

        game.Play(1, 1);
        // Rows that scrolled off the top still feed the column: above o g g come b and then g,
        // nearest first.
        Assert.Equal("gbogg", game.Column(1));
        BoardAssert.IsConsistent(game);
    }

    [Fact]
    public void Each_scroll_takes_the_next_four_rows_and_passes_over_cells_on_no_path()
    {
        string Rows(string row) => string.Concat(Enumerable.Repeat(row + "\n", 4));
        // The in_1 gate has no out_1, so column 1 is on no path and stays put, while column 0
        // moves up eight rows and keeps its last five cells.
        using var game = TestGame.InLevel($"r g+in_1\n{Rows("r y")}{Rows("v b o")}{Rows("v p o")}");
        game.Settle();

        Assert.Equal((2, "bpppp", "gyyyy"), (game.Status.hasScrollNum, game.Column(0), game.Column(1)));
        BoardAssert.IsConsistent(game);
    }

    [Fact]
    public void A_row_that_scrolls_in_skips_holes_and_replaces_what_a_gate_left_in_its_way()
    {
        using var game = TestGame.InLevel($"""
            drops: p
              r      -       r
              r      -       r
              g      -       -
              g+in_1 y+out_1 b
              -      y       b
            {string.Concat(Enumerable.Repeat("v o o o\n", 4))}
            """);
        game.Settle();

        // The y on top of column 0 came back through the gate, as only column 1 held any.
        Assert.Equal((1, "yooo-", "---oo", "bo-oo"), (game.Status.hasScrollNum, game.Column(0), game.Column(1), game.Column(2)));
        BoardAssert.IsConsistent(game);
    }

    [Fact]
    public void A_target_on_the_board_pins_it()
    {
        using var game = TestGame.InLevel("targets: horse=2\nr r horse\nv b b b");
        game.Settle();

        Assert.Equal(0, game.Status.hasScrollNum);
    }
}
