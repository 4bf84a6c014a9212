namespace Tumblecube.Tests;

/// <summary>Boards and readings that the special pieces' tests share.</summary>
internal static class PieceBoards
{
    private const int CrateHitPoints = 9;

    private const string Legend = """
        X = box
        H = rocket:horizontal
        V = rocket:vertical
        B = bomb
        C = colorBall:red

        """;

    /// <summary>A level in which X is a crate too tough to break, H and V are rockets, B is a bomb and C a red colour ball.</summary>
    public static TestGame Play(string text, int seed = 1, int progress = 0)
    {
        var game = TestGame.InLevel(Legend + text, new GameSetup { Seed = seed, Progress = progress, StoresPreferences = false });

        // Most of these boards have no group of cubes. They are loaded again with the opening shuffle spent, so that they stay as written.
        game.Board.ReadFile(GamePlay.mLevelInfo.levelFile);
        game.Status.shuffle_round = game.Status.curMove;
        game.Items(EItemType.box).ForEach(crate => crate.hitPoint = CrateHitPoints);
        game.Step();
        return game;
    }

    /// <summary>Nine by nine crates, with three other cells in the middle row from the centre on.</summary>
    public static string AmongCrates(string middle)
    {
        var rows = Enumerable.Repeat("X X X X X X X X X", 4).ToList();
        return string.Join('\n', [.. rows, $"X X X X {middle} X X", .. rows]);
    }

    extension(TestGame game)
    {
        public List<ItemInfo> Items(EItemType kind) => game.Board.GetItemsByType(kind, true, true, true);

        /// <summary>How often each crate was hit, row by row from the top: a dot for never, and a dash where there is no crate.</summary>
        public string HitMap() => string.Join(' ', Enumerable.Range(0, game.Board.mBorder.Height).Select(row =>
            string.Concat(Enumerable.Range(0, game.Board.mBorder.Width).Select(column => game.ItemAt(column, row) switch
            {
                { itemType: EItemType.box, hitPoint: CrateHitPoints } => ".",
                { itemType: EItemType.box } crate => $"{CrateHitPoints - crate.hitPoint}",
                _ => "-",
            }))));

        public void Hit(int column, int row, int strength = 1)
        {
            var (x, y) = game.PlaceOf(column, row);
            game.Board.DestroyItemWithProp(x, y, strength);
        }

        public void AssertNothingIsHeld()
        {
            var status = game.Status;
            Assert.Equal((0, 0, 0, false), (status.dropBlockCount, status.colorBallNum, status.doubleBallNum, status.operateBlock));
            Assert.All(game.Board.Cells, cell => Assert.Equal(0, cell.canDropIn));
        }
    }
}
