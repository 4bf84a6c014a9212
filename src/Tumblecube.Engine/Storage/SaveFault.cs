namespace Tumblecube.Engine;

/// <summary>Why the values could not be saved.</summary>
public enum SaveFaultKind
{
    /// <summary>The system refused a write; later writes are tried.</summary>
    Refused,

    /// <summary>The values would make a file larger than the game reads back.</summary>
    TooLarge,

    /// <summary>The file could not be read, so it and its copy are left as they are for the run.</summary>
    LeftAlone,
}

/// <param name="Reason">In the words of the log: what failed, and the system's own words for why.</param>
public readonly record struct SaveFault(SaveFaultKind Kind, string Reason);
