/*
 * Follows the three missiles that a broken rocketBox releases, and checks which cells they may aim
 * at. The flight tests break the box with a clear or a hit and then look at the board and at
 * RocketBoxWindow at set times. The last test starts no missile and asks PetManager directly for
 * the cells that serve a target.
 */
namespace Tumblecube.Tests;

public sealed class RocketBoxTests
{
    [Theory]
    [InlineData("box box box", 3, 3)]
    [InlineData("box:3 - -", 1, 1)]
    public void Three_missiles_spread_over_the_targets_and_share_one_only_when_they_must(string boxes, int goal, int broken)
    {
        // The second target stays open, so the level is not won when the boxes break.
        using var game = TestGame.InLevel($"targets: box={goal} o=9\ndrops: r\nr r rocketBox:1 - - {boxes}");
        game.Tap(0, 0);
        game.Wait(0.4);
        // While the missiles are under way the cell stays empty. A cube may fill it only
        // afterwards.
        Assert.Equal(EItemType.none, game.KindAt(2, 0));

        game.Wait(3);
        Assert.Equal((broken, EItemType.cube), (game.Goal.curNum, game.KindAt(2, 0)));
        // A window that does not exist gives null, which fails as well, so this also proves that
        // the window was opened.
        Assert.False(RocketBoxWindow.Instance?.ElementIsMoving);
    }

    [Fact]
    public void Missiles_give_up_on_a_board_without_targets_or_cubes()
    {
        using var game = TestGame.InLevel("box box\nrocketBox:1 metalBox");
        game.Strike(0, 1);
        game.Wait(0.6);
        Assert.Equal(3, RocketBoxWindow.Instance?.Count);

        game.Wait(0.3);
        // The 50 points come from the strike on the rocketBox alone, so the missiles left the
        // plain boxes untouched.
        Assert.Equal((0, 50), (RocketBoxWindow.Instance?.Count, game.Status.curScore));
    }

    /// <summary>The board's lower row, the target, and the columns of that row in which a hit serves it.</summary>
    [Theory]
    [InlineData("g r r", "cube", EColorType.red, new[] { 1, 2 })]
    [InlineData("balloon balloon:red r", "balloon", EColorType.autoMax, new[] { 1 })]
    [InlineData("balloon balloon:red r", "balloon", EColorType.none, new[] { 0 })]
    [InlineData("pencil_box r r", "pencil", EColorType.none, new[] { 0 })]
    [InlineData("pencil_box r r", "pencil_box", EColorType.none, new int[0])]
    [InlineData("shelf shelf:1 r", "shelf", EColorType.none, new[] { 0 })]
    [InlineData("ball_basket ball r", "ball", EColorType.none, new[] { 1 })]
    [InlineData("ball_basket r r", "ball", EColorType.none, new[] { 0 })]
    [InlineData("box+bubble r+bubble r", "bubble", EColorType.none, new[] { 1 })]
    [InlineData("r bomb r", "bear", EColorType.none, new[] { 0, 1 })]
    [InlineData("pencil_box pencil_box+cage r", "bear", EColorType.none, new[] { 1 })]
    [InlineData("bird r r", "bird", EColorType.none, new[] { 0, 2 })]
    public void The_picker_names_the_cells_that_serve_a_target(string row, string kind, EColorType color, int[] columns)
    {
        using var game = TestGame.InLevel($". . y\nbear:big . bird:1\n{row}");
        var picked = PetManager.Instance.GetTargetInfo(Enum.Parse<EItemType>(kind), color, 9);
        // Sorting by x makes the picker's own order irrelevant. Comparing whole positions also
        // rejects a pick from the two upper rows.
        Assert.Equal(columns.Select(column => game.PlaceOf(column, 2)), picked.Select(target => target.Position).OrderBy(place => place.x));
    }
}
