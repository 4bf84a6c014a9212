namespace Tumblecube.Game;

/// <summary>A prize of a treasure chest or of the win count.</summary>
/// <param name="icon">A sprite name.</param>
/// <param name="strName">The text key of the prize's name.</param>
/// <param name="liveInfiniteDuration">Hours of unlimited lives; for these <paramref name="num"/> is 0.</param>
public sealed record PrizeInfo(EPropType prizeType, int num, string icon, string strName, float liveInfiniteDuration = 0)
{
    private static readonly PrizeInfo[] StartBoosters =
    [
        new(EPropType.prop_RandomPosRocket, 1, CommonIcon.UI_daoju_rocket, "Missile"),
        new(EPropType.prop_RandomPosBomb, 1, CommonIcon.UI_daoju_bomb, "Bomb"),
        new(EPropType.prop_RandomPosBall, 1, CommonIcon.UI_daoju_ball, "RainbowBall"),
    ];

    /// <summary>The count or, for unlimited lives, the minutes up to an hour and then the hours.</summary>
    public string CountText =>
        prizeType != EPropType.live_Infinite ? WholeNumber.Format(num)
        : liveInfiniteDuration <= 1 ? $"{(int)(liveInfiniteDuration * 60)}m"
        : FormattableString.Invariant($"{liveInfiniteDuration}h");

    /// <summary>One of the given amounts of coins, each as likely.</summary>
    public static PrizeInfo DrawCoins(params int[] amounts) => new(EPropType.gold, Dice.Rules.Pick(amounts), CommonIcon.coin2, "Coin");

    /// <summary>Unlimited lives for one of the given times, each as likely.</summary>
    public static PrizeInfo DrawLives(params float[] hours) =>
        new(EPropType.live_Infinite, 0, CommonIcon.heart_Infinite, "Live", Dice.Rules.Pick(hours));

    public static PrizeInfo DrawStartBooster() => Dice.Rules.Pick(StartBoosters);
}
