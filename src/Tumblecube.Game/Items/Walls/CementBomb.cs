namespace Tumblecube.Game;

/// <summary>The collapse of one cement wall, spreading ring by ring from the block that broke.</summary>
public sealed class CementBomb : Component
{
    private const float RingInterval = 0.1f;

    /// <summary>Destroys whatever stands in those of the cells that are connected to the start, and then itself.</summary>
    public void SetData(IEnumerable<CoordinateInfo> inputList, CoordinateInfo startPos) => StartRoutine(Spread([.. inputList], startPos));

    private IEnumerator<Wait> Spread(HashSet<CoordinateInfo> standing, CoordinateInfo start)
    {
        var board = GamePlay.Instance;
        List<CoordinateInfo> ring = standing.Remove(start) ? [start] : [];
        while (ring.Count > 0)
        {
            ring.ForEach(cell => board.TryToDestroyCement(cell.x, cell.y));
            ring = [.. ring.SelectMany(cell => cell.Neighbours()).Where(standing.Remove)];
            yield return Wait.Seconds(RingInterval);
        }

        Node.Destroy();
    }
}
