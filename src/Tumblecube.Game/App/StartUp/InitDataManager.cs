namespace Tumblecube.Game;

/// <summary>Loads everything that the game keeps between runs.</summary>
public static class InitDataManager
{
    /// <summary>The order matters: later managers read what earlier ones loaded.</summary>
    public static void ToInit()
    {
        if (GameMain.IsEditorMode)
        {
            EditorFiles.FillOnFirstUse();
        }

        PrivacyManager.Instance.InitData();
        LanguageManager.Instance.InitData();
        PushMessageManager.Instance.InitData();
        AppOpenCountManager.Instance.InitData();
        ProgressManager.Instance.InitData();
        PushLevelManager.Instance.InitData();
        PlayerDataManager.Instance.InitData();
        SevenDayManager.Instance.InitData();
        ShopManager.Instance.InitData();
        ProgressPrizeManager.Instance.InitData();
        TurnTableManager.Instance.InitData();
        AddMovesManager.Instance.InitData();
        AdsToCoinManager.Instance.InitData();
        ShopAdsToCoinManager.Instance.InitData();
        GiftBoxInGameManager.Instance.InitData();
        GiftBoxInLvManager.Instance.InitData();
        GiftPackageManager.Instance.InitData();
        FaceBookPrizeManager.Instance.InitData();
        WinPrizeManager.Instance.InitData();
        RankingOpRecordManager.Instance.InitData();
        KeyActivityManager.Instance.InitData();
        EveryDayActivityManager.Instance.InitData();
        RandomNameManager.Instance.InitData();

        var status = GamePlay.mGameStatus;
        status.old_level_num = status.new_level_num = ProgressManager.Instance.GetCurProgress();
        status.winning_streak = PushLevelManager.Instance.GetWinCount();
        status.win_count = WinPrizeManager.Instance.GetWinCount();

        ReportStart();
    }

    private static void ReportStart()
    {
        if (OnceOnly.IsFirstTime("cloud_data_store") && VornAdSDK.IsLoggedIn)
        {
            GameInterfaceManager.Instance.AddUser();
        }

        if (OnceOnly.IsFirstTime("1_loadsuc_enter_lv"))
        {
            VornAdSDK.SetAdjustEvent(AnalyticsEvent.FirstStart);
        }

        VornWebData.Instance.AddUser();
        if (!PlayerDataManager.Instance.IsFreeUser && GameInterfaceManager.Instance.HasNewDay("1_all_pay_act"))
        {
            VornAdSDK.SetAdjustEvent(AnalyticsEvent.PayingPlayerActive);
        }
    }
}
