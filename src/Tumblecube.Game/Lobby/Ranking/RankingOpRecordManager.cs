/*
 * Keeps a count in Prefs through a DailyCounter built on two keys: InitData seeds the date key,
 * NumAdd counts only while the Facebook login holds, and TryToReset hands over to the counter.
 */
namespace Tumblecube.Game;

/// <summary>Counts how often a logged-in player opens the ranking page on one day.</summary>
public sealed class RankingOpRecordManager
{
    public const string KeyLastResetTime_RankingOp = "zub_KeyLastResetTime_RankingOp";
    public const string KeyCount_RankingOp = "zub_KeyCount_RankingOp";

    private readonly DailyCounter mCount = new(KeyCount_RankingOp, KeyLastResetTime_RankingOp);

    public static RankingOpRecordManager Instance => World.Current.Service<RankingOpRecordManager>();

    public void InitData()
    {
        // Seeds the date only when none is stored, so a later start keeps the saved one.
        if (Prefs.GetDate(KeyLastResetTime_RankingOp) is null)
        {
            Prefs.SetDate(KeyLastResetTime_RankingOp, GameTime.Now);
            Prefs.Save();
        }
    }

    public void NumAdd()
    {
        if (VornAdSDK.HasLoginFacebook())
        {
            mCount.Add();
        }
    }

    public void TryToReset() => mCount.TryToReset();
}
