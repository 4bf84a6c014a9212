namespace Tumblecube.Game;

/// <summary>The pause that all gifts for a video share. It is not stored, so each start of the program begins without one.</summary>
public static class PublicAdsGiftBoxManager
{
    public static bool CanPop() =>
        GameTime.Now - World.Current.Service<Pause>().mPopTime > TimeSpan.FromSeconds(GameConfig.Public_AdsGiftBox_Interval);

    public static void PopOneAdsGiftBox() => World.Current.Service<Pause>().mPopTime = GameTime.Now;

    private sealed class Pause
    {
        public DateTime mPopTime { get; set; }
    }
}
