namespace Tumblecube.Workshop;

public sealed partial record GameSetup
{
    /// <summary>How many levels the player has won, each with three stars.</summary>
    public int Progress { get; init; }

    /// <summary>Sets the scripted host's answers before the game starts.</summary>
    public Action<ScriptedHost>? Script { get; init; }

    /// <summary>Attaches the player's own host, with its dialogs, in place of the scripted one.</summary>
    public bool UsesDesktopHost { get; init; }
}
