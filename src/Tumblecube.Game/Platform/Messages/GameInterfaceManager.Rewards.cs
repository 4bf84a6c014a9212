/*
 * Starts rewarded videos and hands out what they and the rewarded interstitials earn. PlayVideoAds
 * only starts the video; the reward follows when Receive gets the host's completion message and
 * calls WatchAds_CallBack. AdsType and TablePlaqueType carry the purpose from the request to that
 * later call, so they must be set before the ad is played and left alone until it ends.
 */
namespace Tumblecube.Game;

public sealed partial class GameInterfaceManager
{
    /// <summary>Plays the placement's video for the purpose in <see cref="AdsType"/>, or tells the player that none is ready.</summary>
    public void PlayVideoAds(string strPageName)
    {
        if (VornAdSDK.HasVideo(strPageName))
        {
            VornAdSDK.PlayVideo(strPageName);
        }
        else
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.NoAdsTipWindow);
        }
    }

    /// <summary>Grants the reward of a finished video. A window that is gone grants nothing.</summary>
    private void WatchAds_CallBack()
    {
        // Sent for every finished video, even when the purpose has no case below, as with autoMax,
        // or its window is gone.
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.VideoWatched);
        switch (AdsType)
        {
            case EAdsType.freeCoin_ShopUI:
                VornAdSDK.SetAdjustEvent(AnalyticsEvent.ShopVideoWatched);
                // The coins come from a manager and not from a window, so this grant doesn't
                // depend on the shop still being open.
                ShopAdsToCoinManager.Instance.WatchAdsToGetCoin_Shop();
                break;
            case EAdsType.freeCoin_LvUI:
                AdsToCoinManager.Instance.WatchAdsToGetCoin_LvList();
                VornAdSDK.SetAdjustEvent(AnalyticsEvent.LobbyCoinsVideoWatched);
                break;
            case EAdsType.failFreeProp:
                FailWindow.Instance?.AdsPlay_CallBack();
                break;
            case EAdsType.replayWatchAd:
                ReplayWindow.Instance?.AdsPlay_CallBack();
                break;
            case EAdsType.watchAdsToAddMoves:
                MovesUseOutWindow.Instance?.FreeGetCallBack();
                break;
            case EAdsType.turnTableAds:
                TurnTableWindow.Instance?.TurnTableAds_CallBack();
                break;
            case EAdsType.watchAdsToAddLive:
                BuyLiveWindow.Instance?.FreeGetCallBack();
                break;
            case EAdsType.signInPrizeDouble:
                SevenDayPrizeWindow.Instance?.WatchAds_CallBack();
                break;
            case EAdsType.giftBoxInGame_Prop:
                // The manager grants the prop whether or not GameWindow exists; the window only
                // gets its callback.
                GiftBoxInGameManager.Instance.WatchAdsToGetProp();
                GameWindow.Instance?.GiftBox_CallBack();
                break;
            case EAdsType.giftBoxInGame_Coin:
                GiftBoxInGameManager.Instance.WatchAdsToGetCoin();
                break;
            case EAdsType.giftBox_Lv:
                VornAdSDK.SetAdjustEvent(AnalyticsEvent.LobbyCoinsVideoWatched);
                GiftBox_Lv_Window.Instance?.Ads_CallBack();
                break;
        }
    }

    private void EndRewardedInterstitial(bool success)
    {
        // The window receives the outcome either way and decides what a failure means for it. With
        // none, or with a window that is gone, nobody is told.
        switch (TablePlaqueType)
        {
            case ETablePlaqueType.failToReplay:
                FailWindow.Instance?.ToPlay(success, showLoading: false);
                break;
            case ETablePlaqueType.replay:
                ReplayWindow.Instance?.TablePlaque_CallBack(success);
                break;
            case ETablePlaqueType.levelPreview:
                LevelPreviewWindow.Instance?.TablePlaque_CallBack(success);
                break;
        }

        // Reported after the switch, so the event goes out even when no window took the result.
        VornAdSDK.SetAdjustEvent(success ? AnalyticsEvent.FreeBoosterWon : AnalyticsEvent.FreeBoosterMissed);
    }
}
