/*
 * Names the daily targets; autoMax, 12, equals the number of values before it.
 */
namespace Tumblecube.Game;

public enum EEveryDayTargetType
{
    createRocket,
    winAtFirst,
    createBomb,
    movesCount,
    createColorBall,
    getStar_3,
    doubleBall,
    rocket_Rocket,
    rocket_Bomb,
    bomb_Bomb,
    colorBall_Rocket,
    colorBall_Bomb,
    autoMax,
}
