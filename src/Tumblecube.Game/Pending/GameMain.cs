/*
 * Reports that the game is not running in editor mode.
 */
namespace Tumblecube.Game;

public sealed partial class GameMain
{
    public static bool IsEditorMode => false;

    public static string GetEditorPath() => "";
}
