namespace Tumblecube.Game;

/// <summary>The lucky wheel's prizes, their odds, and the limits on spins that are paid with a video.</summary>
public sealed class TurnTableManager
{
    public const string KeyLastResetTime = "keyLastResetTime";
    public const string KeyLastAdsTime = "keyLastAdsTime";
    public const string KeyAdsCountInDay = "keyAdsCountInDay";
    public const string Placement = "spin";

    private static readonly TurnTablePrizeVo[] mPrizeData =
    [
        new(0, EPropType.gold, 500, CommonIcon.shopItem_Coin4, width: 219, height: 150),
        new(1, EPropType.prop_ferrisWheel, 1, CommonIcon.shopItem_FerrisWheel),
        new(2, EPropType.gold, 10, CommonIcon.shopItem_Coin3),
        new(3, EPropType.gold, 5, CommonIcon.shopItem_Coin2),
        new(4, EPropType.prop_RandomPosBomb, 3, CommonIcon.shopItem_Bomb),
        new(5, EPropType.live_Infinite, 1, CommonIcon.heart_Infinite),
        new(6, EPropType.prop_RandomPosRocket, 3, CommonIcon.shopItem_Rocket),
        new(7, EPropType.prop_hammer, 1, CommonIcon.shopItem_Hammer),
    ];

    /// <summary>The running total of the sectors' chances, in per cent.</summary>
    private static readonly int[] mWeightList_NoLive = [4, 14, 24, 34, 54, 64, 84, 100];

    /// <summary>The same for a player who is short of lives.</summary>
    private static readonly int[] mWeightList_Live = [4, 14, 24, 34, 44, 74, 84, 100];

    private readonly DailyCounter mAdsCount = new(KeyAdsCountInDay, KeyLastResetTime);
    private readonly StoredTime mLastAdsTime = new(KeyLastAdsTime);

    public static TurnTableManager Instance => World.Current.Service<TurnTableManager>();

    public static IReadOnlyList<TurnTablePrizeVo> GetPrizeData() => mPrizeData;

    public static TurnTablePrizeVo? GetPrizeById(int id) => mPrizeData.ElementAtOrDefault(id);

    /// <summary>Draws the sector of a spin.</summary>
    public static int GetPrizeID()
    {
        int[] bounds = PlayerDataManager.Instance.IsShortOfLives ? mWeightList_Live : mWeightList_NoLive;
        int roll = Dice.Rules.Range(1, bounds[^1] + 1);
        return Array.FindIndex(bounds, bound => bound >= roll);
    }

    public void InitData()
    {
        mAdsCount.Load();
        mLastAdsTime.Load();
    }

    public void TryToResetTurnCount() => mAdsCount.TryToReset();

    public bool AdsTimesUseOut() => mAdsCount.Count >= GameConfig.TurnTableAdsMaxCount;

    /// <summary>Seconds until the next video spin; zero or less once it is allowed.</summary>
    public int GetAdsCountDown() =>
        int.CreateSaturating((GameConfig.TurnTableInterval * TimeSpan.SecondsPerMinute) - (long)mLastAdsTime.Age.TotalSeconds);

    /// <summary>Grants a sector's prize. Only now does a video spin count against the limits.</summary>
    public void ReceivePrize(int id, bool isAds)
    {
        if (GetPrizeById(id) is not { } prize)
        {
            return;
        }

        Prizes.Grant(prize.prizeType, prize.prizeNum);
        if (isAds)
        {
            mAdsCount.Add();
            mLastAdsTime.SetToNow();
        }

        if (prize.prizeType == EPropType.live_Infinite)
        {
            PlayerDataManager.Instance.AddLiveInfiniteTime(prize.prizeNum);
        }
    }
}
