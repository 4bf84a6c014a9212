namespace Tumblecube.Game;

/// <summary>A prize as the reward windows show it. Whoever makes one has granted it, or will.</summary>
/// <param name="id">The day of the sign-in or the sector of the wheel; otherwise 0.</param>
/// <param name="icon">A sprite name.</param>
/// <param name="desc">The count as it is to be shown.</param>
public sealed record SevenDayPrizeVo(int id, EPropType prizeType, int prizeNum, string icon, string desc)
{
    public SevenDayPrizeVo(int id, EPropType prizeType, int prizeNum, string icon, string desc, Vector2 size)
        : this(id, prizeType, prizeNum, icon, desc) => iconSize = size;

    /// <summary>The coins that a video is worth, wherever it is watched.</summary>
    public static SevenDayPrizeVo VideoCoins { get; } = Counted(EPropType.gold, GameConfig.AdsToCoinNum, CommonIcon.shopItem_Coin3);

    /// <summary>The size of the icon where the prize is shown alone.</summary>
    public Vector2 iconSize { get; } = new(140);

    /// <summary>A prize that shows its plain count.</summary>
    public static SevenDayPrizeVo Counted(EPropType type, int num, string icon) => new(0, type, num, icon, WholeNumber.Format(num));
}
