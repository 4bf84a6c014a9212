namespace Tumblecube.Game;

/// <summary>The friends ranking: when to ask the server, and its last answer with the player's own row merged in.</summary>
public sealed class RankingDataManager
{
    public const string KeyReceiveDataTime = "zubCube_KeyReceiveDataTime";
    public const float RowHeight = 140;

    private const int RowsFromServer = 50;
    private const int SecondsBetweenRequests = 120;
    private const int VeteranProgress = 200;

    private List<RankingInfoVo> rows = [];
    private DateTime mLastRequestTime = DateTime.MinValue;

    /// <summary>What the page showed before the request that is under way, for an answer without rows.</summary>
    private (List<RankingInfoVo> Rows, RankingInfoVo? Own) shownBefore = ([], null);

    public static RankingDataManager Instance => World.Current.Service<RankingDataManager>();

    /// <summary>The rows in display order.</summary>
    public IReadOnlyList<RankingInfoVo> mData => rows;

    /// <summary>The player's own row, which is one of <see cref="mData"/>.</summary>
    public RankingInfoVo? mAinData { get; private set; }

    /// <summary>Whether a request has gone out and not yet been answered, with rows or without.</summary>
    public bool IsAwaitingAnswer { get; private set; }

    /// <summary>The distance from the top of the list to the top of the own row; 0 without one.</summary>
    public float mAinElementPos_Y => mAinData is null ? 0 : rows.IndexOf(mAinData) * RowHeight;

    /// <summary>For how many hours the cache is fresh.</summary>
    public static int GetRefreshInterval() => ProgressManager.Instance.GetCurProgress() < VeteranProgress ? 72 : 24;

    /// <summary>
    /// Loads a fresh cache and, unless it has just done so, asks the server, which empties the list until the answer. The
    /// page shows its loading mark while a request waits for its answer, also when it is shown again in the meantime.
    /// </summary>
    public void RequestRankingInfoFromServer()
    {
        TryToLoadDataFromLocalFile();
        if (VornAdSDK.IsLoggedIn && (GameTime.Now - mLastRequestTime).TotalSeconds > SecondsBetweenRequests)
        {
            mLastRequestTime = GameTime.Now;
            shownBefore = (rows, mAinData);
            Forget();
            IsAwaitingAnswer = true;
            GameInterfaceManager.Instance.ClearRankScore();
            VornAdSDK.onRank();
        }

        if (IsAwaitingAnswer)
        {
            RankingSubUI.Instance?.mLoading.SetActive(true);
        }
    }

    /// <summary>
    /// Ends a request that failed, could not be sent or was answered without rows, as an answer would: the page shows
    /// again what it had before the request, and says so when that is nothing. The cache is left as it is.
    /// </summary>
    public void SetNoRows()
    {
        // Once a request is answered, nothing more is heard of it.
        if (!IsAwaitingAnswer)
        {
            return;
        }

        (rows, mAinData) = shownBefore;
        ShowAnswer();
    }

    /// <summary>Forgets the list, and makes the next request skip the cache and go out at once.</summary>
    public void SetLocalDataIsInvalid()
    {
        StoreReceiveTime(DateTime.MinValue);
        Forget();
        mLastRequestTime = DateTime.MinValue;
    }

    /// <summary>Takes the server's rows.</summary>
    public void SetData(IReadOnlyList<UserScore> inputList)
    {
        rows = ToRows(inputList);
        BuildData();
        ShowAnswer();
        StoreReceiveTime(GameTime.Now);
        RankingCache.SaveRankingList(inputList);
    }

    /// <summary>Takes the player's own entry and its place on the server, counted from 1.</summary>
    public void SetAinData(UserScore ainInfo, int ainRanking)
    {
        SetOwnRow(ainInfo, ainRanking);
        BuildData();
        ShowAnswer();
        RankingCache.SaveAinRankingInfo(ainInfo, ainRanking);
    }

    /// <summary>Puts the player's current level into the own row, then sorts and numbers the list. Ties keep their order.</summary>
    public void ModifySelfInfo()
    {
        mAinData?.progress = ProgressManager.Instance.GetCurProgress() + 1;
        rows = [.. rows.OrderByDescending(row => row.progress)];

        // Only the server knows the place of a player who is below all the rows that it sent.
        bool keepsServerPlace = rows.Count > RowsFromServer && rows[^1] == mAinData;
        for (int i = 0; i < rows.Count - (keepsServerPlace ? 1 : 0); i++)
        {
            rows[i].ranking = i;
        }
    }

    private static List<RankingInfoVo> ToRows(IEnumerable<UserScore> scores) => [.. scores.Select(ToRow)];

    private static RankingInfoVo ToRow(UserScore score, int ranking) => new(ranking, score.id, score.name, score.score);

    private static void StoreReceiveTime(DateTime time)
    {
        Prefs.SetDate(KeyReceiveDataTime, time);
        Prefs.Save();
    }

    private void ShowAnswer()
    {
        IsAwaitingAnswer = false;
        shownBefore = ([], null);
        RankingSubUI.Instance?.ResetRankingSubUI();
        RankingSubUI.Instance?.mLoading.SetActive(false);
    }

    private void TryToLoadDataFromLocalFile()
    {
        if (Prefs.GetDate(KeyReceiveDataTime) is not { } received || (GameTime.Now - received).TotalHours >= GetRefreshInterval())
        {
            return;
        }

        if (RankingCache.ReadRankingInfo() is { } scores)
        {
            rows = ToRows(scores);
        }

        if (RankingCache.ReadAinRankingInfo() is var (entry, place))
        {
            SetOwnRow(entry, place);
        }

        BuildData();
    }

    /// <summary>Replaces the own row, in the list too when it is there.</summary>
    private void SetOwnRow(UserScore entry, int place)
    {
        int index = mAinData is null ? -1 : rows.IndexOf(mAinData);
        mAinData = ToRow(entry, place - 1);
        if (index >= 0)
        {
            rows[index] = mAinData;
        }
    }

    private void BuildData()
    {
        if (mAinData is not { } own)
        {
            return;
        }

        if (rows.Find(row => row.strID == own.strID) is { } listed)
        {
            mAinData = listed;
        }
        else
        {
            rows.Add(own);
        }
    }

    private void Forget() => (rows, mAinData) = ([], null);
}
