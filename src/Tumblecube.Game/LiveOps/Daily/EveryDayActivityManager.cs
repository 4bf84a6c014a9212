namespace Tumblecube.Game;

/// <summary>
/// The daily challenge. Each weekday has its own, with three prizes that are claimed in order. One whose day is over stays,
/// and keeps the next from starting, for as long as it has a prize waiting.
/// </summary>
public sealed partial class EveryDayActivityManager
{
    public const int MaxPrizeCount = 3;

    private const int NoChallenge = -1;

    /// <summary>Counted from the midnight that begins the challenge's day.</summary>
    private static readonly TimeSpan EndOfChallenge = new(days: 1, hours: 0, minutes: 0, seconds: 9);

    private static readonly string[] ClaimEvents = ["evt107", "evt076", "evt134"];

    private static readonly EveryDayActivityMo[] mData =
    [
        new(0, DayOfWeek.Monday, EEveryDayTargetType.createRocket, [10, 25, 50], "everyday_rocket_title", "everyday_rocket_desc"),
        new(1, DayOfWeek.Tuesday, EEveryDayTargetType.createBomb, [10, 25, 50], "everyday_bomb_title", "everyday_bomb_desc"),
        new(2, DayOfWeek.Wednesday, EEveryDayTargetType.movesCount, [10, 25, 50], "everyday_moves_title", "everyday_moves_desc"),
        new(3, DayOfWeek.Thursday, EEveryDayTargetType.rocket_Bomb, [3, 5, 10], "everyday_rocket_bomb_title", "everyday_rocket_bomb_desc"),
        new(4, DayOfWeek.Friday, EEveryDayTargetType.getStar_3, [3, 5, 10], "everyday_3_star_title", "everyday_3_star_desc"),
        new(5, DayOfWeek.Saturday, EEveryDayTargetType.colorBall_Rocket, [3, 5, 10],
            "everyday_ball_rocket_title", "everyday_ball_rocket_desc"),
        new(6, DayOfWeek.Sunday, EEveryDayTargetType.doubleBall, [3, 5, 10], "everyday_ball_ball_title", "everyday_ball_ball_desc"),
    ];

    /// <summary>The descriptions in the language table, some of them for kinds that no weekday has at present.</summary>
    private static readonly string[] DescKeys =
        [.. mData.Select(mo => mo.textDesc), "everyday_first_try_desc", "everyday_rain_ball_desc", "everyday_bomb_bomb_desc"];

    private readonly StoredCount mCurrentID = new("zub_KeyCurrentID_EveryDayActivityManager", NoChallenge, least: NoChallenge);
    private readonly StoredCount mProgress = new("zub_KeyCurrentProgress_EveryDayActivityManager");
    private readonly StoredCount mHasGetPrizeCount = new("zub_KeyHasGetPrizeCount_EveryDayActivityManager");
    private readonly StoredTime mEndTime = new("zub_KeyActivityEndTime_EveryDayActivityManager");
    private int mProgress_Old;

    public static EveryDayActivityManager Instance => World.Current.Service<EveryDayActivityManager>();

    public int HasGetPrizeCount => mHasGetPrizeCount.Value;

    private static bool IsUnlocked => ProgressManager.Instance.GetCurProgress() >= GameConfig.EveryDayActiviry_LockLv;

    private EveryDayActivityMo? Running => IsUnlocked ? GetCurrentMo() : null;

    private bool IsOver => GameTime.Now >= mEndTime.Value;

    public static EveryDayActivityMo? GetMo(int id) => Array.Find(mData, mo => mo.id == id);

    public static EveryDayActivityMo? GetMoByDayOfWeek(DayOfWeek day) => Array.Find(mData, mo => mo.startDay == day);

    public void InitData()
    {
        LanguageManager.Instance.CheckDescText(DescKeys, LanguageManager.NumberPlaceholder);
        mCurrentID.Load();
        mProgress_Old = mProgress.Load();
        mHasGetPrizeCount.Load();
        mEndTime.Load();
        TryToClearCurrentActivity();
    }

    public EveryDayActivityMo? GetCurrentMo() => GetMo(mCurrentID.Value);

    public int GetProgress() => mProgress.Value;

    /// <summary>The part of the progress that the home page has shown.</summary>
    public int GetProgress_Old() => mProgress_Old;

    public void Modify_Progress_Old() => mProgress_Old = mProgress.Value;

    /// <summary>Starts today's challenge, if none runs and the time of the last one is over.</summary>
    public void TryToStartNewOne()
    {
        if (IsUnlocked && mCurrentID.Value == NoChallenge && IsOver && GetMoByDayOfWeek(GameTime.Now.DayOfWeek) is { } today)
        {
            ResetTo(today.id);
            mEndTime.Value = GameTime.Now.Date.Plus(EndOfChallenge);
        }
    }

    /// <summary>Ends a challenge that has given all its prizes, or whose time is over with none waiting.</summary>
    public void TryToClearCurrentActivity()
    {
        if (Running is not null && (HasGetPrizeCount >= MaxPrizeCount || (IsOver && !CanGetPrize())))
        {
            ResetTo(NoChallenge);
        }
    }

    /// <summary>Whole seconds until the end, or -1 when nothing runs or the time is over.</summary>
    public int GetCountDown() => Running is null ? CountDown.None : CountDown.To(mEndTime.Value);

    /// <summary>Whether the next prize's target is reached, whatever the time.</summary>
    public bool CanGetPrize() => ReachedPrize() is not null;

    /// <summary>Finds the first unclaimed target that is not reached yet.</summary>
    public bool GetNextTarget(out int destNum)
    {
        destNum = Running?.targetList.Skip(HasGetPrizeCount).FirstOrDefault(target => target > mProgress.Value) ?? 0;
        return destNum > 0;
    }

    /// <summary>Grants every prize whose target is reached.</summary>
    public void TryToGetPrize(out int total_gold_num)
    {
        total_gold_num = 0;
        for (int i = 0; i < MaxPrizeCount; i++)
        {
            GetPrize_Once(out int goldNum);
            total_gold_num += goldNum;
        }

        TryToClearCurrentActivity();
    }

    /// <summary>Finds the progress that the home page has yet to show.</summary>
    public bool GetCollectInfo(out EEveryDayTargetType t, out int num)
    {
        (t, num) = GetCurrentMo() is { } mo ? (mo.targetType, mProgress.Value - mProgress_Old) : default;
        return num != 0;
    }

    private ActivityPrizeInfo? ReachedPrize() =>
        Running is { } mo && HasGetPrizeCount is >= 0 and < MaxPrizeCount && mProgress.Value >= mo.targetList[HasGetPrizeCount]
            ? mo.prizeList[HasGetPrizeCount]
            : null;

    private void GetPrize_Once(out int goldNum)
    {
        goldNum = 0;
        if (ReachedPrize() is { } prize)
        {
            Prizes.Grant(prize.prizeType, prize.prizeNum);
            goldNum = prize.prizeType == EPropType.gold ? prize.prizeNum : 0;
            VornAdSDK.SetAdjustEvent(ClaimEvents[mHasGetPrizeCount.Value++]);
        }
    }

    private void ResetTo(int id)
    {
        mCurrentID.Value = id;
        mProgress.Value = mProgress_Old = 0;
        mHasGetPrizeCount.Value = 0;
    }
}
