/*
 * Declares the templates of three platform windows, each pairing a layer with the constructor call
 * that builds the window.
 */
namespace Tumblecube.Game;

public static partial class UIRefManager
{
    public static WindowTemplate<PrivacyWindow> PrivacyWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<LogInWindow> LogInWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<LogInFailWindow> LogInFailWindow { get; } = new(WindowLayer.Tip, root => new(root));
}
