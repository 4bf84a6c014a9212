namespace Tumblecube.Game;

/// <summary>Something that money buys: a row of the shop or a gift package.</summary>
/// <param name="id">The store's item id; from <see cref="FirstVideoId"/> on the price is a video.</param>
/// <param name="liveTime">Hours of unlimited lives.</param>
/// <param name="isFree">Whether the row carries the "Value" tag.</param>
/// <param name="price">In US dollars.</param>
public sealed record ShopItemInfo(
    int id,
    int rocketNum,
    int bombNum,
    int colorBallNum,
    int hammerNum,
    int crossRocketNum,
    int ferrisWheelNum,
    bool removeAds,
    int coinNum,
    int liveTime,
    bool isBest,
    bool isHot,
    bool isFree,
    float price)
{
    public const int RemoveAdsId = 0;
    public const int FirstPackId = 7;
    public const int FirstVideoId = 100;

    /// <summary>A hundred years, which stands for "for good".</summary>
    public const int EndlessHours = 876000;

    public string PriceText => FormattableString.Invariant($"${price}");

    /// <summary>The unlimited lives in hours up to a day, then in days, and "~" when they never end.</summary>
    public string LiveTimeText => liveTime switch
    {
        <= 24 => $"{liveTime}h",
        <= 24000 => $"{liveTime / 24}d",
        _ => "~",
    };
}
