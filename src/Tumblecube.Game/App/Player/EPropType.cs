namespace Tumblecube.Game;

/// <summary>The kinds of stock and of prizes.</summary>
public enum EPropType
{
    none,
    gold,
    live,
    live_Infinite,
    prop_hammer,
    prop_rocket_V,
    prop_rocket_H,
    prop_bomb,
    prop_RandomPosRocket,
    prop_RandomPosBomb,
    prop_RandomPosBall,
    prop_rocket_cross,
    prop_ferrisWheel,
    autoMax,
}
