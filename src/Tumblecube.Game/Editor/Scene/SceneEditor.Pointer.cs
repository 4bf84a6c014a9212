namespace Tumblecube.Game;

public sealed partial class SceneEditor
{
    /// <summary>Whether the pointer is over anything of the interface that takes hits, seen or not.</summary>
    public static bool IsPointerOverUIObject() => Input.Current.IsPointerOverInterface;
}
