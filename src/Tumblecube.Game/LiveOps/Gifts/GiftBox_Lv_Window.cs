/*
 * Presents the lobby's video offer and reports its showing and its click. Get_Click only starts
 * the video; coins are granted when Ads_CallBack is called, which has the manager pay and count
 * before the reward is shown.
 */
namespace Tumblecube.Game;

/// <summary>The lobby's offer of coins for a video.</summary>
public sealed class GiftBox_Lv_Window : VideoGiftWindow
{
    public GiftBox_Lv_Window(Node root)
        : base(root, "FreeCoins", "WatchTheVideo", "purple")
    {
        Showcase.AddMascot(-120, -26, 0.58f, Mascot.Wave);
        AddCoins(x: 90, side: 190);
    }

    public static GiftBox_Lv_Window? Instance => World.Current.Find<GiftBox_Lv_Window>();

    public void Ads_CallBack()
    {
        GiftBoxInLvManager.Instance.WatchAdsToGetCoin();
        ShowReward(SevenDayPrizeVo.VideoCoins);
    }

    protected override void OnShow()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.LobbyGiftOffered);
        base.OnShow();
    }

    protected override void Get_Click()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.LobbyGiftClicked);
        RewardVideo.Play(EAdsType.giftBox_Lv, GiftBoxInLvManager.Placement);
    }
}
