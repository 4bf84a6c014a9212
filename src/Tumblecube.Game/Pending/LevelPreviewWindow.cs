/*
 * Declares the level preview popup, filled from the same LevelInfoVo as a level tile.
 */
namespace Tumblecube.Game;

public sealed partial class LevelPreviewWindow : UIBaseClass
{
    /// <summary>
    /// Null when no preview is found.
    /// </summary>
    public static LevelPreviewWindow? Instance => World.Current.Find<LevelPreviewWindow>();

    public void TablePlaque_CallBack(bool success)
    {
    }

    public void SetData(LevelInfoVo data)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<LevelPreviewWindow> LevelPreviewWindow { get; } = new(WindowLayer.Popup, _ => new());
}
