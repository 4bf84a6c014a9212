namespace Tumblecube.Engine;

/// <summary>A named recipe for a tree of nodes. It holds no state, so every world can share it.</summary>
/// <param name="name">The name of each tree's root.</param>
/// <param name="build">Fills a new, detached root.</param>
public class Template(string name, Action<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a tree and then puts it under the parent, so its create steps see the finished whole.</summary>
    public Node Create(Node? parent, Vector3 position = default)
    {
        var node = new Node(Name) { Position = position };
        build(node);
        node.SetParent(parent);
        return node;
    }
}
