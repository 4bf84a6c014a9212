namespace Tumblecube.Game;

/// <summary>The two files that keep the server's last answer. A missing or damaged one reads as null.</summary>
internal static class RankingCache
{
    public const string RankingInfoFileName = "zubCube_RankingInfoFileName";
    public const string AinRankingInfoFileName = "zubCube_AinRankingInfoFileName";

    public static List<UserScore>? ReadRankingInfo() => Read(RankingInfoFileName, packet =>
    {
        if (!packet.ReadInt(out int count) || count < 0)
        {
            return null;
        }

        List<UserScore> rows = [];
        while (rows.Count < count && ReadScore(packet) is { } row)
        {
            rows.Add(row);
        }

        return rows.Count == count ? rows : null;
    });

    /// <summary>The player's own entry and place, counted from 1.</summary>
    public static (UserScore Entry, int Place)? ReadAinRankingInfo() => Read(AinRankingInfoFileName, packet =>
        ReadScore(packet) is { } entry && packet.ReadInt(out int place) ? new OwnRow(entry, place) : null) is { } own
        ? (own.Entry, own.Place)
        : null;

    public static void SaveRankingList(IReadOnlyList<UserScore> inputList) => Write(RankingInfoFileName, packet =>
    {
        packet.WriteInt(inputList.Count);
        foreach (var row in inputList)
        {
            WriteScore(packet, row);
        }
    });

    public static void SaveAinRankingInfo(UserScore ainInfo, int ainRanking) => Write(AinRankingInfoFileName, packet =>
    {
        WriteScore(packet, ainInfo);
        packet.WriteInt(ainRanking);
    });

    /// <summary>What a cache holds, or null when it is missing, cannot be read or is damaged; the last two are logged.</summary>
    private static T? Read<T>(string fileName, Func<CPacket, T?> parse)
        where T : class
    {
        if (AtomicFile.TryRead(DataFolder.PathOf(fileName)) is not { } bytes)
        {
            return null;
        }

        var content = parse(CPacket.Reading(bytes));
        if (content is null)
        {
            LogManager.LogError($"{fileName} is damaged; the ranking is shown as the server next sends it.");
        }

        return content;
    }

    private static UserScore? ReadScore(CPacket packet) =>
        packet.ReadString(out string id) && packet.ReadString(out string name) && packet.ReadInt(out int score)
            ? new UserScore(id, name, score)
            : null;

    private static void WriteScore(CPacket packet, UserScore row)
    {
        packet.WriteString(row.id);
        packet.WriteString(row.name);
        packet.WriteInt(row.score);
    }

    private static void Write(string fileName, Action<CPacket> fill)
    {
        byte[] bytes = [];
        try
        {
            bytes = CPacket.Pack(fill);
        }
        catch (InvalidOperationException error)
        {
            // The server decides how long the texts are. An empty file reads as no cache, where the old one would pass for fresh.
            LogManager.LogError($"The ranking does not fit into {fileName}: {error.Message}");
        }

        AtomicFile.TryWrite(DataFolder.PathOf(fileName), bytes);
    }

    private sealed record OwnRow(UserScore Entry, int Place);
}
