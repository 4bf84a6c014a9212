/*
 * Keeps the shop's items in memory, in the order in which the views cut them up. InitData has to
 * run before a ShopList is built, because that constructor reads the table once and makes its rows
 * from it. ShopList pairs the first six entries with the pack names, skips two and takes the rest
 * as coin packs, so moving an entry changes how it is drawn.
 */
namespace Tumblecube.Game;

/// <summary>The shop's table. The views read it by position: six packs, the ad removal, the video, six coin packs.</summary>
public sealed class ShopManager
{
    private readonly List<ShopItemInfo> mData = [];

    private enum Tag
    {
        None,
        Best,
        Hot,
        Value,
    }

    public static ShopManager Instance => World.Current.Service<ShopManager>();

    public void InitData() => InitItemInfo();

    /// <summary>
    /// Gives out the list itself, not a copy, so a later InitData shows through it.
    /// </summary>
    public IReadOnlyList<ShopItemInfo> GetAllItemInfo() => mData;

    public ShopItemInfo? GetOneItemInfo(int id) => mData.Find(item => item.id == id);

    /// <summary>
    /// One number fills three boosters: pieces sets rockets, bombs and colour balls, tools sets
    /// hammers, cross rockets and Ferris wheels. Any price above zero also removes the ads.
    /// </summary>
    private static ShopItemInfo Row(int id, int pieces, int tools, int coins, int hours, float price, Tag tag = Tag.None) => new(
        id, pieces, pieces, pieces, tools, tools, tools, removeAds: price > 0, coins, hours,
        isBest: tag is Tag.Best, isHot: tag is Tag.Hot, isFree: tag is Tag.Value, price);

    private void InitItemInfo()
    {
        // Without this, a second InitData would append the table again and yield extra coin rows.
        mData.Clear();
        mData.AddRange(
            Row(ShopItemInfo.FirstPackId, pieces: 0, tools: 1, coins: 150, hours: 1, 1.99f, Tag.Best),
            Row(8, pieces: 1, tools: 1, coins: 500, hours: 2, 6.99f),
            Row(9, pieces: 2, tools: 2, coins: 1200, hours: 24, 12.99f, Tag.Hot),
            Row(10, pieces: 4, tools: 4, coins: 3000, hours: 168, 24.99f),
            Row(11, pieces: 8, tools: 8, coins: 7000, hours: 720, 49.99f),
            Row(12, pieces: 16, tools: 16, coins: 16000, ShopItemInfo.EndlessHours, 99.99f, Tag.Value),
            Row(ShopItemInfo.RemoveAdsId, pieces: 0, tools: 0, coins: 0, hours: 0, 0.99f, Tag.Hot),
            Row(101, pieces: 0, tools: 0, coins: 100, hours: 0, 0, Tag.Value),
            Row(1, pieces: 0, tools: 0, coins: 150, hours: 1, 1.99f),
            Row(2, pieces: 0, tools: 0, coins: 500, hours: 2, 4.99f),
            Row(3, pieces: 0, tools: 0, coins: 1000, hours: 24, 9.99f),
            Row(4, pieces: 0, tools: 0, coins: 2000, hours: 72, 19.99f),
            Row(5, pieces: 0, tools: 0, coins: 4000, hours: 168, 39.99f),
            Row(6, pieces: 0, tools: 0, coins: 8000, ShopItemInfo.EndlessHours, 79.99f));
    }
}
