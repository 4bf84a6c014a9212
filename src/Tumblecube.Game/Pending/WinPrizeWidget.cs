namespace Tumblecube.Game;

public sealed partial class WinPrizeWidget : Component
{
    public static WinPrizeWidget AddTo(Node holder) => holder.Add(new WinPrizeWidget());

    public void RefreshSelf()
    {
    }

    public void RefreshUI(float time)
    {
    }
}
