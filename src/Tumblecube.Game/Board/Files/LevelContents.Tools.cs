/*
 * Builds the tool list once, when the class is initialised: BuildTools lays out the entries and
 * Tools stamps each with its index as id. The helpers below multiply one template into variants by
 * copying it with a single property changed, so a variant keeps everything else the template set.
 * Because ids come from position alone, an entry inserted, removed or moved, or a helper that
 * yields more or fewer, shifts the id of all that follow.
 */
using static Tumblecube.Game.EItemType;

namespace Tumblecube.Game;

// The editor's palette: every item, layer and gate that a cell may hold, each as the editor paints it.
public static partial class LevelContents
{
    /// <summary>
    /// Labels that several entries share. Refills spells the first one out itself, so a change here
    /// does not reach it.
    /// </summary>
    private const string Plain = "普通", Random = "随机", RandomColor = "随机色";

    /// <summary>The palette, in order.</summary>
    public static IReadOnlyList<EditorElementInfo> Tools { get; } = [.. BuildTools().Select((entry, id) => entry with { id = id })];

    /// <summary>
    /// Runs inside a static initialiser of a partial class, and C# sets no order between the
    /// initialisers of its parts, so this may use the class's constants but not static fields such
    /// as Window or LayerKinds. Nesting decides the order: coloured boxes run through hit points 1,
    /// 2, 3 in one colour before the next, while big rockets run through the colours in one
    /// direction. Zip stops at the shorter side, so a colour without a character in the string
    /// would get no entry.
    /// </summary>
    private static EditorElementInfo[] BuildTools() =>
    [
        new(none, 0, "棋盘") { editCell = true, icon = "map" },
        new(none, 0, "删除") { icon = "gameTarget_X" },
        new(cube) { color = AnyColor },
        .. InEachColor(new(cube)),
        new(rocket),
        new(rocket) { rocketType = ERocketType.vertical },
        new(rocket, 1, Random) { rocketType = ERocketType.randomDir },
        new(bomb),
        .. InEachColor(new(colorBall)),
        new(colorBall) { color = AnyColor },
        new(propBox, 3, "道具箱"),
        new(balloon, 1, Plain),
        .. InEachColor(new(balloon)),
        new(balloon, 1, RandomColor) { color = AnyColor },
        new(ball, 1, "排球"),
        new(ball_basket, 1, "排球筐"),
        .. UpTo(3, new(box, 1, Plain)),
        .. InEachColor(new(box)).SelectMany(entry => UpTo(3, entry)),
        .. UpTo(3, new(box) { color = AnyColor }).Select(entry => entry with { strName = $"彩{entry.HP}" }),
        new(bear, 0, "大熊") { size = 2, icon = "bear01" },
        .. Enum.GetValues<EDir>().Take(5).Select(dir => new EditorElementInfo(bear, 0, $"小熊{(int)dir + 1}") { dir = dir }),
        new(big_panda_2022_5_17, 0, "大熊猫") { size = 2 },
        new(small_panda_2022_5_17, 0, "小熊猫"),
        new(chains, 1, "锁链1") { icon = "chains_1" },
        new(chains, 2, "锁链2") { icon = "chains" },
        .. UpTo(2, new(cage)),
        new(grass, 1, "草"),
        new(chainNet, 1, "铁链网"),
        new(bubble, 0),
        new(bubbleContainer, 1, "气泡容器"),
        .. UpTo(3, new(metalBox)),
        .. UpTo(3, new(nanGua)),
        new(jelly, 4, "果冻"),
        new(smallTower, 4, "塔"),
        new(paintedEggshell, 2),
        .. UpTo(2, new(smallPig)),
        new(horse),
        new(candy, 2),
        new(moneyBag, 2) { icon = "qindai1" },
        new(smallChicken, 3),
        new(duck_cage, 2, "鸭子笼"),
        new(coconut, 2, "椰子"),
        new(ufo, 2),
        new(movingPig),
        new(helicopter),
        .. InEachColor(new(magicPotion)),
        new(virus),
        new(compass, 1, Random),
        .. Facing(new(compass), EDir.up, EDir.right, EDir.down, EDir.left),
        new(windmill, 4) { dir = EDir.up },
        new(clock, 2),
        new(penguin, 1, Random),
        new(penguin) { openStatus = EOpenStatus.open },
        new(penguin) { openStatus = EOpenStatus.close },
        new(bowling, 10) { size = 2 },
        .. InEachColor(new(bowling, 10) { size = 2 }),
        .. Facing(new(big_rocket, 10), EDir.up, EDir.down, EDir.left, EDir.right).SelectMany(InEachColor),
        new(snowman, 3) { size = 2 },
        new(bubbleBox_2_2, 5, "气泡箱子") { size = 2 },
        .. InEachColor(new(colorChange_3_3, 8) { size = 3 }).Zip("黄红蓝绿紫橙", (entry, hue) => entry with { strName = $"圣诞树{hue}" }),
        new(soda, 4, "蜜罐") { size = 2 },
        new(flower, 1, "花瓣"),
        new(huoJian, 4) { size = 2 },
        new(dieHanTa, 4) { size = 2 },
        new(paint_box, 5) { size = 2 },
        new(pencil_box),
        new(breadMachine),
        new(bread),
        new(oven),
        new(bird, 3),
        new(bubbleCannon_left),
        new(bubbleCannon_right),
        new(balloonLauncher_left),
        new(balloonLauncher_right),
        new(rocketBox, 2, "火箭箱"),
        .. InEachColor(new(timeBomb)),
        new(timeBomb, 1, RandomColor) { color = AnyColor },
        new(shelf, 2, "灯轨"),
        new(cementWall, 5, "水泥墙"),
        .. Enum.GetValues<ETpTag>().Where(tag => tag is >= ETpTag.in_1 and <= ETpTag.out_9).Select(Gate),
    ];

    /// <summary>
    /// Follows the order of CubeColors.All; the Zip above relies on it to pair names with colours.
    /// </summary>
    private static IEnumerable<EditorElementInfo> InEachColor(EditorElementInfo entry) =>
        CubeColors.All.Select(color => entry with { color = color });

    /// <summary>
    /// Replaces the template's own HP: a limit of 3 gives 1, 2 and 3. The cast to byte would wrap a
    /// limit above 255.
    /// </summary>
    private static IEnumerable<EditorElementInfo> UpTo(int mostHitPoints, EditorElementInfo entry) =>
        Enumerable.Range(1, mostHitPoints).Select(hp => entry with { HP = (byte)hp });

    /// <summary>
    /// Keeps the order of the arguments, not that of the enum.
    /// </summary>
    private static IEnumerable<EditorElementInfo> Facing(EditorElementInfo entry, params EDir[] ways) =>
        ways.Select(dir => entry with { dir = dir });

    /// <summary>
    /// The kind is none, as for the first two tools, so only tpTag marks the entry as a gate.
    /// </summary>
    private static EditorElementInfo Gate(ETpTag tag) =>
        new(none, 1, Utils.ETpTagToTpType(tag) == ETpType.tpIn ? "in" : "out") { tpTag = tag, icon = Utils.ETpTagToString(tag) };
}
