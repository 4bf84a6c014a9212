namespace Tumblecube.Engine;

/// <summary>
/// A named place in the scene tree that carries <see cref="Component"/>s. A tree is built detached, where nothing
/// runs, and comes to life when it is put under a shown parent.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Space rootSpace;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        if (parent is not null)
        {
            SetParent(parent);
        }
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children cover earlier ones.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Siblings are ordered by layer, and within a layer by arrival. Set it before the node gets its parent.</summary>
    public int Layer { get; set; }

    /// <summary>Whether this child of a root survives a change of scene.</summary>
    public bool IsLasting { get; set; }

    public Space Space => Parent?.Space ?? rootSpace;

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes an empty child at a local position.</summary>
    public Node AddChild(string name, float x = 0, float y = 0) => new(name, this) { Position = new Vector3(x, y, 0) };

    /// <summary>Moves the node, showing or hiding it as its new place demands. Null detaches it.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        var worldPosition = keepWorldPosition ? WorldPosition : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.InsertChild(this);
        if (keepWorldPosition)
        {
            WorldPosition = worldPosition;
        }

        RefreshShown();
    }

    /// <summary>Draws the node over its siblings of the same layer.</summary>
    public void BringToFront() => SetParent(Parent);

    /// <summary>Draws the node under its siblings of the same layer.</summary>
    public void SendToBack()
    {
        if (Parent?.children is { } siblings)
        {
            siblings.Remove(this);
            int index = siblings.FindIndex(sibling => sibling.Layer >= Layer);
            siblings.Insert(index < 0 ? siblings.Count : index, this);
        }
    }

    /// <summary>The descendant at a path such as "group/open", hidden or not, or null.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (var name in path.AsSpan().Split('/'))
        {
            node = node?.Child(path.AsSpan(name));
        }

        return node;
    }

    /// <summary>This node and all below it, hidden or not, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public bool IsSelfOrDescendantOf(Node ancestor) => this == ancestor || Parent?.IsSelfOrDescendantOf(ancestor) == true;

    /// <summary>A detached copy of the tree as it looks now: its visuals, without any behaviour.</summary>
    public Node CopyLook()
    {
        var copy = new Node(Name)
        {
            Position = Position,
            Scale = Scale,
            Euler = Euler,
            Size = Size,
            Pivot = Pivot,
            Alpha = Alpha,
            Layer = Layer,
            ClipsChildren = ClipsChildren,
            IsPixelSpace = IsPixelSpace,
            IsActive = IsActive,
        };
        foreach (var visual in components.OfType<Visual>())
        {
            copy.Add(visual.Copy());
        }

        foreach (var child in children)
        {
            child.CopyLook().SetParent(copy);
        }

        return copy;
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(Space space) => new(space.ToString()) { rootSpace = space, IsShown = true };

    private Node? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    private void InsertChild(Node child)
    {
        int index = children.Count;
        while (index > 0 && children[index - 1].Layer > child.Layer)
        {
            index--;
        }

        children.Insert(index, child);
    }
}
