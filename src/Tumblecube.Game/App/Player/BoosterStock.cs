namespace Tumblecube.Game;

/// <summary>The player's boosters by kind.</summary>
public static class BoosterStock
{
    extension(PlayerDataVo player)
    {
        /// <summary>How many of a booster the player has; 0 for what is no booster.</summary>
        public int StockOf(EPropType kind) => kind switch
        {
            EPropType.prop_hammer => player.hammerNum,
            EPropType.prop_rocket_cross => player.crossRocketNum,
            EPropType.prop_ferrisWheel => player.ferrisWheelNum,
            EPropType.prop_RandomPosRocket => player.randomPosRocket,
            EPropType.prop_RandomPosBomb => player.randomPosBomb,
            EPropType.prop_RandomPosBall => player.randomPosBall,
            _ => 0,
        };

        /// <summary>Gives one of a booster to a player who has none. The caller saves the record.</summary>
        public void TopUp(EPropType kind) => player.ChangeStock(kind, Math.Max(0, 1 - player.StockOf(kind)));

        /// <summary>Adds or takes boosters, leaving no fewer than none and no more than the largest count. The caller saves the record.</summary>
        public void ChangeStock(EPropType kind, int amount)
        {
            int stock = PlayerDataVo.Plus(player.StockOf(kind), amount);
            switch (kind)
            {
                case EPropType.prop_hammer:
                    player.hammerNum = stock;
                    break;
                case EPropType.prop_rocket_cross:
                    player.crossRocketNum = stock;
                    break;
                case EPropType.prop_ferrisWheel:
                    player.ferrisWheelNum = stock;
                    break;
                case EPropType.prop_RandomPosRocket:
                    player.randomPosRocket = stock;
                    break;
                case EPropType.prop_RandomPosBomb:
                    player.randomPosBomb = stock;
                    break;
                case EPropType.prop_RandomPosBall:
                    player.randomPosBall = stock;
                    break;
            }
        }
    }
}
