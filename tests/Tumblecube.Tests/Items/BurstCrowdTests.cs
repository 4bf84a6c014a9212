namespace Tumblecube.Tests;

public sealed class BurstCrowdTests
{
    [Fact]
    public void A_double_ball_bursts_the_crowd_beyond_the_nearest_cubes_with_smaller_flashes_and_every_piece()
    {
        using var game = TestGame.InLevel(PieceBoards.AmongCrates("colorBall:red colorBall:blue").Replace('X', '?'));
        int cubes = game.Board.GetItemsByType(EItemType.cube, true, true, true).Count;
        game.Tap(4, 4);
        game.Wait(2.4 + BurstCrowd.Seconds);

        var bursts = game.Board.mContent.Children.Where(node => node.Name.StartsWith("Effect_Cube_", StringComparison.Ordinal)).ToList();
        var crowded = bursts.Where(node => node.Name.EndsWith("_Crowded", StringComparison.Ordinal)).ToList();
        Assert.Equal(cubes, bursts.Count);
        Assert.Equal(cubes - BurstCrowd.Size, crowded.Count);
        Assert.Equal(bursts[BurstCrowd.Size..], crowded);
        Assert.All(crowded, node => Assert.Equal(Shower(bursts[0]), Shower(node)));
        Assert.All(crowded, node => Assert.True(Flash(node).Size.Max < Flash(bursts[0]).Size.Min));

        // The flash of each cube stays: without it the wave of colour stops where the crowd begins.
        Assert.All(bursts, node => Assert.Contains(Pop(node), Recipes(node).SelectMany(recipe => recipe.Sprites).Select(sprite => sprite.Name)));
    }

    /// <summary>
    /// Every cube that the sweep bursts has its shards and sparks in the air together once the ring has passed the board's
    /// corners, and every one of them is drawn: the shower is as thick in a crowd as in a burst of its own.
    /// </summary>
    [Fact]
    public void A_double_balls_sweep_draws_the_shards_and_sparks_of_every_cube_at_once()
    {
        const int ShardsAndSparks = 9;
        using var game = TestGame.InLevel(PieceBoards.AmongCrates("colorBall:red colorBall:blue").Replace('X', '?'));
        int cubes = game.Board.GetItemsByType(EItemType.cube, true, true, true).Count;
        game.Tap(4, 4);
        game.Wait(2.4 + BurstCrowd.Seconds);

        using var renderer = new Renderer();
        renderer.Photograph(game.World).Dispose();
        Assert.InRange(renderer.ParticlesDrawn, cubes * ShardsAndSparks, int.MaxValue);
    }

    /// <summary>A lone colour ball clears a colour of a full board at once, and each of its cubes still bursts with its sparks.</summary>
    [Fact]
    public void A_colour_ball_bursts_every_cube_of_a_colour_in_full()
    {
        using var game = TestGame.InLevel("""
            r r r r b b g g y
            r r r r b b g g y
            r r r r y y b b g
            r r r r colorBall:red g y b g
            """);
        game.Tap(4, 3);
        game.WaitUntil(() => RedBursts().Any(), seconds: 5);

        var bursts = RedBursts().ToList();
        Assert.Equal(16, bursts.Count);
        Assert.All(bursts, node => Assert.Equal("Effect_Cube_red", node.Name));

        IEnumerable<Node> RedBursts() => game.Board.mContent.Children.Where(node => node.Name.StartsWith("Effect_Cube_red", StringComparison.Ordinal));
    }

    /// <summary>
    /// However few colours a board has, its first sweep takes every burst from those made before play: a burst that had to be
    /// built in the sweep would be a spare more once all are given back.
    /// </summary>
    [Theory]
    [InlineData("r g b y", "? ? ? ? ? ? ? ? ?")]
    [InlineData("b", "? ? ? ? ? ? ? ? ?")]
    [InlineData("r b", "? ? ? ? ? ? ? ? ?")]
    [InlineData("b", "p p p p p p p p p")]
    public void A_first_sweep_builds_no_burst_whatever_the_colours_of_the_board(string drops, string bottomRow)
    {
        var rows = Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 4).ToList();
        using var game = TestGame.InLevel(string.Join('\n', [$"drops: {drops}", .. rows, "? ? ? ? colorBall colorBall ? ? ?", .. rows[1..], bottomRow]));
        var bursts = CubeColors.All.SelectMany(color => new[] { GammingTemplates.CubeEffect(color)!, GammingTemplates.CrowdedCubeEffect(color)! }).ToList();
        var stocked = bursts.Select(Pool.Spares).ToList();

        game.Tap(4, 4);
        game.Wait(2.4 + BurstCrowd.Seconds);
        Assert.Contains(game.Board.mContent.Children, node => node.Name.EndsWith("_Crowded", StringComparison.Ordinal));
        game.Wait(4);
        Assert.Equal(stocked, bursts.Select(Pool.Spares));
    }

    /// <summary>The picture of the pop of a burst named for its colour: "Effect_Cube_red_Crowded" pops in "cube_pop_red".</summary>
    private static string Pop(Node burst) => "cube_pop_" + burst.Name.Split('_')[2];

    private static IEnumerable<ParticleRecipe> Recipes(Node burst) =>
        burst.SelfAndDescendants().Select(node => node.Get<Particles>()).OfType<Particles>().SelectMany(particles => particles.Recipes);

    /// <summary>The shards and sparks of a burst, which come several at a time: how many, how large and for how long.</summary>
    private static List<string> Shower(Node burst) => [.. Recipes(burst)
        .Where(recipe => recipe.Count > 1)
        .Select(recipe => $"{recipe.Sprites.Length} pictures, {recipe.Count} of size {recipe.Size} for {recipe.Life} s")];

    private static ParticleRecipe Flash(Node burst) => Recipes(burst).Single(recipe => recipe.Sprites[0].Name == Pop(burst));

    [Fact]
    public void Bursts_are_a_crowd_only_while_they_come_thick_and_fast()
    {
        using var game = TestGame.Bare();
        var crowd = new BurstCrowd();
        Assert.DoesNotContain(true, Enumerable.Range(0, BurstCrowd.Size).Select(_ => crowd.Join()));
        Assert.True(crowd.Join());

        game.Wait(BurstCrowd.Seconds);
        Assert.DoesNotContain(true, Enumerable.Range(0, BurstCrowd.Size).Select(_ => crowd.Join()));
        game.Step();
        Assert.True(crowd.Join());
    }
}
