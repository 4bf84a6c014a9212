namespace Tumblecube.Game;

/// <summary>A prize of a treasure chest or of the win count.</summary>
/// <param name="icon">A sprite name.</param>
/// <param name="strName">The text key of the prize's name.</param>
/// <param name="liveInfiniteDuration">Hours of unlimited lives; for these <paramref name="num"/> is 0.</param>
public sealed record PrizeInfo(EPropType prizeType, int num, string icon, string strName, float liveInfiniteDuration = 0)
{
    /// <summary>The count or, for unlimited lives, the minutes up to an hour and then the hours.</summary>
    public string CountText =>
        prizeType != EPropType.live_Infinite ? WholeNumber.Format(num)
        : liveInfiniteDuration <= 1 ? $"{(int)(liveInfiniteDuration * 60)}m"
        : FormattableString.Invariant($"{liveInfiniteDuration}h");
}
