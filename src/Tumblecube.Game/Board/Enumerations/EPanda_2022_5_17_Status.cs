namespace Tumblecube.Game;

/// <summary>The mood of the pandas on the board.</summary>
public enum EPanda_2022_5_17_Status
{
    idle,
    nervous,
    fail,
}
