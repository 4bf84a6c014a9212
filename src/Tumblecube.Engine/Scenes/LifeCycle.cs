using System.Collections.Concurrent;
using System.Reflection;

namespace Tumblecube.Engine;

/// <summary>Runs the components' steps, pass by pass, and destroys what was given up.</summary>
internal sealed class LifeCycle
{
    private static readonly ConcurrentDictionary<Type, Passes> PassesByType = new();

    private readonly List<Component> awaitingFirstFrame = [];
    private readonly List<Component> fixedSteps = [];
    private readonly List<Component> frames = [];
    private readonly List<Component> animations = [];
    private readonly List<Component> lateFrames = [];
    private readonly List<Component> pins = [];
    private readonly List<Node> doomedNodes = [];
    private readonly List<Component> doomedComponents = [];
    private readonly PriorityQueue<Node, (double Time, long Order)> delayedDooms = new();
    private long delayedCount;
    private double fixedStepDebt;

    public List<Component> Scratch { get; } = [];

    /// <summary>Enters a new component in the passes whose step it overrides; most components are in none.</summary>
    public void Enrol(Component component)
    {
        var passes = PassesByType.GetOrAdd(component.GetType(), Passes.Of);
        AddIf(passes.FixedStep, fixedSteps);
        AddIf(passes.Frame, frames);
        AddIf(passes.Animate, animations);
        AddIf(passes.LateFrame, lateFrames);
        AddIf(passes.Follow, pins);

        void AddIf(bool takesPart, List<Component> pass)
        {
            if (takesPart)
            {
                pass.Add(component);
            }
        }
    }

    public void AwaitFirstFrame(Component component) => awaitingFirstFrame.Add(component);

    public void RunFirstFrames()
    {
        for (int i = 0; i < awaitingFirstFrame.Count; i++)
        {
            awaitingFirstFrame[i].StartIfShown();
        }

        awaitingFirstFrame.Clear();
    }

    public void RunFixedSteps(float delta)
    {
        for (fixedStepDebt += delta; fixedStepDebt + GameTime.Tolerance >= GameTime.FixedDelta; fixedStepDebt -= GameTime.FixedDelta)
        {
            Run(fixedSteps, static component => component.RunFixedStep());
        }
    }

    public void RunFrames() => Run(frames, static component => component.RunFrame());

    public void RunAnimations() => Run(animations, static component => component.RunAnimate());

    public void RunLateFrames() => Run(lateFrames, static component => component.RunLateFrame());

    /// <summary>
    /// Puts every pinned node over its point, once all that can move that point has moved. A pin has no first frame to
    /// wait for, so one made in a late step, or in this pass, follows in this pass too.
    /// </summary>
    public void RunPins() => Run(pins, static component => component.RunFollow(), startsFirst: false);

    public void Doom(Node node, float delay)
    {
        if (delay > 0)
        {
            delayedDooms.Enqueue(node, (World.Current.Seconds + delay, delayedCount++));
        }
        else if (!node.IsDoomed)
        {
            node.IsDoomed = true;
            doomedNodes.Add(node);
        }
    }

    public void Doom(Component component) => doomedComponents.Add(component);

    public void DestroyDoomed(double now)
    {
        while (delayedDooms.TryPeek(out var node, out var due) && due.Time <= now + GameTime.Tolerance)
        {
            delayedDooms.Dequeue();
            Doom(node, 0);
        }

        for (int i = 0; i < doomedComponents.Count; i++)
        {
            doomedComponents[i].DestroyNow();
            doomedComponents[i].Node.Remove(doomedComponents[i]);
        }

        doomedComponents.Clear();
        for (int i = 0; i < doomedNodes.Count; i++)
        {
            doomedNodes[i].DestroyNow();
        }

        doomedNodes.Clear();
    }

    /// <summary>Runs one pass, and drops the destroyed from its list on the way.</summary>
    /// <param name="startsFirst">Whether a component waits for its first frame before it takes part.</param>
    private static void Run(List<Component> pass, Action<Component> step, bool startsFirst = true)
    {
        bool metDestroyed = false;
        for (int i = 0; i < pass.Count; i++)
        {
            var component = pass[i];
            if (component.IsShown && (component.HasStarted || !startsFirst))
            {
                step(component);
            }
            else
            {
                metDestroyed |= component.IsDestroyed;
            }
        }

        if (metDestroyed)
        {
            pass.RemoveAll(static component => component.IsDestroyed);
        }
    }

    private readonly record struct Passes(bool FixedStep, bool Frame, bool Animate, bool LateFrame, bool Follow)
    {
        public static Passes Of(Type type) => new(
            Overrides(type, "OnFixedStep"),
            Overrides(type, "OnFrame"),
            Overrides(type, "OnAnimate"),
            Overrides(type, "OnLateFrame"),
            Overrides(type, "OnFollow"));

        private static bool Overrides(Type type, string step) =>
            type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
    }
}
