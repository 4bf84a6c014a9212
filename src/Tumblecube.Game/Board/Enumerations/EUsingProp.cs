namespace Tumblecube.Game;

/// <summary>The booster that the next tap on the board will aim.</summary>
public enum EUsingProp
{
    none,
    hammer,
    rocket_v,
    rocket_h,
    bomb,
    rocket_cross,
    ferrisWheel,
}
