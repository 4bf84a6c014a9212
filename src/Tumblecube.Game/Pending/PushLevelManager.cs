namespace Tumblecube.Game;

public sealed partial class PushLevelManager
{
    public static PushLevelManager Instance => World.Current.Service<PushLevelManager>();

    public void InitData()
    {
    }

    public int GetWinCount() => 0;

    public void ClearWinCount()
    {
    }

    public void WinCountAdd()
    {
    }

    public int CheckPushLvStatus() => -1;

    public bool HasPopTip() => false;

    public void PopTipWindow()
    {
    }
}
