namespace Tumblecube.Game;

/// <summary>Limits the videos for extra moves that a day allows.</summary>
public sealed class AddMovesManager
{
    public const string KeyLastResetTime_AddMoves = "keyLastResetTime_AddMoves";
    public const string KeyCountInDay__AddMoves = "keyCountInDay__AddMoves";

    private readonly DailyCounter mCount = new(KeyCountInDay__AddMoves, KeyLastResetTime_AddMoves);

    public static AddMovesManager Instance => World.Current.Service<AddMovesManager>();

    public void InitData() => mCount.Load();

    public void TryToResetCount() => mCount.TryToReset();

    /// <param name="bCash">Whether the player has paid for anything.</param>
    public bool CanWatchAds(bool bCash) => mCount.Count < (bCash ? GameConfig.AddMovesByAds_CashUser : GameConfig.AddMovesByAds_FreeUser);

    public void AddCount()
    {
        mCount.Add();
        VornAdSDK.SetAdjustEvent(mCount.Count switch { 1 => "evt038", 2 => "evt043", 3 => "evt119", 4 => "evt017", _ => "evt082" });
    }
}
