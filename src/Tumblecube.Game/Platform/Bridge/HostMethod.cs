namespace Tumblecube.Game;

/// <summary>The names of the calls that a host has to act on for the game to be whole. It may ignore all others.</summary>
public static class HostMethod
{
    public const string InitSdk = "InitSdk";
    public const string GetPackageName = "GetPackageName";
    public const string GetAppVersionCode = "GetAppVersionCode";
    public const string GetOnlineParam = "GetOnlineParam";
    public const string HasShowPrivacyWindow = "HasShowPrivacyWindow";
    public const string HasVideo = "hasVideo";
    public const string PlayVideo = "play_Video";
    public const string Buy = "BuyCoins";
    public const string Event = "SetAdjustEvent";
    public const string IsLoggedIn = "HasLoginFacebook";
    public const string LogIn = "FacebookLogin";
    public const string LogOut = "FacebookLogOut";
    public const string GetAccount = "GetSelfFacebookInfo";
    public const string Follow = "followUsOnFacebook";
    public const string Rate = "on_Rate";
    public const string SendMail = "onSendMail";
    public const string OpenPrivacyPolicy = "OpenPrivacyPolicy";
    public const string OpenTerms = "OpenTerms";
    public const string Exit = "on_Exit";
}
