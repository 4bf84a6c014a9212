namespace Tumblecube.Workshop;

public enum Outcome
{
    Won,

    /// <summary>The moves ran out, or a time bomb went off.</summary>
    Lost,

    /// <summary>No move was left, even after a shuffle.</summary>
    Stuck,
}

/// <summary>How one of the bot's games ended.</summary>
public readonly record struct PlayResult(Outcome Outcome, int Moves, int Score)
{
    public bool IsWin => Outcome == Outcome.Won;
}
