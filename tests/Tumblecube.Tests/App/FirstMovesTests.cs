using System.Reflection;
using System.Runtime;

namespace Tumblecube.Tests;

public sealed class FirstMovesTests
{
    private const int StepsAtRest = 6;
    private const int LongestMoveSteps = 60 * 60;

    /// <summary>Not the rehearsal's own level: another size, other places and another seed.</summary>
    private const string Level = """
        moves: 99
        ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? bomb ?
        ? ? ? ? ? ? ? ?
        ? ? ? colorBall:red ? ? ? ?
        ? ? ? ? ? ? ? ?
        ? rocket ? ? ? ? ? ?
        ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ?
        """;

    /// <summary>
    /// The player's first moves, each special piece and then the largest groups, meet no compiling that the start-up
    /// screen could have done: the steps of those moves compile nothing on the game's thread. The project's assemblies are
    /// loaded afresh for this, since the other tests have compiled the code over the game's own types already.
    /// </summary>
    [Fact]
    public void After_the_preloading_the_first_moves_compile_nothing()
    {
        var fresh = new FreshAssemblies(
            typeof(World).Assembly, typeof(GamePlay).Assembly, typeof(TestGame).Assembly, typeof(FirstMovesTests).Assembly);
        try
        {
            var tests = fresh.LoadFromAssemblyName(typeof(FirstMovesTests).Assembly.GetName()).GetType(typeof(FirstMovesTests).FullName!)!;
            var play = tests.GetMethod(nameof(CompiledInFirstMoves), BindingFlags.NonPublic | BindingFlags.Static)!;
            var (moves, compiled) = ((int, long))play.Invoke(null, null)!;

            Assert.True(moves >= 4, $"{moves} moves");
            Assert.Equal(0, compiled);
        }
        finally
        {
            fresh.Unload();
        }
    }

    /// <summary>The rehearsal plays its moves in a world of its own, and leaves no trace in the data folder it is given.</summary>
    [Fact]
    public void The_rehearsal_plays_and_writes_nothing()
    {
        string folder = Path.Combine(Path.GetTempPath(), $"tumblecube-{Guid.NewGuid():N}");
        using var game = TestGame.InLevel(Level);
        int before = game.Status.curMove;

        Assert.True(FirstMoves.Play(folder) >= 4);
        Assert.False(Path.Exists(folder), Directory.Exists(folder) ? string.Join(", ", Directory.EnumerateFileSystemEntries(folder)) : folder);
        Assert.Same(game.World, World.Current);
        Assert.Equal(before, game.Status.curMove);
    }

    /// <summary>Preloads, then plays the first moves of <see cref="Level"/>, and counts the methods compiled in their steps.</summary>
    private static (int Moves, long Compiled) CompiledInFirstMoves()
    {
        CodePreloader.Start(typeof(GamePlay).Assembly).Wait();
        using var game = TestGame.InLevel(Level, new GameSetup { Seed = 7, StoresPreferences = false });
        game.Step(StepsAtRest);
        long compiled = 0;
        for (int move = 0; move < 5; move++)
        {
            game.QueueClick(game.ScreenPointOf(Best(game)));
            for (int quiet = 0, steps = 0; quiet < StepsAtRest; steps++)
            {
                if (steps > LongestMoveSteps)
                {
                    throw new TimeoutException($"Move {move} does not come to rest.");
                }

                long before = JitInfo.GetCompiledMethodCount(currentThread: true);
                game.Step();
                compiled += JitInfo.GetCompiledMethodCount(currentThread: true) - before;
                quiet = game.IsBoardQuiet ? quiet + 1 : 0;
            }
        }

        return (game.Status.curMove, compiled);
    }

    private static CoordinateInfo Best(TestGame game)
    {
        var places = Enumerable.Range(0, 8).SelectMany(column => Enumerable.Range(0, 8).Select(row => game.PlaceOf(column, row)));
        return places.MaxBy(place => game.Board.ItemAt(place.x, place.y) switch
        {
            { itemType: EItemType.cube } cube => game.Board.GetItemsInSameGroup(cube.index)?.Count ?? 0,
            { } item when GamePlay.IsProp(item.itemType) => int.MaxValue,
            _ => 0,
        });
    }
}
