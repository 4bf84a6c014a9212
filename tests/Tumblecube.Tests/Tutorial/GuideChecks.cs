/*
 * Judges a guide's hold on the level by what is drawn bright and what accepts taps. LitCells and
 * OpenCells give those two views of the board, and the assertions build on them for three
 * situations: a guide laid out clearly, a guide that holds the player, and a level given back.
 * AssertFree plays on and leaves the pause window open, so it belongs at the end of a test.
 */
namespace Tumblecube.Tests;

/// <summary>What a player sees of a guide's hold on the level.</summary>
internal static class GuideChecks
{
    /// <summary>
    /// A full red channel counts as undimmed. A null node is not lit, but a node without any
    /// visuals is, because All holds for an empty sequence.
    /// </summary>
    public static bool IsLit(Node? node) => node?.GetAllInTree<Visual>().All(visual => visual.Color.R == 1) == true;

    extension(TestGame game)
    {
        public CoordinateInfo[] LitCells() =>
            [.. game.Board.Items.Where(item => IsLit(game.Board.ViewOf(item)?.Node)).Select(item => item.Position)];

        public CoordinateInfo[] OpenCells() =>
            [.. game.Board.Cells.Where(cell => game.Board.ViewOf(cell) is { IsTappable: true }).Select(cell => cell.Position)];

        /// <summary>The hand is on a lit cell, and neither card nor button covers one, or each other.</summary>
        public void AssertGuideIsClear()
        {
            var lit = Array.ConvertAll(game.LitCells(), cell => Rect.Around(game.ScreenPointOf(cell), new Vector2(76)));
            // Without a guide this is empty, and the checks below then pass, so a test that needs
            // a guide must assert that separately.
            var parts = game.Guide?.Node.SelfAndDescendants().Where(node => node.IsShown).ToList() ?? [];
            var covers = parts.FindAll(node => node.Name is "card" or "Next").ConvertAll(node => node.ScreenBounds);
            Assert.DoesNotContain(covers, cover => lit.Any(cover.Overlaps));
            // The pattern matches only when exactly two covers are shown; a card without a button
            // has nothing to collide with.
            Assert.False(covers is [var card, var button] && card.Overlaps(button));
            Assert.All(parts.Where(node => node.Name == "hand"), hand => Assert.Contains(lit, area => area.Contains(hand.ScreenPosition)));
        }

        /// <summary>Neither pause nor back gets the player out from under the guide.</summary>
        public void AssertHeld()
        {
            game.Click("Pause");
            game.Press(Key.Escape);
            Assert.NotNull(game.Guide);
            Assert.False(game.IsOpen<GamePauseWindow>() || game.IsOpen<QuitConfirmWindow>());
        }

        public void AssertFree()
        {
            Assert.Null(game.Guide);
            Assert.Equal(game.Board.Cells.Count, game.OpenCells().Length);
            // Equal counts mean that no item is left dim.
            Assert.Equal(game.Board.Items.Count(), game.LitCells().Length);
            Assert.True(IsLit(game.Board.mCellContent) && IsLit(game.Board.mBGCanvas) && IsLit(game.Window<GameWindow>().Node));
            Assert.Equal((EUsingProp.none, EPropType.autoMax), (game.Status.usingPropStatus, PropElement.mCurCanUseProp));
            game.Settle();
            game.Wait(1.5);
            game.Click("Pause");
            Assert.True(game.IsOpen<GamePauseWindow>());
        }
    }
}
