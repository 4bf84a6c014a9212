namespace Tumblecube.Game;

/// <summary>The milestones of the progress prize: one every ten levels, as far as there are levels.</summary>
public sealed class ProgressPrizeManager
{
    private const int LevelsPerPrize = 10;
    private const int PrizeCount = 999;

    private List<int> mProgressList = [];

    public static ProgressPrizeManager Instance => World.Current.Service<ProgressPrizeManager>();

    public void InitData() => InitPrizeData();

    /// <summary>The first milestone whose prize has not been taken, or 0 when none is left.</summary>
    public int GetCurrentTarget()
    {
        int taken = PlayerDataManager.Instance.PlayerData.hasGetProgressPrize;
        return mProgressList.Find(milestone => milestone > taken);
    }

    private void InitPrizeData() => mProgressList =
        [.. Enumerable.Range(1, PrizeCount).Select(prize => prize * LevelsPerPrize).Where(milestone => milestone <= ProgressManager.LevelCount)];
}
