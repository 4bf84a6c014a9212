namespace Tumblecube.Game;

public sealed partial class RankingDataManager
{
    public static RankingDataManager Instance => World.Current.Service<RankingDataManager>();

    public void SetLocalDataIsInvalid()
    {
    }

    public void RequestRankingInfoFromServer()
    {
    }

    public void SetData(List<UserScore> scores)
    {
    }

    public void SetAinData(UserScore own, int rank)
    {
    }
}
