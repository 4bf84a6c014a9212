/*
 * Builds a sample record for each look an obstacle can take, and collects the icon names of goals.
 * All joins three groups, by hit points, by colour and by pose, then sorts them by kind; the sort
 * is stable, so within a kind the hit-point states come first, then colours, then poses. Nearly
 * all the variety is data: the tables and CountDown yield the values, and Item turns each into a
 * record. GoalIcons works apart from them, trying every pair of kind and colour and dropping empty
 * and repeated names.
 */
using static Tumblecube.Game.EItemType;

namespace Tumblecube.Workshop;

/// <summary>Every state of an obstacle that a player has to tell from the others.</summary>
public static class ObstacleStates
{
    /// <summary>
    /// HitPoints is the highest count to show, and each count from it down to 1 becomes a record:
    /// (box, 3) gives boxes with 3, 2 and 1.
    /// </summary>
    private static readonly (EItemType Kind, int HitPoints)[] Wearing =
    [
        (box, 3), (metalBox, 3), (cage, 2), (nanGua, 3), (smallPig, 2), (candy, 2), (moneyBag, 2), (smallChicken, 3), (ufo, 2),
        (clock, 2), (duck_cage, 2), (bird, 3), (coconut, 2), (jelly, 4), (propBox, 3), (cakeBox, 3), (smallTower, 4), (snowman, 3),
        (soda, 4), (dieHanTa, 4), (bowling, 10), (can_group, 10), (cementWall, 5), (shelf, 2), (rocketBox, 2), (bubbleBox_2_2, 5),
    ];

    /// <summary>
    /// Each kind here gets one record with Item's defaults, 1 hit point and no colour; some return
    /// in ByColor or ByPose with other looks.
    /// </summary>
    private static readonly EItemType[] Unchanging =
    [
        balloon, paintedEggshell, pencil_box, horse, movingPig, helicopter, virus, flower, lockObj, tortoise, birdHouse, oven,
        breadMachine, bread, bubbleCannon_left, bubbleCannon_right, balloonLauncher_left, balloonLauncher_right, bubbleContainer,
        ball, ball_basket, small_panda_2022_5_17,
    ];

    /// <summary>A new record for each state; those of one kind come together.</summary>
    public static IEnumerable<ItemInfo> All() => ByHitPoints().Concat(ByColor()).Concat(ByPose()).OrderBy(item => item.itemType);

    /// <summary>The sprite names of all goals.</summary>
    public static IEnumerable<string> GoalIcons() => Enum.GetValues<EItemType>()
        .SelectMany(kind => Enum.GetValues<EColorType>().Select(color => Utils.GetGameTargetIconResName(kind, color)))
        .Where(name => name.Length > 0)
        .Distinct();

    /// <summary>
    /// Kinds that carry a colour list must lose entries in step with their hit points: a windmill
    /// with 1 left has the first 3 removed, one with 4 loses none. The list must therefore start
    /// with at least that many entries. For colorChange_3_3 the remainder by 6 keeps the offset
    /// from yellow within 0 to 5, so 8 hit points give yellow + 2 and 6 give yellow itself.
    /// </summary>
    private static IEnumerable<ItemInfo> ByHitPoints() =>
    [
        .. Unchanging.Select(kind => Item(kind)),
        .. Wearing.SelectMany(row => CountDown(row.HitPoints).Select(hitPoints => Item(row.Kind, hitPoints))),
        .. CountDown(8).Select(hitPoints => Item(colorChange_3_3, hitPoints, EColorType.yellow + (hitPoints % 6))),
        .. CountDown(4).Select(left => Item(windmill, left, change: item => item.windmillColor.RemoveRange(0, 4 - left))),
        .. CountDown(4).Select(left => Item(huoJian, left, change: item => item.huoJianColor.RemoveRange(0, 4 - left))),
        .. CountDown(5).Select(left => Item(paint_box, left, change: item => item.paintBoxColor.RemoveRange(0, 5 - left))),
    ];

    /// <summary>
    /// The bomb's number is four times its colour's value, so that bombs of different colours also
    /// show different numbers.
    /// </summary>
    private static IEnumerable<ItemInfo> ByColor() => CubeColors.All.SelectMany(color => (IEnumerable<ItemInfo>)
    [
        .. CountDown(3).Select(hitPoints => Item(box, hitPoints, color)),
        Item(balloon, 1, color),
        Item(paintedEggshell, 1, color),
        Item(magicPotion, 1, color),
        Item(bowling, 10, color),
        Item(timeBomb, 1, color, item => item.timeBombNum = 4 * (int)color),
    ]);

    /// <summary>
    /// These looks hang on fields other than hit points. The bear's count is turned round, so looks
    /// 5 to 1 become directions 0 to 4, while the compass takes 4 to 1 as they are.
    /// </summary>
    private static IEnumerable<ItemInfo> ByPose() =>
    [
        .. CountDown(5).Select(look => Item(bear, change: item => item.dir = (EDir)(5 - look))),
        .. CountDown(4).Select(dir => Item(compass, change: item => item.dir = (EDir)dir)),
        .. new[] { penguin, mouse }
            .SelectMany(kind => CountDown(2).Select(state => Item(kind, change: item => item.openStatus = (EOpenStatus)state))),
        .. new[] { bear, big_panda_2022_5_17 }.Select(kind => Item(kind, change: item => item.itemSize = 2)),
        Item(oven, change: item => item.hasCake = true),
        Item(breadMachine, change: item => item.hasBread = true),
    ];

    /// <summary>
    /// Runs from the given number down to 1 and leaves out 0: 3 gives 3, 2, 1.
    /// </summary>
    private static IEnumerable<int> CountDown(int from) => Enumerable.Range(1, from).Reverse();

    private static ItemInfo Item(EItemType kind, int hitPoints = 1, EColorType color = EColorType.none, Action<ItemInfo>? change = null)
    {
        var item = Utils.GetItemInfo(kind);
        (item.hitPoint, item.colorType) = (hitPoints, color);
        // Runs last, so a change sees the hit points and colour already set and may replace them.
        change?.Invoke(item);
        return item;
    }
}
