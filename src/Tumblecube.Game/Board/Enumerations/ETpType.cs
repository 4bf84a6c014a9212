namespace Tumblecube.Game;

/// <summary>Which end of a pair of gates a cell is.</summary>
public enum ETpType
{
    none,
    tpIn,
    tpOut,
}
