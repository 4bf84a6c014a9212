namespace Tumblecube.Game;

public enum EEveryDayTargetType
{
    createRocket,
    winAtFirst,
    createBomb,
    createColorBall = 4,
}
