/*
 * Holds the templates of the special pieces' views. Each pairs a name with a builder that makes
 * one view for the root it is given and adds the view to that root, so every root gets a view of
 * its own.
 */
namespace Tumblecube.Game;

public static partial class GamePlayItemManager
{
    public static Template mRocketElementH { get; } =
        new("RocketH", static root => root.Add(new RocketElement(root, ERocketType.horizontal)));

    public static Template mRocketElementV { get; } =
        new("RocketV", static root => root.Add(new RocketElement(root, ERocketType.vertical)));

    public static Template mBombElement { get; } = new("Bomb", static root => root.Add(new BombElement(root)));

    public static Template mColorBallElement_Yellow { get; } = ColorBall(EColorType.yellow);

    public static Template mColorBallElement_Red { get; } = ColorBall(EColorType.red);

    public static Template mColorBallElement_Blue { get; } = ColorBall(EColorType.blue);

    public static Template mColorBallElement_Green { get; } = ColorBall(EColorType.green);

    public static Template mColorBallElement_Purple { get; } = ColorBall(EColorType.purple);

    public static Template mColorBallElement_Orange { get; } = ColorBall(EColorType.orange);

    public static Template mBigRocketElement { get; } = new("BigRocket", static root => root.Add(new BigRocketElement(root)));

    /// <summary>
    /// The colour's enum name goes into both the template name and the picture name: yellow gives
    /// "ColorBall_yellow" here and "piece_ball_yellow" in ColorBallElement. Renaming an enum member
    /// therefore changes both.
    /// </summary>
    private static Template ColorBall(EColorType color) => new($"ColorBall_{color}", root => root.Add(new ColorBallElement(root, color)));
}
