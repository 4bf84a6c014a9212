namespace Tumblecube.Game;

/// <summary>
/// The timed bundles. They are offered one at a time, a day each with a pause between, and in order: the next one
/// comes only when this one has been bought. Offers run from each day's second start of the game.
/// </summary>
public sealed class GiftPackageManager
{
    public const string KeyCurrentProgress_GiftPackage = "keyCurrentProgress_GiftPackage";
    public const string KeyLastResetTime_GiftPackage = "keyLastResetTime_GiftPackage";
    public const string KeyOpenCountToday_GiftPackage = "KeyOpenCountToday_GiftPackage";
    public const string KeyLastPopTime_GiftPackage = "keyLastPopTime_GiftPackage";
    public const string KeyPopCountToday_GiftPackage = "keyPopCountToday_GiftPackage";
    public const string KeyCurrentGiftID_GiftPackage = "keyCurrentGiftID_GiftPackage";
    public const string KeyGiftAppearTime_GiftPackage = "keyGiftAppearTime_GiftPackage";

    private const int NoOffer = -1;
    private const int StartsNeeded = 2;
    private const long OfferSeconds = GameConfig.GiftPackage_Duration * TimeSpan.SecondsPerHour;

    private readonly StoredCount mCurIndex = new(KeyCurrentProgress_GiftPackage, most: mData.Count);
    private readonly StoredCount offered = new(KeyCurrentGiftID_GiftPackage, NoOffer, least: NoOffer, most: mData.Count - 1);
    private readonly StoredCount mAppOpenCount = new(KeyOpenCountToday_GiftPackage);
    private readonly DailyCounter mPopCount = new(KeyPopCountToday_GiftPackage, KeyLastResetTime_GiftPackage);
    private readonly StoredTime mLastPopTime = new(KeyLastPopTime_GiftPackage);

    /// <summary>When the running offer began or, between offers, when the next may begin.</summary>
    private readonly StoredTime mGiftAppearTime = new(KeyGiftAppearTime_GiftPackage);

    public static GiftPackageManager Instance => World.Current.Service<GiftPackageManager>();

    /// <summary>The bundles in the order of their offers.</summary>
    public static IReadOnlyList<ShopItemInfo> mData { get; } =
    [
        Bundle(13, boosters: 1, coins: 200, hours: 1, 1.99f),
        Bundle(14, boosters: 1, coins: 300, hours: 1, 3.99f),
        Bundle(15, boosters: 1, coins: 800, hours: 24, 7.99f),
        Bundle(16, boosters: 3, coins: 2000, hours: 72, 19.99f),
        Bundle(17, boosters: 6, coins: 5000, hours: 240, 39.99f),
        Bundle(18, boosters: 15, coins: 12000, ShopItemInfo.EndlessHours, 89.99f),
    ];

    /// <summary>The index of the bundle on offer, or -1.</summary>
    public int mCurGiftID => offered.Value;

    private bool IsUnlocked =>
        ProgressManager.Instance.GetCurProgress() >= GameConfig.GiftPackage_LockLv && mAppOpenCount.Value >= StartsNeeded;

    /// <summary>Counts this start.</summary>
    public void InitData()
    {
        TryToReset(0);
        mAppOpenCount.Value++;
    }

    /// <summary>On a new day, forgets the showings and begins with the given count of starts.</summary>
    public void TryToReset(int appOpenCount)
    {
        if (mPopCount.TryToReset())
        {
            mAppOpenCount.Value = appOpenCount;
        }
    }

    /// <summary>The seconds left of the running offer, or -1. Asking is what begins and ends offers.</summary>
    public long CheckGiftPackageStatus()
    {
        if (!IsUnlocked)
        {
            return NoOffer;
        }

        if (offered.Value == NoOffer)
        {
            return GameTime.Now > mGiftAppearTime.Value ? BeginOffer() : NoOffer;
        }

        long left = OfferSeconds - (long)mGiftAppearTime.Age.TotalSeconds;
        if (left > 0)
        {
            return left;
        }

        EndOffer(mGiftAppearTime.Value.PlusSeconds(OfferSeconds));
        return NoOffer;
    }

    /// <summary>Whether the lobby may show the offer unasked.</summary>
    public bool CanPop() =>
        mPopCount.Count < GameConfig.GiftPackage_MaxPopCount_InDay
        && GameTime.Now >= mLastPopTime.Value
        && CheckGiftPackageStatus() > 0
        && mLastPopTime.IsOlderThan(GameConfig.GiftPackage_PopInterval);

    public void PopOneGiftPackage()
    {
        mLastPopTime.SetToNow();
        mPopCount.Add();
    }

    public void BuyOneGiftPackage()
    {
        mCurIndex.Value = Math.Clamp(mCurIndex.Value + 1, 0, mData.Count);
        EndOffer(GameTime.Now);
    }

    /// <summary>The bundle on offer, or null.</summary>
    public ShopItemInfo? GetCurItemInfo() => mData.ElementAtOrDefault(offered.Value);

    /// <summary>The next bundle in order or, when all have been bought, any but the first.</summary>
    public ShopItemInfo GetCurItemInfo(out int index)
    {
        index = mCurIndex.Value >= 0 && mCurIndex.Value < mData.Count ? mCurIndex.Value : Dice.Rules.Range(1, mData.Count);
        return mData[index];
    }

    /// <inheritdoc cref="mCurGiftID"/>
    public int GetCurGiftID() => mCurGiftID;

    /// <summary>How many bundles have been bought, up to all six.</summary>
    public int GetCurProgress() => mCurIndex.Value;

    public bool CanShowTheFirstOne() => IsUnlocked && mCurIndex.Value == 0;

    public ShopItemInfo? GetOneItemInfo(int id) => mData.FirstOrDefault(bundle => bundle.id == id);

    private static ShopItemInfo Bundle(int id, int boosters, int coins, int hours, float price) => new(
        id, boosters, boosters, boosters, boosters, boosters, boosters,
        removeAds: true, coins, hours, isBest: false, isHot: false, isFree: false, price);

    private long BeginOffer()
    {
        GetCurItemInfo(out int index);
        offered.Value = index;
        mGiftAppearTime.SetToNow();
        return OfferSeconds;
    }

    private void EndOffer(DateTime end)
    {
        offered.Value = NoOffer;
        mGiftAppearTime.Value = end.PlusHours(GameConfig.GiftPackage_NextOne);
    }
}
