using static Tumblecube.Game.EItemType;

namespace Tumblecube.Game;

/// <summary>
/// What a level may hold: the part of the grid that the editor edits, the tools of its palette, the goals that a target
/// slot can ask for and the refill entries that it offers. The editor's windows show these, and the loader takes nothing
/// else.
/// </summary>
public static partial class LevelContents
{
    /// <summary>The part of the level grid that can be edited.</summary>
    public static readonly BorderInfo Window = new(40, 60, 10, 290);

    /// <summary>The kinds that are layers of a cell rather than items in it.</summary>
    public static readonly IReadOnlySet<EItemType> LayerKinds = new HashSet<EItemType> { cage, bubble, chains, grass, chainNet };

    private const EColorType AnyColor = EColorType.autoMax;
    private const int UsualWeight = 100;

    /// <summary>The choices of a target slot, in order. The first empties a slot.</summary>
    public static EditorTargetInfo[] Goals() =>
    [
        new(none), .. CubeColors.All.Select(color => new EditorTargetInfo(cube, color)),
        new(balloon), new(balloon, AnyColor), new(ball), new(box), new(box, AnyColor), new(bear), new(small_panda_2022_5_17),
        new(chains), new(cage), new(grass), new(chainNet), new(bubble), new(metalBox), new(nanGua), new(jelly), new(smallTower),
        new(paintedEggshell, AnyColor), new(smallPig), new(horse), new(candy), new(moneyBag), new(smallChicken), new(duck_cage),
        new(coconut), new(ufo), new(movingPig), new(helicopter), new(magicPotion, AnyColor), new(virus), new(compass), new(windmill),
        new(clock), new(penguin), new(bowling), new(bowling, AnyColor), new(snowman), new(bubbleBox_2_2), new(colorChange_3_3, AnyColor),
        new(soda), new(flower), new(huoJian, AnyColor), new(dieHanTa, AnyColor), new(paint_box, AnyColor), new(pencil), new(bread), new(cake),
        new(bird), new(timeBomb, AnyColor), new(shelf), new(cementWall),
    ];

    /// <summary>Fresh refill entries, in the order in which a level file lists them; only the first four colours of cube have a weight.</summary>
    public static DropWeightInfo[] Refills() =>
    [
        .. CubeColors.All.Select(color => new DropWeightInfo(cube, color, 1, color <= EColorType.green ? UsualWeight : 0, $"cube_{color}")),
        Refill(rocket, 1, "RocketRandomDir"),
        Refill(bomb, 1, "bomb"),
        .. CubeColors.All.Select(color => Refill(colorBall, 1, $"color_{color}", color)),
        Refill(balloon, 1, "Balloon", label: "普通"),
        .. CubeColors.All.Select(color => Refill(balloon, 1, $"balloon_{color}", color)),
        Refill(bear, 1, "bear01", label: "小熊"),
        Refill(nanGua, 1, "Watermelon01"),
        Refill(nanGua, 2, "Watermelon02"),
        Refill(nanGua, 3, "Watermelon03"),
        Refill(paintedEggshell, 2, "egg_normal"),
        Refill(smallPig, 1, "xiaozhu_01"),
        Refill(smallPig, 2, "xiaozhu_02"),
        Refill(horse, 1, "horse"),
        Refill(candy, 2, "tangguo2"),
        Refill(ufo, 2, "ufo2"),
        Refill(magicPotion, 1, "yaoshui_caise", AnyColor),
        Refill(compass, 1, "zhinanzhen_no_dir"),
        Refill(penguin, 1, "penguin_close"),
        Refill(rocketBox, 2, "rocket-box"),
    ];

    private static DropWeightInfo Refill(EItemType kind, byte hp, string icon, EColorType color = EColorType.none, string label = "") =>
        new(kind, color, hp, 0, icon, label);
}
