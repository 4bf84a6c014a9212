namespace Tumblecube.Game;

/// <summary>A balloon that leaves its launcher sideways and swings round to a cell, top first.</summary>
public sealed class BalloonMovingElement : CellFlight<BalloonLauncherWindow>
{
    private const float GrowTime = 0.05f, Swing = 500, Speed = 750;

    private Vector3 mMidPos;

    internal static Template Template { get; } = new(nameof(BalloonMovingElement), root =>
    {
        root.AddImage("balloon_plain");
        root.Add(new BalloonMovingElement());
    });

    /// <param name="firstStage">The point of the overlay that the balloon sets out for.</param>
    public void SetData(Vector3 firstStage)
    {
        var heading = Vector3.Normalize(firstStage - Node.Position);
        Node.Rotation = heading.XY().RotationFromUp();
        mMidPos = Node.Position + (heading * Swing);
        GrowTo(1, GrowTime).SetEase(Ease.Linear);
        FlyTo(Root.GetOneDestPos());
    }

    protected override (Vector3 Control, float Duration) CurveTo(Vector3 end) => (mMidPos, TimeOverLegs(mMidPos, end, Speed));

    protected override void MoveTo(Vector3 point)
    {
        Node.Rotation = (point - Node.Position).XY().RotationFromUp();
        base.MoveTo(point);
    }
}
