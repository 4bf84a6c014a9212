namespace Tumblecube.Engine;

/// <summary>Replaces the scene at the end of a step. A scene is whatever its builder puts under the world's roots.</summary>
public sealed class SceneDirector(World world)
{
    private SceneLoad? pending;

    /// <summary>The running scene, or -1 before the first.</summary>
    public int CurrentIndex { get; private set; } = -1;

    /// <summary>Asks for a scene, the running one included. The returned handle can hold its activation.</summary>
    public SceneLoad Load(int index) => pending = new SceneLoad(index);

    internal void SwitchIfDue()
    {
        if (pending is not { AllowActivation: true } load)
        {
            return;
        }

        pending = null;
        foreach (var root in (ReadOnlySpan<Node>)[world.Background, world.Board, world.Interface])
        {
            foreach (var child in root.Children.Where(child => !child.IsLasting))
            {
                child.Destroy();
            }
        }

        world.LifeCycle.DestroyDoomed(world.Seconds);
        world.Service<Pool>().Clear();
        world.ScreenSize = World.PortraitSize;
        CurrentIndex = load.Index;
        world.Options.Scenes[load.Index]();
        world.LifeCycle.RunFirstFrames();
    }
}
