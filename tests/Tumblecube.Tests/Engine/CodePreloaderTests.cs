using System.Runtime.CompilerServices;

namespace Tumblecube.Tests;

public sealed class CodePreloaderTests
{
    /// <summary>
    /// The preloader sets up static state on a thread of its own, where no world is current: a type whose state asks for
    /// one there would fail to initialise, and stay broken for the rest of the run. The engine and the game are loaded
    /// afresh for this, since the other tests may have set up their types already, on threads that have a world.
    /// </summary>
    [Fact]
    public void The_static_state_set_up_at_start_up_needs_no_world()
    {
        var fresh = new FreshAssemblies(typeof(World).Assembly, typeof(GamePlay).Assembly);
        try
        {
            var game = fresh.LoadFromAssemblyName(typeof(GamePlay).Assembly.GetName());
            var preloader = fresh.LoadFromAssemblyName(typeof(World).Assembly.GetName()).GetType(typeof(CodePreloader).FullName!)!;
            var types = (IEnumerable<Type>)preloader.GetMethod(nameof(CodePreloader.FreeInitialisers))!.Invoke(null, [game])!;
            var failed = new List<string>();
            var alone = new Thread(() =>
            {
                foreach (var type in types)
                {
                    try
                    {
                        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
                    }
                    catch (TypeInitializationException error)
                    {
                        failed.Add($"{type}: {error.InnerException?.Message}");
                    }
                }
            });
            alone.Start();
            alone.Join();

            Assert.Empty(failed);
            Assert.Contains(types, type => type.FullName == typeof(PieceLooks).FullName);
        }
        finally
        {
            fresh.Unload();
        }
    }

    /// <summary>
    /// A rehearsal that fails stops the preloading but not the game, and the game's log tells why: the failure was lost
    /// with the preloader's task, and the player's first moves met the compiler unexplained. This project's own assembly
    /// stands for a game with such a rehearsal.
    /// </summary>
    [Fact]
    public async Task A_failing_rehearsal_is_told_in_the_games_log()
    {
        using var game = TestGame.Bare();
        await CodePreloader.Start(typeof(CodePreloaderTests).Assembly, game.World);
        Assert.DoesNotContain(game.Log, line => line.Message.Contains(Failing.Why, StringComparison.Ordinal));

        game.Step();

        Assert.Contains(game.Log, line => line.Level == LogLevel.Warning && line.Message.Contains(Failing.Why, StringComparison.Ordinal));
    }

    private sealed class Failing : IRehearsal
    {
        public const string Why = "The rehearsal meets what it did not expect.";

        public void Play() => throw new InvalidOperationException(Why);
    }
}
