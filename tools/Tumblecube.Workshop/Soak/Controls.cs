namespace Tumblecube.Workshop;

/// <summary>Finds what a player could click at this moment.</summary>
internal static class Controls
{
    /// <summary>The interface's listeners that a click on their centre would reach.</summary>
    public static List<Node> InReach()
    {
        List<Node> found = [];
        Collect(World.Current.Interface, found);
        return found;
    }

    /// <summary>The cells that a tap would reach.</summary>
    public static List<CellInfo> CellsInReach() =>
        GamePlay.mInstance is { } board && GamePlay.mGameStatus.curStatus == EGameStatus.running
            ? [.. board.Cells.Where(cell => board.ViewOf(cell) is { IsTappable: true })]
            : [];

    public static bool TakesHitsInTree(this Node node) => node.IsShown && (node.TakesHits || node.Children.Any(TakesHitsInTree));

    private static void Collect(Node node, List<Node> found)
    {
        if (!node.IsShown || !node.IsInteractive)
        {
            return;
        }

        if (node.Get<IPointerListener>() is Component { IsShown: true } listener
            && HitTest.At(node.ScreenBounds.Centre)?.GetInParents<IPointerListener>() == listener)
        {
            found.Add(node);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], found);
        }
    }
}
