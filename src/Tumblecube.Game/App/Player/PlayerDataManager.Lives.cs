namespace Tumblecube.Game;

public sealed partial class PlayerDataManager
{
    public const int MaxLive = 5;

    /// <summary>The seconds that a life takes to come back.</summary>
    public const int LiveRestoreTime = 900;

    private const string RestoreTimeKey = "keyLiveRestoreTime";
    private const string InfiniteStartKey = "vosk_KeyLiveInfiniteStartTime_PlayerDataManager";
    private const string InfiniteEndKey = "keyLiveInfiniteTime";

    /// <summary>An end in this year or later is not moved, which keeps it inside the calendar.</summary>
    private const int EndlessYear = 9000;

    private const int EndlessDays = 3650;

    /// <summary>A grant of no more hours than this does not count as the latest grant.</summary>
    private const float NegligibleHours = 0.001f;

    private DateTime mLiveInfiniteTime_StartTime;
    private DateTime mLiveInfiniteTime;

    /// <summary>The origin of the refill clock: the next life is due <see cref="LiveRestoreTime"/> seconds after it.</summary>
    public DateTime mLiveRestoreTime { get; private set; }

    /// <summary>The end of unlimited lives. Setting the clock back to before the latest grant ends them.</summary>
    public DateTime LiveInfiniteTime => GameTime.Now < mLiveInfiniteTime_StartTime ? GameTime.Now.PlusSeconds(-1) : mLiveInfiniteTime;

    public bool HasUnlimitedLives => GameTime.Now < LiveInfiniteTime;

    /// <summary>Whether prizes are to favour unlimited lives.</summary>
    public bool IsShortOfLives => mData.live < MaxLive - 1 && GameTime.Now > LiveInfiniteTime;

    /// <summary>The count-down of unlimited lives; empty when their end is too far off to matter.</summary>
    public string UnlimitedTimeText => (LiveInfiniteTime - GameTime.Now) switch
    {
        { Days: >= EndlessDays } => "",
        { Days: >= 1 } left => $"{left.Days}d{left.Hours}h{left.Minutes}m{left.Seconds}s",
        var left => Utils.TimeToString((long)left.TotalSeconds),
    };

    /// <summary>Takes a life for a lost or abandoned level, unless unlimited lives run.</summary>
    public void LiveReduce()
    {
        if (HasUnlimitedLives)
        {
            return;
        }

        if (mData.live >= MaxLive)
        {
            SetRestoreTime(GameTime.Now);
        }

        AddLives(-1);
    }

    /// <summary>Buys lives for coins and restarts the refill clock.</summary>
    public void GetLive(int cost, int num)
    {
        VornWebData.Instance.UseCoin("live");
        mData.gold = PlayerDataVo.Plus(mData.gold, -cost);
        AddLives(num);
        SetRestoreTime(GameTime.Now);
    }

    /// <summary>Grants unlimited lives, from now or from the end of those that run, and fills the lives.</summary>
    public void AddLiveInfiniteTime(float hour)
    {
        var now = GameTime.Now;
        if (!HasUnlimitedLives)
        {
            mLiveInfiniteTime = now;
        }

        if (mLiveInfiniteTime.Year < EndlessYear)
        {
            mLiveInfiniteTime = mLiveInfiniteTime.PlusHours(hour);
        }

        if (hour > NegligibleHours)
        {
            mLiveInfiniteTime_StartTime = now;
            Prefs.SetDate(InfiniteStartKey, now);
        }

        if (hour > 0)
        {
            mData.live = MaxLive;
        }

        Prefs.SetDate(InfiniteEndKey, mLiveInfiniteTime);
        SavePlayerData();
        VornAdSDK.UpdateLifeTime(StoredDate.Format(mLiveInfiniteTime));
    }

    /// <summary>Merges the cloud record's end of unlimited lives: the later one wins. A text that is no date counts as long ago.</summary>
    public void SetLiveInfiniteTime(string? text)
    {
        if (StoredDate.TryParse(text, out var cloudEnd) && mLiveInfiniteTime < cloudEnd)
        {
            mLiveInfiniteTime = cloudEnd;
            Prefs.SetDate(InfiniteEndKey, cloudEnd);
            Prefs.Save();
        }
        else
        {
            VornAdSDK.UpdateLifeTime(StoredDate.Format(mLiveInfiniteTime));
        }
    }

    private void LoadLivesClock()
    {
        if (Prefs.GetDate(RestoreTimeKey) is { } origin)
        {
            mLiveRestoreTime = origin;
        }
        else
        {
            SetRestoreTime(GameTime.Now);
        }

        mLiveInfiniteTime_StartTime = Prefs.GetDate(InfiniteStartKey) ?? DateTime.MinValue;
        mLiveInfiniteTime = Prefs.GetDate(InfiniteEndKey) ?? GameTime.Now.PlusSeconds(-1);
    }

    private IEnumerator<Wait> LiveRestore()
    {
        while (!mHasInit)
        {
            DevelopmentLog.Info("仅在编辑器上输出，还没有初始化，等待。");
            yield return Wait.Seconds(1);
        }

        while (true)
        {
            long seconds = (long)(GameTime.Now - mLiveRestoreTime).TotalSeconds;
            if (seconds > LiveRestoreTime)
            {
                long due = seconds / LiveRestoreTime;
                AddLives((int)Math.Min(due, MaxLive));
                SetRestoreTime(mLiveRestoreTime.PlusSeconds(due * LiveRestoreTime));
            }

            yield return Wait.Seconds(1);
        }
    }

    private void AddLives(int num)
    {
        mData.live = PlayerDataVo.PlusLives(mData.live, num);
        SavePlayerData();
    }

    private void SetRestoreTime(DateTime origin)
    {
        mLiveRestoreTime = origin;
        Prefs.SetDate(RestoreTimeKey, origin);
        Prefs.Save();
    }
}
