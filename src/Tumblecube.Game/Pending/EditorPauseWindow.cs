/*
 * Declares the editor's pause window and its template on the pause layer.
 */
namespace Tumblecube.Game;

public sealed partial class EditorPauseWindow : UIBaseClass
{
}

public static partial class UIRefManager
{
    public static WindowTemplate<EditorPauseWindow> EditorPauseWindow { get; } = new(WindowLayer.Pause, _ => new());
}
