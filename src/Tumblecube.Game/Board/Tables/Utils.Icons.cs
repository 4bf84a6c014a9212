namespace Tumblecube.Game;

public static partial class Utils
{
    /// <summary>The sprite of a target; empty for what is never a target.</summary>
    public static string GetGameTargetIconResName(EItemType itemType, EColorType colorType) => itemType switch
    {
        EItemType.none => "gameTarget_X",
        EItemType.cube => colorType.IsCubeColor() ? $"cube_{colorType}" : "",
        EItemType.balloon => colorType == EColorType.autoMax ? "gameTarget_qiqiu" : "gameTarget_Balloon",
        EItemType.box => colorType == EColorType.autoMax ? "muxiang_caise" : "box_normal_1",
        EItemType.bowling => colorType == EColorType.autoMax ? "bowlingCaiSe" : "bowling",
        EItemType.pencil_box => "pencil_box",
        EItemType.pencil => "pencil",
        EItemType.bear => "gameTarget_bear",
        EItemType.cage => "tielongzi",
        EItemType.bubble => "gameTarget_bubble",
        EItemType.metalBox => "metalBox1",
        EItemType.nanGua => "gameTarget_Watermelon",
        EItemType.paintedEggshell => "gameTarget_egg_caise",
        EItemType.smallPig => "gameTarget_xiaozhu",
        EItemType.horse => "gameTarget_horse",
        EItemType.candy => "gameTarget_tangguo",
        EItemType.moneyBag => "gameTarget_qindai",
        EItemType.smallChicken => "gameTarget_dragon",
        EItemType.ufo => "ufo1",
        EItemType.movingPig => "gameTarget_xiaozhu_03",
        EItemType.helicopter => "gameTarget_zhishengji",
        EItemType.magicPotion => "gameTarget_yaoshui_caise",
        EItemType.virus => "gameTarget_bingdu",
        EItemType.compass => "gameTarget_compassUp",
        EItemType.windmill => "gameTarget_fengche",
        EItemType.clock => "gameTarget_xiaoniaobaoshi",
        EItemType.penguin => "gameTarget_penguin_open",
        EItemType.snowman => "gameTarget_snowman",
        EItemType.huoJian => "bangBangTang_CaiSe",
        EItemType.dieHanTa => "dieluohan_caise",
        EItemType.timeBomb => "bombYellow",
        EItemType.duck_cage => "gameTarget_duck",
        EItemType.paint_box => "gameTarget_paintBox",
        EItemType.breadMachine => "breadMachine",
        EItemType.bread => "gameTarget_bread",
        EItemType.cake => "gameTarget_cake",
        EItemType.bird => "gameTarget_bird",
        EItemType.lockObj => "lock",
        EItemType.chains => "chains",
        EItemType.coconut => "coconut_1",
        EItemType.jelly => "gameTarget_jelly",
        EItemType.shelf => "gameTarget_shelf_1",
        EItemType.soda => "gameTarget_Soda",
        EItemType.flower => "flower",
        EItemType.grass => "gameTarget_grass",
        EItemType.cementWall => "gameTarget_cement_wall",
        EItemType.smallTower => "gameTarget_small_tower",
        EItemType.chainNet => "gameTarget_chainNet",
        EItemType.bubbleBox_2_2 => "gameTarget_bubbleBox_2_2",
        EItemType.colorChange_3_3 => "gameTarget_ColorChange_3_3",
        EItemType.ball => "gameTarget_volleyball",
        EItemType.small_panda_2022_5_17 or EItemType.big_panda_2022_5_17 => "panda_2022_5_17",
        _ => "",
    };

    /// <summary>The sprite of a booster; empty for any other stock.</summary>
    public static string EPropTypeToResName(EPropType type) => type switch
    {
        EPropType.prop_hammer => CommonIcon.UI_daoju_hammer,
        EPropType.prop_RandomPosRocket => CommonIcon.shopItem_Rocket,
        EPropType.prop_RandomPosBomb => CommonIcon.shopItem_Bomb,
        EPropType.prop_RandomPosBall => CommonIcon.shopItem_ColorBall,
        EPropType.prop_rocket_cross => CommonIcon.UI_daoju_crossRocket,
        EPropType.prop_ferrisWheel => CommonIcon.UI_daoju_ferrisWheel,
        _ => "",
    };

    /// <summary>The colour in which a cube colour is written or tinted; white for no colour.</summary>
    public static Color GetColorByType(EColorType type) => Color.Hex(type switch
    {
        EColorType.yellow => 0xd1970du,
        EColorType.red => 0xfb502a,
        EColorType.blue => 0x2485d9,
        EColorType.green => 0x14c32d,
        EColorType.purple => 0xa725c4,
        EColorType.orange => 0xd56104,
        _ => 0xffffff,
    });

    /// <summary>The special piece that a tapped group of this many cubes leaves, or none.</summary>
    public static EItemType GetPropByGroupSize(int num) => num switch
    {
        >= 9 => EItemType.colorBall,
        >= 7 => EItemType.bomb,
        >= 5 => EItemType.rocket,
        _ => EItemType.none,
    };

    /// <summary>What is added to a cube's sprite name to hint at the piece that its group would leave.</summary>
    public static string GetCubePostfix(int num) => GetPropByGroupSize(num) switch
    {
        EItemType.rocket => "_Rocket",
        EItemType.bomb => "_Bomb",
        EItemType.colorBall => "_Color",
        _ => "",
    };
}
