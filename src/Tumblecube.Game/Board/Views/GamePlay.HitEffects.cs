using static Tumblecube.Game.EItemType;
using static Tumblecube.Game.GammingTemplates;

namespace Tumblecube.Game;

// What is seen and heard when something is hit.
public sealed partial class GamePlay
{
    private const float HitEffectSeconds = 3, BallEffectSeconds = 2;

    private readonly BurstCrowd cubeBursts = new();

    /// <summary>Shows and plays a hit on a thing, item or layer, whose lower left cell is given.</summary>
    /// <param name="curHP">What the thing has left after the hit; 0 when it is destroyed.</param>
    public void CreateHitEffect(EItemType type, EColorType color, int size, int pos_X, int pos_Y, int curHP)
    {
        var centre = CellCenter(pos_X, pos_Y, size);
        var hit = HitEffectOf(type, color, curHP);
        if (type is cube or timeBomb && hit.Template is { } pooled)
        {
            var burst = cubeBursts.Join() ? CrowdedCubeEffect(color) ?? pooled : pooled;
            EffectAutoClaim.Get(Pool.Take(burst, mContent, centre)).SetData(HitEffectSeconds);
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

    /// <summary>
    /// Makes the cube bursts before play that a sweep over the whole board can need at once, so that the first such sweep
    /// takes them ready rather than building dozens in its frames: in each colour that the level shows, the bursts that
    /// begin before a crowd, and crowded ones for twice the colour's share of the board's cells (for all of them on a board
    /// of one or two colours). The pool then holds those and no more: what earlier levels stocked beyond them is let go.
    /// </summary>
    private void StockCubeBursts(int cells)
    {
        var shown = CubeColors.All.Where(ShowsCubesOf).ToList();
        foreach (var color in CubeColors.All)
        {
            bool isShown = shown.Contains(color);
            Keep(CubeEffect(color)!, isShown ? BurstCrowd.Size : 0);
            Keep(CrowdedCubeEffect(color)!, isShown ? Math.Min(cells, 2 * cells / shown.Count) : 0);
        }

        static void Keep(Template burst, int count)
        {
            Pool.LetGo(burst, count);
            Pool.Stock(burst, count);
        }
    }

    /// <summary>Whether the level's refill draws cubes of a colour, or its board starts with one.</summary>
    private bool ShowsCubesOf(EColorType color) => mCubeWeight.Weight(color) > 0
        || mItemData.Exists(item => item is { itemType: EItemType.cube or EItemType.timeBomb } && item.colorType == color);

    /// <summary>Shows one light of a colour changer, or one can, being knocked out.</summary>
    public void CreateHitEffect(EItemType type, Vector3 vPos, EColorType itemColor)
    {
        if (type == colorChange_3_3)
        {
            var light = mEffect_ColorChange_3_3_Single_Destroy.ElementAtOrDefault(itemColor - EColorType.yellow);
            light?.Create(mContent, vPos).Destroy(HitEffectSeconds);
            AudioManager.Instance.PlaySound(SoundName.Sound_Light_Broken);
        }
        else if (type == can_group)
        {
            mEffect_Can_Destroy.Create(mContent, vPos).Destroy(HitEffectSeconds);
        }
    }

    public void CreateBallDestroyEffect(Vector3 vPos) =>
        mEffect_Ball_Destroy.Create(mContent, vPos).Destroy(BallEffectSeconds);

    private static HitEffect HitEffectOf(EItemType type, EColorType color, int hp) => (type, hp) switch
    {
        (cube or timeBomb, _) => new(CubeEffect(color)),
        (balloon, _) => new(ByColor(
            color, mEffect_Balloon_None, mEffect_Balloon_Yellow, mEffect_Balloon_Red, mEffect_Balloon_Blue,
            mEffect_Balloon_Green, mEffect_Balloon_Purple, mEffect_Balloon_Orange), SoundName.BalloonDestroy),
        (box, _) => new(ByColor(
            color, mEffect_Box_None, mEffect_Box_Yellow, mEffect_Box_Red, mEffect_Box_Blue,
            mEffect_Box_Green, mEffect_Box_Purple, mEffect_Box_Orange), SoundName.BoxDestroy),
        (paintedEggshell, _) => new(ByColor(
            color, mEffect_PaintedEgg_None, mEffect_PaintedEgg_Yellow, mEffect_PaintedEgg_Red, mEffect_PaintedEgg_Blue,
            mEffect_PaintedEgg_Green, mEffect_PaintedEgg_Purple, mEffect_PaintedEgg_Orange), SoundName.EggDestroy),
        (magicPotion, _) => new(ByColor(
            color, null, mEffect_MagicPotion_Yellow, mEffect_MagicPotion_Red, mEffect_MagicPotion_Blue,
            mEffect_MagicPotion_Green, mEffect_MagicPotion_Purple, mEffect_MagicPotion_Orange), SoundName.PotionDestroy),
        (cage, 0) => new(mEffect_Cage_2, SoundName.Sound_Cage_Destroy),
        (cage, 1) => new(mEffect_Cage_1, SoundName.Sound_Cage_Destroy),
        (cage, _) => new(null, SoundName.Sound_Cage_Destroy),
        (nanGua, 0) => new(mEffect_Watermelon_3, SoundName.Watermelon03_02),
        (nanGua, 1) => new(mEffect_Watermelon_2, SoundName.Watermelon03_02),
        (nanGua, 2) => new(mEffect_Watermelon_1, SoundName.Watermelon03_02),
        (snowman, 0) => new(null, SoundName.Snowman_01),
        (snowman, 1) => new(mEffect_Snowman_1),
        (snowman, 2) or (soda, >= 1 and <= 3) => new(mEffect_Snowman_2),
        (soda, 0) => new(mEffect_Snowman_2, SoundName.Sound_Oven_Destroy),
        (candy, 0) => new(mEffect_Candy_1),
        (candy, 1) => new(mEffect_Candy_2),
        (moneyBag, 0) => new(mEffect_Purse_1, SoundName.Sound_Gold_Collect),
        (moneyBag, 1) => new(mEffect_Purse_2, SoundName.QianDaiBingKuai),
        (smallChicken, 0) => new(null, SoundName.DragenCollect),
        (smallChicken, 1 or 2) => new(mEffect_f_egg, SoundName.EggDestroy),
        (duck_cage, 0) => new(mEffect_DuckCage_2),
        (duck_cage, 1) => new(mEffect_DuckCage_1),
        (shelf, 0) => new(mEffect_Shelf_Destroy),
        (shelf, 1) => new(mEffect_Shelf_Light_Destroy),
        (cementWall, 0) => new(mEffect_CementWall_Destroy, SoundName.Sound_Cement_Destroy, Lower: 0.11f),
        (cementWall, > 0) => new(mEffect_CementWall_Hit, SoundName.Sound_Cement_hit, Lower: 0.11f),
        (smallTower, 0) => new(mEffect_Tower_Destroy, SoundName.BoxDestroy, Lower: 0.09f, Scale: 0.69f),
        (smallTower, _) => new(null, SoundName.BoxDestroy),
        (rocketBox, 1) => new(mEffect_RocketBox_Destroy, SoundName.BoxDestroy),
        (ufo, 0) => new(mEffect_TaiDeng),
        (dieHanTa, 0) => new(mEffect_DieHanTa_Destroy),
        (paint_box, 0) => new(mEffect_PaintBox_Destroy, SoundName.Sound_Oven_Destroy),
        (can_group, 0) => new(mEffect_CanGroup_Destroy, SoundName.Sound_Oven_Destroy),
        (bubbleBox_2_2, 0) => new(mEffect_BubbleBox_2_2_Destroy, SoundName.Sound_Oven_Destroy),
        (colorChange_3_3, 0) => new(mEffect_ColorChange_3_3_Destroy, SoundName.Sound_Oven_Destroy),
        (smallPig, 0) => new(null, SoundName.AlienDestroy),
        (clock, 0) => new(null, SoundName.ClockDestroy),
        (movingPig, _) => new(null, SoundName.MovingPig),
        (penguin, _) => new(null, SoundName.PenguinDestroy),
        (huoJian, _) => new(null, SoundName.BangBangTang),
        (bubble, _) => new(mEffect_Bubble),
        (metalBox, _) => new(mEffect_MetalBox),
        (horse, _) => new(mEffect_Horse),
        (virus, _) => new(mEffect_Virus),
        (compass, _) => new(mEffect_Compass, SoundName.CompassDestroy),
        (oven, _) => new(mEffect_Oven_Destroy),
        (bird, _) => new(mEffect_Bird_Destroy, SoundName.Sound_EggShell_Destroy),
        (chains, _) => new(mEffect_Chains_Destroy, SoundName.Sound_Chain_Destroy),
        (chainNet, _) => new(mEffect_ChainNet, SoundName.Sound_Chain_Destroy),
        (coconut, _) => new(mEffect_Coconut_Destroy),
        (bubbleContainer, _) => new(mEffect_BubbleContainer_Destroy),
        (jelly, _) => new(mEffect_Jelly_Destroy),
        (propBox, _) => new(mEffect_PropBox_Destroy, SoundName.Sound_PropBox_Destroy),
        (flower, _) => new(mEffect_Flower_Destroy, SoundName.Sound_Flower_Destroy),
        (grass, _) => new(mEffect_Grass, SoundName.Sound_Grass_Destroy),
        _ => default,
    };

    /// <param name="templates">One for each <see cref="EColorType"/>, from none on.</param>
    private static Template? ByColor(EColorType color, params ReadOnlySpan<Template?> templates) =>
        (uint)color < templates.Length ? templates[(int)color] : null;

    /// <param name="Lower">How far below the thing's centre the effect appears.</param>
    private readonly record struct HitEffect(Template? Template, string? Sound = null, float Lower = 0, float Scale = 1);
}
