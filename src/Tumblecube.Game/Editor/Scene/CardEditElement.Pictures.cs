/*
 * Chooses the sprite name for a cell's item, with a scale and an offset for some kinds.
 * GetPictureName switches on the item type; where a kind has varieties, Pick selects by a number
 * such as hp or direction, and ByColor by colour. The palette uses the same method for its cards,
 * so a change here shows there too. Many names are put together from enum member names or hp, so
 * renaming a member or a sprite breaks the match without a compile error.
 */
using static Tumblecube.Game.EItemType;

namespace Tumblecube.Game;

public sealed partial class CardEditElement
{
    /// <summary>
    /// Values shared by many kinds; a kind that needs another size or offset gives its own number
    /// in its arm.
    /// </summary>
    private const float Snug = 0.9f, Sunk = -0.08f;

    /// <summary>The picture of a cell's item. Its name is empty for a kind, or a variety of one, that has none.</summary>
    public static EditorPicInfo GetPictureName(EditorCellInfo cell) => cell.itemType switch
    {
        rocket => new(Pick((int)cell.rocketType, "RocketH", "RocketV", "RocketRandomDir")),
        bomb => new("bomb"),
        colorBall => new(ByColor(cell, $"color_{cell.color}", any: "ball_caise")),
        cube => new(ByColor(cell, $"cube_{cell.color}", any: "cube_caise"), Snug),
        balloon => new(ByColor(cell, $"balloon_{cell.color}", plain: "Balloon", any: "qiqiu_caise")),
        box => new(ByColor(cell, $"box_{cell.color}_{cell.hp}", plain: $"box_normal_{cell.hp}", any: "muxiang_caise")),
        pencil_box or pencil or bubble or horse or breadMachine or bread or grass => new(cell.itemType.ToString()),
        bear => new(Pick(cell.itemSize, "", Pick((int)cell.dir, "bear01", "bear02", "bear03", "bear04", "bear05"), "big_bear")),
        cage => new(Pick(cell.hp, "", "tielongzi", "tielongzi_02")),
        metalBox => new($"metalBox{cell.hp}"),
        nanGua => new($"Watermelon0{cell.hp}"),
        paintedEggshell => new(ByColor(cell, $"egg_{cell.color}", plain: "egg_normal", any: "egg_caise")),
        smallPig => new($"xiaozhu_0{cell.hp}"),
        candy => new($"tangguo{cell.hp}"),
        moneyBag => new($"qindai{cell.hp}"),
        smallChicken => new("f_egg_1"),
        ufo => new("ufo2"),
        movingPig => new("xiaozhu_03"),
        helicopter => new("zhishengji"),
        magicPotion => new(ByColor(cell, $"potion_{cell.color}", any: "potion_green")),
        virus => new("bingdu"),
        compass => new(Pick((int)cell.dir, "zhinanzhen_no_dir", "compassUp", "compassRight", "compassDown", "compassLeft")),
        windmill => new("fengche4"),
        clock => new("xiaoniaobaoshi_01"),
        penguin => new(Pick((int)cell.openStatus, "penguin_open", "penguin_open", "penguin_close")),
        bowling => new(ByColor(cell, $"bowling{Upper(cell.color)}Group", plain: "bowlingGroup"), Snug),
        snowman => new("snowman_03", Snug),
        huoJian => new("huojianGroup", Snug),
        dieHanTa => new("dieluohan_4", Snug),
        timeBomb => new(ByColor(cell, $"bomb{Upper(cell.color)}", any: "bombYellow"), Snug),
        duck_cage or paint_box or oven or bird => new($"editor_{cell.itemType}", Snug),
        big_rocket => new(cell.dir is >= EDir.up and <= EDir.left ? ByColor(cell, BigRocketName(cell.dir, cell.color)) : ""),
        bubbleCannon_left => new("editor_bubbleCannon_L", Snug),
        bubbleCannon_right => new("editor_bubbleCannon_R", Snug),
        lockObj => new("lock", 0.7f, Sunk),
        coconut => new("coconut_2", 0.55f, Sunk),
        bubbleContainer or balloonLauncher_left or balloonLauncher_right => new(cell.itemType.ToString(), 0.7f, Sunk),
        jelly => new("jelly_4", 0.7f, Sunk),
        propBox => new("propBox_3", 0.6f, Sunk),
        shelf => new("shelf_1", 0.65f, Sunk),
        soda => new("soda_base", 0.7f, Sunk),
        flower => new("flower", 0.5f, Sunk),
        cementWall => new("cement_wall", 0.65f, Sunk),
        smallTower => new("gameTarget_small_tower", 0.7f, Sunk),
        rocketBox => new("rocket-box", 0.62f, Sunk),
        chainNet or bubbleBox_2_2 => new($"gameTarget_{cell.itemType}"),
        colorChange_3_3 => new(ByColor(cell, $"editor-colorChange_{cell.color}"), 1.8f),
        ball => new("volleyball", 0.6f, Sunk),
        ball_basket => new("volleyball_basket", 0.55f, Sunk),
        small_panda_2022_5_17 => new("panda_2022_5_17", 0.7f, -0.1f),
        big_panda_2022_5_17 => new("panda_2022_5_17", 1.3f, -0.1f),
        _ => new(""),
    };

    /// <summary>
    /// Up with a colour named yellow gives rocket_Up_Yellow. The caller lets only the directions
    /// from up to left get here, but the colour is not yet checked: ByColor drops the name
    /// afterwards if it is no cube colour.
    /// </summary>
    private static string BigRocketName(EDir dir, EColorType color) => $"rocket_{Upper(dir)}_{Upper(color)}";

    /// <summary>
    /// The cast turns a negative index into a huge one, so a single comparison guards both ends and
    /// the answer is then empty. Callers whose numbers start at 1 put an empty name first: for a
    /// cage, hp 1 gives tielongzi, hp 2 tielongzi_02, and 0 or 3 nothing.
    /// </summary>
    private static string Pick(int index, params ReadOnlySpan<string> names) => (uint)index < names.Length ? names[index] : "";

    /// <summary>
    /// A variety that the caller leaves out has no picture: a cube without a colour gives an empty
    /// name, a balloon without one gives Balloon. The coloured name is built before the call
    /// whatever the colour, and is used only for a cube colour.
    /// </summary>
    private static string ByColor(EditorCellInfo cell, string coloured, string plain = "", string any = "") => cell.color switch
    {
        EColorType.none => plain,
        EColorType.autoMax => any,
        var color => color.IsCubeColor() ? coloured : "",
    };

    private static string Upper(Enum value)
    {
        // For a value without a member this is its number as text, so the word has at least one
        // character to raise, and a digit stays as it is.
        string word = value.ToString();
        return char.ToUpperInvariant(word[0]) + word[1..];
    }
}
