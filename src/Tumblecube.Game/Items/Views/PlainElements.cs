/*
 * Declares obstacle views that add no behaviour of their own. Each hands its picture names, and
 * where needed a size and an idle clip, to ObstacleElement for a single picture or to
 * StagedElement for several. To change how they draw or react, change those base classes.
 */
namespace Tumblecube.Game;

// The obstacles that are nothing but their pictures: one for good, or one for each hit point from the last up.

public sealed class PencilBoxElement(Node root) : ObstacleElement(root, "pencil_box");

public sealed class BigBearElement(Node root) : ObstacleElement(root, "big_bear", size: 2, ObstacleClips.Breathe);

public sealed class HorseElement(Node root) : ObstacleElement(root, "horse");

/// <summary>
/// Keeps its one picture whatever its hit points, unlike SmallPigElement, which has two.
/// </summary>
public sealed class MovingPigElement(Node root) : ObstacleElement(root, "xiaozhu_03", idle: ObstacleClips.Hover);

public sealed class HelicopterElement(Node root) : ObstacleElement(root, "zhishengji", idle: ObstacleClips.Hover);

public sealed class VirusElement(Node root) : ObstacleElement(root, "bingdu", idle: ObstacleClips.Squirm);

public sealed class FlowerElement(Node root) : ObstacleElement(root, "flower");

public sealed class CageElement(Node root) : StagedElement(root, ["tielongzi", "tielongzi_02"]);

public sealed class MetalBoxElement(Node root) : StagedElement(root, ["metalBox1", "metalBox2", "metalBox3"]);

/// <summary>
/// The picture names do not follow the class name, so search for the strings when replacing the
/// art.
/// </summary>
public sealed class NanGuaElement(Node root) : StagedElement(root, ["Watermelon01", "Watermelon02", "Watermelon03"]);

public sealed class SmallPigElement(Node root) : StagedElement(root, ["xiaozhu_01", "xiaozhu_02"], idle: ObstacleClips.Breathe);

public sealed class CandyElement(Node root) : StagedElement(root, ["tangguo1", "tangguo2"]);

/// <summary>
/// The numbers in the names run against the list: qindai2 is for the last hit point and qindai1 for
/// two. Sorting the names would reverse the stages.
/// </summary>
public sealed class MoneyBagElement(Node root) : StagedElement(root, ["qindai2", "qindai1"]);

/// <summary>
/// Numbered downwards as well, so f_egg_3 is the last stage and f_egg_1 the one for three hit
/// points.
/// </summary>
public sealed class SmallChickenElement(Node root) : StagedElement(root, ["f_egg_3", "f_egg_2", "f_egg_1"]);

public sealed class UfoElement(Node root) : StagedElement(root, ["ufo1", "ufo2"], idle: ObstacleClips.Hover);

public sealed class ClockElement(Node root) : StagedElement(root, ["xiaoniaobaoshi_02", "xiaoniaobaoshi_01"]);

public sealed class BirdElement(Node root) : StagedElement(root, ["bird_1", "bird_2", "bird_3"], idle: ObstacleClips.Breathe);

public sealed class CoconutElement(Node root) : StagedElement(root, ["coconut_1", "coconut_2"]);

public sealed class JellyElement(Node root)
    : StagedElement(root, ["jelly_1", "jelly_2", "jelly_3", "jelly_4"], idle: ObstacleClips.Breathe);

public sealed class PropBoxElement(Node root) : StagedElement(root, ["propBox_1", "propBox_2", "propBox_3"]);

/// <summary>
/// Covers two cells by two, and stands still because no idle clip is given.
/// </summary>
public sealed class SnowmanElement(Node root) : StagedElement(root, ["snowman_01", "snowman_02", "snowman_03"], size: 2);

/// <summary>
/// Four pictures serve four hit points, so an item with more would need more names here.
/// </summary>
public sealed class SodaElement(Node root) : StagedElement(root, ["honey_pot_1", "honey_pot_2", "honey_pot_3", "honey_pot_4"], size: 2);
