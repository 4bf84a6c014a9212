/*
 * Turns the id of a paid item into goods in the player record. BuyShopItem looks the id up, lets
 * Grant change and save the record, and only then shows the rewards and refreshes the shop views.
 * RewardsOf only describes the goods for display, so a new kind of content has to be added both
 * there and in Grant.
 */
namespace Tumblecube.Game;

public sealed partial class PlayerDataManager
{
    /// <summary>Grants a shop item or gift package that has been paid for, and shows it. An unknown id grants nothing.</summary>
    public void BuyShopItem(int id)
    {
        if (FindItem(id) is not { } item)
        {
            return;
        }

        Grant(item);
        ShowItemGet(item);
        // FindItem asks the shop first, so an id that the shop does not know was found among the
        // gift packages.
        if (ShopManager.Instance.GetOneItemInfo(id) is null)
        {
            GiftPackageManager.Instance.BuyOneGiftPackage();
        }

        ShopList.RefreshOpenViews();
        if (VornAdSDK.HasShowAd())
        {
            VornAdSDK.HideBanner();
        }

        PurchaseReports.Granted(id);
    }

    /// <summary>The shop item with this id, or else the gift package, or null.</summary>
    internal static ShopItemInfo? FindItem(int id) =>
        ShopManager.Instance.GetOneItemInfo(id) ?? GiftPackageManager.Instance.GetOneItemInfo(id);

    /// <summary>A row for each thing that the item holds.</summary>
    internal static List<SevenDayPrizeVo> RewardsOf(ShopItemInfo item)
    {
        (int Count, EPropType Type, string Icon)[] contents =
        [
            (item.rocketNum, EPropType.prop_RandomPosRocket, CommonIcon.shopItem_Rocket),
            (item.bombNum, EPropType.prop_RandomPosBomb, CommonIcon.shopItem_Bomb),
            (item.colorBallNum, EPropType.prop_RandomPosBall, CommonIcon.shopItem_ColorBall),
            (item.hammerNum, EPropType.prop_hammer, CommonIcon.shopItem_Hammer),
            (item.crossRocketNum, EPropType.prop_rocket_cross, CommonIcon.shopItem_CrossRocket),
            (item.ferrisWheelNum, EPropType.prop_ferrisWheel, CommonIcon.shopItem_FerrisWheel),
            (item.coinNum, EPropType.gold, CommonIcon.shopItem_Coin3),
            (item.liveTime, EPropType.live, CommonIcon.heart_Infinite),
        ];
        // Contents with a count of 0 get no row. The count of the lives row is in hours, so it
        // shows the item's own time text instead of a bare number.
        return
        [
            .. from row in contents
               where row.Count > 0
               let text = row.Type == EPropType.live ? item.LiveTimeText.ToUpperInvariant() : WholeNumber.Format(row.Count)
               select new SevenDayPrizeVo(0, row.Type, row.Count, row.Icon, text),
        ];
    }

    private static void ShowItemGet(ShopItemInfo info)
    {
        var rewards = RewardsOf(info);
        // An item that holds nothing countable, such as one that only removes ads, opens no
        // window.
        if (rewards.Count == 0)
        {
            return;
        }

        if (GiftPackageWindow.Instance is { } giftWindow)
        {
            giftWindow.ShowItemGet(rewards);
        }
        else
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.MultiItemGetWindow, window => window.SetData(rewards, null));
        }
    }

    private void Grant(ShopItemInfo item)
    {
        // An amount of 0 leaves the stock as it was, and the property then sends nothing to the
        // cloud.
        mData.ChangeStock(EPropType.prop_RandomPosRocket, item.rocketNum);
        mData.ChangeStock(EPropType.prop_RandomPosBomb, item.bombNum);
        mData.ChangeStock(EPropType.prop_RandomPosBall, item.colorBallNum);
        mData.ChangeStock(EPropType.prop_hammer, item.hammerNum);
        mData.ChangeStock(EPropType.prop_rocket_cross, item.crossRocketNum);
        mData.ChangeStock(EPropType.prop_ferrisWheel, item.ferrisWheelNum);

        // Every paid item carries the mark, but the others remove ads by what they cost.
        if (item is { removeAds: true, id: ShopItemInfo.RemoveAdsId })
        {
            mData.removeAds = 1;
        }

        if (item.id == ShopItemInfo.FirstPackId)
        {
            mData.hasBuyFirstPack = 1;
        }

        mData.gold = PlayerDataVo.Plus(mData.gold, item.coinNum);
        mData.totalCash += item.price;
        // This stays last because it saves the record, even for 0 hours, and so stores all the
        // changes above. More than 0 hours also fills the lives.
        AddLiveInfiniteTime(item.liveTime);
    }
}
