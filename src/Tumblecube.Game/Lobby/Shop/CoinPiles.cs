namespace Tumblecube.Game;

/// <summary>Six pictures of more and more coins, one for each size of pack.</summary>
public static class CoinPiles
{
    private static readonly string[] Names =
    [
        CommonIcon.shopItem_Coin, CommonIcon.shopItem_Coin2, CommonIcon.shopItem_Coin3, CommonIcon.shopItem_Coin4,
        "shop_coin_barrel", "shop_coin_chest",
    ];

    /// <summary>The picture of a size from 0 to 5; null for any other.</summary>
    public static Sprite? OfSize(int size) => IconContainer.Instance.GetResource(Names.ElementAtOrDefault(size));
}
