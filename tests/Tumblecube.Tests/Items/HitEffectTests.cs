/*
 * Checks the debris and the sounds that answer each hit on an obstacle, up to the hit that ends
 * it. Effects are found by name among the children of the board's content, sounds arrive through
 * the mixer's Played event, and both are joined into one string, effects first. The item must be
 * gone after the last answer.
 */
namespace Tumblecube.Tests;

public sealed class HitEffectTests
{
    private const string EffectPrefix = "mEffect_";

    /// <summary>The obstacle, and for each hit until its end the effects and sounds that answer it.</summary>
    [Theory]
    [InlineData("box:2:green", "Box_Green sound_box", "Box_Green sound_box")]
    [InlineData("nanGua:2", "Watermelon_2 sound_Watermelon01_02", "Watermelon_3 sound_Watermelon01_02")]
    [InlineData("moneyBag", "Purse_2 qindai2", "Purse_1 sound_gold_collect")]
    [InlineData("smallChicken", "f_egg sound_egg", "f_egg sound_egg", "dragon")]
    [InlineData("snowman", "Snowman_2", "Snowman_1", "sound_snowman_01")]
    [InlineData("ufo", "", "TaiDeng")]
    [InlineData("cementWall:2", "CementWall_Hit sound_cement_hit", "CementWall_Destroy sound_cement_destroy")]
    [InlineData("rocketBox", "RocketBox_Destroy sound_box", "sound_blasting_fuse")]
    [InlineData("can_group:2", "Can_Destroy", "CanGroup_Destroy Can_Destroy sound_oven_destroy")]
    [InlineData("ball", "Ball_Destroy")]
    [InlineData("box+cage:2", "Cage_1 sound_cage_destroy", "Cage_2 sound_cage_destroy", "Box_None sound_box")]
    public void Each_hit_is_seen_and_heard_as_what_it_leaves_and_its_debris_goes_again(string obstacle, params string[] answers)
    {
        using var game = TestGame.InLevel($". . - r\n{obstacle} . - r");
        // The query runs anew at each use, so it serves both for the empty check before a hit and
        // for the list after it.
        var effects = game.Board.mContent.Children.Where(node => node.Name.StartsWith(EffectPrefix, StringComparison.Ordinal));
        var item = Assert.IsType<ItemInfo>(game.ItemAt(0, 1));
        var heard = new List<string>();
        game.World.Service<Mixer>().Played += clip => heard.Add(clip.Name);
        game.Settle();
        foreach (string answer in answers)
        {
            game.Wait(3.1);
            Assert.Empty(effects);

            // Forgets what sounded while the board settled or an earlier hit played out.
            heard.Clear();
            game.Strike(0, 1);
            // A node "mEffect_Box_Green" and a clip "sound_box" give "Box_Green sound_box"; a hit
            // with neither gives an empty string.
            Assert.Equal(answer, string.Join(' ', effects.Select(node => node.Name[EffectPrefix.Length..]).Concat(heard)));
        }

        Assert.Null(game.Board.GetOneItemData(item.index));
    }
}
