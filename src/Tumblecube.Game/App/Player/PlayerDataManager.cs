namespace Tumblecube.Game;

/// <summary>Owns the player record: loads and saves it, merges the cloud's copy, runs the lives clock and grants purchases.</summary>
public sealed partial class PlayerDataManager : LastingService<PlayerDataManager>
{
    /// <summary>The collected stars that fill the star chest.</summary>
    public const int StarPrizeRequireNum = 20;

    private const string InGameKey = "keyPlayerIsInGame";
    private const float MostCashOfFreeUser = 0.1f;

    /// <summary>Flags that the windows at a level's end leave for one another; neither is stored.</summary>
    public bool blShowGifDlgInGame, blShowAdGameOver;

    private readonly StoredCount mPlayerIsInGame = new(InGameKey, most: 1);
    private PlayerDataVo mData = new();
    private bool mHasInit;

    /// <summary>Raised when the cloud record has changed coins, boosters or lives behind the windows' backs.</summary>
    public event Action? mAc_Refresh;

    /// <summary>Writing saves the record.</summary>
    public PlayerDataVo PlayerData
    {
        get => mData;
        set
        {
            mData = value;
            SavePlayerData();
        }
    }

    /// <summary>1 inside a level, else 0. It is stored at once, so that closing the game there costs a life at the next start.</summary>
    public int PlayerIsInGame
    {
        get => mPlayerIsInGame.Value;
        set => mPlayerIsInGame.Value = value;
    }

    public bool IsFreeUser => mData.totalCash <= MostCashOfFreeUser;

    public void InitData()
    {
        mHasInit = true;
        PlayerDataStore.Load(mData);
        LoadLivesClock();
        if (mPlayerIsInGame.Load() == 1)
        {
            ChargeForAbandonedLevel();
        }
    }

    public void SavePlayerData() => PlayerDataStore.Save(mData);

    public void CollectStar(int num)
    {
        mData.collectStarNum = PlayerDataVo.Plus(mData.collectStarNum, num);
        SavePlayerData();
    }

    /// <summary>Merges the cloud record: the larger value of each field wins, and a local one that is not smaller is sent back.</summary>
    public void SetPlayerData(
        int gold, int randomProp1, int randomProp2, int randomProp3, int gameProp1, int gameProp2, int gameProp3,
        int hasRate, int hasRemoveAds, int starNum, int progress)
    {
        Merge(mData.gold, gold, mData.SetGoldNum, VornAdSDK.UpdateGoldCount);
        Merge(mData.randomPosRocket, randomProp1, mData.SetRandomPosRocket, VornAdSDK.UpdateRandomProp1);
        Merge(mData.randomPosBomb, randomProp2, mData.SetRandomPosBomb, VornAdSDK.UpdateRandomProp2);
        Merge(mData.randomPosBall, randomProp3, mData.SetRandomPosBall, VornAdSDK.UpdateRandomProp3);
        Merge(mData.hammerNum, gameProp1, mData.SetHammerNum, VornAdSDK.UpdateProp1);
        Merge(mData.crossRocketNum, gameProp2, mData.SetCrossRocketNum, VornAdSDK.UpdateProp2);
        Merge(mData.ferrisWheelNum, gameProp3, mData.SetFerrisWheelNum, VornAdSDK.UpdateProp3);
        Merge(mData.hasRate, hasRate, mData.SetHasRate, VornAdSDK.UpdateHasRate);
        Merge(mData.removeAds, hasRemoveAds, mData.SetRemoveAds, VornAdSDK.UpdateHasRemoveAd);
        mData.collectStarNum = Math.Max(mData.collectStarNum, PlayerDataVo.InRange(starNum));
        mData.hasGetProgressPrize = Math.Max(mData.hasGetProgressPrize, PlayerDataVo.InRange((long)progress + 1));

        var levels = ProgressManager.Instance;
        if (levels.GetCurProgress() > progress)
        {
            VornAdSDK.UpdateProgress(levels.GetCurProgress(), mData.collectStarNum, levels.GetTotalStarNum());
        }

        SavePlayerData();
    }

    internal void NotifyRefresh() => mAc_Refresh?.Invoke();

    protected override void OnShow() => StartRoutine(LiveRestore());

    private static void Merge(int local, int cloud, Action<int> take, Action<int> sendBack)
    {
        if (local < cloud)
        {
            take(PlayerDataVo.InRange(cloud));
        }
        else
        {
            sendBack(local);
        }
    }

    private void ChargeForAbandonedLevel()
    {
        if (GameTime.Now > LiveInfiniteTime)
        {
            AddLives(-1);
        }

        PlayerIsInGame = 0;
        PushLevelManager.Instance.ClearWinCount();
    }
}
