/*
 * Declares the debugging window and its template on the popup layer.
 */
namespace Tumblecube.Game;

public sealed partial class DebuggingWindow : UIBaseClass
{
}

public static partial class UIRefManager
{
    public static WindowTemplate<DebuggingWindow> DebuggingWindow { get; } = new(WindowLayer.Popup, _ => new());
}
