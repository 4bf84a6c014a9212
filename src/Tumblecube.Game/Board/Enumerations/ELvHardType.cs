namespace Tumblecube.Game;

/// <summary>How hard a level is said to be. The hard-level table stores these numbers.</summary>
public enum ELvHardType
{
    normal = 0,
    hard = 1,
    veryHard = 2,
}
