/*
 * Plays random levels with hasty taps and checks the board after each turn. The theory runs once
 * for each big thing: the seed picks it, rolls the level and the taps, and seeds the game, so a
 * failing case can be repeated by its number. MixedLevel writes the level as text, which TestGame
 * loads before the loop taps, settles and checks.
 */
namespace Tumblecube.Tests;

public class MixedBoardTests
{
    private const int Side = 8;

    private static readonly string[] Things = """
        rocket bomb colorBall propBox balloon balloon:any ball ball_basket box:2 box:any bear small_panda_2022_5_17 bubbleContainer
        metalBox nanGua jelly smallTower paintedEggshell smallPig horse candy moneyBag smallChicken duck_cage coconut ufo movingPig
        helicopter magicPotion virus compass windmill clock penguin flower pencil_box breadMachine bread oven bird bubbleCannon_left
        balloonLauncher_right rocketBox timeBomb:99 shelf cementWall - . ?+cage:2 ?+chains ?+grass ?+chainNet ?+bubble
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static readonly string[] BigThings =
    [
        "bear:big", "big_panda_2022_5_17", "bowling", "snowman", "bubbleBox_2_2", "soda", "huoJian", "dieHanTa", "paint_box", "big_rocket",
    ];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, BigThings.Length)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Hasty_taps_on_any_mix_of_items_leave_a_settled_and_consistent_board(int seed)
    {
        var dice = new Dice(seed);
        using var game = TestGame.InLevel(MixedLevel(dice, BigThings[seed]), new GameSetup { Seed = seed });
        for (int turn = 0; turn < 12; turn++)
        {
            // The taps come a random number of steps apart with no Settle between them, so they
            // can land while earlier ones still play out.
            for (int tap = 0; tap < 4; tap++)
            {
                game.Tap(dice.Pick(game.Board.Cells).Position);
                game.Step(dice.Range(0, 25));
            }

            game.Settle();
            BoardAssert.IsConsistent(game);
        }

        Assert.NotEqual(0, game.Status.curMove);
    }

    private static string MixedLevel(Dice dice, string bigThing)
    {
        // The arrays fix each roll once; a lazy query would roll again on every reading and lose
        // the writes below.
        string[][] rows = [.. Enumerable.Range(0, Side).Select(_ => Enumerable.Range(0, Side).Select(_ => Cell()).ToArray())];
        (rows[3][3], rows[3][4], rows[4][3], rows[4][4]) = (".", ".", bigThing, ".");
        (rows[Side - 1][0], rows[2][Side - 1]) = ("?+in_1", "?+out_1");
        // Twelve turns of four taps make at most 48 moves, so the 99 cannot run out.
        return $"""
            moves: 99
            targets: o=1 bubble=20 balloon=20 bread=20
            drops: r g b bomb=8 rocket=12 colorBall:red=4 rocketBox=5
            {string.Join('\n', rows.Select(row => string.Join(' ', row)))}
            """;

        string Cell() => dice.Chance(0.25f) ? dice.Pick(Things) : "?";
    }
}
