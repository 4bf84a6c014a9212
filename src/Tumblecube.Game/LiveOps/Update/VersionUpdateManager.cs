namespace Tumblecube.Game;

/// <summary>Asks the player to update when a remote value announces a newer version, and keeps its prize until they have.</summary>
public sealed class VersionUpdateManager
{
    public const string KeyName = "version_update";
    public const string KeyMaxVersionCode_VersionUpdateManager = "adv_KeyMaxVersionCode_VersionUpdateManager";
    public const string KeyPrizeInfo_VersionUpdateManager = "adv_KeyPrizeInfo_VersionUpdateManager";

    private readonly StoredCount mMaxVersionCode = new(KeyMaxVersionCode_VersionUpdateManager);

    public static VersionUpdateManager Instance => World.Current.Service<VersionUpdateManager>();

    /// <summary>The highest version that has ever run here.</summary>
    public int MaxVersionCode => mMaxVersionCode.Value;

    /// <summary>The current announcement.</summary>
    public VersionUpdateInfo Data { get; private set; } = new();

    /// <summary>The announcement for which the player was last prompted.</summary>
    public VersionUpdateInfo PrizeData { get; private set; } = new();

    public void InitData()
    {
        int version = VornAdSDK.GetAppVersionCode();
        if (MaxVersionCode < version)
        {
            mMaxVersionCode.Value = version;
        }
        else if (version < MaxVersionCode)
        {
            DevelopmentLog.Info($"仅编辑器，版本号错误，最大版本号 {MaxVersionCode}，当前版本号 {version}");
        }

        LoadPrizeData();
        InitDataFromOnlineParam();
    }

    /// <summary>Whether the prompt is due. If it is, the announced prize is remembered from now on.</summary>
    public bool CanPop()
    {
        bool isDue = Data.version_code > Math.Max(VornAdSDK.GetAppVersionCode(), MaxVersionCode)
            && Data.status is EVersionUpdateStatus.Pop_NoForcedUpdate or EVersionUpdateStatus.Pop_ForcedUpdate;
        if (isDue)
        {
            RecordUpdateInfo();
        }

        return isDue;
    }

    public bool CanGetPrize() => VornAdSDK.GetAppVersionCode() >= PrizeData.version_code && PrizeData.HasPrize();

    /// <summary>Grants the remembered prize, forgets it, and returns it.</summary>
    public VersionUpdateInfo TryToGetPrize()
    {
        var prize = PrizeData;
        foreach (var reward in prize.GetRewards())
        {
            if (reward.prizeType == EPropType.live)
            {
                PlayerDataManager.Instance.AddLiveInfiniteTime(reward.prizeNum / 60f);
            }
            else
            {
                Prizes.Grant(reward.prizeType, reward.prizeNum);
            }
        }

        PrizeData = prize.ClearPrize();
        StorePrize("");
        return prize;
    }

    public string GetCurrentPrizeData() => PrizeData.ToJson();

    public string GetCurrentData() => Data.ToJson();

    /// <summary>For developers: logs a sample of the remote value.</summary>
    public void BuildTestData() => DevelopmentLog.Info(new VersionUpdateInfo
    {
        version_code = 6688,
        status = EVersionUpdateStatus.Pop_NoForcedUpdate,
        goldNum = 255,
        rocketNum = 1,
        bombNum = 2,
        colorBallNum = 3,
        hammerNum = 4,
        crossRocketNum = 5,
        ferrisWheelNum = 6,
        live_Infinite_Time = 7,
    }.ToJson());

    private static void StorePrize(string json)
    {
        Prefs.SetString(KeyPrizeInfo_VersionUpdateManager, json);
        Prefs.Save();
    }

    private void LoadPrizeData() =>
        PrizeData = VersionUpdateInfo.Parse(Prefs.GetString(KeyPrizeInfo_VersionUpdateManager), "VersionUpdate mPrizeData：") ?? PrizeData;

    private void InitDataFromOnlineParam()
    {
        string? testValue = World.Current.Options.IsDevelopment ? Content.ReadText("VersionTestJson") : null;
        Data = VersionUpdateInfo.Parse(testValue ?? VornAdSDK.GetOnlineParam(KeyName), "VersionUpdateManager：") ?? Data;
    }

    private void RecordUpdateInfo()
    {
        PrizeData = Data;
        StorePrize(GetCurrentPrizeData());
        DevelopmentLog.Info("仅编辑器，版本信息：" + GetCurrentPrizeData());
    }
}
