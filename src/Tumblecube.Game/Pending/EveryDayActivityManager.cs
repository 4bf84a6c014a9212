namespace Tumblecube.Game;

public sealed partial class EveryDayActivityManager
{
    public static EveryDayActivityManager Instance => World.Current.Service<EveryDayActivityManager>();

    public EveryDayActivityStatus mStatus_Gamming { get; set; } = new();

    public void CountAdd(EEveryDayTargetType type, int count, int x, int y)
    {
    }

    public void InitData()
    {
    }
}
