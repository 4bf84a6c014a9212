/*
 * Answers questions about the daily activity as when none is running: no current Mo, no prize, no
 * progress and a countdown of -1.
 */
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

    /// <summary>
    /// Check the result before reading t: its default is createRocket, which is also a real target.
    /// </summary>
    public bool GetCollectInfo(out EEveryDayTargetType t, out int num)
    {
        (t, num) = (default, 0);
        return false;
    }

    public void TryToClearCurrentActivity()
    {
    }

    public void TryToStartNewOne()
    {
    }

    public bool CanGetPrize() => false;

    public EveryDayActivityMo? GetCurrentMo() => null;

    public int GetProgress_Old() => 0;

    public int GetCountDown() => -1;

    public void GameVictory()
    {
    }

    /// <summary>
    /// Pairs false with autoMax, which lies past the real targets.
    /// </summary>
    public bool HasAchievement(out EEveryDayTargetType type, out int count)
    {
        (type, count) = (EEveryDayTargetType.autoMax, 0);
        return false;
    }
}
