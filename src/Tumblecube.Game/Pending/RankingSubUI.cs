namespace Tumblecube.Game;

public sealed partial class RankingSubUI : UIBaseClass
{
    public static RankingSubUI? Instance => World.Current.Find<RankingSubUI>();

    public void ResetRankingSubUI()
    {
    }
}
