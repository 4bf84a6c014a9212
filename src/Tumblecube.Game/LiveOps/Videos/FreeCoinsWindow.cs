namespace Tumblecube.Game;

/// <summary>Offers coins for a video. <see cref="AdsToCoinManager"/> grants them when the video has ended.</summary>
public sealed class FreeCoinsWindow : VideoGiftWindow
{
    public FreeCoinsWindow(Node root)
        : base(root, "FreeCoins", "WatchTheVideo", "green") => AddCoins(0, 190);

    protected override void Close_Click() => Close();

    protected override void Get_Click()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.FreeCoinsClicked);
        Hide();
        RewardVideo.Play(EAdsType.freeCoin_LvUI, "");
    }
}
