/*
 * Puts one obstacle at a time on a tiny board written as text, attacks it, and checks how many
 * attacks it survives and what its target has counted by then. Attacks are either clears of the
 * two cubes to its left or direct hits on its cell. WearDown repeats one kind of attack until the
 * obstacle's item is gone, and ClearBeside first picks a colour that the obstacle still wants.
 * Machines, travellers and layers do not fit that loop, so their tests drive the game step by
 * step.
 */
namespace Tumblecube.Tests;

/// <summary>Every obstacle, from its first hit to its end.</summary>
public sealed class ObstacleLifeTests
{
    /// <summary>
    /// Attacks are counted from 1, so 0 can stand for an obstacle that outlasted them all. Patience
    /// must stay above the largest number in the table, now 10, or a tough obstacle would pass for
    /// an unbreakable one.
    /// </summary>
    private const int Never = 0, Patience = 12;

    /// <summary>The obstacle, the clears beside it and the hits that end it, and what it then has added to its target.</summary>
    public static TheoryData<string, int, int, int> Lives => new()
    {
        { "balloon", 1, 1, 1 },
        { "balloon:blue", 1, 1, 1 },
        { "ball", 1, 1, 1 },
        { "ball_basket", 1, 1, 1 },
        { "box:3", 3, 3, 1 },
        { "box:2:green", 2, 2, 1 },
        { "propBox", 3, 3, 1 },
        { "bubbleContainer", 1, 1, 1 },
        { "metalBox:3", Never, 3, 1 },
        { "nanGua", 3, 3, 1 },
        { "jelly", 4, 4, 1 },
        { "smallTower", 4, 4, 1 },
        { "paintedEggshell", 2, 2, 1 },
        { "smallPig", Never, 2, 1 },
        { "horse", Never, 1, 1 },
        { "movingPig", Never, 1, 1 },
        { "candy", 2, 2, 1 },
        { "moneyBag", 2, 2, 1 },
        { "smallChicken", 3, 3, 1 },
        { "duck_cage", Never, 2, 1 },
        { "coconut", Never, 2, 1 },
        { "ufo", 2, 2, 1 },
        { "clock", 2, 2, 1 },
        { "magicPotion:purple", 1, 1, 1 },
        { "virus", 1, 1, 1 },
        { "compass:left", 1, 1, 1 },
        { "penguin:open", 1, 1, 1 },
        { "windmill", 4, 4, 1 },
        { "flower", 1, 1, 1 },
        { "bread", 1, 1, 1 },
        { "bird", 2, 2, 1 },
        { "rocketBox", 2, 2, 1 },
        { "timeBomb:yellow", 1, 1, 1 },
        { "shelf", 1, 1, 1 },
        { "cementWall", 5, 5, 1 },
        { "snowman", Never, 3, 1 },
        { "soda", 4, 4, 1 },
        { "bubbleBox_2_2", 5, 5, 1 },
        { "bowling", 10, 10, 10 },
        { "bowling:blue", 10, 10, 10 },
        { "huoJian", 4, 4, 4 },
        { "dieHanTa", 4, 4, 4 },
        { "paint_box:4", 4, 4, 4 },
        { "colorChange_3_3", 8, 8, 8 },
        { "can_group:10", 10, 10, 10 },
        { "cakeBox:3", 3, 3, 1 },
        { "lockObj", 1, 1, 1 },
        { "mouse:open", 1, 1, 1 },
        { "tortoise", Never, Never, 0 },
    };

    [Theory]
    [MemberData(nameof(Lives))]
    public void An_obstacle_ends_after_its_clears_or_its_hits_and_counts_for_its_target(string obstacle, int clears, int hits, int count)
    {
        // An obstacle that ignores clears must have counted nothing either: metalBox:3 expects (0,
        // 0) here and (3, 1) from the hits below, which start on a fresh board.
        Assert.Equal(clears == Never ? (Never, 0) : (clears, count), WearDown(obstacle, ClearBeside));
        Assert.Equal((hits, count), WearDown(obstacle, (game, _, row) => game.StrikeAndSettle(2, row)));
    }

    [Theory]
    [InlineData("pencil_box", 4)]
    [InlineData("birdHouse", 4)]
    [InlineData("oven", 2)]
    public void A_machine_gives_to_clears_and_hits_alike_and_stays(string machine, int given)
    {
        // The target of 9 lies above what four attacks give, so the goal is still open when the
        // last one comes. A total of 4 also shows that the hit of strength 10 does not count
        // tenfold.
        using var game = TestGame.InLevel($"targets: {machine}=9\ndrops: r\nr r {machine}");
        game.ClearPair(0);
        game.StrikeAndSettle(2, 0);
        game.StrikeAndSettle(2, 0, strength: 10);
        game.ClearPair(0);
        Assert.Equal((machine, given), ($"{game.KindAt(2, 0)}", game.Goal.curNum));
    }

    [Theory]
    [InlineData("bear", 20)]
    [InlineData("small_panda_2022_5_17", 20)]
    [InlineData("helicopter", 50)]
    public void A_traveller_ignores_clears_and_hits_and_is_collected_at_the_bottom(string traveller, int score)
    {
        using var game = TestGame.InLevel($"""
            targets: {traveller}=2
            drops: r
            r r {traveller}
            - - metalBox
            """);
        game.ClearPair(0);
        game.StrikeAndSettle(2, 0);
        Assert.Equal((traveller, 0), ($"{game.KindAt(2, 0)}", game.Goal.curNum));

        int before = game.Status.curScore;
        game.StrikeAndSettle(2, 1);
        // Breaking the metalBox underneath brings 50 and lets the traveller drop out at the
        // bottom, so a bear makes 50 + 20 = 70. The difference leaves out whatever the earlier
        // clear scored.
        Assert.Equal((1, 50 + score), (game.Goal.curNum, game.Status.curScore - before));
    }

    [Theory]
    [InlineData("bear:big")]
    [InlineData("big_panda_2022_5_17")]
    public void A_big_traveller_leaves_all_four_of_its_cells(string traveller)
    {
        using var game = TestGame.InLevel($"targets: {traveller}=2\ndrops: r\n. .\n{traveller} .\ng g");
        game.Play(0, 2);
        // The board has six cells, and six cubes after the refill mean that none of the
        // traveller's four cells stayed occupied.
        Assert.Equal((1, 6, 120), (game.Goal.curNum, game.CountOf(EItemType.cube), game.Status.curScore));
    }

    [Theory]
    [InlineData("cage", 2, 2)]
    [InlineData("grass", 1, 1)]
    [InlineData("chainNet", 1, Never)]
    public void A_layer_shields_its_item_until_it_is_gone(string layer, int strength, int clears)
    {
        string level = $"targets: {layer}=2\ndrops: r\nr r box+{layer}:{strength}";
        using (var game = TestGame.InLevel(level))
        {
            Enumerable.Range(0, strength).ToList().ForEach(_ => game.ClearPair(0));
            Assert.Equal((EItemType.box, clears == Never ? 0 : 1), (game.KindAt(2, 0), game.Goal.curNum));
        }

        using (var game = TestGame.InLevel(level))
        {
            Enumerable.Range(0, strength).ToList().ForEach(_ => game.StrikeAndSettle(2, 0));
            // The cage takes two hits and the grass one, yet both end at 50, so the score comes
            // once for the layer and not for each hit. The box must outlive the very hit that
            // removes the layer.
            Assert.Equal((EItemType.box, 1, 50), (game.KindAt(2, 0), game.Goal.curNum, game.Status.curScore));
        }
    }

    [Fact]
    public void An_emptied_paint_box_has_given_all_its_colours_but_goes_only_to_a_hit()
    {
        // Four clears use up the colours. After that ClearBeside finds no wanted colour and goes
        // on with red, which leaves the empty box standing, while a fifth hit removes it.
        Assert.Equal((Never, 4), WearDown("paint_box", ClearBeside));
        Assert.Equal((5, 4), WearDown("paint_box", (game, _, row) => game.StrikeAndSettle(2, row)));
    }

    [Theory]
    [InlineData("chains:2", "chains", 2)]
    [InlineData("bubble", "bubble", 1)]
    public void Chains_and_bubbles_go_with_the_clears_and_hits_of_their_own_cube(string layer, string target, int attacks)
    {
        foreach (var attack in new Action<TestGame>[] { game => game.ClearPair(0), game => game.StrikeAndSettle(2, 0) })
        {
            using var game = TestGame.InLevel($"targets: {target}=2\ndrops: r\nr r r+{layer}");
            for (int i = 0; i < attacks; i++)
            {
                // Checked before each attack, so chains:2 must still count nothing after its first
                // one.
                Assert.Equal(0, game.Goal.curNum);
                attack(game);
            }

            Assert.Equal(1, game.Goal.curNum);
        }
    }

    private static void ClearBeside(TestGame game, ItemInfo item, int row)
    {
        // A pig may have wandered in between the two cubes.
        if (game.KindAt(0, row) == EItemType.cube && game.KindAt(1, row) == EItemType.cube)
        {
            // The item's own colour comes last, so the list has at least one entry, and none turns
            // into red. A balloon:blue has no colour list, so the pair is painted blue.
            List<EColorType> wanted =
                [.. item.windmillColor, .. item.huoJianColor, .. item.dieHanTaColor, .. item.paintBoxColor, item.colorType];
            game.ClearPair(row, wanted[0] == EColorType.none ? EColorType.red : wanted[0]);
        }
    }

    /// <summary>Attacks an obstacle that stands to the right of two cubes until it is gone.</summary>
    private static (int Attacks, int Counted) WearDown(string obstacle, Action<TestGame, ItemInfo, int> attack)
    {
        // The obstacle is written in its lower left cell, with dots for the other cells it covers.
        // A soda of size 2 gives the rows "- - . ." and "r r soda .", so the attacked row is size
        // - 1 = 1.
        int size = CellText.Parse(obstacle).itemSize;
        string rest = string.Concat(Enumerable.Repeat(" .", size - 1));
        string upperRows = string.Concat(Enumerable.Repeat($"- - .{rest}\n", size - 1));
        using var game = TestGame.InLevel($"targets: {obstacle}=99\ndrops: r\n{upperRows}r r {obstacle}{rest}");
        var item = Assert.IsType<ItemInfo>(game.ItemAt(2, size - 1));
        for (int attacks = 1; attacks <= Patience; attacks++)
        {
            attack(game, item, size - 1);
            // The item is looked up by its index and not by its cell, because it may move or
            // something else may take its place.
            if (game.Board.GetOneItemData(item.index) is null)
            {
                Assert.DoesNotContain(game.Board.Cells, cell => cell.itemIndex == item.index);
                return (attacks, game.Goal.curNum);
            }
        }

        return (Never, game.Goal.curNum);
    }
}
