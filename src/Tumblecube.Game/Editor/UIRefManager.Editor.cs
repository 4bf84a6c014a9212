/*
 * Pairs each of these windows with the layer it belongs to and a function that builds it on a
 * given root node. The properties are static and set once, so all callers, such as the settings
 * panel when it passes one to ShowPanel, use the same template object.
 */
namespace Tumblecube.Game;

public static partial class UIRefManager
{
    public static WindowTemplate<LevelEditorWindow> LevelEditorWindow { get; } = new(WindowLayer.Screen, root => new(root));

    public static WindowTemplate<CardSelectWindow> CardSelectWindow { get; } = new(WindowLayer.Screen, root => new(root));

    public static WindowTemplate<EditorTargetWindow> EditorTargetWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<EditorDropWindow> EditorDropWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<EditorGuideWindow> EditorGuideWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<EditorDifficultyReviseWindow> EditorDifficultyReviseWindow { get; } =
        new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<EditorConvertWindow> EditorConvertWindow { get; } = new(WindowLayer.Popup, root => new(root));

    /// <summary>
    /// The only template here on the Pause layer; the others use Screen or Popup.
    /// </summary>
    public static WindowTemplate<EditorPauseWindow> EditorPauseWindow { get; } = new(WindowLayer.Pause, root => new(root));

    public static WindowTemplate<DebuggingWindow> DebuggingWindow { get; } = new(WindowLayer.Popup, root => new(root));
}
