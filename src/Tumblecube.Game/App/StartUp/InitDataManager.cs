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
        // A save that is logged in but whose profile is gone makes it afresh, as a first login here would; otherwise the
        // ranking would have no row for the player, and the record would take no change.
        bool isFirstStart = OnceOnly.IsFirstTime("cloud_data_store");
        if (VornAdSDK.IsLoggedIn && (isFirstStart || CloudStorage.HasLostLocalRecord()))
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
