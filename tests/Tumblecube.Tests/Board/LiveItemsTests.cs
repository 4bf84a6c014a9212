/*
 * Checks that walking the board's items stays correct when the loop's own body removes and creates
 * items.
 */
namespace Tumblecube.Tests;

public sealed class LiveItemsTests
{
    [Fact]
    public void A_walk_keeps_its_place_while_items_come_and_go()
    {
        using var game = TestGame.InLevel("r r g g b b");
        var board = game.Board;
        var items = board.Items.ToList();
        var met = new List<ItemInfo?>();

        foreach (var item in board.Items)
        {
            met.Add(item);
            if (item == items[2])
            {
                items[..4].ForEach(board.RemoveItem);
                board.CreateNewVirus(item.x, item.y);
            }
        }

        // Item 3 is removed before its turn and skipped, while the virus created during the walk
        // is met last.
        Assert.Equal([.. items[..3], .. items[4..], board.ItemIn(board.CellOf(items[2]))], met);
        Assert.Equal(board.mItemData.OfType<ItemInfo>(), board.Items);
    }
}
