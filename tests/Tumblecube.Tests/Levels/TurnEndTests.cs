/*
 * Checks which levels the game turns down because a turn could not end or a bomb is already spent.
 * The theory starts one small written level per case and compares the error. The fact makes 800
 * levels from a fixed seed, asks the loader for a fault in each, and plays those without one.
 */
using System.Collections.Concurrent;

namespace Tumblecube.Tests;

public sealed class TurnEndTests
{
    /// <summary>
    /// These three rows follow the lines of each case, so a case of "timeBomb:0" puts a fourth row
    /// on top of them.
    /// </summary>
    private const string Cubes = "? ? ? ?\n? ? ? ?\n? ? ? ?";

    [Theory]
    [InlineData("drops: bear", "nothing that stays")]
    [InlineData("drops: bird:1 helicopter", "nothing that stays")]
    [InlineData("drops: r=1 bear=99", "nine tenths")]
    [InlineData("droplimit: 3\ndrops: bear small_panda_2022_5_17 bird:1 r", "opening moves")]
    [InlineData("timeBomb:0", "the time bomb at (48, 83) has run out")]
    [InlineData("^ timeBomb:0", "the time bomb at (48, 83) has run out")]
    [InlineData("drops: r=10 helicopter=90", null)]
    [InlineData("droplimit: 3\ndrops: bear small_panda_2022_5_17 r", null)]
    [InlineData("drops: bear small_panda_2022_5_17 bird:1 r", null)]
    [InlineData("drops: bird:3", null)]
    [InlineData("timeBomb:1", null)]
    public void A_level_whose_turn_would_never_end_or_whose_bomb_is_spent_is_refused(string lines, string? fault)
    {
        string level = $"{lines}\n{Cubes}";
        // An accepted level is disposed of inside the recorded call, which leaves no exception to
        // find.
        var thrown = Record.Exception(() => TestGame.InLevel(level).Dispose());

        if (fault is null)
        {
            Assert.Null(thrown);
        }
        else
        {
            Assert.Contains(fault, Assert.IsType<InvalidDataException>(thrown).Message);
        }
    }

    [Fact]
    public void Every_made_level_that_the_game_takes_comes_to_rest_after_each_move()
    {
        var dice = new Dice(23);
        var levels = Enumerable.Range(0, 800).Select(_ => MadeLevels.Make(dice)).ToList();
        var faults = levels.ConvertAll(LevelLoader.FindFault);
        var restless = new ConcurrentBag<string>();
        // The faults keep the order of the levels, so an index fits both lists. Levels run side by
        // side, hence the concurrent bag.
        Parallel.ForEach(levels.Index().Where(entry => faults[entry.Index] is null), entry =>
        {
            using var playtest = new Playtest(TestGame.PlainLevelNumber);
            try
            {
                playtest.Play(entry.Item, seed: entry.Index);
            }
            catch (TimeoutException)
            {
                restless.Add($"level {entry.Index}, refilled by {LevelLines.Format(entry.Item.Drops).ReplaceLineEndings(" ")}");
            }
        });

        Assert.Empty(restless);
        // This guards the sample itself: with fewer than 20 such refusals the made levels would
        // hardly touch the rule.
        Assert.InRange(faults.Count(fault => fault?.Contains("turn", StringComparison.Ordinal) == true), 20, 200);
    }
}
