/*
 * Grows a spinning ball to cell size while it already flies to a target asked of the overlay.
 */
namespace Tumblecube.Game;

/// <summary>A ball on its high arc from the basket to a cell.</summary>
public sealed class BallLauncherElement : CellFlight<BallLauncherWindow>
{
    private const float GrowTime = 0.05f, ArcHeight = 500, Speed = 1500;

    internal static Template Template { get; } = new(nameof(BallLauncherElement), root =>
    {
        root.AddImage("volleyball").Node.Add(new Spin(degreesPerSecond: 540));
        root.Add(new BallLauncherElement());
    });

    public void SetData()
    {
        GrowTo(GamePlay.mGameStatus.itemScale, GrowTime).SetEase(Ease.Linear);
        FlyTo(Root.GetOneDestPos());
    }

    protected override (Vector3 Control, float Duration) CurveTo(Vector3 end)
    {
        // The control point lies 500 above the middle of the path: from (0, 0) to (200, -300) it
        // is (100, 350). The time follows from the length.
        var control = ((Node.Position + end) / 2) + (Vector3.UnitY * ArcHeight);
        return (control, TimeOverLegs(control, end, Speed));
    }
}
