namespace Tumblecube.Tests;

public sealed class BurstStockTests
{
    private const string CubeLetters = "yrbgpo";

    private static readonly IReadOnlyList<Template> Bursts = [.. CubeColors.All.SelectMany(color =>
        new[] { GammingTemplates.CubeEffect(color)!, GammingTemplates.CrowdedCubeEffect(color)! })];

    /// <summary>
    /// The bursts stocked for a level stay no longer than it: whatever levels were played before, of other colours or other
    /// sizes, the pool holds what a fresh game holds once it has loaded the same level.
    /// </summary>
    [Fact]
    public void The_pool_holds_the_bursts_of_the_level_in_play_and_none_that_earlier_levels_stocked()
    {
        const int Games = 8, LevelsEach = 4;
        var dice = new Random(27);
        for (int round = 0; round < Games; round++)
        {
            var levels = Enumerable.Range(0, LevelsEach).Select(_ => RandomLevel(dice)).ToList();
            using var game = TestGame.InLevel(levels[0]);
            foreach (string level in levels.Skip(1))
            {
                var expected = FreshSpares(level);
                game.World.MakeCurrent();
                game.LoadLevel(LevelText.Saved(level).ToBytes());
                Assert.Equal(expected, Spares());
            }
        }
    }

    private static List<int> Spares() => [.. Bursts.Select(Pool.Spares)];

    private static List<int> FreshSpares(string level)
    {
        using var fresh = TestGame.InLevel(level);
        return Spares();
    }

    /// <summary>A board of 2 to 9 cells each way that refills with some colours and may start with cubes of others.</summary>
    private static string RandomLevel(Random dice)
    {
        var drops = CubeLetters.Where(_ => dice.Next(2) == 0).DefaultIfEmpty(CubeLetters[dice.Next(CubeLetters.Length)]);
        var (width, height) = (dice.Next(2, 10), dice.Next(2, 10));
        var rows = Enumerable.Range(0, height).Select(_ => string.Join(' ', Enumerable.Range(0, width)
            .Select(_ => dice.Next(6) == 0 ? $"{CubeLetters[dice.Next(CubeLetters.Length)]}" : "?")));
        return string.Join('\n', [$"drops: {string.Join(' ', drops)}", .. rows]);
    }
}
