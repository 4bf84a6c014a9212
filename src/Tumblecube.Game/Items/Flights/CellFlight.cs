namespace Tumblecube.Game;

/// <summary>Something that curves through an overlay to a cell of the board.</summary>
/// <typeparam name="TOverlay">The overlay that launches it.</typeparam>
public abstract class CellFlight<TOverlay> : CurveMover
    where TOverlay : FlightOverlay
{
    protected static TOverlay Root => World.Current.Require<TOverlay>();

    /// <summary>Flies to the cell and lands on it or, given none, gives up.</summary>
    protected void FlyTo(CoordinateInfo? target)
    {
        if (target is not { } cell)
        {
            Root.OneElementHasNoTarget();
            Node.Destroy();
            return;
        }

        var end = Root.PointOver(cell);
        var (control, duration) = CurveTo(end);
        Follow(control, end, duration, () => Root.OneElementArrival(cell));
    }

    /// <summary>The control point of the curve from here to a point of the overlay, and the time that it takes.</summary>
    protected abstract (Vector3 Control, float Duration) CurveTo(Vector3 end);

    /// <summary>The point half-way across to <paramref name="end"/> and <paramref name="lift"/> above the higher of the two.</summary>
    protected Vector3 Crest(Vector3 end, float lift) => new((Node.X + end.X) / 2, Math.Max(Node.Y, end.Y) + lift, 0);

    /// <summary>Starts the picture from nothing.</summary>
    protected Tween GrowTo(float scale, float duration) => Node.SetScale(0).TweenScale(scale, duration);
}
