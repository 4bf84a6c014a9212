namespace Tumblecube.Tests;

/// <summary>A player who takes no notice of the goal.</summary>
internal static class Beginner
{
    /// <summary>A special piece if there is one, else the largest group, the lowest of equals.</summary>
    public static CoordinateInfo? ChooseTap(GamePlay board) => board.Items
        .Where(item => item.itemType == EItemType.cube || GamePlay.IsProp(item.itemType))
        .MaxBy(item => (GamePlay.IsProp(item.itemType), board.GetItemsInSameGroup(item.index)?.Count, -item.y))?.Position;

    /// <summary>Makes move after move, each on a settled board, until the level is won or the moves run out.</summary>
    public static void PlayToTheEnd(TestGame game, Action<CoordinateInfo> tap)
    {
        for (game.Settle(); !game.Status.uiBlock; game.Settle())
        {
            int moves = game.Status.curMove;
            tap(Assert.NotNull(ChooseTap(game.Board)));
            Assert.Equal(moves + 1, game.Status.curMove);
        }
    }
}
