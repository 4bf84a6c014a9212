namespace Tumblecube.Game;

/// <summary>Relays level results to the host's analytics and counts coin purchases and spending. Without a host it only logs.</summary>
public sealed class VornWebData
{
    public static VornWebData Instance => World.Current.Service<VornWebData>();

    private static int Coins => PlayerDataManager.Instance.PlayerData.gold;

    /// <summary>No host takes this report.</summary>
    public void AddUser()
    {
    }

    public void Level_Start(string strLevelID) => LogManager.Log($"游戏开始：{strLevelID}");

    /// <inheritdoc cref="AddUser"/>
    public void Level_PauseExit(string strLevelID, int nStartMoveCount, int nUseMoveCount, int nUseTime)
    {
    }

    public void Level_Win(
        int nLev, int nScore, int nUseMoveCount, int nLeftMoveCount, int nRelive, int nProp1, int nProp2, int nProp3,
        int nRandom0, int nRandom1, int nRandom2, int nRandom3, int nTime)
    {
        Host.Call("TrackEvent_Win", nLev, nUseMoveCount, nLeftMoveCount, Coins, nScore, nTime);
        ReportBoosters(nLev, nRelive, nProp1, nProp2, nProp3, nRandom0, nRandom1, nRandom2, nRandom3);
    }

    /// <summary>Takes the moves left before the moves used, unlike <see cref="Level_Win"/>. The target counts are not sent.</summary>
    public void Level_Fail(
        int nLev, int nScore, int nLeftMoveCount, int nUseMoveCount, int nRelive, int nProp1, int nProp2, int nProp3,
        int nRandom0, int nRandom1, int nRandom2, int nRandom3,
        int nTargetsCount1, int nTargetsCount2, int nTargetsCount3, int nTargetsCount4, int nTime)
    {
        Host.Call("TrackEvent_Fail", nLev, nUseMoveCount, nLeftMoveCount, Coins, nScore, nTime);
        ReportBoosters(nLev, nRelive, nProp1, nProp2, nProp3, nRandom0, nRandom1, nRandom2, nRandom3);
    }

    public void UseCoin(string strUseType) => Count("UseCoin_Index_Vorn");

    public void BuyCoin(string strBuyType) => Count("BuyCoin_Index_Vorn");

    private static void ReportBoosters(params ReadOnlySpan<object> counts) => Host.Call("TrackEvent_Magic", counts);

    private static void Count(string key)
    {
        if (Host.IsAttached)
        {
            new StoredCount(key, fallback: 1).Value++;
        }
    }
}
