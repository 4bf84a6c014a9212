namespace Tumblecube.Game;

public sealed partial class VersionUpdateManager
{
    public static VersionUpdateManager Instance => World.Current.Service<VersionUpdateManager>();

    public void InitData()
    {
    }

    public bool CanPop() => false;

    public bool CanGetPrize() => false;
}
