namespace Tumblecube.Game;

/// <summary>Limits the videos for extra moves that a day allows.</summary>
public sealed class AddMovesManager
{
    public const string KeyLastResetTime_AddMoves = "keyLastResetTime_AddMoves";
    public const string KeyCountInDay__AddMoves = "keyCountInDay__AddMoves";

    /// <summary>For the first video of a day, the second and so on; the last is for all later ones.</summary>
    private static readonly string[] VideoOfDayEvents = ["evt038", "evt043", "evt119", "evt017", "evt082"];

    private readonly DailyCounter mCount = new(KeyCountInDay__AddMoves, KeyLastResetTime_AddMoves);

    public static AddMovesManager Instance => World.Current.Service<AddMovesManager>();

    public void InitData() => mCount.Load();

    public void TryToResetCount() => mCount.TryToReset();

    /// <param name="bCash">Whether the player has paid for anything.</param>
    public bool CanWatchAds(bool bCash) => mCount.Count < (bCash ? GameConfig.AddMovesByAds_CashUser : GameConfig.AddMovesByAds_FreeUser);

    public void AddCount()
    {
        mCount.Add();
        VornAdSDK.SetAdjustEvent(VideoOfDayEvents.ElementAtOrDefault(mCount.Count - 1) ?? VideoOfDayEvents[^1]);
    }
}
