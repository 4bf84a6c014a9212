/*
 * Passes the game's ad requests to the host by method name. Requests made through ShowAd are
 * dropped while the player's removeAds is 1, and HasNative and HasIcon then answer false without
 * asking the host. The rewarded video and "more" methods skip that check. Nothing is stored here:
 * the flag is read from the player data at each call, so a change to it counts from the next
 * request on.
 */
namespace Tumblecube.Game;

public static partial class VornAdSDK
{
    /// <summary>Despite its name, true when the player has paid <em>not</em> to see ads. Rewarded videos stay on offer.</summary>
    public static bool HasShowAd() => PlayerDataManager.Instance.PlayerData.removeAds == 1;

    /// <summary>Whether the shop offers to remove ads.</summary>
    public static bool HasShowRemoveAd() => true;

    public static void LoadAds() => Host.Call("LoadAds");

    public static void ShowFullScreen() => ShowAd("on_FullScreen");

    public static void HideHomeShowInterstitial() => Host.Call("HideHomeShowInterstitial");

    public static void ShowBanner() => ShowAd("ShowBanner");

    public static void HideBanner() => Host.Call("HideBanner");

    /// <summary>
    /// The host answers in text: "1" gives true, while "0", "10" and an empty answer give false.
    /// </summary>
    public static bool HasShowBanner()
    {
        string answer = Host.AskText("HasShowBanner");
        return answer.Contains('1') && !answer.Contains('0') && !answer.Contains("false");
    }

    public static void ShowPauseDlgAd0() => ShowAd("on_ShowPauseDlgAd0");

    public static void ShowPauseDlgAd1() => ShowAd("on_ShowPauseDlgAd1");

    public static void ShowWinDlgAd0()
    {
        LogManager.Log("Interstitial:ShowWinDlgAd0");
        ShowAd("on_ShowWinDlgAd0");
    }

    public static void ShowWinDlgAd1() => ShowAd("on_ShowWinDlgAd1");

    public static void ShowFailDlgAd0() => ShowAd("on_ShowFailDlgAd0");

    public static void ShowFailDlgAd1() => ShowAd("on_ShowFailDlgAd1");

    public static bool HasNative(int nAdType) => !HasShowAd() && Host.Ask("hasNative", nAdType);

    /// <summary>
    /// The size comes before the position here, whereas ShowIcon takes the position first. All
    /// arguments are floats up to the type, so the compiler would not notice a swap.
    /// </summary>
    public static void ShowNativeAd(float flWidth, float flHeight, float flXPos, float flYPos, int nAdType) =>
        ShowAd("on_ShowNativeAd", flWidth, flHeight, flXPos, flYPos, nAdType);

    public static void HideNativeAd() => Host.Call("on_HideNativeAd");

    public static bool HasIcon() => !HasShowAd() && Host.Ask("hasIcon");

    public static void ShowIcon(float flX, float flY, float flWidth, float flHeight) => ShowAd("on_ShowIcon", flX, flY, flWidth, flHeight);

    public static void HideIcon() => Host.Call("on_HideIconAd");

    public static bool HasMore() => Host.Ask("hasMore");

    public static void PlayMore() => Host.Call("ShowMoreAd");

    public static bool HasVideo(string strPageName) => Host.Ask(HostMethod.HasVideo, strPageName);

    public static void PlayVideo(string strPageName) => Host.Call(HostMethod.PlayVideo, strPageName);

    /// <summary>No host has rewarded interstitials.</summary>
    public static bool HasRewardedInsterstitial(string strPageName) => false;

    /// <inheritdoc cref="HasRewardedInsterstitial"/>
    public static void PlayRewardedInsterstitial(string strPageName)
    {
    }

    /// <summary>
    /// Hands the arguments on as the same span, so the host sees them as separate values and can
    /// match on their number and types.
    /// </summary>
    private static void ShowAd(string method, params ReadOnlySpan<object> arguments)
    {
        if (!HasShowAd())
        {
            Host.Call(method, arguments);
        }
    }
}
