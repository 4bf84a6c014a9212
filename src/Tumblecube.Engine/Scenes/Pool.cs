namespace Tumblecube.Engine;

/// <summary>Keeps spent trees for reuse. A tree given back is detached; taking it shows it again, which restarts its effects.</summary>
public sealed class Pool
{
    private readonly Dictionary<Template, Stack<Node>> spares = [];

    public static Node Take(Template template, Node parent, Vector3 position = default)
    {
        var spares = World.Current.Service<Pool>().spares;
        if (!spares.TryGetValue(template, out var home))
        {
            spares[template] = home = [];
        }

        if (PopLiving(home) is not { } node)
        {
            node = template.Create(null);
            node.Add(new Membership(home));
        }

        node.Position = position;
        node.SetParent(parent);
        return node.SetActive(true);
    }

    /// <summary>Gives a tree back. One that came from no pool is destroyed, and giving twice does nothing.</summary>
    public static void Give(Node node)
    {
        if (node.Get<Membership>() is not { } membership)
        {
            node.Destroy();
        }
        else if (node.Parent is not null && !node.IsDoomed)
        {
            node.SetParent(null);
            membership.Home.Push(node);
        }
    }

    internal void Clear()
    {
        foreach (var node in spares.Values.SelectMany(home => home).ToList())
        {
            node.DestroyNow();
        }

        spares.Clear();
    }

    private static Node? PopLiving(Stack<Node> home)
    {
        while (home.TryPop(out var node))
        {
            if (!node.IsDoomed)
            {
                return node;
            }
        }

        return null;
    }

    private sealed class Membership(Stack<Node> home) : Component
    {
        public Stack<Node> Home { get; } = home;
    }
}
