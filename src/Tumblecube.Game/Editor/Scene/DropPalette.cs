/*
 * Builds the starting table of drop entries as a new array on each call. Cubes are constructed
 * directly because some start with a weight, while the other kinds go through Entry and start at
 * zero. SceneEditor.ModifyItemDropInfo finds an entry by kind, colour and hit points, so that
 * combination has to stay distinct.
 */
using static Tumblecube.Game.EItemType;

namespace Tumblecube.Game;

/// <summary>The refill entries that the editor offers, in the order in which a level file lists them.</summary>
internal static class DropPalette
{
    private const int UsualWeight = 100;

    /// <summary>Fresh entries; only the first four colours of cube have a weight.</summary>
    public static DropWeightInfo[] InitItemDropInfo() =>
    [
        .. CubeColors.All.Select(color => new DropWeightInfo(cube, color, 1, color <= EColorType.green ? UsualWeight : 0, $"cube_{color}")),
        Entry(rocket, 1, "RocketRandomDir"),
        Entry(bomb, 1, "bomb"),
        .. CubeColors.All.Select(color => Entry(colorBall, 1, $"color_{color}", color)),
        Entry(balloon, 1, "Balloon", label: "普通"),
        .. CubeColors.All.Select(color => Entry(balloon, 1, $"balloon_{color}", color)),
        Entry(bear, 1, "bear01", label: "小熊"),
        Entry(nanGua, 1, "Watermelon01"),
        Entry(nanGua, 2, "Watermelon02"),
        Entry(nanGua, 3, "Watermelon03"),
        Entry(paintedEggshell, 2, "egg_normal"),
        Entry(smallPig, 1, "xiaozhu_01"),
        Entry(smallPig, 2, "xiaozhu_02"),
        Entry(horse, 1, "horse"),
        Entry(candy, 2, "tangguo2"),
        Entry(ufo, 2, "ufo2"),
        Entry(magicPotion, 1, "yaoshui_caise", EColorType.autoMax),
        Entry(compass, 1, "zhinanzhen_no_dir"),
        Entry(penguin, 1, "penguin_close"),
        Entry(rocketBox, 2, "rocket-box"),
    ];

    /// <summary>
    /// The weight is fixed at 0 here. The hit points tell entries of one kind apart: nanGua is
    /// listed with 1, 2 and 3, each with its own icon.
    /// </summary>
    private static DropWeightInfo Entry(EItemType kind, byte hp, string icon, EColorType color = EColorType.none, string label = "") =>
        new(kind, color, hp, 0, icon, label);
}
