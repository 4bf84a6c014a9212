namespace Tumblecube.Game;

/// <summary>Why a rewarded video is played, which decides who grants its reward.</summary>
public enum EAdsType
{
    freeCoin_ShopUI,
    freeCoin_LvUI,
    failFreeProp,
    replayWatchAd,
    watchAdsToAddMoves,
    turnTableAds,
    watchAdsToAddLive,
    signInPrizeDouble,
    giftBoxInGame_Prop,
    giftBoxInGame_Coin,
    giftBox_Lv,
    autoMax,
}
