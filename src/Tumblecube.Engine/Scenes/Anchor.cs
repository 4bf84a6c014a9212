namespace Tumblecube.Engine;

/// <summary>The edges of the picture that an anchored node keeps to.</summary>
public enum Edge
{
    Top,
    Bottom,

    /// <summary>Both: the node's box grows and shrinks with the picture's height, about the same middle.</summary>
    TopAndBottom,
}

/// <summary>
/// Keeps a node as far from the picture's top or bottom edge as it was laid out, or its box reaching as near to both, while
/// the picture grows taller or shorter. The layout is the one for the picture's height when the anchor was added; the
/// node's parent is centred on the picture and unscaled. A hidden node catches up when it is next shown.
/// </summary>
public sealed class Anchor(Edge edge) : Component
{
    private float height = World.Current.ScreenSize.Y;

    public Edge Edge => edge;

    protected override void OnShow() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        float change = World.Current.ScreenSize.Y - height;
        if (change == 0)
        {
            return;
        }

        height += change;
        if (edge != Edge.TopAndBottom)
        {
            Node.Y += edge == Edge.Top ? change / 2 : -change / 2;
            return;
        }

        // A list keeps the row at its top where it was.
        var list = Node.Get<ScrollView>();
        float offset = list?.Offset ?? 0;
        Node.Size += new Vector2(0, change);
        list?.ScrollTo(offset);
    }
}

public static class Anchors
{
    extension(Node node)
    {
        /// <summary>Keeps the node to an edge of the picture, as <see cref="Anchor"/> says. Returns the node.</summary>
        public Node AnchorTo(Edge edge)
        {
            node.Add(new Anchor(edge));
            return node;
        }

        /// <summary>
        /// An empty child for a group that is laid out as on a picture of <see cref="World.PortraitSize"/>, kept to an edge of
        /// the picture as it is, whatever its height.
        /// </summary>
        public Node AddEdgeGroup(string name, Edge edge)
        {
            float headroom = (World.Current.ScreenSize.Y - World.PortraitSize.Y) / 2;
            return node.AddChild(name, 0, edge == Edge.Bottom ? -headroom : headroom).AnchorTo(edge);
        }
    }
}
