namespace Tumblecube.Game;

public sealed partial class SceneEditor
{
    public static int mPlayLvId => -1;

    public static int mFailNum => 0;
}
