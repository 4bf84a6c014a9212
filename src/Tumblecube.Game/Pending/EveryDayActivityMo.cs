/*
 * Holds the daily activity's target type; the target number is 1.
 */
namespace Tumblecube.Game;

public sealed partial class EveryDayActivityMo
{
    public EEveryDayTargetType targetType { get; set; }

    public int GetMaxTargetNum() => 1;
}
