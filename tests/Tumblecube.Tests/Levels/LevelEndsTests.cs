/*
 * Plays levels whose numbers lie at the limits of a 32-bit integer, and levels on which the bot
 * runs out of groups to tap. The first test draws random level texts, skips those that the loader
 * refuses, and sends the rest through the check, the board command and a live game. The other two
 * hold the check to reporting a stuck game as one fault with its seed. The draws come from fixed
 * seeds, so a change in the order of dice calls changes which levels are tried.
 */
namespace Tumblecube.Tests;

/// <summary>Goals, scores and weights at the ends of what a level file holds are played and checked like any others.</summary>
public sealed class LevelEndsTests
{
    /// <summary>
    /// The top two values are there to show overflow: one addition too many on int.MaxValue turns a
    /// count negative.
    /// </summary>
    private static readonly int[] Goals = [0, 1, 2, int.MaxValue - 1, int.MaxValue];
    private static readonly int[] Scores = [1, 2, int.MaxValue - 1, int.MaxValue];
    private static readonly int[] Moves = [1, 2, 98, 99];
    private static readonly int[] SmallWeights = [1, 2, 100];
    private static readonly string[] Targets = ["r", "b", "y", "box", "bubble", "balloon"];

    [Fact]
    public void Every_level_with_values_at_their_ends_that_the_game_takes_gets_a_verdict_and_plays()
    {
        var dice = new Dice(2147483647);
        string folder = Directory.CreateTempSubdirectory("tumblecube-ends-").FullName;
        try
        {
            int taken = 0;
            for (int trial = 0; trial < 60; trial++)
            {
                // Shuffle works in place, so it gets a copy and the shared Targets keeps its
                // order. Taking the first one to four of the shuffled kinds means that no kind is
                // asked for twice.
                string[] kinds = [.. Targets];
                dice.Shuffle(kinds);
                string targets = string.Join(' ', kinds.Take(dice.Range(1, 5)).Select(kind => $"{kind}={dice.Pick(Goals)}"));
                // With each colour kept at 0.7, all four drop out now and then; red stands in
                // then, because the drops line needs an entry.
                string colors = string.Concat("rgby".Where(_ => dice.Chance(0.7f))) is { Length: > 0 } some ? some : "r";

                // Either small weights, or weights whose sum is the most that the game takes, or one more.
                int most = int.MaxValue - 1 + dice.Range(0, 2);
                // The first colour takes the remainder, so the sum is exact. For 2147483646 over
                // four colours the share is 536870911 with 2 left over, giving 536870913 and three
                // times 536870911.
                int[] weights = dice.Chance(0.3f)
                    ? [.. colors.Select(_ => dice.Pick(SmallWeights))]
                    : [.. colors.Select((_, index) => (most / colors.Length) + (index == 0 ? most % colors.Length : 0))];
                string drops = string.Join(' ', colors.Zip(weights, (color, weight) => $"{color}={weight}"));
                string text = $"moves: {dice.Pick(Moves)}\nscore: {dice.Pick(Scores)}\ntargets: {targets}\ndrops: {drops}\n"
                    + "r r ? ?\n? ? box ?\n? ? ? ?";
                byte[] file = LevelText.Saved(text).ToBytes();
                // A refusal is a proper answer to such numbers, so the trial ends here and is not
                // counted.
                if (LevelLoader.FindRefusal(file) is not null)
                {
                    continue;
                }

                taken++;
                // As the check's batch runs it, where whatever stops a check becomes its verdict.
                var verdicts = Batch.Run("Levels", ["level_0018"], name => LevelCheck.LevelFaults(name, number: 18, file, seeds: 2));
                // Other verdicts are allowed, since a goal of two billion cannot be won; only an
                // exception that ended the check fails the test.
                Assert.DoesNotContain(verdicts, verdict => verdict.Contains("the check stopped", StringComparison.Ordinal));

                string path = Path.Combine(folder, $"level_{trial}.bytes");
                File.WriteAllBytes(path, file);
                var board = new StringWriter();
                // The cell (49, 82) is the second red of the top row: the bottom row is y 80 and
                // the board has three rows.
                Assert.True(BoardCommand.Run(path, seed: trial, [new(49, 82)], board) == 0, $"{text}: {board}");

                using var game = TestGame.InLevel(file, new GameSetup { Seed = trial });
                game.Settle();
                // Row 2 counted from the bottom is again the top row, so this taps the pair of
                // reds that the text fixes there.
                game.Tap(column: 0, row: 2);
                game.Settle();
                foreach (var target in game.Board.mTargetList)
                {
                    // Overflow in either count would show as a negative number.
                    Assert.True(target.destNum >= 0 && target.curNum >= 0, $"{text}: {target.type} at {target.curNum} of {target.destNum}");
                }

                Assert.InRange(game.Board.GetTargetRestantePercent(), 0, 1);
            }

            // Keeps the loop from passing on nothing: of 60 trials at least 30 must be played and
            // at least 10 refused.
            Assert.InRange(taken, 30, 50);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_level_on_which_the_bot_is_stuck_on_any_seed_is_a_fault_that_names_the_seed()
    {
        // Melons of one hit fill most of each refill, so that the board soon holds no group though moves are left.
        const string Row = "? ? ? ? ? ? ? ? ?";
        // The weights add up to 100, so about 90 of 100 refilled items are melons and 3 are red,
        // which puts 300 reds out of reach before the board sticks.
        byte[] file = LevelText.Saved(
            $"moves: 40\ntargets: r=300\ndrops: nanGua:1=90 r=3 g=3 b=2 y=2\n{string.Join('\n', Enumerable.Repeat(Row, 9))}").ToBytes();

        // Twenty seeds are played, yet the stuck game must give one line and not one for each
        // seed.
        string fault = Assert.Single(LevelCheck.LevelFaults("level_0018", number: 18, file, seeds: 20));

        Assert.Matches(@"^the bot was stuck on seed \d+: no group was left after \d+ of its 40 moves$", fault);
    }

    [Fact]
    public void A_game_that_sticks_on_one_of_the_first_seeds_is_reported_though_an_earlier_seed_wins()
    {
        // Small boards under melons, on which the bot wins some games and is stuck in others.
        string[] boards =
        [
            "moves: 10\ntargets: r=6\ndrops: nanGua:1=60 r=3 g=3 b=2 y=2\n? ? ? ?\n? ? ? ?\n? ? ? ?\n? ? ? ?",
            "moves: 10\ntargets: r=4\ndrops: nanGua:1=75 r=3 g=3 b=2 y=2\n? ? ? ?\n? ? ? ?\n? ? ? ?\n? ? ? ?",
            "moves: 20\ntargets: r=8\ndrops: nanGua:1=90 r=3 g=3 b=2 y=2\n? ? ? ? ?\n? ? ? ? ?\n? ? ? ? ?\n? ? ? ? ?\n? ? ? ? ?",
            "moves: 20\ntargets: r=6\ndrops: nanGua:1=90 r=3 g=3 b=2 y=2\n? ? ? ? ?\n? ? ? ? ?\n? ? ? ? ?\n? ? ? ? ?\n? ? ? ? ?",
        ];
        // Counts the boards on which a win comes before the first stuck game, the case where a
        // check that stopped at a win would miss the fault.
        int wonBeforeStuck = 0;
        foreach (string text in boards)
        {
            var level = LevelText.Saved(text);
            List<Outcome> outcomes;
            using (var playtest = new Playtest(18))
            {
                outcomes = [.. Enumerable.Range(1, LevelCheck.FewestSeeds).Select(seed => playtest.Play(level, seed).Outcome)];
            }

            // Seeds start at 1 and list positions at 0, so adding one gives the seed, and 0 means
            // that none stuck.
            int stuck = outcomes.IndexOf(Outcome.Stuck) + 1;
            Assert.True(stuck > 0, $"{text}: no seed sticks, so the board shows nothing");
            // Here won is a position and stuck a seed, but the comparison holds because one game
            // cannot be both. A win at position 1 and a stuck game at position 2 compare as 1 < 3;
            // stuck at 0 and won at 1 compare as 1 < 1, which is false.
            wonBeforeStuck += outcomes.IndexOf(Outcome.Won) is >= 0 and int won && won < stuck ? 1 : 0;

            string fault = Assert.Single(LevelCheck.LevelFaults("level_0018", number: 18, level.ToBytes(), seeds: 20));
            // The check must name the first stuck seed, the same one that the playtest above
            // found.
            Assert.StartsWith($"the bot was stuck on seed {stuck}:", fault, StringComparison.Ordinal);
        }

        Assert.True(wonBeforeStuck >= 2, "the boards must show wins that come before a stuck game");
    }
}
