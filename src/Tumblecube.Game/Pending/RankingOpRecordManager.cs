namespace Tumblecube.Game;

public sealed partial class RankingOpRecordManager
{
    public static RankingOpRecordManager Instance => World.Current.Service<RankingOpRecordManager>();

    public void InitData()
    {
    }
}
