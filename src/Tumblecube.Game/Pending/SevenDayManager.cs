namespace Tumblecube.Game;

public sealed partial class SevenDayManager
{
    public static SevenDayManager Instance => World.Current.Service<SevenDayManager>();

    public void InitData()
    {
    }

    public int PopCount => 0;

    public bool CheckSignStatus() => false;

    public void PopCount_Add()
    {
    }
}
