namespace Tumblecube.Game;

/// <summary>
/// Everything that the player owns outside a level. The properties send each change to the cloud record, and the
/// <c>Set…</c> methods do not. Neither saves: that is <see cref="PlayerDataManager.SavePlayerData"/>.
/// </summary>
public sealed class PlayerDataVo
{
    public int rocket_V_Num, rocket_H_Num;

    /// <summary>From 0 to <see cref="PlayerDataManager.MaxLive"/>.</summary>
    public int live;

    /// <summary>The sum of the prices of everything bought.</summary>
    public float totalCash;

    public int hasBuyFirstPack;

    /// <summary>The progress at which the player may next be asked for a rating.</summary>
    public int rateTipLv;

    public int shopShowAll;

    /// <summary>The milestone up to which progress prizes have been taken.</summary>
    public int hasGetProgressPrize;

    /// <summary>The stars collected towards the star chest.</summary>
    public int collectStarNum;

    private int _gold;
    private int _hammerNum, _crossRocketNum, _ferrisWheelNum;
    private int _randomPosRocket, _randomPosBomb, _randomPosBall;
    private int _removeAds, _hasRate;

    public int gold
    {
        get => _gold;
        set => Push(ref _gold, value, PushGold);
    }

    public int hammerNum
    {
        get => _hammerNum;
        set => Push(ref _hammerNum, value, VornAdSDK.UpdateProp1);
    }

    public int crossRocketNum
    {
        get => _crossRocketNum;
        set => Push(ref _crossRocketNum, value, VornAdSDK.UpdateProp2);
    }

    public int ferrisWheelNum
    {
        get => _ferrisWheelNum;
        set => Push(ref _ferrisWheelNum, value, VornAdSDK.UpdateProp3);
    }

    public int randomPosRocket
    {
        get => _randomPosRocket;
        set => Push(ref _randomPosRocket, value, VornAdSDK.UpdateRandomProp1);
    }

    public int randomPosBomb
    {
        get => _randomPosBomb;
        set => Push(ref _randomPosBomb, value, VornAdSDK.UpdateRandomProp2);
    }

    public int randomPosBall
    {
        get => _randomPosBall;
        set => Push(ref _randomPosBall, value, VornAdSDK.UpdateRandomProp3);
    }

    /// <summary>The one count that the cloud record has no field for.</summary>
    public int bombNum { get; set; }

    /// <summary>1 when ads were bought off, or when the player has spent enough on anything.</summary>
    public int removeAds
    {
        get => totalCash >= GameConfig.TotalCash_RemoveAds ? 1 : _removeAds;
        set => Push(ref _removeAds, value, VornAdSDK.UpdateHasRemoveAd);
    }

    public int hasRate
    {
        get => _hasRate;
        set => Push(ref _hasRate, value, VornAdSDK.UpdateHasRate);
    }

    public void SetGoldNum(int num) => _gold = num;

    public void SetHammerNum(int num) => _hammerNum = num;

    public void SetCrossRocketNum(int num) => _crossRocketNum = num;

    public void SetFerrisWheelNum(int num) => _ferrisWheelNum = num;

    public void SetRandomPosRocket(int num) => _randomPosRocket = num;

    public void SetRandomPosBomb(int num) => _randomPosBomb = num;

    public void SetRandomPosBall(int num) => _randomPosBall = num;

    public void SetHasRate(int value) => _hasRate = value;

    public void SetRemoveAds(int value) => _removeAds = value;

    /// <summary>A count from a file or a server, brought into the range that play can work with.</summary>
    internal static int InRange(long count) => (int)Math.Clamp(count, 0, StoredCount.Largest);

    /// <summary>A stock or the coins with something added or taken; the sum stops at none and at the largest count.</summary>
    internal static int Plus(int count, int amount) => InRange((long)count + amount);

    /// <summary>Lives with some added or taken; they stop at none and at a full set.</summary>
    internal static int PlusLives(int lives, int amount) => Math.Min(Plus(lives, amount), PlayerDataManager.MaxLive);

    private static void PushGold(int coins)
    {
        VornAdSDK.UpdateGoldCount(coins);
        LogManager.Log($"金币数量变更：{coins}");
    }

    private static void Push(ref int stored, int value, Action<int> updateCloud)
    {
        if (stored != value)
        {
            updateCloud(value);
            stored = value;
        }
    }
}
