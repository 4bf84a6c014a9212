/*
 * Maps each kind of collected item to a new flight component with its picture and scales.
 * ItemCollectWindow calls Create once per queued item, adds the result to a node and launches it.
 * The class of flight also picks the layer there, since ItemCollect_Common goes to a different one
 * than the hops and the pandas.
 */
using static Tumblecube.Game.ECollectType;

namespace Tumblecube.Game;

/// <summary>The picture and the kind of flight of everything that is collected.</summary>
internal static class CollectFlights
{
    /// <summary>
    /// The ranges and subtractions depend on the numeric order of ECollectType: smallBear_1 gives
    /// bear01, and two steps further gives bear03. A kind without an arm throws.
    /// </summary>
    public static CollectFlight Create(ECollectType type) => type switch
    {
        >= element_Yellow and <= element_Orange => Plain(Colored("cube", type - element_Yellow), 1, 0.7f),
        bigBear => Plain("big_bear", 1.5f, 0.5f),
        >= smallBear_1 and <= smallBear_5 => Plain($"bear0{type - smallBear_1 + 1}", 2, 1),
        hotAirBalloon => Plain("gameTarget_zhishengji", 2, 1),
        windmill => Plain("windmill_wheel", 3, 0.75f),
        snowman => Plain("gameTarget_snowman", 1.5f, 0.5f),
        smallChicken => Plain("gameTarget_dragon", 2, 1),
        duck_cage => Plain("duck", 2, 1),
        bowling_NoColor => Plain("pin_plain", 1, 1.35f),
        >= bowling_Yellow and <= bowling_Orange => Plain(Colored("pin", type - bowling_Yellow), 1, 1.35f),
        >= lollipop_Yellow and <= lollipop_Orange => Plain(Colored("lollipop", type - lollipop_Yellow), 1, 0.625f),
        >= dieHanTa_Yellow and <= dieHanTa_Orange => new ItemCollect_DieHanTa(Colored("macaron", type - dieHanTa_Yellow)),
        >= paintBox_Yellow and <= paintBox_Orange => Plain(Colored("paint_tin", type - paintBox_Yellow), 1, 0.9f),
        pencil => new ItemCollect_Pencil(),
        bread => Plain("bread", 2, 1),
        magicRabit => Plain("magic_rabbit", 1, 0.9f),
        cake => Plain("cake", 1.5f, 1.2f),
        bird => new ItemCollect_Common("gameTarget_bird", 1.5f, 0.9f, SoundName.Sound_Bird_Collect),
        smallPig => Plain("gameTarget_xiaozhu", 2, 1),
        penguin => Plain("penguin_open", 2, 1),
        movingPig => Plain("gameTarget_xiaozhu_03", 2, 1),
        jelly => Plain("jelly_1", 2, 1),
        ball => Plain("volleyball", 0.9f, 1),
        small_panda_2022_5_17 => new ItemCollect_Bear(cells: 1, 0.9f, rate: 2),
        big_panda_2022_5_17 => new ItemCollect_Bear(cells: 2, 0.45f, rate: 3),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Nothing flies for this kind."),
    };

    /// <summary>
    /// The peak scale is multiplied by the board's item scale in flight, but the end scale is used
    /// as it is.
    /// </summary>
    private static ItemCollect_Common Plain(string sprite, float peakScale, float endScale) => new(sprite, peakScale, endScale);

    /// <summary>
    /// The offset counts from yellow, so 0 with "cube" gives cube_yellow. Each colored group must
    /// therefore keep the order of EColorType.
    /// </summary>
    private static string Colored(string sprite, int color) => $"{sprite}_{EColorType.yellow + color}";
}
