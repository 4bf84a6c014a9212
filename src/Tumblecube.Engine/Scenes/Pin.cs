namespace Tumblecube.Engine;

/// <summary>
/// Keeps a node over a point of the picture that something else decides, such as another node's place or a point of the
/// board seen through the camera, while a resize, a scroll or a tween moves that point. The node moves there at once, when
/// shown, and in each step in a pass of the pins' own, after the late steps and before the end-of-frame waits, so that
/// whatever moved the point in that step has moved it; its z stays. A pin on the node that decides the point, or on one
/// above either node, moves first, whichever was added first. While the node that decides the point is out of the world's
/// trees (given back to a pool, say) the pinned node stays where it was last put, and once that node is destroyed it stays
/// there for good. A pinned node that leaves the world's trees, given back to a pool say, is no longer pinned.
/// </summary>
public sealed class Pin : Component
{
    private Func<Vector2>? screenPoint;
    private Node? source;
    private int followedFrame;

    /// <summary>
    /// Moves the node over the point now and from then on, in place of any point it followed before, for as long as
    /// <paramref name="source"/>, the node whose place the point is read from, lives.
    /// </summary>
    public void To(Func<Vector2> point, Node? source = null)
    {
        (screenPoint, this.source) = (point, source);
        Follow();
    }

    /// <summary>Leaves the node where it is from now on.</summary>
    private void Release() => (screenPoint, source) = (null, null);

    /// <summary>Follows once in this step's pass, after the pins that move the point or the node's parents.</summary>
    private void FollowInPass()
    {
        int frame = World.Current.Frame;
        if (followedFrame == frame)
        {
            return;
        }

        // Marked first, so that two pins that wait for each other end the walk.
        followedFrame = frame;
        FollowPinsFrom(source);
        FollowPinsFrom(Node.Parent);
        Follow();
    }

    protected override void OnShow() => Follow();

    private protected override void OnFollow() => FollowInPass();

    // Whoever pinned a node that has left the world's trees, to go back to a pool say, is done with it.
    protected override void OnHide()
    {
        if (Node.Space == Space.Detached)
        {
            Release();
        }
    }

    private static void FollowPinsFrom(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Pin>() is { IsShown: true } pin)
            {
                pin.FollowInPass();
            }
        }
    }

    private void Follow()
    {
        // A destroyed node has left its tree, so its place would read as a point of its old parent's space.
        if (source is { IsDestroyed: true })
        {
            Release();
        }

        if (screenPoint is not null && source is not { Space: Space.Detached })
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
