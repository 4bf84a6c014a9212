namespace Tumblecube.Game;

/// <summary>The prize of one sector of the lucky wheel.</summary>
/// <param name="id">The sector.</param>
/// <param name="prizeNum">Coins, boosters or hours of unlimited lives.</param>
/// <param name="icon">A sprite name.</param>
/// <param name="width">With <paramref name="height"/>, the icon's size in the reward pop-up.</param>
public sealed record TurnTablePrizeVo(int id, EPropType prizeType, int prizeNum, string icon, float width = 140, float height = 140)
{
    public Vector2 iconSize => new(width, height);

    public string CountText => prizeType == EPropType.live_Infinite ? $"{prizeNum}H" : WholeNumber.Format(prizeNum);

    /// <summary>The count as the wheel shows it, where a booster's has a star before it.</summary>
    public string SectorText => prizeType is EPropType.gold or EPropType.live_Infinite ? CountText : "*" + CountText;

    public SevenDayPrizeVo ToReward() => new(id, prizeType, prizeNum, icon, CountText, iconSize);
}
