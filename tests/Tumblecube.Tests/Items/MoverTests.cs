namespace Tumblecube.Tests;

public sealed class MoverTests
{
    [Fact]
    public void APigTradesPlacesEveryTurnButNeverWithACagedOrFixedItem()
    {
        using var game = TestGame.InLevel("drops: r\nr r - g+cage movingPig b box");
        foreach (int column in new[] { 5, 4, 5 })
        {
            game.ClearPair(0);
            Assert.Equal(EItemType.movingPig, game.KindAt(column, 0));
        }
    }

    [Fact]
    public void APigTakesAnEmptyCellBesideItButNotOneAboveIt()
    {
        using var game = TestGame.InLevel("r r - box       box\n- - - .         .\n- - - movingPig box");
        Assert.False(game.Board.GetMovingPigTarget(game.PlaceOf(3, 2), out _, out _));
        Assert.True(game.Board.GetMovingPigTarget(game.PlaceOf(4, 1), out var place, out var item));
        Assert.Equal((game.PlaceOf(3, 1), null), (place, item));
    }

    [Fact]
    public void AHelicopterClimbsACellATurnUntilSomethingFixedStopsIt()
    {
        using var game = TestGame.InLevel("""
            drops: r
            r r - box
            - - - g
            - - - b
            - - - helicopter
            - - - y
            """);
        foreach (int row in new[] { 2, 1, 1 })
        {
            game.ClearPair(0);
            Assert.Equal(EItemType.helicopter, game.KindAt(3, row));
        }
    }

    [Fact]
    public void AVirusTakesEmptyCellsThenCubesThenSpecialPiecesAndRaisesItsGoal()
    {
        using var game = TestGame.InLevel("""
            targets: virus=1
            drops: r
            r r - -    g+grass box
            - - - bomb virus   .
            - - - -    b       -
            """);
        foreach (var (column, row) in new[] { (5, 1), (4, 2), (3, 1) })
        {
            game.ClearPair(0);
            Assert.Equal(EItemType.virus, game.KindAt(column, row));
        }

        game.ClearPair(0);
        Assert.Equal((4, 4), (game.CountOf(EItemType.virus), game.Goal.destNum));
    }

    [Theory]
    [InlineData("r r virus - virus g")]
    [InlineData("r r - virus+cage g")]
    public void NoVirusSpreadsFromACageOrInATurnThatDestroyedOne(string board)
    {
        using var game = TestGame.InLevel($"drops: r\n{board}");
        game.ClearPair(0);
        Assert.Equal(1, game.CountOf(EItemType.virus));
    }
}
