namespace Tumblecube.Game;

/// <summary>The names of the messages that a host sends to <see cref="GameInterfaceManager"/>, each with one text.</summary>
public static class HostMessage
{
    public const string BuyCoinsVerify = "BuyCoinsVerify";
    public const string BuyCoinsOk_CallBack = "BuyCoinsOk_CallBack";
    public const string BuyCoinsOk_IOS_CallBack = "BuyCoinsOk_IOS_CallBack";
    public const string BuyCoinsCancel = "BuyCoinsCancel";
    public const string PlayVideoComplete = "PlayVideoComplete";
    public const string PlayRewardedInsterstitialComplete = "PlayRewardedInsterstitialComplete";
    public const string PlayRewardedInsterstitialFail = "PlayRewardedInsterstitialFail";
    public const string FaceBookPrize_CallBack = "FaceBookPrize_CallBack";
    public const string UpdateRankScore = "UpdateRankScore";
    public const string UpdateCoins = "UpdateCoins";
    public const string UpdatePropsCount = "UpdatePropsCount";

    /// <summary>Ends every login attempt; the text <see cref="Failed"/> says that it failed.</summary>
    public const string UserLogInSuccess = "UserLogInSuccess";

    public const string Failed = "false";

    public const string DontEnterFirstLv = "DontEnterFirstLv";
    public const string SetPrivacyPopStatus = "SetPrivacyPopStatus";
    public const string ShowVideoAdStart = "ShowVideoAdStart";
    public const string InterstitialAdShowSucceeded = "InterstitialAdShowSucceeded";
}
