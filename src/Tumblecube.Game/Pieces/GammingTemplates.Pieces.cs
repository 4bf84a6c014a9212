/*
 * Pairs each effect of the special pieces with a named template, whose action draws on the node
 * that the template creates. StartEffect creates a Prop template at a cell's centre and adds the
 * PieceEffect, which waits for SetData; the double ball then creates its Effect template under its
 * own node when the charge begins. An empty action leaves all drawing to the effect. Templates are
 * built once and shared, so state of a running effect belongs on its node or component.
 */
namespace Tumblecube.Game;

public static partial class GammingTemplates
{
    public static Template mProp_Empty { get; } = new("Prop_Empty", static _ => { });

    public static Template mProp_Rocket { get; } = new("Prop_Rocket", RocketLooks.Rocket);

    public static Template mProp_Rocket_2 { get; } = new("Prop_Rocket_2", static _ => { });

    public static Template mProp_BigRocket { get; } = new("Prop_BigRocket", static _ => { });

    /// <summary>
    /// The picture begins to swell when the node is made and takes FuseTime over it, so SetData
    /// must follow at once.
    /// </summary>
    public static Template mProp_Bomb { get; } = new("Prop_Bomb", BombLooks.LitBomb);

    public static Template mProp_BigBomb { get; } = new("Prop_BigBomb", static _ => { });

    public static Template mProp_RocketBomb { get; } = new("Prop_RocketBomb", static _ => { });

    public static Template mProp_ColorBall { get; } = new("Prop_ColorBall", static _ => { });

    /// <summary>
    /// Shows nothing during the 0.4 seconds of MergeTime, while the merged balls are still
    /// travelling to this cell.
    /// </summary>
    public static Template mProp_DoubleBall { get; } = new("Prop_DoubleBall", static _ => { });

    public static Template mEffect_synthetise { get; } = new("Effect_synthetise", PieceLooks.Creation);

    public static Template mEffect_Rocket_H { get; } =
        new("Effect_Rocket_H", static node => RocketLooks.LineLaunch(node, isVertical: false));

    public static Template mEffect_Rocket_V { get; } =
        new("Effect_Rocket_V", static node => RocketLooks.LineLaunch(node, isVertical: true));

    public static Template mEffect_Rocket_2 { get; } = new("Effect_Rocket_2", RocketLooks.FourWayLaunch);

    public static Template mEffect_Rocket_Cross { get; } = new("Effect_Rocket_Cross", RocketLooks.CrossLaunch);

    public static Template mEffect_trailing { get; } = new("Effect_trailing", RocketLooks.Trail);

    public static Template mEffect_Bomb { get; } = new("Effect_Bomb", BombLooks.Blast);

    public static Template mEffect_RocketBomb { get; } = new("Effect_RocketBomb", BombLooks.Whirl);

    /// <summary>
    /// The scale steps last 0.25, IgnitionTime - 0.35 and 0.1 seconds, together exactly
    /// IgnitionTime, which must therefore stay above 0.35.
    /// </summary>
    public static Template mEffect_bomb_big_ignite { get; } = new("Effect_bomb_big_ignite", BombLooks.Ignition);

    public static Template mEffect_Ball_Yellow { get; } = BallTemplate(EColorType.yellow);

    public static Template mEffect_Ball_Red { get; } = BallTemplate(EColorType.red);

    public static Template mEffect_Ball_Blue { get; } = BallTemplate(EColorType.blue);

    public static Template mEffect_Ball_Green { get; } = BallTemplate(EColorType.green);

    public static Template mEffect_Ball_Purple { get; } = BallTemplate(EColorType.purple);

    public static Template mEffect_Ball_Orange { get; } = BallTemplate(EColorType.orange);

    public static Template mEffect_FerrisWheel { get; } = new("Effect_FerrisWheel", BallLooks.FerrisWheel);

    /// <summary>
    /// Timed to fill ChargeTime, after which Prop_DoubleBall destroys it: of 2 seconds, the chase
    /// takes 1.4 and the melting 0.4 + 0.2.
    /// </summary>
    public static Template mEffect_DoubleBall { get; } = new("Effect_DoubleBall", BallLooks.DoubleBall);

    public static Template mEffect_same_fly { get; } = new("Effect_same_fly", static node => BallLooks.BeamTip(node, Color.White));

    public static Template mEffect_same_end { get; } = new("Effect_same_end", static node => BallLooks.Mark(node, Color.White));

    public static Template mEffect_daoju_fly { get; } = new("Effect_daoju_fly", static node => BallLooks.BeamTip(node, Palette.Gold));

    public static Template mEffect_daoju_end { get; } = new("Effect_daoju_end", static node => BallLooks.Mark(node, Palette.DeepCream));

    /// <summary>The working colour ball of a colour; null for a value that is no cube colour.</summary>
    public static Template? BallEffect(EColorType color) => color switch
    {
        EColorType.yellow => mEffect_Ball_Yellow,
        EColorType.red => mEffect_Ball_Red,
        EColorType.blue => mEffect_Ball_Blue,
        EColorType.green => mEffect_Ball_Green,
        EColorType.purple => mEffect_Ball_Purple,
        EColorType.orange => mEffect_Ball_Orange,
        _ => null,
    };

    /// <summary>
    /// The lambda captures the colour, so it can't be static like the others.
    /// </summary>
    private static Template BallTemplate(EColorType color) => new($"Effect_Ball_{color}", node => BallLooks.Ball(node, color));
}
