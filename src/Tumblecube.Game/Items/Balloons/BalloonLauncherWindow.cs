namespace Tumblecube.Game;

/// <summary>The overlay in which balloons drift from their launchers onto the board.</summary>
public sealed class BalloonLauncherWindow() : ItemFlightOverlay(EItemType.balloon)
{
    public static BalloonLauncherWindow? Instance => World.Current.Find<BalloonLauncherWindow>();

    public void AddOne(Vector3 worldPos, EDir dir, int spread)
    {
        var start = PointOver(worldPos);
        Launch<BalloonMovingElement>(BalloonMovingElement.Template, start).SetData(start + SidewaysHop(dir, spread));
    }
}
