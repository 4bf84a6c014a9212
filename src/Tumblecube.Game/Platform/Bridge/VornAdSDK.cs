namespace Tumblecube.Game;

/// <summary>Everything that the game asks of its <see cref="IHost"/>. Late answers arrive at <see cref="GameInterfaceManager"/>.</summary>
public static partial class VornAdSDK
{
    /// <summary>A host that reports this package gets a full purse and the frame-rate window.</summary>
    public const string DevelopmentPackName = "tumblecube.development";

    /// <summary>The ways in which a level ends, for <see cref="SetUmeng"/>.</summary>
    public const int LevelFailed = 0, LevelWon = 1, LevelQuit = 2;

    private const string UniqueIdKey = "UserUniqueID";
    private const int ShortestUniqueId = 6;

    private static int LevelNumber => ProgressManager.Instance.GetCurProgress() + 1;

    public static void InitSdk() => Host.Call(HostMethod.InitSdk);

    public static void HideSplash() => Host.Call("HideSplash");

    public static string GetPackName() => Host.AskText(HostMethod.GetPackageName);

    public static int GetAppVersionCode() => Host.AskNumber(HostMethod.GetAppVersionCode);

    public static string GetOnlineParam(string strKeyName) => Host.AskText(HostMethod.GetOnlineParam, strKeyName);

    public static string GetMemoryInfo() => Host.AskText("GetMemoryInfo");

    /// <summary>The installation's id; the host is asked until it has given a usable one.</summary>
    public static string GetUniqueId()
    {
        if (Prefs.GetString(UniqueIdKey).Length < ShortestUniqueId)
        {
            Prefs.SetString(UniqueIdKey, Host.AskText("getUniqueId"));
        }

        return Prefs.GetString(UniqueIdKey);
    }

    /// <summary>Whether a brand-new player goes straight into the first level.</summary>
    public static bool HasGoLevel_1() => true;

    public static bool HasShowPrivacyWindow() => Host.Ask(HostMethod.HasShowPrivacyWindow);

    public static void SetPrivacy(string strBool) => Host.Call("SetPolicyResult", strBool.Contains("true") ? 1 : 0);

    public static void OpenPrivacyPolicy() => Host.Call(HostMethod.OpenPrivacyPolicy);

    public static void OpenTerms() => Host.Call(HostMethod.OpenTerms);

    /// <summary>Starts the purchase of the shop item with this id.</summary>
    public static void onBuyCoins(int nCoins) => Host.Call(HostMethod.Buy, nCoins);

    public static void TrackEvent_BuyGold(float flPrice) => Host.Call("TrackEvent_BuyGold", LevelNumber, flPrice);

    public static void TrackEvent_BuyVerified(float flPrice) => Host.Call("TrackEvent_BuyVerified", LevelNumber, flPrice);

    /// <summary>Sends one analytics event.</summary>
    public static void SetAdjustEvent(string strId) => Host.Call(HostMethod.Event, strId);

    /// <summary>Reports a level's start: type 0 from the board, 1 from the retry window.</summary>
    public static void RunGameStart(int nLev, int nType) =>
        Host.Call("RunGameStart", nLev, nType, PlayerDataManager.Instance.PlayerData.gold);

    /// <summary>Reports a level's end.</summary>
    public static void SetUmeng(int nLev, int nType) => Host.Call("SetUmengWin", nLev, nType);

    public static void SetLevel(int nLevel) => Host.Call("SetLevel", nLevel);

    public static void SetRankValue(int nLev, int nType) => Host.Call("Set_RankValue", nLev, nType);

    public static void SetLowMemoryOnce(int nLev) => Host.Call("SetLowMemoryOnce", nLev);

    public static void SetLowMemoryAll(int nLev) => Host.Call("SetLowMemoryAll", nLev);

    public static void onRate() => Host.Call(HostMethod.Rate);

    public static void OnSendMail() => Host.Call(HostMethod.SendMail);

    public static void onExit() => Host.Call(HostMethod.Exit);
}
