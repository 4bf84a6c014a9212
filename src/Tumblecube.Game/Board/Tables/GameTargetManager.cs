/*
 * Maps a cleared thing to the target it counts toward and, through a separate table, to the icon
 * that flies for it. GetTargetKey may change either half of the pair: an oven counts as cake in
 * its own colour, while red and blue balloons both become balloon with autoMax, and an uncoloured
 * balloon stays apart. GetCollectType does no such folding, so a coloured bowling item gets its
 * own colour's icon through Colored. The two methods hold no state and don't call each other; a
 * new kind may need an entry in both.
 */
namespace Tumblecube.Game;

/// <summary>Knows what a cleared thing counts as, and which icon flies for it.</summary>
public sealed class GameTargetManager
{
    /// <summary>
    /// Looked up through the current world at each access, so a reference kept elsewhere would not
    /// follow a change of World.Current.
    /// </summary>
    public static GameTargetManager Instance => World.Current.Service<GameTargetManager>();

    /// <summary>The kind and colour of the target that a cleared thing counts for.</summary>
    public static (EItemType Kind, EColorType Color) GetTargetKey(EItemType kind, EColorType color) => kind switch
    {
        EItemType.balloon or EItemType.box or EItemType.bowling or EItemType.timeBomb =>
            (kind, color == EColorType.none ? EColorType.none : EColorType.autoMax),
        EItemType.paintedEggshell or EItemType.magicPotion or EItemType.huoJian or EItemType.dieHanTa or EItemType.paint_box
            or EItemType.colorChange_3_3 => (kind, EColorType.autoMax),
        EItemType.oven => (EItemType.cake, color),
        EItemType.pencil_box => (EItemType.pencil, color),
        EItemType.birdHouse => (EItemType.flyBird, color),
        EItemType.big_panda_2022_5_17 => (EItemType.small_panda_2022_5_17, color),
        _ => (kind, color),
    };

    /// <param name="bearT">Which of its five looks a small bear has.</param>
    public ECollectType GetCollectType(EItemType itemT, EColorType colorT, int itemSize, int bearT) => itemT switch
    {
        EItemType.cube => Colored(ECollectType.element_Yellow, colorT),
        EItemType.bear when itemSize == 1 && bearT is >= 0 and <= 4 => ECollectType.smallBear_1 + bearT,
        EItemType.bear when itemSize == 2 => ECollectType.bigBear,
        EItemType.bowling => colorT == EColorType.none ? ECollectType.bowling_NoColor : Colored(ECollectType.bowling_Yellow, colorT),
        EItemType.huoJian => Colored(ECollectType.lollipop_Yellow, colorT),
        EItemType.dieHanTa => Colored(ECollectType.dieHanTa_Yellow, colorT),
        EItemType.paint_box => Colored(ECollectType.paintBox_Yellow, colorT),
        EItemType.pencil_box => ECollectType.pencil,
        EItemType.helicopter => ECollectType.hotAirBalloon,
        EItemType.clock => ECollectType.magicRabit,
        EItemType.oven => ECollectType.cake,
        EItemType.smallPig => ECollectType.smallPig,
        EItemType.smallChicken => ECollectType.smallChicken,
        EItemType.movingPig => ECollectType.movingPig,
        EItemType.windmill => ECollectType.windmill,
        EItemType.penguin => ECollectType.penguin,
        EItemType.snowman => ECollectType.snowman,
        EItemType.duck_cage => ECollectType.duck_cage,
        EItemType.bread => ECollectType.bread,
        EItemType.bird => ECollectType.bird,
        EItemType.jelly => ECollectType.jelly,
        EItemType.ball => ECollectType.ball,
        EItemType.small_panda_2022_5_17 => ECollectType.small_panda_2022_5_17,
        EItemType.big_panda_2022_5_17 => ECollectType.big_panda_2022_5_17,
        _ => ECollectType.none,
    };

    /// <summary>
    /// Carries the colour's distance from yellow over to the icons: yellow itself gives the icon
    /// passed in, and a colour two places later gives the icon two places later. This holds only
    /// while each run of icons in ECollectType keeps the colour order of EColorType without gaps.
    /// </summary>
    private static ECollectType Colored(ECollectType yellow, EColorType color) =>
        color.IsCubeColor() ? yellow + (color - EColorType.yellow) : ECollectType.none;
}
