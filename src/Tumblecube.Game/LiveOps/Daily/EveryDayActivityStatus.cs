namespace Tumblecube.Game;

/// <summary>What the level being played has gathered, by kind.</summary>
public sealed class EveryDayActivityStatus
{
    private readonly int[] counts = new int[(int)EEveryDayTargetType.autoMax];

    public ref int this[EEveryDayTargetType type] => ref counts[(int)type];

    public void Clear() => Array.Clear(counts);
}
