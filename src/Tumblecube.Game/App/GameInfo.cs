namespace Tumblecube.Game;

/// <summary>How the game names itself to the system.</summary>
public static class GameInfo
{
    public const string Title = "Tumblecube";
}
