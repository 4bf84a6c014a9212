/*
 * Checks the bot that picks taps and the Playtest that plays whole levels with it. Boards are
 * small enough for the useful taps to be listed by hand, and whole games are compared by their
 * results under a fixed seed.
 */
namespace Tumblecube.Tests;

public sealed class BotTests
{
    [Theory]
    [InlineData("box=1", "g g g g / b y b y / y r r box", "1 2, 2 2")]
    [InlineData("bear=1", "g g g bear / b y b r / y b y r / b y b y", "3 1, 3 2")]
    [InlineData("bear=1", "g g g bear / b y b rocket:vertical", "3 1")]
    [InlineData("metalBox=1", "g g g y / b y b r / rocket b y metalBox", "0 2")]
    [InlineData("box:any=1", "g g g y / b y box:red r / y b y r", "3 1, 3 2")]
    [InlineData("box=2", "box g b y / y rocket rocket box / b box y b", "1 1")]
    public void TheBotTapsWhatBringsTheTargetNearer(string targets, string rows, string goodTaps)
    {
        using var game = TestGame.InLevel($"targets: {targets}\n{rows.Replace('/', '\n')}");
        game.Settle();

        var tap = Assert.NotNull(new Bot(seed: 1).ChooseTap(game.Board));

        // Turns the board position into column and row counted from the top left, as the rows are
        // written; the board's y grows upwards. "3 1" is the fourth cube of the second row.
        Assert.Contains($"{tap.x - game.Board.mBorder.xMin} {game.Board.mBorder.yMax - tap.y}", goodTaps.Split(", "));
    }

    [Fact]
    public void ASeedGivesTheSameGameWhateverWasPlayedBeforeAndWhateverTheMoveLimit()
    {
        var level = LevelSources.ReadLevel(Syllabus.ScrollingDebut);
        level.Moves = 50;
        using var fresh = new Playtest(Syllabus.ScrollingDebut);
        var first = fresh.Play(level, seed: 7);

        // One move fewer than the win needed must lose, and exactly that number must repeat the
        // first result, so the limit cannot influence the random choices.
        level.Moves = first.Moves - 1;
        var cutShort = fresh.Play(level, seed: 7);
        level.Moves = first.Moves;
        var again = fresh.Play(level, seed: 7);

        Assert.True(first.IsWin);
        Assert.Equal(Outcome.Lost, cutShort.Outcome);
        Assert.Equal(first, again);
    }

    [Fact]
    public void ABoardWithoutAMoveIsADeadEnd()
    {
        using var playtest = new Playtest(TestGame.PlainLevelNumber);

        // No two neighbours match, so the game ends as stuck, which is kept distinct from losing.
        Assert.Equal(Outcome.Stuck, playtest.Play(LevelText.Parse("r g b"), seed: 1).Outcome);
    }
}
