/*
 * Turns the host's messages into changes of the player's data, the windows and the reports.
 * Receive picks the effect by the message's name and reads the text as a number, a list or a
 * status as that message needs. Coins and props from the host can raise the player's counts but
 * not lower them. Ad messages end in ReportAdShown, which relies on HasNewDay to send its events
 * once a day.
 */
namespace Tumblecube.Game;

public sealed partial class GameInterfaceManager
{
    /// <summary>Acts on one <see cref="HostMessage"/>. One whose text should be a number and is none does nothing.</summary>
    public void Receive(string message, string text)
    {
        // Parsed once for the whole switch. A case guarded by isNumber is passed over when this
        // fails, so its message ends in the default branch and is logged as ignored.
        bool isNumber = WholeNumber.TryParse(text, out int number);
        switch (message)
        {
            case HostMessage.BuyCoinsVerify when isNumber:
                PurchaseReports.Verified(number);
                break;
            case HostMessage.BuyCoinsOk_CallBack when isNumber:
                // The item is granted before BuyBlockWindow closes; a cancelled purchase only
                // closes the window.
                BuyShopItem_CallBack(number);
                PanelHelper.Instance.ClosePanel(nameof(BuyBlockWindow));
                break;
            case HostMessage.BuyCoinsCancel:
                PanelHelper.Instance.ClosePanel(nameof(BuyBlockWindow));
                break;
            case HostMessage.PlayVideoComplete:
                WatchAds_CallBack();
                break;
            case HostMessage.PlayRewardedInsterstitialComplete or HostMessage.PlayRewardedInsterstitialFail:
                // Both outcomes take the same path, because the window that asked has to hear of a
                // failure too.
                EndRewardedInterstitial(success: message == HostMessage.PlayRewardedInsterstitialComplete);
                break;
            case HostMessage.FaceBookPrize_CallBack:
                FaceBookPrizeWindow.Instance?.FaceBookPrize_CallBack();
                break;
            case HostMessage.UpdateRankScore:
                VornAdSDK.SetRankValue(ProgressManager.Instance.GetCurProgress(), 0);
                break;
            case HostMessage.UpdateCoins when isNumber:
                UpdateCoins(number);
                break;
            case HostMessage.UpdatePropsCount:
                UpdatePropsCount(text);
                break;
            case HostMessage.UserLogInSuccess:
                // This message also reports failed logins; the text tells the two apart.
                UserLogInSuccess(failed: text == HostMessage.Failed);
                break;
            case HostMessage.DontEnterFirstLv:
                GameMain.EnterFirstLvWhileZero = false;
                break;
            case HostMessage.ShowVideoAdStart:
                string[] forPayers = PlayerDataManager.Instance.IsFreeUser ? [] : [AnalyticsEvent.PayersFirstVideoOfDay];
                ReportAdShown("1_show_video_act", [AnalyticsEvent.FirstVideoOfDay, .. forPayers]);
                break;
            case HostMessage.InterstitialAdShowSucceeded:
                ReportAdShown("1_show_inter_act", [AnalyticsEvent.FirstInterstitialOfDay]);
                break;
            // Known messages that need no action. They are listed to keep them out of the warning
            // below.
            case HostMessage.BuyCoinsOk_IOS_CallBack or HostMessage.SetPrivacyPopStatus:
                break;
            default:
                LogManager.LogWarning($"Ignored the host's message {message}({text}).");
                break;
        }
    }

    public void BuyShopItem_CallBack(int itemID) => PlayerDataManager.Instance.BuyShopItem(itemID);

    private static void UpdateCoins(int coins)
    {
        var player = PlayerDataManager.Instance;
        // Takes the host's figure only when it is higher. With 500 coins, a message of 300 changes
        // and saves nothing, while 800 raises the count.
        if (player.PlayerData.gold < coins)
        {
            player.PlayerData.gold = PlayerDataVo.InRange(coins);
            player.SavePlayerData();
        }
    }

    private static void UpdatePropsCount(string text)
    {
        // Accepts a text such as {1,2,3,4,5,6}, with or without the braces.
        string[] pieces = text.Replace("{", "").Replace("}", "").Split(',');
        // The position decides which prop a number belongs to. Anything but exactly six numbers
        // leaves all the counts and the save untouched.
        if (WholeNumber.ParseAll(pieces) is not [int rockets, int bombs, int balls, int hammers, int crossRockets, int ferrisWheels])
        {
            return;
        }

        var data = PlayerDataManager.Instance.PlayerData;
        // Each prop keeps the larger of the two counts on its own, so one message can raise the
        // rockets and leave the bombs alone.
        data.randomPosRocket = Math.Max(data.randomPosRocket, PlayerDataVo.InRange(rockets));
        data.randomPosBomb = Math.Max(data.randomPosBomb, PlayerDataVo.InRange(bombs));
        data.randomPosBall = Math.Max(data.randomPosBall, PlayerDataVo.InRange(balls));
        data.hammerNum = Math.Max(data.hammerNum, PlayerDataVo.InRange(hammers));
        data.crossRocketNum = Math.Max(data.crossRocketNum, PlayerDataVo.InRange(crossRockets));
        data.ferrisWheelNum = Math.Max(data.ferrisWheelNum, PlayerDataVo.InRange(ferrisWheels));
        PlayerDataManager.Instance.SavePlayerData();
    }

    private void UserLogInSuccess(bool failed)
    {
        // Comes first, so that whatever asks for the account from here on can find the one now
        // logged in. These steps run after a failed login as well, which only adds the window at
        // the end.
        UpdateFacebookInfo();
        CloudStorage.Instance.ReadUserData();
        RankingDataManager.Instance.SetLocalDataIsInvalid();
        RankingDataManager.Instance.RequestRankingInfoFromServer();
        RankingSubUI.Instance?.ResetRankingSubUI();
        if (failed)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.LogInFailWindow, window => window.SetData(ELogInFailType.facebook));
        }
    }

    /// <summary>Sends the events of the day's first ad of a kind, and that of the day's first ad of any kind.</summary>
    private void ReportAdShown(string dayKey, string[] tokens)
    {
        if (HasNewDay(dayKey))
        {
            Array.ForEach(tokens, VornAdSDK.SetAdjustEvent);
        }

        // Stands apart from the check above because HasNewDay records the day as it answers, under
        // each key separately. A first video sends its own events and this one; a first
        // interstitial later that day sends only its own.
        if (HasNewDay("1_all_show_ad_act"))
        {
            VornAdSDK.SetAdjustEvent(AnalyticsEvent.FirstAdOfDay);
        }
    }
}
