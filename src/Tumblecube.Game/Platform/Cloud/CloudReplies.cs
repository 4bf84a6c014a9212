namespace Tumblecube.Game;

// The server's replies, member for member. Whatever it leaves out, or sends as null, is 0 or null.

internal sealed record UserData(int code, UserField? data);

internal sealed record RankData(int code, RankList? data);

/// <param name="list">The best players, best first.</param>
/// <param name="rank">The asking player's own place, from 1.</param>
public sealed record RankList(IReadOnlyList<RankField?>? list, int rank)
{
    /// <summary>An answer without rows, which stands for a request that failed as well.</summary>
    public static RankList Empty { get; } = new(null, 0);
}

public sealed record RankField(string? fbid, string? fbname, int score, int starcount);
