namespace Tumblecube.Game;

/// <summary>Puts prizes into the player record.</summary>
public static class Prizes
{
    /// <summary>Adds to the stock of a kind, up to the largest count, and saves the record. Unlimited lives are a time, not a stock, and are left out.</summary>
    public static void Grant(EPropType type, int num)
    {
        var data = PlayerDataManager.Instance.PlayerData;
        switch (type)
        {
            case EPropType.gold:
                data.gold = PlayerDataVo.Plus(data.gold, num);
                break;
            case EPropType.live:
                data.live = PlayerDataVo.PlusLives(data.live, num);
                break;
            case EPropType.prop_rocket_V:
                data.rocket_V_Num = PlayerDataVo.Plus(data.rocket_V_Num, num);
                break;
            case EPropType.prop_rocket_H:
                data.rocket_H_Num = PlayerDataVo.Plus(data.rocket_H_Num, num);
                break;
            case EPropType.prop_bomb:
                data.bombNum = PlayerDataVo.Plus(data.bombNum, num);
                break;
            default:
                data.ChangeStock(type, num);
                break;
        }

        PlayerDataManager.Instance.SavePlayerData();
    }

    /// <summary>Grants a prize of any kind, unlimited lives included.</summary>
    public static void Grant(PrizeInfo prize)
    {
        if (prize.prizeType == EPropType.live_Infinite)
        {
            PlayerDataManager.Instance.AddLiveInfiniteTime(prize.liveInfiniteDuration);
        }
        else
        {
            Grant(prize.prizeType, prize.num);
        }
    }
}
