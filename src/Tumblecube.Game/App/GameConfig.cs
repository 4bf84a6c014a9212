namespace Tumblecube.Game;

/// <summary>The tuning values. A "LockLv" is the progress from which a feature is open; intervals are minutes unless noted.</summary>
public static class GameConfig
{
    public const EVersionDefine CurrentVersion = EVersionDefine.fennimar;
    public const string GuideFilePrefix = "guide_";
    public const int BigRocketPowerMaxNum = 10;

    public const int AdsToCoinTimesPerDay_LvList = 5;
    public const int AdsToCoinTimesPerDay_Shop = 0;
    public const int AdsToCoinInterval_LvList = 30;
    public const int AdsToCoinInterval_Shop = 60;
    public const int TipIntervalWhileExitShop = 5;
    public const int AdsToCoinLockLv = 5;
    public const int AdsToCoinNum = 10;

    /// <summary>The total spending from which the player sees no ads.</summary>
    public const float TotalCash_RemoveAds = 1.5f;

    public const int TurnTableLockLv = 10;
    public const int TurnTableInterval = 30;
    public const int TurnTableGoldCost = 50;
    public const int TurnTableAdsMaxCount = 3;

    /// <summary>The videos for extra moves that a day allows.</summary>
    public const int AddMovesByAds_FreeUser = 5, AddMovesByAds_CashUser = 1;

    public const int GiftBoxMaxCount_InGame = 5;
    public const int GiftBoxInterval_InGame = 5;

    /// <summary>The range of special pieces to make in a level before its gift box may show.</summary>
    public const int GiftBoxShow_MinCount = 3, GiftBoxShow_MaxCount = 5;

    public const int GiftBoxLockLv = 20;
    public const int GiftBox_Lv_LockLv = 5;
    public const int GiftBox_Lv_MaxCount = 5;
    public const int GiftBox_Lv_Interval = 15;
    public const int AutoClickTime = 2;

    /// <summary>The seconds between any two video gift boxes.</summary>
    public const int Public_AdsGiftBox_Interval = 30;

    public const int PushLv_LockLv = 20;
    public const int WatchAdsToAddProp = 30;

    public const int GiftPackage_LockLv = 10;
    public const int GiftPackage_MaxPopCount_InDay = 3;
    public const int GiftPackage_PopInterval = 10;

    /// <summary>The hours that an offer lasts, and the hours from a purchase to the next offer.</summary>
    public const int GiftPackage_Duration = 24, GiftPackage_NextOne = 3;

    public const int FaceBookPrize_LockLv = 10;
    public const int WinPrize_LockLv = 0;
    public const int EveryDayActiviry_LockLv = 30;
    public const int KeyActivity_LockLv = 30;
    public const int KeyActivity_RequireNum = 10;
    public const int TablePlaque_LockLv = 10;

    /// <summary>Whether a banner takes the bottom of the screen in levels. The HUD decides when it is created.</summary>
    public static bool HasAdvertisement
    {
        get => World.Current.Service<Switches>().HasAdvertisement;
        set => World.Current.Service<Switches>().HasAdvertisement = value;
    }

    private sealed class Switches
    {
        public bool HasAdvertisement { get; set; }
    }
}
