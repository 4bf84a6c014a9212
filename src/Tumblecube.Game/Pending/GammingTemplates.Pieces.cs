/*
 * Makes three templates once, when the class is first used; nameof keeps each name equal to its
 * property's.
 */
namespace Tumblecube.Game;

public static partial class GammingTemplates
{
    public static Template mProp_Rocket_2 { get; } = new(nameof(mProp_Rocket_2), static _ => { });
    public static Template mProp_ColorBall { get; } = new(nameof(mProp_ColorBall), static _ => { });
    public static Template mEffect_synthetise { get; } = new(nameof(mEffect_synthetise), static _ => { });
}
