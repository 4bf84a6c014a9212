namespace Tumblecube.Game;

/// <summary>The kind of board event that a daily challenge gathers.</summary>
public enum EEveryDayTargetType
{
    createRocket,
    winAtFirst,
    createBomb,

    /// <summary>A move that is left over at a win.</summary>
    movesCount,
    createColorBall,
    getStar_3,

    /// <summary>This and the following are special pieces that are fired together.</summary>
    doubleBall,
    rocket_Rocket,
    rocket_Bomb,
    bomb_Bomb,
    colorBall_Rocket,
    colorBall_Bomb,
    autoMax,
}
