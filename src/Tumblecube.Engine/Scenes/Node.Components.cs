namespace Tumblecube.Engine;

// Attaching components, and finding them.
public sealed partial class Node
{
    /// <summary>Attaches a component. On a shown node it is created and shown at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.CreateIfShown();
        component.SyncShown();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the node's template is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this node and below it, hidden or not.</summary>
    public List<T> GetAllInTree<T>()
        where T : class
    {
        var found = new List<T>();
        ForEachInTree(found, static (T component, List<T> list) => list.Add(component));
        return found;
    }

    /// <summary>Visits every <typeparamref name="T"/> on this node and below it, hidden or not, without allocating.</summary>
    public void ForEachInTree<T, TState>(TState state, Action<T, TState> visit)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                visit(match, state);
            }
        }

        foreach (var child in children)
        {
            child.ForEachInTree(state, visit);
        }
    }
}
