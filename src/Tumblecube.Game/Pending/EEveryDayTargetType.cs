namespace Tumblecube.Game;

public enum EEveryDayTargetType
{
    createRocket,
    winAtFirst,
    createBomb,
    doubleBall = 6,
    rocket_Rocket = 7,
    rocket_Bomb = 8,
    bomb_Bomb = 9,
    colorBall_Rocket = 10,
    colorBall_Bomb = 11,
    createColorBall = 4,
}
