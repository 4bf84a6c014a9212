namespace Tumblecube.Game;

public sealed partial class WinPrizeManager
{
    public static WinPrizeManager Instance => World.Current.Service<WinPrizeManager>();

    public void InitData()
    {
    }

    public int GetWinCount() => 0;

    public bool CanGetPrize() => false;

    public bool GetPrize(Action? ac) => false;

    public void WinCount_Add()
    {
    }
}
