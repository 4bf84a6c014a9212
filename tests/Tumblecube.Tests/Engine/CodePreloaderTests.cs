using System.Runtime.CompilerServices;

namespace Tumblecube.Tests;

public sealed class CodePreloaderTests
{
    /// <summary>
    /// The preloader sets up static state on a thread of its own, where no world is current: a type whose state asks for
    /// one there would fail to initialise, and stay broken for the rest of the run.
    /// </summary>
    [Fact]
    public void The_static_state_set_up_at_start_up_needs_no_world()
    {
        var failed = new List<string>();
        var alone = new Thread(() =>
        {
            foreach (var type in CodePreloader.FreeInitialisers(typeof(GamePlay).Assembly))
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
        Assert.Contains(typeof(PieceLooks), CodePreloader.FreeInitialisers(typeof(GamePlay).Assembly));
    }
}
