/*
 * Maps the player record to preference keys through one table, which Load and Save both walk, so a
 * count added to the table is both read and written. Coins and total cash are handled apart from
 * it: the coins' default depends on the pack name, and the cash is a float. Load fills the record
 * that it is given, and Save writes the whole record each time.
 */
namespace Tumblecube.Game;

/// <summary>How the player record is kept in the preferences, and what a new player starts with.</summary>
internal static class PlayerDataStore
{
    public const string GoldKey = "keyGold";
    public const string LiveKey = "keyLive";

    private const string CashKey = "keyUserTotalCash";
    private const int StartGold = 100;
    private const int DevelopmentStartGold = 9999;

    /// <summary>
    /// Setters go through the Set methods where the property would send the value to the cloud, so
    /// loading sends nothing. The number is the value for a player with no stored entry; changing a
    /// key therefore puts existing players back to that default.
    /// </summary>
    private static readonly Field[] Fields =
    [
        new("keyHammerNum", 1, data => data.hammerNum, (data, value) => data.SetHammerNum(value)),
        new("keyRocketVNum", 0, data => data.rocket_V_Num, (data, value) => data.rocket_V_Num = value),
        new("keyRocketHNum", 0, data => data.rocket_H_Num, (data, value) => data.rocket_H_Num = value),
        new("keyBombNum", 0, data => data.bombNum, (data, value) => data.bombNum = value),
        new("keyCrossRocketNum", 1, data => data.crossRocketNum, (data, value) => data.SetCrossRocketNum(value)),
        new("keyFerrisWheelNum", 1, data => data.ferrisWheelNum, (data, value) => data.SetFerrisWheelNum(value)),
        new("keyRandomPosRocket", 1, data => data.randomPosRocket, (data, value) => data.SetRandomPosRocket(value)),
        new("keyRandomPosBomb", 1, data => data.randomPosBomb, (data, value) => data.SetRandomPosBomb(value)),
        new("keyRandomPosBall", 1, data => data.randomPosBall, (data, value) => data.SetRandomPosBall(value)),
        new(LiveKey, PlayerDataManager.MaxLive, data => data.live, (data, value) => data.live = Math.Min(value, PlayerDataManager.MaxLive)),
        new("keyRemoveAds", 0, data => data.removeAds, (data, value) => data.SetRemoveAds(value)),
        new("keyHasBuyFirstPackInShop", 0, data => data.hasBuyFirstPack, (data, value) => data.hasBuyFirstPack = value),
        new("keyHasRate", 0, data => data.hasRate, (data, value) => data.SetHasRate(value)),
        new("keyRateTipLevel", 15, data => data.rateTipLv, (data, value) => data.rateTipLv = value),

        // Every start opens the whole shop, whatever was stored.
        new("keyShopShowAllItem", 0, data => data.shopShowAll, (data, _) => data.shopShowAll = 1),
        new("keyHasGetProgressPrize", 0, data => data.hasGetProgressPrize, (data, value) => data.hasGetProgressPrize = value),
        new("keyCollectStarNum", 0, data => data.collectStarNum, (data, value) => data.collectStarNum = value),
    ];

    public static void Load(PlayerDataVo data)
    {
        foreach (var field in Fields)
        {
            // Stored counts are clamped before they reach the record: -3 becomes 0, and for lives
            // a stored 7 is then cut to 5.
            field.Set(data, PlayerDataVo.InRange(Prefs.GetInt(field.Key, field.Default)));
        }

        bool isDevelopmentPack = VornAdSDK.GetPackName() == VornAdSDK.DevelopmentPackName;
        data.SetGoldNum(PlayerDataVo.InRange(Prefs.GetInt(GoldKey, isDevelopmentPack ? DevelopmentStartGold : StartGold)));
        data.totalCash = Math.Max(0, Prefs.GetFloat(CashKey));
    }

    public static void Save(PlayerDataVo data)
    {
        foreach (var field in Fields)
        {
            // The getter of removeAds also gives 1 once enough has been spent, so that result is
            // what gets stored.
            Prefs.SetInt(field.Key, field.Get(data));
        }

        Prefs.SetInt(GoldKey, data.gold);
        Prefs.SetFloat(CashKey, data.totalCash);
        // Flushes once, after all the values are set.
        Prefs.Save();
    }

    private sealed record Field(string Key, int Default, Func<PlayerDataVo, int> Get, Action<PlayerDataVo, int> Set);
}
