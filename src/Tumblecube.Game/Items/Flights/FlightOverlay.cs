namespace Tumblecube.Game;

/// <summary>
/// A window over the board in which things fly to cells. It counts them, so that the board can wait for them, and
/// remembers the cells that they are heading for, so that no two choose the same.
/// </summary>
public abstract class FlightOverlay : Component
{
    private readonly List<CoordinateInfo> mTempTargetList = [];

    /// <summary>The flights that have started and have neither landed nor given up.</summary>
    public int Count { get; private set; }

    public bool ElementIsMoving => Count > 0;

    protected static GamePlay Board => GamePlay.Instance;

    /// <summary>Calls off every flight and frees its cell, so that nothing from one level lands in the next.</summary>
    public virtual void ResetCount()
    {
        Count = 0;
        ClearTempTarget();
        Node.AbortChildren();
    }

    public void ClearTempTarget() => mTempTargetList.Clear();

    public bool IsInTempTargetList(CoordinateInfo cell) => mTempTargetList.Contains(cell);

    /// <summary>The point of this overlay that lies over a point of the board.</summary>
    public Vector3 PointOver(Vector3 boardPos) => Node.PointOver(boardPos);

    public Vector3 PointOver(CoordinateInfo cell) => PointOver(GamePlay.CellCenter(cell.x, cell.y));

    /// <summary>Ends a flight that found nowhere to go.</summary>
    public virtual void OneElementHasNoTarget()
    {
        Count--;
        DevelopmentLog.Error($"{Node.Name}: a flight found no cell to land on");
    }

    /// <summary>Ends a flight on its cell, which may then be chosen again.</summary>
    public void OneElementArrival(CoordinateInfo cell)
    {
        Count--;
        RemoveOneFromTempTarget(cell);
        Land(cell);
    }

    /// <summary>A random offset either way. It decides when a flight lands, so it is drawn from the rules' dice.</summary>
    protected static float Jitter(float reach) => Dice.Rules.Range(-reach, reach);

    /// <summary>The first waypoint of something shot out of a machine's side; later shots of a volley spread more.</summary>
    protected static Vector3 SidewaysHop(EDir dir, int spread) => new((dir == EDir.left ? -200 : 200) + Jitter(20), Jitter(20 * spread), 0);

    /// <summary>The cells of the cubes that lie under no layer.</summary>
    protected static IEnumerable<CoordinateInfo> BareCubes(bool includeDrop) =>
        Board.BareItems(EItemType.cube, includeDrop).Select(cube => cube.Position);

    /// <summary>What a flight does to the cell that it reaches.</summary>
    protected abstract void Land(CoordinateInfo cell);

    /// <summary>Makes and counts one flight.</summary>
    protected T Launch<T>(Template template, Vector3 start)
        where T : Component
    {
        Count++;
        return template.Create(Node, start).Require<T>();
    }

    /// <summary>Promises one of the cells, at random among those that no flight is heading for; null when there is none.</summary>
    protected CoordinateInfo? Promise(IEnumerable<CoordinateInfo> cells)
    {
        var free = cells.Where(cell => !IsInTempTargetList(cell)).ToList();
        if (free.Count == 0)
        {
            return null;
        }

        var chosen = Dice.Rules.Pick(free);
        AddOneToTempTarget(chosen);
        return chosen;
    }

    private void AddOneToTempTarget(CoordinateInfo cell) => mTempTargetList.Add(cell);

    private void RemoveOneFromTempTarget(CoordinateInfo cell) => mTempTargetList.Remove(cell);
}
