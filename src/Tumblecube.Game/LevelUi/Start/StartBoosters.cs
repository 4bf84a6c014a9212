namespace Tumblecube.Game;

/// <summary>The three boosters that are placed on the board before the first move.</summary>
internal static class StartBoosters
{
    /// <summary>In the order of their slots, and of the win streak's gifts.</summary>
    public static IReadOnlyList<EPropType> Kinds { get; } =
        [EPropType.prop_RandomPosRocket, EPropType.prop_RandomPosBomb, EPropType.prop_RandomPosBall];

    /// <summary>The special piece that a booster becomes; none for any other stock.</summary>
    public static EItemType PieceOf(EPropType kind) => kind switch
    {
        EPropType.prop_RandomPosRocket => EItemType.rocket,
        EPropType.prop_RandomPosBomb => EItemType.bomb,
        EPropType.prop_RandomPosBall => EItemType.colorBall,
        _ => EItemType.none,
    };
}
