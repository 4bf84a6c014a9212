/*
 * Checks what a clear does to the cells beside it: whether an item feels it, how much it takes
 * from the item or from the layers of its cell, and what is left afterwards. ClearPair can clear a
 * row's pair in a chosen colour, whatever the drops are, and the tests then read hit points,
 * layers, kinds and counts.
 */
namespace Tumblecube.Tests;

public sealed class NearClearTests
{
    [Theory]
    [InlineData("box:blue")]
    [InlineData("compass:right")]
    [InlineData("penguin:close")]
    [InlineData("box+chainNet")]
    [InlineData("windmill", EColorType.purple)]
    public void An_item_ignores_a_clear_that_is_not_meant_for_it(string obstacle, EColorType color = EColorType.red)
    {
        using var game = TestGame.InLevel($"drops: r\nr r {obstacle}");
        var item = Assert.IsType<ItemInfo>(game.ItemAt(2, 0));
        int hitPoints = item.hitPoint;
        game.ClearPair(0, color);
        // The score of 20 proves that the pair was cleared, so unchanged hit points mean that the
        // item ignored it.
        Assert.Equal((hitPoints, 20), (item.hitPoint, game.Status.curScore));
    }

    [Fact]
    public void A_tower_gives_up_its_colours_only_in_order()
    {
        using var game = TestGame.InLevel("drops: r\n- - . .\nr r dieHanTa .");
        game.ClearPair(1, EColorType.yellow);
        game.ClearPair(1, EColorType.red);
        // Yellow came first and took nothing, because red was still in front; the red clear then
        // removed red alone. Otherwise yellow would be missing here.
        Assert.Equal([EColorType.yellow, EColorType.green, EColorType.blue], game.ItemAt(2, 1)?.dieHanTaColor);
    }

    [Fact]
    public void One_group_hits_a_layer_or_an_item_once_but_pins_once_for_each_cube()
    {
        using var game = TestGame.InLevel("""
            box:3           r .       .
            r               r bowling .
            g+cage:2+grass  r -       -
            r               r -       -
            """);
        // The tap clears all six red cubes. Two of them touch the box, which goes from 3 to 2, and
        // three touch the caged cell, whose cage goes from 2 to 1 while the grass behind it stays.
        // The two beside the bowling item cost it a pin each, which leaves 8.
        game.Tap(1, 1);
        Assert.Equal((2, 8), (game.ItemAt(0, 0)?.hitPoint, game.ItemAt(2, 1)?.hitPoint));
        Assert.Equal((1, 1), (game.CellAt(0, 2).cage, game.CellAt(0, 2).grass));
    }

    [Fact]
    public void Chains_do_not_shield_an_item_and_its_bubble_outlasts_it()
    {
        using var game = TestGame.InLevel("r r box+chains+bubble");
        game.Tap(0, 0);
        // Chains and bubble belong to the cell and not to the item, so both can still be read
        // there once the box is gone.
        Assert.Equal((EItemType.none, 1, 1), (game.KindAt(2, 0), game.CellAt(2, 0).chains, game.BubbleCount));
    }

    [Theory]
    [InlineData("candy", false)]
    [InlineData("moneyBag", true)]
    [InlineData("smallChicken", false)]
    [InlineData("smallChicken:2", true)]
    public void A_hit_decides_whether_an_item_falls_from_then_on(string obstacle, bool falls)
    {
        using var game = TestGame.InLevel($"drops: r\n{obstacle} -\ng g");
        var item = game.ItemAt(0, 0);
        game.Play(0, 1);
        // The cleared pair lies under the item, so one move both hits it and takes its support
        // away. The very same object must be found, in row 1 if it fell and in row 0 if it stayed.
        Assert.Same(item, game.ItemAt(0, falls ? 1 : 0));
    }

    [Fact]
    public void An_egg_takes_the_colour_of_its_first_clear_and_a_cracked_coconut_feels_clears()
    {
        using var game = TestGame.InLevel("drops: r\nr r paintedEggshell\n-\nr r coconut");
        game.ClearPair(0, EColorType.green);
        game.ClearPair(0, EColorType.blue);
        // The blue clear neither recolours the green egg nor destroys it.
        Assert.Equal((EItemType.paintedEggshell, EColorType.green), (game.KindAt(2, 0), game.ColorAt(2, 0)));

        game.StrikeAndSettle(2, 2);
        game.ClearPair(2);
        Assert.Equal(0, game.CountOf(EItemType.coconut));
    }

    [Fact]
    public void A_prop_box_leaves_any_of_the_three_special_pieces_in_its_cell()
    {
        var prizes = Enumerable.Range(1, 12).Select(seed =>
        {
            using var game = TestGame.InLevel("drops: g\nr r propBox:1", new GameSetup { Seed = seed });
            game.Play(0, 0);
            return (game.KindAt(2, 0), game.ColorAt(2, 0));
        });
        // Sorting makes the result independent of which seed gave which prize, but the expected
        // list must follow the order of the enum's values. The ball's green can come only from the
        // drops, as the cleared pair is red.
        Assert.Equal(
            [(EItemType.rocket, EColorType.none), (EItemType.bomb, EColorType.none), (EItemType.colorBall, EColorType.green)],
            prizes.Distinct().Order());
    }

    [Theory]
    [InlineData("oven", 2)]
    [InlineData("birdHouse", 1)]
    public void Machines_leave_when_their_goal_is_met_unless_they_are_chained(string machine, int clears)
    {
        using var game = TestGame.InLevel($"targets: {machine}=1 o=9\ndrops: r\nr r {machine} {machine} {machine}+chains");
        var kind = game.KindAt(2, 0);
        for (int i = 0; i < clears; i++)
        {
            // Asserted before each clear, so an oven that left after one clear instead of two
            // would fail here.
            Assert.Equal(3, game.CountOf(kind));
            game.ClearPair(0);
        }

        // The clears touch only the first machine, yet the second leaves with it once the goal of
        // 1 is met. The chained one in column 4 remains.
        Assert.Equal((1, kind), (game.CountOf(kind), game.KindAt(4, 0)));
    }

    [Fact]
    public void A_bear_on_no_drop_path_is_neither_collected_nor_aimed_past()
    {
        using var game = TestGame.InLevel("targets: bear=1\nbear r\ng r");
        // Takes the bear off its drop path by hand; the goal still asks for one.
        game.ItemAt(0, 0)?.pathIndex = GamePlay.NullNum;
        game.Board.TryToCollectOneBear();
        Assert.Equal(0, game.Goal.curNum);
        // Empty means that no other item is offered as a target in the bear's place.
        Assert.Empty(PetManager.Instance.GetTargetInfo(EItemType.bear, EColorType.none, 1));
    }
}
