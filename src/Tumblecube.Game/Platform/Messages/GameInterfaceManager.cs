namespace Tumblecube.Game;

/// <summary>
/// The one object that the host talks back to. It keeps the player's account and the purpose of the pending video, and
/// turns each of the host's messages into its effect on the game.
/// </summary>
public sealed partial class GameInterfaceManager
{
    /// <summary>The preferences in which a host may leave the account for the next start.</summary>
    internal const string AccountIdKey = "Ravlen_FacebookID", AccountNameKey = "Ravlen_FacebookName";

    internal const char AccountSeparator = '|';

    private const string LowMemoryKey = "1_all_lowmemory_act";

    private string FbID = Prefs.GetString(AccountIdKey);
    private string FbName = Prefs.GetString(AccountNameKey);

    public static GameInterfaceManager Instance => World.Current.Service<GameInterfaceManager>();

    /// <summary>Set before <see cref="PlayVideoAds"/>. It outlasts the reward.</summary>
    public EAdsType AdsType { get; set; } = EAdsType.autoMax;

    /// <summary>Set before <see cref="PlayRewardedInsterstitial"/>.</summary>
    public ETablePlaqueType TablePlaqueType { get; set; }

    /// <summary>The account's id, or empty when logged out. While it is empty, reading it asks the host.</summary>
    public string FacebookID
    {
        get => AskIfEmpty(ref FbID);
        set => FbID = value;
    }

    /// <summary>The account's name, or empty when logged out. While it is empty, reading it asks the host.</summary>
    public string FacebookName
    {
        get => AskIfEmpty(ref FbName);
        set => FbName = value;
    }

    /// <summary>True once for each key and day of the month.</summary>
    public bool HasNewDay(string strKey)
    {
        int today = GameTime.Now.Day;
        if (Prefs.GetInt(strKey, -1) == today)
        {
            return false;
        }

        Prefs.SetInt(strKey, today);
        Prefs.Save();
        return true;
    }

    public void UpdateFacebookInfo()
    {
        string account = VornAdSDK.HasAppleLogin() ? VornAdSDK.GetSelfAppleInfo() : VornAdSDK.GetSelfFacebookInfo();
        if (account.Contains(AccountSeparator))
        {
            string[] pieces = account.Split(AccountSeparator, StringSplitOptions.RemoveEmptyEntries);
            FbID = pieces.ElementAtOrDefault(0) ?? FbID;
            FbName = pieces.ElementAtOrDefault(1) ?? FbName;
        }
    }

    /// <summary>Starts the purchase of the shop item with this id.</summary>
    public void BuyCoins(int nIndex) => VornAdSDK.onBuyCoins(nIndex);

    /// <summary>Opens the page to follow; the visit comes back as a message that grants the prize.</summary>
    public void FaceBookPrize() => VornAdSDK.OnFollowFacebook();

    public void PlayRewardedInsterstitial(string strPageName)
    {
        if (VornAdSDK.HasRewardedInsterstitial(strPageName))
        {
            VornAdSDK.PlayRewardedInsterstitial(strPageName);
        }
    }

    /// <summary>Reports the system's warning that memory is short.</summary>
    public void OnLowMemory()
    {
        int progress = ProgressManager.Instance.GetCurProgress();
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.LowMemory);
        if (OnceOnly.IsFirstTime(LowMemoryKey))
        {
            VornAdSDK.SetAdjustEvent(AnalyticsEvent.FirstLowMemory);
            VornAdSDK.SetLowMemoryOnce(progress);
        }

        VornAdSDK.SetLowMemoryAll(progress);
    }

    private string AskIfEmpty(ref string accountField)
    {
        if (accountField.Length == 0)
        {
            UpdateFacebookInfo();
        }

        return accountField;
    }
}
