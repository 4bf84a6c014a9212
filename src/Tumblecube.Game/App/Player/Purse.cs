namespace Tumblecube.Game;

/// <summary>The player's coins, for the windows that sell something for them.</summary>
internal static class Purse
{
    /// <summary>Whether the player has that many coins. If not, the shop opens.</summary>
    public static bool CheckCoins(int price)
    {
        bool isEnough = PlayerDataManager.Instance.PlayerData.gold >= price;
        if (!isEnough)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.ShopWindow);
        }

        return isEnough;
    }

    /// <summary>Takes the price, reports the spending and saves the record; a player who is short gets the shop instead.</summary>
    /// <param name="purpose">What analytics files the spending under.</param>
    public static bool TryPay(int price, string purpose, string eventToken)
    {
        if (!CheckCoins(price))
        {
            return false;
        }

        VornWebData.Instance.UseCoin(purpose);
        VornAdSDK.SetAdjustEvent(eventToken);
        PlayerDataManager.Instance.PlayerData.gold = PlayerDataVo.Plus(PlayerDataManager.Instance.PlayerData.gold, -price);
        PlayerDataManager.Instance.SavePlayerData();
        return true;
    }
}
