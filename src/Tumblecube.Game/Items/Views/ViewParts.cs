namespace Tumblecube.Game;

/// <summary>What views do with the nodes of their pictures.</summary>
internal static class ViewParts
{
    /// <summary>Where a part is in the world; the origin for one that the view lacks.</summary>
    public static Vector3 PositionOrOrigin(this Node? part) => part?.WorldPosition ?? Vector3.Zero;

    /// <summary>Shows this many parts from the start of the list, and hides the rest.</summary>
    public static void ShowFirst(this IReadOnlyList<Node> parts, int count)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            parts[i].SetActive(i < count);
        }
    }
}
