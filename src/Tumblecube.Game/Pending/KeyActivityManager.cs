namespace Tumblecube.Game;

public sealed partial class KeyActivityManager
{
    public static KeyActivityManager Instance => World.Current.Service<KeyActivityManager>();

    public void InitData()
    {
    }
}
