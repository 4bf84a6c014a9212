namespace Tumblecube.Game;

/// <summary>The challenge of one weekday.</summary>
/// <param name="targetList">Three rising targets.</param>
/// <param name="textTitle">A text key.</param>
/// <param name="textDesc">The key of a text that holds <see cref="LanguageManager.NumberPlaceholder"/> for the next target.</param>
public sealed record EveryDayActivityMo(
    int id, DayOfWeek startDay, EEveryDayTargetType targetType, IReadOnlyList<int> targetList, string textTitle, string textDesc)
{
    /// <summary>The prize of each target.</summary>
    public IReadOnlyList<ActivityPrizeInfo> prizeList { get; } =
        [new(EPropType.gold, 20, ""), new(EPropType.gold, 50, ""), new(EPropType.gold, 100, "")];

    public int GetMaxTargetNum() => targetList[^1];
}
