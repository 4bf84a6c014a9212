/*
 * Keeps three images on one node: a large one for a single piece, and two smaller, offset ones for
 * a pair. Show looks up the sprite names by challenge kind and sets all three images each time, so
 * one icon can be reused for another kind.
 */
namespace Tumblecube.Game;

/// <summary>The picture of what a daily challenge gathers: one piece, or the two that are to be fired together.</summary>
public sealed class DailyTargetIcon
{
    private const string Rocket = CommonIcon.UI_daoju_rocket;
    private const string Bomb = CommonIcon.UI_daoju_bomb;
    private const string Ball = CommonIcon.UI_daoju_ball;

    private static readonly Dictionary<EEveryDayTargetType, (string First, string? Second)> Pictures = new()
    {
        [EEveryDayTargetType.createRocket] = (Rocket, null),
        [EEveryDayTargetType.winAtFirst] = ("medal_1", null),
        [EEveryDayTargetType.createBomb] = (Bomb, null),
        [EEveryDayTargetType.movesCount] = ("daily_moves", null),
        [EEveryDayTargetType.createColorBall] = (Ball, null),
        [EEveryDayTargetType.getStar_3] = ("daily_stars", null),
        [EEveryDayTargetType.doubleBall] = (Ball, Ball),
        [EEveryDayTargetType.rocket_Rocket] = (Rocket, Rocket),
        [EEveryDayTargetType.rocket_Bomb] = (Rocket, Bomb),
        [EEveryDayTargetType.bomb_Bomb] = (Bomb, Bomb),
        [EEveryDayTargetType.colorBall_Rocket] = (Ball, Rocket),
        [EEveryDayTargetType.colorBall_Bomb] = (Ball, Bomb),
    };

    private readonly Image single;
    private readonly Image left;
    private readonly Image right;

    public DailyTargetIcon(Node parent, float x, float y, float side)
    {
        Node = parent.AddChild("target", x, y);
        single = Node.AddEmptyImage(0, 0, side);
        // For a side of 100, each picture of a pair is 76 wide, at (-20, 12) and (20, -12).
        // Together they span 116 by 100, as tall as a single picture, and overlap in the middle.
        left = Node.AddEmptyImage(-side * 0.2f, side * 0.12f, side * 0.76f);
        right = Node.AddEmptyImage(side * 0.2f, -side * 0.12f, side * 0.76f);
    }

    public Node Node { get; }

    public void Show(EEveryDayTargetType type)
    {
        // A kind without an entry, such as autoMax, yields two null names and takes the single
        // branch. For rocket_Bomb the rocket goes left and the bomb right.
        var (first, second) = Pictures.GetValueOrDefault(type);
        var sprites = IconContainer.Instance;
        single.Sprite = second is null ? sprites.GetResource(first) : null;
        left.Sprite = second is null ? null : sprites.GetResource(first);
        right.Sprite = sprites.GetResource(second);
    }
}
