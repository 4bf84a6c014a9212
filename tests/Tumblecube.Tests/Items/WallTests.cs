/*
 * Checks obstacles that act as a group of neighbours: shelves, which go together once all their
 * lamps are broken, and cement walls, which collapse outwards from a broken block. The maps are
 * drawn so that a gap or a corner separates one group from the next, and the target's count tells
 * how many members have gone.
 */
namespace Tumblecube.Tests;

public sealed class WallTests
{
    [Fact]
    public void A_group_of_shelves_goes_when_its_last_lamp_breaks_and_a_corner_joins_nothing()
    {
        using var game = TestGame.InLevel("""
            targets: shelf=9
            S = shelf:1
            S r S     - shelf
            S g S     - -
            S S shelf - -
            r r -     S -
            """);
        game.Settle();
        // The S in the bottom row touches the big group only at a corner. It is a group of its own
        // with no lamp left, so it goes by itself.
        Assert.Equal(1, game.Goal.curNum);

        game.StrikeAndSettle(2, 2);
        // The hit breaks the last lamp of the seven joined shelves, which makes 1 + 7 = 8. The
        // whole shelf at the top right stands apart and stays.
        Assert.Equal((8, 1), (game.Goal.curNum, game.CountOf(EItemType.shelf)));
    }

    [Fact]
    public void A_group_of_shelves_that_lost_a_member_can_still_be_cleared()
    {
        using var game = TestGame.InLevel("targets: shelf=9\ndrops: r\nr r shelf shelf");
        game.StrikeAndSettle(3, 0, strength: 10);
        Assert.Equal((1, EItemType.shelf), (game.Goal.curNum, game.KindAt(2, 0)));

        game.ClearPair(0);
        Assert.Equal((2, 0), (game.Goal.curNum, game.CountOf(EItemType.shelf)));
    }

    [Fact]
    public void A_wall_falls_ring_by_ring_from_the_broken_block_and_spares_other_walls()
    {
        using var game = TestGame.InLevel("""
            targets: cementWall=9
            W = cementWall
            W W cementWall:1 W W W - W
            - - r            - - - - -
            - - r            - - - - -
            """);
        game.Tap(2, 1);
        game.Step(2);
        // The rings around column 2 hold 1, 2, 2 and 1 blocks, a tenth of a second apart. The
        // block in column 7 lies behind a gap and must never be added.
        foreach (int fallen in new[] { 1, 3, 5, 6, 6 })
        {
            Assert.Equal(fallen, game.Goal.curNum);
            game.Wait(0.1);
        }
    }

    [Fact]
    public void A_collapse_that_reaches_a_big_item_empties_all_of_its_cells()
    {
        using var game = TestGame.InLevel("r . .\nr soda .");
        // This is the soda's upper right cell, not the one it is written in, so the collapse has
        // to find the other three.
        var (x, y) = game.PlaceOf(2, 0);
        game.Board.TryToDestroyCement(x, y);
        Assert.Equal(4, game.Board.Cells.Count(cell => cell.itemIndex == GamePlay.NullNum));
    }

    [Fact]
    public void Blocks_draw_joints_to_their_left_and_lower_neighbours_only()
    {
        using var game = TestGame.InLevel("W = cementWall\nW W r\nW shelf r");
        // A joint belongs to the block on its right or above it, so no joint is drawn twice. A
        // shelf does not count as a neighbour.
        Assert.Equal(
            [(false, true), (true, false), (false, false), (false, false)],
            [Joints(0, 0), Joints(1, 0), Joints(0, 1), Joints(1, 1)]);

        (bool Left, bool Down) Joints(int column, int row)
        {
            var joints = game.Board.mItem_ElementList[game.CellAt(column, row).itemIndex]?.mSpriteGroup.Find("joints");
            return (joints?.Find("left")?.IsShown == true, joints?.Find("down")?.IsShown == true);
        }
    }
}
