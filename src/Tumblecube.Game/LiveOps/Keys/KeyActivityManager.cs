namespace Tumblecube.Game;

/// <summary>The weekend's treasure hunt: each new level won earns a key, and ten keys earn a prize, which waits past the end.</summary>
public sealed class KeyActivityManager
{
    private const int TwoDaysFromProgress = 100;
    private const int ThreeDaysFromProgress = 500;

    /// <summary>The longest hunt: from the first minute of a Friday to the end of the Sunday.</summary>
    private const int LongestMinutes = 3 * (int)TimeSpan.MinutesPerDay;

    private static readonly TimeSpan DayEnd = new(23, 59, 59);

    private readonly StoredTime mStartTime = new("zub_KeyStartTime_KeyActivityManager");
    private readonly StoredCount mDurationByMinute = new("zub_KeyDuration_KeyActivityManager", most: LongestMinutes);
    private readonly StoredCount mProgress = new("zub_KeyProgress_KeyActivityManager");
    private readonly StoredCount mIsValid = new("zub_KeyIsValid_KeyActivityManager", most: 1);
    private int mProgress_Old;

    public static KeyActivityManager Instance => World.Current.Service<KeyActivityManager>();

    /// <summary>The prize is one entry of each row, drawn with equal chance.</summary>
    public static IReadOnlyList<IReadOnlyList<ActivityPrizeInfo>> PrizeChoices { get; } =
    [
        [new(EPropType.gold, 150, CommonIcon.coin2)],
        [
            new(EPropType.prop_RandomPosRocket, 3, CommonIcon.shopItem_Rocket),
            new(EPropType.prop_RandomPosBomb, 3, CommonIcon.shopItem_Bomb),
            new(EPropType.prop_RandomPosBall, 3, CommonIcon.shopItem_ColorBall),
        ],
        [
            new(EPropType.prop_hammer, 3, CommonIcon.shopItem_Hammer),
            new(EPropType.prop_rocket_cross, 3, CommonIcon.shopItem_CrossRocket),
            new(EPropType.prop_ferrisWheel, 3, CommonIcon.shopItem_FerrisWheel),
        ],
    ];

    private static int LevelProgress => ProgressManager.Instance.GetCurProgress();

    private static bool IsUnlocked => LevelProgress >= GameConfig.KeyActivity_LockLv;

    /// <summary>The days of the player's weekend that are still to come after today; null if today is not one of them.</summary>
    private static int? DaysAfterToday => (GameTime.Now.DayOfWeek, LevelProgress) switch
    {
        (DayOfWeek.Friday, >= ThreeDaysFromProgress) => 2,
        (DayOfWeek.Saturday, >= TwoDaysFromProgress) => 1,
        (DayOfWeek.Saturday, _) or (DayOfWeek.Sunday, >= TwoDaysFromProgress) => 0,
        _ => null,
    };

    private bool IsValid => mIsValid.Value != 0;

    private bool HasAllKeys => mProgress.Value >= GameConfig.KeyActivity_RequireNum;

    // Measured from the start, because a stored start and length need not add up to a date.
    private bool IsOver => mStartTime.Age >= Saturating.Minutes(mDurationByMinute.Value);

    public void InitData()
    {
        mStartTime.Load();
        mDurationByMinute.Load();
        mProgress_Old = mProgress.Load();
        mIsValid.Load();
        TryToClearActivity();
    }

    public int GetProgress() => mProgress.Value;

    /// <summary>The keys that the home page has shown.</summary>
    public int GetProgress_Old() => mProgress_Old;

    public void Modify_Progress_Old() => mProgress_Old = mProgress.Value;

    /// <summary>Whether there are keys that the home page has yet to show.</summary>
    public bool GetCollectInfo() => IsValid && mProgress_Old < mProgress.Value;

    /// <summary>Whole seconds until the end, or -1 when no hunt runs or its time is over.</summary>
    public int GetCountDown() =>
        IsUnlocked && IsValid ? CountDown.To(mStartTime.Value.PlusMinutes(mDurationByMinute.Value)) : CountDown.None;

    /// <summary>Ends a hunt whose time has run out short of the prize; its keys are lost.</summary>
    public void TryToClearActivity()
    {
        if (IsValid && IsOver && !HasAllKeys)
        {
            Reset(isValid: false);
        }
    }

    /// <summary>Opens a hunt on a day of the player's weekend, once the time of the last one is over.</summary>
    public void TryToRestart()
    {
        if (IsUnlocked && !IsValid && CanRestart())
        {
            Reset(isValid: true);
            mStartTime.SetToNow();
            mDurationByMinute.Value = GetDuration();
            VornAdSDK.SetAdjustEvent(AnalyticsEvent.HuntStarted);
        }
    }

    public void GameVictory()
    {
        if (IsValid)
        {
            mProgress.Value++;
        }
    }

    public bool CanGetPrize() => IsUnlocked && IsValid && HasAllKeys;

    /// <summary>Grants the prize, ends the hunt and returns what was granted; null if no prize is due.</summary>
    public IReadOnlyList<ActivityPrizeInfo>? TryToGetPrize()
    {
        if (!CanGetPrize())
        {
            return null;
        }

        var prizes = BuildPrizeData();
        prizes.ForEach(prize => Prizes.Grant(prize.prizeType, prize.prizeNum));
        Reset(isValid: false);
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.HuntPrizeClaimed);
        return prizes;
    }

    private static List<ActivityPrizeInfo> BuildPrizeData() => [.. PrizeChoices.Select(Dice.Rules.Pick)];

    /// <summary>Whole minutes from now to the end of the player's weekend.</summary>
    private static int GetDuration() =>
        (int)((DayEnd.Ticks - GameTime.Now.TimeOfDay.Ticks) / TimeSpan.TicksPerMinute) + ((DaysAfterToday ?? 0) * (int)TimeSpan.MinutesPerDay);

    private bool CanRestart() => IsOver && DaysAfterToday is not null;

    private void Reset(bool isValid)
    {
        mIsValid.Value = isValid ? 1 : 0;
        mProgress.Value = mProgress_Old = 0;
    }
}
