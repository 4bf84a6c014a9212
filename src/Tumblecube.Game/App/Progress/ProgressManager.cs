namespace Tumblecube.Game;

/// <summary>The records of all levels, and from them the progress: the id of the level that the player plays next.</summary>
public sealed partial class ProgressManager
{
    public const int LevelCount = 3025;

    /// <summary>The best that a level can be won with.</summary>
    public const int MostStars = 3;

    public const string KeyGameProgress = "keyGameProgress";
    public const string KeyFailCount = "keyFailCount";
    public const string KeyHasTry_ProgressManager = "zub_KeyHasTry_ProgressManager";

    private readonly List<LevelInfoVo> mData = [];
    private int mCurProgress = -1;

    public static ProgressManager Instance => World.Current.Service<ProgressManager>();

    public void InitData()
    {
        mData.Clear();
        for (int id = 0; id < LevelCount; id++)
        {
            mData.Add(new LevelInfoVo { id = id, strName = WholeNumber.Format(id + 1), levelFile = LevelFiles.Name(id + 1) });
        }

        LoadDifficultyInfo_Txt();
        CheckDifficultyReviseFile();
        LoadHardLevelInfo();
        LoadList(KeyGameProgress, (level, stars) => level.star = Math.Clamp(stars, 0, MostStars));
        LoadList(KeyFailCount, (level, failures) => level.failCount = Math.Clamp(failures, 0, StoredCount.Largest));
        LoadList(KeyHasTry_ProgressManager, (level, tried) => level.hasTry = Math.Clamp(tried, 0, 1));
        RefreshActiveStatus();
        CheckLevelData();

        if (mCurProgress <= 0)
        {
            AppOpenCountManager.Instance.SendNewPlayerMessage();
        }
        else
        {
            AppOpenCountManager.Instance.SendOldPlayerMessage();
        }
    }

    /// <summary>From 0 to <see cref="LevelCount"/>; -1 before <see cref="InitData"/>.</summary>
    public int GetCurProgress() => mCurProgress;

    public LevelInfoVo? GetLevelInfoByID(int id) => id >= 0 && id < mData.Count ? mData[id] : null;

    public IReadOnlyList<LevelInfoVo> GetLevelInfo() => mData;

    public int GetTotalStarNum() => mData.Sum(level => level.star);

    /// <summary>Raises a level's best stars, which opens every level up to the one after it.</summary>
    public void ModifyData(int id, int star)
    {
        if (GetLevelInfoByID(id) is { } level)
        {
            level.star = Math.Max(level.star, star);
        }

        RefreshActiveStatus();
        SaveStarData();
    }

    public void LevelFail(int id)
    {
        GetLevelInfoByID(id)?.failCount += 1;
        SaveFailData();
    }

    public void FirstTry(int id)
    {
        GetLevelInfoByID(id)?.hasTry = 1;
        SaveHasTryData();
    }

    /// <summary>Puts the progress after the last level that has stars; levels without stars before it do not matter.</summary>
    public void RefreshActiveStatus()
    {
        mCurProgress = mData.FindLastIndex(level => level.star > 0) + 1;
        foreach (var level in mData)
        {
            level.isActive = level.id <= mCurProgress;
        }
    }

    public void SaveStarData() => StoredList.Write(KeyGameProgress, mData.Select(level => level.star));

    public void SaveFailData() => StoredList.Write(KeyFailCount, mData.Select(level => level.failCount));

    public void SaveHasTryData() => StoredList.Write(KeyHasTry_ProgressManager, mData.Select(level => level.hasTry));

    private void LoadList(string key, Action<LevelInfoVo, int> set)
    {
        foreach (var (level, value) in mData.Zip(StoredList.Read(key)))
        {
            set(level, value);
        }
    }
}
