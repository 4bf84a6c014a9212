using static Tumblecube.Game.EItemType;

namespace Tumblecube.Game;

/// <summary>The goals that follow from what a level's cells hold.</summary>
public static class LevelGoals
{
    /// <summary>How many of a target the cells yield, on the board and off it. Any colour but none stands for all colours.</summary>
    public static int Count(IEnumerable<EditorCellInfo> cells, EItemType kind, EColorType color) =>
        cells.Sum(cell => Yield(cell, kind, color));

    /// <summary>Whether a machine among the cells makes this kind without end.</summary>
    public static bool HasSource(IEnumerable<EditorCellInfo> cells, EItemType kind) => cells.Any(cell => ProductOf(cell.itemType) == kind);

    /// <summary>The goal that a target ought to have: its own when the supply is endless.</summary>
    public static int Expected(IReadOnlyList<EditorCellInfo> cells, LevelTargetInfo target) => target.type switch
    {
        cube => target.destNum,
        balloon when target.color != EColorType.none => Count(cells, target.type, target.color),
        _ when HasSource(cells, target.type) => target.destNum,
        pencil or bread or cake => 0,
        _ => Count(cells, target.type, target.color),
    };

    /// <summary>Whether a target of this kind must ask for any colour.</summary>
    public static bool NeedsAnyColor(EItemType kind) =>
        kind is paintedEggshell or magicPotion or huoJian or dieHanTa or timeBomb or paint_box or colorChange_3_3;

    private static EItemType? ProductOf(EItemType machine) => machine switch
    {
        balloonLauncher_left or balloonLauncher_right => balloon,
        bubbleCannon_left or bubbleCannon_right => bubble,
        pencil_box => pencil,
        breadMachine => bread,
        oven => cake,
        _ => null,
    };

    private static int Yield(EditorCellInfo cell, EItemType kind, EColorType color) => kind switch
    {
        cage => Math.Sign(cell.hasCage),
        chains => Math.Sign(cell.chains),
        grass => cell.grass > 0 ? 1 : 0,
        chainNet => cell.chainNet > 0 ? 1 : 0,
        bubble => Math.Sign(cell.hasBubble) + (cell.itemType == bubbleContainer ? 5 : 0),
        ball when cell.itemType == ball_basket => 2,
        small_panda_2022_5_17 when cell.itemType == big_panda_2022_5_17 => 1,
        _ when cell.itemType != kind => 0,
        balloon or box or bowling when (color == EColorType.none) != (cell.color == EColorType.none) => 0,
        bowling => 10,
        can_group => 9,
        colorChange_3_3 => 8,
        huoJian or dieHanTa or paint_box => 4,
        _ => 1,
    };
}
