/*
 * Defines the gift box's particle effects: a burst for its opening and a trail for the thrown
 * piece.
 */
namespace Tumblecube.Game;

public static partial class GammingTemplates
{
    public static Template mEffect_collect { get; } = new("Effect_collect", node => node.AddParticles(LevelSparks.Burst(220)));

    public static Template mEffect_daoju_Trailing { get; } = new("Effect_daoju_Trailing", node => node.AddParticles(LevelSparks.Trail));
}
