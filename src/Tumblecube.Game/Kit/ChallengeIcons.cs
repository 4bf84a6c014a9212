/*
 * Looks up one to three sprites for a kind of challenge and sets them in a falling diagonal row
 * under a new node. The more there are, the smaller and further apart they get. A kind without
 * sprites yields an empty node.
 */
namespace Tumblecube.Game;

/// <summary>The pictures of the daily challenges' kinds, put together from the pictures of what they count.</summary>
public static class ChallengeIcons
{
    private const string Rocket = CommonIcon.UI_daoju_rocket, Bomb = CommonIcon.UI_daoju_bomb, Ball = CommonIcon.UI_daoju_ball;

    public static Node AddChallengeIcon(this Node parent, EEveryDayTargetType kind, float x, float y, float side)
    {
        var icon = parent.AddChild(kind.ToString(), x, y);
        var sprites = SpritesOf(kind);
        // At side 100, two pictures lie at -20 and 20 with side 78, and three at -40, 0 and 40
        // with side 56.
        float spread = (sprites.Length - 1) * side * 0.2f;
        foreach (var (i, sprite) in sprites.Index())
        {
            // A lone picture is handled apart because 0 / 0 would make its offset NaN.
            float offset = sprites.Length == 1 ? 0 : float.Lerp(-spread, spread, i / (sprites.Length - 1f));
            icon.AddImage(sprite, offset, -offset * 0.4f, side - (spread * 1.1f));
        }

        return icon;
    }

    /// <summary>
    /// The order matters: the first sprite goes furthest left and highest.
    /// </summary>
    private static string[] SpritesOf(EEveryDayTargetType kind) => kind switch
    {
        EEveryDayTargetType.createRocket => [Rocket],
        EEveryDayTargetType.createBomb => [Bomb],
        EEveryDayTargetType.createColorBall => [Ball],
        EEveryDayTargetType.winAtFirst => ["medal_1"],
        EEveryDayTargetType.movesCount => ["moves_rosette"],
        EEveryDayTargetType.getStar_3 => ["star", "star", "star"],
        EEveryDayTargetType.doubleBall => [Ball, Ball],
        EEveryDayTargetType.rocket_Rocket => [Rocket, Rocket],
        EEveryDayTargetType.rocket_Bomb => [Rocket, Bomb],
        EEveryDayTargetType.bomb_Bomb => [Bomb, Bomb],
        EEveryDayTargetType.colorBall_Rocket => [Ball, Rocket],
        EEveryDayTargetType.colorBall_Bomb => [Ball, Bomb],
        _ => [],
    };
}
