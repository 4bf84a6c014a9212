/*
 * Passes purchases on to VornAdSDK. Granted sends the item's token and price, then a further token
 * for each of the first five purchases counted; Verified sends the price alone and leaves that
 * count as it is. Both find the item by its position in one table, so moving a row changes what an
 * id reports.
 */
namespace Tumblecube.Game;

/// <summary>What analytics is told of a purchase.</summary>
internal static class PurchaseReports
{
    private const string BuyCountKey = "GameBuyCount";

    /// <summary>By shop id: the shop's items, then the gift packages.</summary>
    private static readonly (string Token, float Price)[] Items =
    [
        ("evt022", 0.99f), ("evt035", 1.99f), ("evt125", 4.99f), ("evt073", 9.99f), ("evt141", 19.99f), ("evt048", 39.99f),
        ("evt026", 79.99f), ("evt027", 1.99f), ("evt108", 6.99f), ("evt012", 12.99f), ("evt096", 24.99f), ("evt029", 49.99f),
        ("evt124", 99.99f),
        ("evt104", 1.99f), ("evt070", 3.99f), ("evt093", 7.99f), ("evt106", 19.99f), ("evt115", 39.99f), ("evt092", 89.99f),
    ];

    private static readonly string[] FirstPurchaseTokens = ["evt148", "evt122", "evt117", "evt138", "evt094"];

    public static void Granted(int id)
    {
        if (IsListed(id))
        {
            VornAdSDK.SetAdjustEvent(Items[id].Token);
            VornAdSDK.TrackEvent_BuyGold(Items[id].Price);
        }

        int earlier = StoredCount.Read(BuyCountKey);
        // With a count of 0 to 4 this yields a token; from 5 on it yields null, so the stored
        // count stops at 5.
        if (FirstPurchaseTokens.ElementAtOrDefault(earlier) is { } token)
        {
            VornAdSDK.SetAdjustEvent(token);
            Prefs.SetInt(BuyCountKey, earlier + 1);
            Prefs.Save();
        }
    }

    public static void Verified(int id)
    {
        if (IsListed(id))
        {
            VornAdSDK.TrackEvent_BuyVerified(Items[id].Price);
        }
    }

    private static bool IsListed(int id) => id >= 0 && id < Items.Length;
}
