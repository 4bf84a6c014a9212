/*
 * Declares the balloon launcher window and its board overlay template.
 */
namespace Tumblecube.Game;

public sealed partial class BalloonLauncherWindow : UIBaseClass
{
    /// <summary>
    /// Null when the current world finds no such window, so callers need a check.
    /// </summary>
    public static BalloonLauncherWindow? Instance => World.Current.Find<BalloonLauncherWindow>();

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
    public static WindowTemplate<BalloonLauncherWindow> BalloonLauncherWindow { get; } = new(WindowLayer.BoardOverlay, _ => new());
}
