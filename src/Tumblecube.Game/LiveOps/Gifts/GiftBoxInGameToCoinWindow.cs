namespace Tumblecube.Game;

/// <summary>At a level's end, offers to trade the gift box that was left unopened for coins.</summary>
public sealed class GiftBoxInGameToCoinWindow : VideoGiftWindow
{
    public const string Placement = "gameover";

    public GiftBoxInGameToCoinWindow(Node root)
        : base(root, "FreeGifts", "WatchVideoToGetOtherRewards", "blue")
    {
        Showcase.AddPresent(GameWindow.GiftColor, -128, -14, 0.52f);
        Showcase.AddImage("gift_arrow", 4, -6);
        AddCoins(x: 136, side: 160);
    }

    public static GiftBoxInGameToCoinWindow? Instance => World.Current.Find<GiftBoxInGameToCoinWindow>();

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public void WatchAd_CallBack()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.GiftTradeWatched);
        Player.blShowGifDlgInGame |= !Player.blShowAdGameOver;
        ShowReward(SevenDayPrizeVo.VideoCoins);
    }

    protected override void OnShow()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.GiftTradeOffered);
        base.OnShow();
    }

    protected override void Get_Click()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.GiftTradeClicked);
        RewardVideo.Play(EAdsType.giftBoxInGame_Coin, Placement);
    }

    protected override void Close_Click()
    {
        if (!Player.blShowAdGameOver)
        {
            // The flag tells the victory window that its interstitials have been asked for already.
            Player.blShowGifDlgInGame = true;
            VornAdSDK.ShowWinDlgAd0();
            VornAdSDK.ShowWinDlgAd1();
        }

        base.Close_Click();
    }
}
