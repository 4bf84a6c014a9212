namespace Tumblecube.Engine;

/// <summary>
/// Keeps a node over a point of the picture that something else decides, such as another node's place or a point of the
/// board seen through the camera, while a resize, a scroll or a tween moves that point. The node moves there at once, when
/// shown, and in each step in a pass of the pins' own, after the late steps and before the end-of-frame waits, so that
/// whatever moved the point in that step has moved it; its z stays. Once the node that decides the point is destroyed, the
/// pinned node stays where it was last put. Pins run among themselves in the order they were added: a node pinned to one
/// that another pin moves keeps up only if its pin was added later.
/// </summary>
public sealed class Pin : Component
{
    private Func<Vector2>? screenPoint;
    private Node? source;

    /// <summary>
    /// Moves the node over the point now and from then on, in place of any point it followed before, for as long as
    /// <paramref name="source"/>, the node whose place the point is read from, lives.
    /// </summary>
    public void To(Func<Vector2> point, Node? source = null)
    {
        (screenPoint, this.source) = (point, source);
        Follow();
    }

    protected override void OnShow() => Follow();

    internal void Follow()
    {
        // A destroyed node has left its tree, so its place would read as a point of its old parent's space.
        if (source is { IsDestroyed: true })
        {
            (screenPoint, source) = (null, null);
        }

        if (screenPoint is not null)
        {
            Node.ScreenPosition = screenPoint();
        }
    }
}

public static class Pins
{
    extension(Node node)
    {
        /// <summary>Keeps the node over a point of the picture, as <see cref="Pin"/> says. Returns the node.</summary>
        public Node PinTo(Func<Vector2> screenPoint, Node? source = null)
        {
            node.GetOrAdd<Pin>().To(screenPoint, source);
            return node;
        }

        /// <summary>Keeps the node over another node's place on the picture, moved by an offset in screen units.</summary>
        public Node PinTo(Node target, Vector2 offset = default) => node.PinTo(() => target.ScreenPosition + offset, target);
    }
}
