/*
 * Declares the ball launcher window and its board overlay template.
 */
namespace Tumblecube.Game;

public sealed partial class BallLauncherWindow : UIBaseClass
{
    public static BallLauncherWindow? Instance => World.Current.Find<BallLauncherWindow>();

    /// <summary>
    /// Stays false, so code that waits for flying elements is not held up here.
    /// </summary>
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
    public static WindowTemplate<BallLauncherWindow> BallLauncherWindow { get; } = new(WindowLayer.BoardOverlay, _ => new());
}
