using static Tumblecube.Game.EItemType;

namespace Tumblecube.Game;

// What is seen and heard when something is hit.
public sealed partial class GamePlay
{
    private const float HitEffectSeconds = 3, BallEffectSeconds = 2;

    /// <summary>Shows and plays a hit on a thing, item or layer, whose lower left cell is given.</summary>
    /// <param name="curHP">What the thing has left after the hit; 0 when it is destroyed.</param>
    public void CreateHitEffect(EItemType type, EColorType color, int size, int pos_X, int pos_Y, int curHP)
    {
        var centre = CellCenter(pos_X, pos_Y, size);
        var hit = HitEffectOf(GammingTemplates.Instance, type, color, curHP);
        if (type is cube or timeBomb && hit.Template is { } pooled)
        {
            EffectAutoClaim.Get(Pool.Take(pooled, mContent, centre)).SetData(HitEffectSeconds);
        }
        else
        {
            hit.Template?.Create(mContent, centre with { Y = centre.Y - hit.Lower }).SetScale(hit.Scale).Destroy(HitEffectSeconds);
        }

        if (hit.Sound is not null)
        {
            AudioManager.Instance.PlaySound(hit.Sound);
        }
    }

    /// <summary>Shows one light of a colour changer, or one can, being knocked out.</summary>
    public void CreateHitEffect(EItemType type, Vector3 vPos, EColorType itemColor)
    {
        var templates = GammingTemplates.Instance;
        if (type == colorChange_3_3)
        {
            var light = templates.mEffect_ColorChange_3_3_Single_Destroy.ElementAtOrDefault(itemColor - EColorType.yellow);
            light?.Create(mContent, vPos).Destroy(HitEffectSeconds);
            AudioManager.Instance.PlaySound("sound_light_broken");
        }
        else if (type == can_group)
        {
            templates.mEffect_Can_Destroy.Create(mContent, vPos).Destroy(HitEffectSeconds);
        }
    }

    public void CreateBallDestroyEffect(Vector3 vPos) =>
        GammingTemplates.Instance.mEffect_Ball_Destroy.Create(mContent, vPos).Destroy(BallEffectSeconds);

    private static HitEffect HitEffectOf(GammingTemplates t, EItemType type, EColorType color, int hp) => (type, hp) switch
    {
        (cube or timeBomb, _) => new(ByColor(
            color, null, t.mEffect_Cube_Yellow, t.mEffect_Cube_Red, t.mEffect_Cube_Blue,
            t.mEffect_Cube_Green, t.mEffect_Cube_Purple, t.mEffect_Cube_Orange)),
        (balloon, _) => new(ByColor(
            color, t.mEffect_Balloon_None, t.mEffect_Balloon_Yellow, t.mEffect_Balloon_Red, t.mEffect_Balloon_Blue,
            t.mEffect_Balloon_Green, t.mEffect_Balloon_Purple, t.mEffect_Balloon_Orange), "sound_qiqiu"),
        (box, _) => new(ByColor(
            color, t.mEffect_Box_None, t.mEffect_Box_Yellow, t.mEffect_Box_Red, t.mEffect_Box_Blue,
            t.mEffect_Box_Green, t.mEffect_Box_Purple, t.mEffect_Box_Orange), "sound_box"),
        (paintedEggshell, _) => new(ByColor(
            color, t.mEffect_PaintedEgg_None, t.mEffect_PaintedEgg_Yellow, t.mEffect_PaintedEgg_Red, t.mEffect_PaintedEgg_Blue,
            t.mEffect_PaintedEgg_Green, t.mEffect_PaintedEgg_Purple, t.mEffect_PaintedEgg_Orange), "sound_egg"),
        (magicPotion, _) => new(ByColor(
            color, null, t.mEffect_MagicPotion_Yellow, t.mEffect_MagicPotion_Red, t.mEffect_MagicPotion_Blue,
            t.mEffect_MagicPotion_Green, t.mEffect_MagicPotion_Purple, t.mEffect_MagicPotion_Orange), "sound_potion"),
        (cage, 0) => new(t.mEffect_Cage_2, "sound_cage_destroy"),
        (cage, 1) => new(t.mEffect_Cage_1, "sound_cage_destroy"),
        (cage, _) => new(null, "sound_cage_destroy"),
        (nanGua, 0) => new(t.mEffect_Watermelon_3, "sound_Watermelon01_02"),
        (nanGua, 1) => new(t.mEffect_Watermelon_2, "sound_Watermelon01_02"),
        (nanGua, 2) => new(t.mEffect_Watermelon_1, "sound_Watermelon01_02"),
        (snowman, 0) => new(null, "sound_snowman_01"),
        (snowman, 1) => new(t.mEffect_Snowman_1),
        (snowman, 2) or (soda, >= 1 and <= 3) => new(t.mEffect_Snowman_2),
        (soda, 0) => new(t.mEffect_Snowman_2, "sound_oven_destroy"),
        (candy, 0) => new(t.mEffect_Candy_1),
        (candy, 1) => new(t.mEffect_Candy_2),
        (moneyBag, 0) => new(t.mEffect_Purse_1, "sound_gold_collect"),
        (moneyBag, 1) => new(t.mEffect_Purse_2, "qindai2"),
        (smallChicken, 0) => new(null, "dragon"),
        (smallChicken, 1 or 2) => new(t.mEffect_f_egg, "sound_egg"),
        (duck_cage, 0) => new(t.mEffect_DuckCage_2),
        (duck_cage, 1) => new(t.mEffect_DuckCage_1),
        (shelf, 0) => new(t.mEffect_Shelf_Destroy),
        (shelf, 1) => new(t.mEffect_Shelf_Light_Destroy),
        (cementWall, 0) => new(t.mEffect_CementWall_Destroy, "sound_cement_destroy", Lower: 0.11f),
        (cementWall, > 0) => new(t.mEffect_CementWall_Hit, "sound_cement_hit", Lower: 0.11f),
        (smallTower, 0) => new(t.mEffect_Tower_Destroy, "sound_box", Lower: 0.09f, Scale: 0.69f),
        (smallTower, _) => new(null, "sound_box"),
        (rocketBox, 1) => new(t.mEffect_RocketBox_Destroy, "sound_box"),
        (ufo, 0) => new(t.mEffect_TaiDeng),
        (dieHanTa, 0) => new(t.mEffect_DieHanTa_Destroy),
        (paint_box, 0) => new(t.mEffect_PaintBox_Destroy, "sound_oven_destroy"),
        (can_group, 0) => new(t.mEffect_CanGroup_Destroy, "sound_oven_destroy"),
        (bubbleBox_2_2, 0) => new(t.mEffect_BubbleBox_2_2_Destroy, "sound_oven_destroy"),
        (colorChange_3_3, 0) => new(t.mEffect_ColorChange_3_3_Destroy, "sound_oven_destroy"),
        (smallPig, 0) => new(null, "alien"),
        (clock, 0) => new(null, "sound_xiaoniaobaoshi_02"),
        (movingPig, _) => new(null, "xiaozhu_03"),
        (penguin, _) => new(null, "sound_penguin_open"),
        (huoJian, _) => new(null, "huojianGroup"),
        (bubble, _) => new(t.mEffect_Bubble),
        (metalBox, _) => new(t.mEffect_MetalBox),
        (horse, _) => new(t.mEffect_Horse),
        (virus, _) => new(t.mEffect_Virus),
        (compass, _) => new(t.mEffect_Compass, "sound_compassDown"),
        (oven, _) => new(t.mEffect_Oven_Destroy),
        (bird, _) => new(t.mEffect_Bird_Destroy, "sound_EggShell_Destroy"),
        (chains, _) => new(t.mEffect_Chains_Destroy, "sound_chain_destroy"),
        (chainNet, _) => new(t.mEffect_ChainNet, "sound_chain_destroy"),
        (coconut, _) => new(t.mEffect_Coconut_Destroy),
        (bubbleContainer, _) => new(t.mEffect_BubbleContainer_Destroy),
        (jelly, _) => new(t.mEffect_Jelly_Destroy),
        (propBox, _) => new(t.mEffect_PropBox_Destroy, "sound_propBox_destroy"),
        (flower, _) => new(t.mEffect_Flower_Destroy, "sound_flower"),
        (grass, _) => new(t.mEffect_Grass, "sound_grass_destroy"),
        _ => default,
    };

    /// <param name="templates">One for each <see cref="EColorType"/>, from none on.</param>
    private static Template? ByColor(EColorType color, params ReadOnlySpan<Template?> templates) =>
        (uint)color < templates.Length ? templates[(int)color] : null;

    /// <param name="Lower">How far below the thing's centre the effect appears.</param>
    private readonly record struct HitEffect(Template? Template, string? Sound = null, float Lower = 0, float Scale = 1);
}
