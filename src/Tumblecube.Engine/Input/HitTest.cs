/*
 * Finds the node under a point by walking the tree depth first, carrying the point down into each
 * node's own space.
 */
namespace Tumblecube.Engine;

public static class HitTest
{
    /// <summary>The topmost interface node that takes hits at a screen point, or null.</summary>
    public static Node? At(Vector2 point)
    {
        var world = World.Current;
        return Rect.Around(Vector2.Zero, world.ScreenSize).Contains(point) ? Search(world.Interface, point) : null;
    }

    private static Node? Search(Node node, Vector2 inParent)
    {
        // A matrix without an inverse, such as a scale of 0, rules out the whole subtree.
        if (!node.IsActive || !node.IsInteractive || !Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
        {
            return null;
        }

        var point = Vector2.Transform(inParent, toLocal);
        bool isInside = node.LocalBounds.Contains(point);
        if (node.ClipsChildren && !isInside)
        {
            return null;
        }

        // Later children are drawn in front, so they are asked first, and the node itself last.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return node.TakesHits && isInside ? node : null;
    }
}
