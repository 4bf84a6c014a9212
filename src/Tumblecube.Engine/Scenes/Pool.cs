namespace Tumblecube.Engine;

/// <summary>Keeps spent trees for reuse. A tree given back is detached; taking it shows it again, which restarts its effects.</summary>
public sealed class Pool
{
    private readonly Dictionary<Template, Stack<Node>> spares = [];

    public static Node Take(Template template, Node parent, Vector3 position = default)
    {
        var home = HomeOf(template);
        var node = PopLiving(home) ?? Make(template, home);
        node.Position = position;
        node.SetParent(parent);
        return node.SetActive(true);
    }

    /// <summary>
    /// Makes spares now, so that there are at least <paramref name="count"/>: a burst of many effects at once then takes
    /// trees that are ready, rather than building them in the middle of a frame.
    /// </summary>
    public static void Stock(Template template, int count)
    {
        var home = HomeOf(template);
        for (int living = Spares(template); living < count; living++)
        {
            home.Push(Make(template, home));
        }
    }

    /// <summary>Destroys the spares of a template beyond <paramref name="count"/>. Trees in use come back as before.</summary>
    public static void LetGo(Template template, int count = 0)
    {
        var home = HomeOf(template);
        var kept = home.Where(node => !node.IsDoomed).Take(count).Reverse().ToList();
        foreach (var node in home.Except(kept))
        {
            node.DestroyNow();
        }

        home.Clear();
        kept.ForEach(home.Push);
    }

    /// <summary>How many trees of a template are ready to be taken.</summary>
    public static int Spares(Template template) => HomeOf(template).Count(node => !node.IsDoomed);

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

    private static Stack<Node> HomeOf(Template template)
    {
        var spares = World.Current.Service<Pool>().spares;
        if (!spares.TryGetValue(template, out var home))
        {
            spares[template] = home = [];
        }

        return home;
    }

    private static Node Make(Template template, Stack<Node> home)
    {
        var node = template.Create(null);
        node.Add(new Membership(home));
        return node;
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
