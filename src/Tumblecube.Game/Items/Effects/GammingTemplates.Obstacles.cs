/*
 * Keeps the templates of flying debris as static properties, nearly all of them a burst of recipes
 * from Debris. Burst names a template after the property that calls it and takes the recipes as a
 * function, which is called inside the template's builder. The ball is put together by hand, since
 * a moving picture goes with its particles. Particles and ball alike are sorted at DebrisOrder.
 */
using System.Runtime.CompilerServices;
using static Tumblecube.Game.Debris;
using static Tumblecube.Game.Materials;

namespace Tumblecube.Game;

// What flies off each obstacle when it is hit.
public static partial class GammingTemplates
{
    /// <summary>
    /// Shared by the particles and the flying ball, so that both sort at the same level.
    /// </summary>
    private const int DebrisOrder = 2;

    /// <summary>
    /// The colour in the name and the one in the call are matched only by hand, here and in the
    /// crate, egg and potion sets, so a new entry must change both.
    /// </summary>
    public static Template mEffect_Balloon_None { get; } = Burst(static () => Balloon(EColorType.none));

    public static Template mEffect_Balloon_Yellow { get; } = Burst(static () => Balloon(EColorType.yellow));

    public static Template mEffect_Balloon_Red { get; } = Burst(static () => Balloon(EColorType.red));

    public static Template mEffect_Balloon_Blue { get; } = Burst(static () => Balloon(EColorType.blue));

    public static Template mEffect_Balloon_Green { get; } = Burst(static () => Balloon(EColorType.green));

    public static Template mEffect_Balloon_Purple { get; } = Burst(static () => Balloon(EColorType.purple));

    public static Template mEffect_Balloon_Orange { get; } = Burst(static () => Balloon(EColorType.orange));

    public static Template mEffect_Box_None { get; } = Burst(static () => Crate(EColorType.none));

    public static Template mEffect_Box_Yellow { get; } = Burst(static () => Crate(EColorType.yellow));

    public static Template mEffect_Box_Red { get; } = Burst(static () => Crate(EColorType.red));

    public static Template mEffect_Box_Blue { get; } = Burst(static () => Crate(EColorType.blue));

    public static Template mEffect_Box_Green { get; } = Burst(static () => Crate(EColorType.green));

    public static Template mEffect_Box_Purple { get; } = Burst(static () => Crate(EColorType.purple));

    public static Template mEffect_Box_Orange { get; } = Burst(static () => Crate(EColorType.orange));

    public static Template mEffect_PaintedEgg_None { get; } = Burst(static () => PaintedEgg(EColorType.none));

    public static Template mEffect_PaintedEgg_Yellow { get; } = Burst(static () => PaintedEgg(EColorType.yellow));

    public static Template mEffect_PaintedEgg_Red { get; } = Burst(static () => PaintedEgg(EColorType.red));

    public static Template mEffect_PaintedEgg_Blue { get; } = Burst(static () => PaintedEgg(EColorType.blue));

    public static Template mEffect_PaintedEgg_Green { get; } = Burst(static () => PaintedEgg(EColorType.green));

    public static Template mEffect_PaintedEgg_Purple { get; } = Burst(static () => PaintedEgg(EColorType.purple));

    public static Template mEffect_PaintedEgg_Orange { get; } = Burst(static () => PaintedEgg(EColorType.orange));

    /// <summary>
    /// Potions have no entry for the colour none, unlike balloons, crates and eggs, so code that
    /// picks by colour must not expect one.
    /// </summary>
    public static Template mEffect_MagicPotion_Yellow { get; } = Burst(static () => Potion(EColorType.yellow));

    public static Template mEffect_MagicPotion_Red { get; } = Burst(static () => Potion(EColorType.red));

    public static Template mEffect_MagicPotion_Blue { get; } = Burst(static () => Potion(EColorType.blue));

    public static Template mEffect_MagicPotion_Green { get; } = Burst(static () => Potion(EColorType.green));

    public static Template mEffect_MagicPotion_Purple { get; } = Burst(static () => Potion(EColorType.purple));

    public static Template mEffect_MagicPotion_Orange { get; } = Burst(static () => Potion(EColorType.orange));

    /// <summary>
    /// The count sets the bars alone. Four sparks come on top, so the two cage templates throw 8
    /// and 12 particles.
    /// </summary>
    public static Template mEffect_Cage_1 { get; } = Burst(static () => Bars(count: 4));

    public static Template mEffect_Cage_2 { get; } = Burst(static () => Bars(count: 8));

    public static Template mEffect_Grass { get; } = Burst(static () => Clippings());

    public static Template mEffect_ChainNet { get; } = Burst(static () => Links(count: 10));

    public static Template mEffect_Chains_Destroy { get; } = Burst(static () => Links(count: 7));

    public static Template mEffect_Bubble { get; } = Burst(static () => Bubbles(count: 5));

    /// <summary>
    /// The first template throws only bars and sparks, the second only dust and feathers, so the
    /// two share no recipe.
    /// </summary>
    public static Template mEffect_DuckCage_1 { get; } = Burst(static () => Bars(count: 7));

    public static Template mEffect_DuckCage_2 { get; } = Burst(static () => Feathers());

    /// <summary>
    /// The palette tints only the six chunks; the nuts stay steel and the sparks gold. The compass,
    /// oven and shelf templates use the same recipe with other palettes.
    /// </summary>
    public static Template mEffect_MetalBox { get; } = Burst(static () => Scrap(Steel));

    public static Template mEffect_Compass { get; } = Burst(static () => Scrap(Gold));

    public static Template mEffect_Can_Destroy { get; } = Burst(static () => Can());

    /// <summary>
    /// The pieces rise from 3 to 4 to 6 with the number in the name, while the splash stays at 8
    /// drops.
    /// </summary>
    public static Template mEffect_Watermelon_1 { get; } = Burst(static () => Melon(count: 3));

    public static Template mEffect_Watermelon_2 { get; } = Burst(static () => Melon(count: 4));

    public static Template mEffect_Watermelon_3 { get; } = Burst(static () => Melon(count: 6));

    public static Template mEffect_Coconut_Destroy { get; } = Burst(static () => Coconut());

    public static Template mEffect_Jelly_Destroy { get; } = Burst(static () => Jelly());

    public static Template mEffect_Candy_1 { get; } = Burst(static () => Sweet());

    public static Template mEffect_Candy_2 { get; } = Burst(static () => Wrapper());

    /// <summary>
    /// Here the higher number has fewer coins, 9 and then 3, so the suffix is no measure of the
    /// amount.
    /// </summary>
    public static Template mEffect_Purse_1 { get; } = Burst(static () => Coins(count: 9));

    public static Template mEffect_Purse_2 { get; } = Burst(static () => Coins(count: 3));

    public static Template mEffect_Horse { get; } = Burst(static () => Pinata());

    public static Template mEffect_f_egg { get; } = Burst(static () => Shell(Mint));

    public static Template mEffect_Bird_Destroy { get; } = Burst(static () => Shell(Sky));

    public static Template mEffect_TaiDeng { get; } = Burst(static () => Saucer());

    public static Template mEffect_Virus { get; } = Burst(static () => Slime());

    public static Template mEffect_Flower_Destroy { get; } = Burst(static () => Petals());

    /// <summary>
    /// Snow halves the count and doubles it again, so 16 lumps come out as asked, with 8 puffs and
    /// 8 sparks. The second template gives 10 lumps.
    /// </summary>
    public static Template mEffect_Snowman_1 { get; } = Burst(static () => Snow(count: 16));

    public static Template mEffect_Snowman_2 { get; } = Burst(static () => Snow(count: 10));

    public static Template mEffect_Tower_Destroy { get; } = Burst(static () => Sandcastle());

    public static Template mEffect_PropBox_Destroy { get; } = Burst(static () => Gift(Violet));

    public static Template mEffect_RocketBox_Destroy { get; } = Burst(static () => Gift(Scarlet));

    public static Template mEffect_Oven_Destroy { get; } = Burst(static () => Scrap(Copper));

    /// <summary>
    /// Burst takes only particle recipes, so this template is built directly and gets its name from
    /// nameof. BallEject waits before it hops, which lets the creator place the root first.
    /// </summary>
    public static Template mEffect_Ball_Destroy { get; } = new(nameof(mEffect_Ball_Destroy), static root =>
    {
        root.AddParticles(Ball()).SortOrder = DebrisOrder;
        var ball = root.AddImage("volleyball");
        ball.SortOrder = DebrisOrder;
        ball.Node.Add(new BallEject());
    });

    public static Template mEffect_BubbleContainer_Destroy { get; } = Burst(static () => BubbleJar());

    public static Template mEffect_BubbleBox_2_2_Destroy { get; } = Burst(static () => Bath());

    /// <summary>
    /// The awning colours are mixed with white and tint only the 12 scraps; the 10 planks and 8
    /// puffs are the same for all three booths.
    /// </summary>
    public static Template mEffect_DieHanTa_Destroy { get; } = Burst(static () => Booth(Teal));

    public static Template mEffect_PaintBox_Destroy { get; } = Burst(static () => Booth(Violet));

    public static Template mEffect_CanGroup_Destroy { get; } = Burst(static () => Booth(Sky));

    public static Template mEffect_ColorChange_3_3_Destroy { get; } = Burst(static () => FirTree());

    public static Template mEffect_Shelf_Light_Destroy { get; } = Burst(static () => Lamp(EColorType.yellow));

    public static Template mEffect_Shelf_Destroy { get; } = Burst(static () => Scrap(Plum));

    /// <summary>
    /// The hit throws 4 chunks and the final break 9, each with 4 puffs of dust.
    /// </summary>
    public static Template mEffect_CementWall_Hit { get; } = Burst(static () => Rubble(count: 4));

    public static Template mEffect_CementWall_Destroy { get; } = Burst(static () => Rubble(count: 9));

    /// <summary>One for each cube colour, from yellow on.</summary>
    public static IReadOnlyList<Template> mEffect_ColorChange_3_3_Single_Destroy { get; } =
        [.. CubeColors.All.Select(color => Burst(() => Lamp(color)))];

    /// <summary>
    /// The compiler fills in the name of the calling property, even from inside a lambda, so
    /// renaming a property renames its template. The entries of the lamp list therefore all bear
    /// the one name of their list.
    /// </summary>
    private static Template Burst(Func<ParticleRecipe[]> recipes, [CallerMemberName] string name = "") =>
        new(name, root => root.AddParticles(recipes()).SortOrder = DebrisOrder);
}
