/*
 * Defines the particle effects of the boosters. BarBooster hands each slot its selection effect,
 * which PropElement creates once and then only switches on and off, while HammerHit creates the
 * burst anew for each blow and destroys it after 3 seconds.
 */
namespace Tumblecube.Game;

public static partial class GammingTemplates
{
    public static Template mEffect_magic_hammer_select { get; } = SelectionEffect("hammer", Palette.Gold);

    public static Template mEffect_magic_bomb_select { get; } = SelectionEffect("bomb", Hue.Rose.Top);

    public static Template mEffect_magic_same_select { get; } = SelectionEffect("same", Hue.Green.Top);

    public static Template mEffect_magic_Hammer_do { get; } =
        new("Effect_magic_Hammer_do", static node => node.AddParticles(LevelSparks.Burst(240)).SortOrder = 50);

    private static Template SelectionEffect(string booster, Color color) => new($"Effect_magic_{booster}_select", node => node.AddParticles(
    [
        LevelSparks.Ripples with { Colors = [color] },
        Ornaments.Twinkles(140, 140, 9),
    ]));
}
