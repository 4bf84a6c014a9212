namespace Tumblecube.Game;

/// <summary>An overlay whose flights become an item of one kind where they land.</summary>
public abstract class ItemFlightOverlay(EItemType kind) : FlightOverlay
{
    /// <summary>Promises a bare cube or, failing that, an empty cell; null when the board has neither.</summary>
    public CoordinateInfo? GetOneDestPos() => Promise(BareCubes(includeDrop: true)) ?? Promise(Board.GetBalloonTargetPos());

    protected override void Land(CoordinateInfo cell) => Board.TryToReplaceCubeToBalloon(cell.x, cell.y, kind);
}
