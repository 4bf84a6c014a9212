namespace Tumblecube.Game;

/// <summary>The daily bonus: a cycle of seven prizes, one for each calendar day on which the player claims it.</summary>
public sealed class SevenDayManager
{
    public const string KeyLastPrizeTime = "keyLastPrizeTime";
    public const string KeyPrizeRateStatus = "keyPrizeRateStatus";
    public const string KeyAppOpenCount_SevenDayPrize = "keyAppOpenCount_SevenDayPrize";
    public const string KeyTotalSignCount_SevenDayPrize = "keyTotalSignCount_SevenDayPrize";
    public const string KeyPopCountResetTime_SevenDayPrize = "keyPopCountResetTime_SevenDayPrize";
    public const string KeyPopCount_SevenDayPrize = "keyPopCount_SevenDayPrize";

    private static readonly SevenDayPrizeVo[] mData =
    [
        new(0, EPropType.gold, 10, CommonIcon.shopItem_Coin, ""),
        new(1, EPropType.gold, 20, CommonIcon.shopItem_Coin, ""),
        new(2, EPropType.prop_RandomPosRocket, 1, CommonIcon.shopItem_Rocket, ""),
        new(3, EPropType.prop_RandomPosBomb, 1, CommonIcon.shopItem_Bomb, ""),
        new(4, EPropType.gold, 50, CommonIcon.shopItem_Coin3, ""),
        new(5, EPropType.prop_RandomPosBall, 1, CommonIcon.shopItem_ColorBall, ""),
        new(6, EPropType.gold, 100, CommonIcon.shopItem_Coin4, "", new Vector2(219, 150)),
    ];

    private static readonly string[] FirstClaimEvents = ["evt049", "evt088", "evt028", "evt060", "evt081", "evt061", "evt136"];

    private readonly StoredCount mAppOpenCount = new(KeyAppOpenCount_SevenDayPrize);
    private readonly StoredCount mSignCount = new(KeyTotalSignCount_SevenDayPrize);
    private readonly StoredCount mPopCount = new(KeyPopCount_SevenDayPrize);
    private readonly StoredTime mLastPrizeTime = new(KeyLastPrizeTime);
    private readonly StoredTime mLastPopCountResetTime = new(KeyPopCountResetTime_SevenDayPrize);
    private readonly int[] mRateList = new int[mData.Length];

    public static SevenDayManager Instance => World.Current.Service<SevenDayManager>();

    /// <summary>How often the window was shown today.</summary>
    public int PopCount => mPopCount.Value;

    /// <summary>Reads the cycle and counts this start.</summary>
    public void InitData()
    {
        int[] rates = [.. StoredList.Read(KeyPrizeRateStatus)];
        for (int day = 0; day < mRateList.Length; day++)
        {
            mRateList[day] = Math.Max(0, rates.ElementAtOrDefault(day));
        }

        mAppOpenCount.Value++;
    }

    /// <summary>The claims of all cycles.</summary>
    public int GetSignCount() => mSignCount.Value;

    public IReadOnlyList<SevenDayPrizeVo> GetPrizeData() => mData;

    /// <summary>For each day, the rate at which it was claimed, or 0.</summary>
    public IReadOnlyList<int> GetPrizeStatus() => mRateList;

    /// <summary>The first day not yet claimed; -1 when the cycle is complete.</summary>
    public int GetDayIndex() => Array.IndexOf(mRateList, 0);

    public void PopCount_Add() => mPopCount.Value++;

    /// <summary>Whether today's prize may be claimed. Asking starts a new cycle and a new day when they are due.</summary>
    public bool CheckSignStatus()
    {
        if (mAppOpenCount.Value < 2
            || ProgressManager.Instance.GetCurProgress() < 1
            || mLastPrizeTime.Value.Date == GameTime.Now.Date
            || !VideoStatusManager.Instance.HasVideo(VideoStatusManager.DefaultVideoType))
        {
            return false;
        }

        TryToResetRateData();
        TryToResetPopCount();
        return mLastPrizeTime.IsBeforeToday;
    }

    /// <summary>Grants the next prize of the cycle, once or twice over. Ask <see cref="CheckSignStatus"/> first.</summary>
    public void ReceiveTodayPrize(int rate)
    {
        int day = GetDayIndex();
        if (OnceOnly.IsFirstTime($"1_{day + 1}ts_sign_ret"))
        {
            VornAdSDK.SetAdjustEvent(FirstClaimEvents[day]);
        }

        mRateList[day] = rate;
        SavePrizeStatus();
        Prizes.Grant(mData[day].prizeType, rate * mData[day].prizeNum);
        mLastPrizeTime.SetToNow();
        mSignCount.Value++;
    }

    private void TryToResetRateData()
    {
        if (GetDayIndex() == -1)
        {
            Array.Clear(mRateList);
            SavePrizeStatus();
        }
    }

    // Unlike a daily limit, this count guards no prize, so an earlier day resets it too.
    private void TryToResetPopCount()
    {
        if (mLastPopCountResetTime.Value.Date != GameTime.Now.Date)
        {
            mLastPopCountResetTime.SetToNow();
            mPopCount.Value = 0;
        }
    }

    private void SavePrizeStatus() => StoredList.Write(KeyPrizeRateStatus, mRateList);
}
