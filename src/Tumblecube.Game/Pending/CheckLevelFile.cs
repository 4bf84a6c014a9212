/*
 * A window looked up through the current world, null when absent.
 */
namespace Tumblecube.Game;

public sealed partial class CheckLevelFile : UIBaseClass
{
    public static CheckLevelFile? Instance => World.Current.Find<CheckLevelFile>();

    public string ErrorInfo => "";
}
