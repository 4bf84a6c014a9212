namespace Tumblecube.Game;

/// <summary>The look of a tip that floats over the board.</summary>
public enum EAchievementTipType
{
    none,
    rocket,
    bomb,
    colorBall,
    doubleBall,
    mvoes,
    star_3,
    winAtFirst,
    rocket_Rocket,
    rocket_Bomb,
    bomb_Bomb,
    colorBall_Rocket,
    colorBall_Bomb,
    autoMax,
}
