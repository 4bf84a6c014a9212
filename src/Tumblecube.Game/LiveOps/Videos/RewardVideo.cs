namespace Tumblecube.Game;

public static class RewardVideo
{
    /// <summary>Plays a placement's video, whose reward goes to the given purpose, or tells the player that none is ready.</summary>
    public static void Play(EAdsType purpose, string placement)
    {
        GameInterfaceManager.Instance.AdsType = purpose;
        GameInterfaceManager.Instance.PlayVideoAds(placement);
    }
}
