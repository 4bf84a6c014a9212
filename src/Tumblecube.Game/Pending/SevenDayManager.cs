namespace Tumblecube.Game;

public sealed partial class SevenDayManager
{
    public static SevenDayManager Instance => World.Current.Service<SevenDayManager>();

    public void InitData()
    {
    }
}
