namespace Tumblecube.Tests;

/// <summary>Moves that the obstacle tests make over and over.</summary>
internal static class ObstaclePlay
{
    extension(TestGame game)
    {
        /// <summary>The level's first target.</summary>
        public LevelTargetInfo Goal => game.Board.mTargetList[0];

        public int CountOf(EItemType kind) => game.Board.GetItemsNumByType(kind, includeAll: true);

        public int BubbleCount => game.Board.Cells.Count(cell => cell.hasBubble == 1);

        /// <summary>Paints the two cubes at the left end of a row, and clears them.</summary>
        public void ClearPair(int row, EColorType color = EColorType.red)
        {
            game.ItemAt(0, row)?.colorType = color;
            game.ItemAt(1, row)?.colorType = color;
            game.Step();
            game.Play(1, row);
        }

        /// <summary>Hits a cell as a special piece does, and lets no time pass.</summary>
        public void Strike(int column, int row, int strength = 1)
        {
            var (x, y) = game.PlaceOf(column, row);
            game.Board.DestroyItemWithProp(x, y, strength);
        }

        public void StrikeAndSettle(int column, int row, int strength = 1)
        {
            game.Strike(column, row, strength);
            game.Settle();
        }
    }
}
