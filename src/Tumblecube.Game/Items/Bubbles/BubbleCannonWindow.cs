namespace Tumblecube.Game;

/// <summary>The overlay in which bubbles float from cannons, bottles and baths onto the board.</summary>
public sealed class BubbleCannonWindow : FlightOverlay
{
    private const float BurstReach = 200;

    public static BubbleCannonWindow? Instance => World.Current.Find<BubbleCannonWindow>();

    /// <summary>Shoots the bubble that has the place <paramref name="num"/> in a cannon's volley.</summary>
    public void AddOne(Vector3 worldPos, EDir dir, int num) => LaunchBubble(worldPos, SidewaysHop(dir, num));

    /// <summary>Lets one bubble out of a broken bottle, in any direction.</summary>
    public void AddOne(Vector3 worldPos) => LaunchBubble(worldPos, new Vector3(Jitter(BurstReach), Jitter(BurstReach), 0));

    /// <summary>Sends a bubble straight to each cell. These are not counted as in flight, since each adds itself to the goal.</summary>
    public void AddBubbles(IEnumerable<CoordinateInfo> cells, Vector3 worldPos)
    {
        foreach (var cell in cells)
        {
            var missile = BubbleMissileElement.Template.Create(Node, PointOver(worldPos)).Require<BubbleMissileElement>();
            missile.SetData(PointOver(cell), () => Board.TryToAddBubble(cell.x, cell.y, target_num_increase: true));
        }
    }

    /// <summary>Promises a bare cube without a bubble or, failing that, any cell that can take one; null when there is none.</summary>
    public CoordinateInfo? GetOneDestPos()
    {
        var open = Board.GetNoBubblePos();
        return Promise(BareCubes(includeDrop: true).Intersect(open)) ?? Promise(open);
    }

    protected override void Land(CoordinateInfo cell) => Board.TryToAddBubble(cell.x, cell.y, target_num_increase: false);

    private void LaunchBubble(Vector3 worldPos, Vector3 hop)
    {
        var start = PointOver(worldPos);
        Launch<BubbleCannonElement>(BubbleCannonElement.Template, start).SetData(start + hop);
    }
}
