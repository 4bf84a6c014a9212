namespace Tumblecube.Game;

/// <summary>The moods of the HUD's mascot.</summary>
public enum EGirlStatus
{
    Idle,
    smile,
    Sad,
}
