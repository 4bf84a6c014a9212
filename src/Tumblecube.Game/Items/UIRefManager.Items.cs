/*
 * Holds one template per item window, created once with the class and shared by callers; they go
 * on the board overlay layer, and each factory ignores its argument and makes a new window.
 */
namespace Tumblecube.Game;

public static partial class UIRefManager
{
    public static WindowTemplate<BreadDropWindow> BreadDropWindow { get; } = new(WindowLayer.BoardOverlay, static _ => new());

    public static WindowTemplate<BubbleCannonWindow> BubbleCannonWindow { get; } = new(WindowLayer.BoardOverlay, static _ => new());

    public static WindowTemplate<BallLauncherWindow> BallLauncherWindow { get; } = new(WindowLayer.BoardOverlay, static _ => new());

    public static WindowTemplate<BalloonLauncherWindow> BalloonLauncherWindow { get; } = new(WindowLayer.BoardOverlay, static _ => new());

    public static WindowTemplate<RocketBoxWindow> RocketBoxWindow { get; } = new(WindowLayer.BoardOverlay, static _ => new());
}
