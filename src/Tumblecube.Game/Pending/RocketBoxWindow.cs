namespace Tumblecube.Game;

public sealed partial class RocketBoxWindow : UIBaseClass
{
    public static RocketBoxWindow? Instance => World.Current.Find<RocketBoxWindow>();

    public bool ElementIsMoving => false;

    public void ResetCount()
    {
    }

    public void ClearTempTarget()
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<RocketBoxWindow> RocketBoxWindow { get; } = new(WindowLayer.BoardOverlay, _ => new());
}
