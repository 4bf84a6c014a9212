namespace Tumblecube.Engine;

public sealed partial class Node
{
    /// <summary>The node's own switch; see <see cref="IsShown"/> for whether it takes effect.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node and all its ancestors are active and in one of the world's trees.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Whether the node will be, or has been, destroyed by the end of this step.</summary>
    public bool IsDoomed { get; internal set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Rises at every hiding, which is how routines learn that they have ended.</summary>
    internal int HideCount { get; private set; }

    /// <summary>Shows or hides the tree at once. Returns the node.</summary>
    public Node SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            RefreshShown();
        }

        return this;
    }

    /// <summary>Destroys the tree at the end of this step, or of the step in which the delay has passed.</summary>
    public void Destroy(float delay = 0) => World.Current.LifeCycle.Doom(this, delay);

    public void DestroyChildren()
    {
        foreach (var child in children)
        {
            child.Destroy();
        }
    }

    /// <summary>Destroys the children, and stops their routines and their own tweens now, so that none finishes in this step.</summary>
    public void AbortChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.KillTweens();
            child.SetActive(false).Destroy();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDoomed = IsDestroyed = true;
        IsShown = false;
        HideCount++;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].DestroyNow();
        }

        // A child's own destroy step may move its siblings away, so the list is read afresh each time.
        while (children.Count > 0)
        {
            children[0].DestroyNow();
        }

        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void Remove(Component component) => components.Remove(component);

    private void RefreshShown()
    {
        bool shown = IsActive && !IsDestroyed && (rootSpace != Space.Detached || Parent?.IsShown == true);
        if (shown == IsShown)
        {
            return;
        }

        // The whole tree changes state before any component hears of it, and the callbacks work from a snapshot,
        // so they may show, hide, add and move nodes freely. Nested changes stack up in the same scratch list.
        var affected = World.Current.LifeCycle.Scratch;
        int start = affected.Count;
        MarkShown(shown, affected);
        int end = affected.Count;
        for (int i = start; i < end; i++)
        {
            affected[i].CreateIfShown();
        }

        for (int i = start; i < end; i++)
        {
            affected[i].SyncShown();
        }

        affected.RemoveRange(start, end - start);
    }

    private void MarkShown(bool shown, List<Component> affected)
    {
        IsShown = shown;
        if (!shown)
        {
            HideCount++;
        }

        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsActive)
            {
                child.MarkShown(shown, affected);
            }
        }
    }
}
