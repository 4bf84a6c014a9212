/*
 * Throws a spinning loaf to a cell that the overlay has already promised, so unlike a ball it asks
 * for no target itself. Its flight lasts one second, however far the cell is.
 */
namespace Tumblecube.Game;

/// <summary>A loaf tumbling from its machine to a cube.</summary>
public sealed class BreadDropElement : CellFlight<BreadDropWindow>
{
    private const float ArcHeight = 400, FlightTime = 1;

    internal static Template Template { get; } = new(nameof(BreadDropElement), root =>
    {
        root.AddImage("bread").Node.Add(new BreadSelfRotate());
        root.Add(new BreadDropElement());
    });

    public void SetData(CoordinateInfo cell)
    {
        Node.SetScale(GamePlay.mGameStatus.itemScale);
        FlyTo(cell);
    }

    protected override (Vector3 Control, float Duration) CurveTo(Vector3 end) => (Crest(end, ArcHeight), FlightTime);
}
