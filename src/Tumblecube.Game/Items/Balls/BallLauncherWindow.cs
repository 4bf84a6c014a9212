namespace Tumblecube.Game;

/// <summary>The overlay in which balls fly from a broken basket onto the board.</summary>
public sealed class BallLauncherWindow() : ItemFlightOverlay(EItemType.ball)
{
    public static BallLauncherWindow? Instance => World.Current.Find<BallLauncherWindow>();

    public void AddOne(Vector3 worldPos) => Launch<BallLauncherElement>(BallLauncherElement.Template, PointOver(worldPos)).SetData();

    /// <summary>The level stops asking for a ball that cannot land, so that it can still be won.</summary>
    public override void OneElementHasNoTarget()
    {
        base.OneElementHasNoTarget();
        Board.GameTargetNumReduce(EItemType.ball);
    }
}
