using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tumblecube.Game;

/// <summary>
/// The client of the cloud and ranking server. Nothing is sent without an account, requests go out in the order made,
/// and a failure costs a log line and is not retried. A ranking request that fails or is not sent ends as one answered
/// without rows.
/// </summary>
public sealed partial class CloudStorage
{
    private const string RankCount = "50";

    private static readonly JsonSerializerOptions ReplyFormat = new(JsonSerializerDefaults.Web);

    public static CloudStorage Instance => World.Current.Service<CloudStorage>();

    [GeneratedRegex(@"""code""\s*:\s*0\s*,\s*""data""\s*:\s*\[\s*\]")]
    private static partial Regex NothingStored { get; }

    /// <summary>Stores a whole record, given as JSON, in place of any that there is.</summary>
    public void FirstAddUser(string strData) => SendPost(ReadCloudType.FirstAddUser, "firstUpdateUserInfo", ("data", strData));

    /// <summary>Stores the members of a JSON object in the record.</summary>
    public void UpdateUser(string strData) => SendPost(ReadCloudType.UpdateUser, "updateUserInfo", ("data", strData));

    /// <summary>Fetches the record and merges it into the player's, or creates it if the server has none.</summary>
    public void ReadUserData() => SendPost(ReadCloudType.ReadUser, "getUserInfo");

    public void ReadRank() => SendPost(ReadCloudType.ReadRank, "getRankList", ("count", RankCount));

    /// <summary>Whether the account's record is missing from the profiles on this computer, which serve where no server is set.</summary>
    public static bool HasLostLocalRecord() =>
        PlatformSettings.Current.ServerAddress.Length == 0 && LocalCloudServer.Instance.HasLost(GameInterfaceManager.Instance.FacebookID);

    private static void SendPost(ReadCloudType type, string operation, (string Name, string Value)? extraField = null)
    {
        string id = GameInterfaceManager.Instance.FacebookID;
        if (id.Length == 0)
        {
            World.Current.Post(() => EndUnanswered(type, id));
            return;
        }

        var form = new OrderedDictionary<string, string> { ["fbid"] = id, ["ostype"] = PlatformManager.CurrentPlatform.ToString() };
        if (extraField is var (name, value))
        {
            form[name] = value;
        }

        string server = PlatformSettings.Current.ServerAddress.TrimEnd('/');
        if (server.Length == 0)
        {
            // A login asks for the record and the ranking together. Ranking late lets a first record get onto the list.
            var local = LocalCloudServer.Instance;
            string? answer = type == ReadCloudType.ReadRank ? null : local.Answer(type, form);
            World.Current.Post(() => HandleReply(type, id, answer ?? local.Answer(type, form)));
            return;
        }

        Web.Instance.Post($"{server}/orvandel/public/?s=Server_User.{operation}&project=1", form, reply =>
        {
            if (reply.Error is null)
            {
                HandleReply(type, id, reply.Text);
            }
            else
            {
                LogFailure(reply.Error);
                EndUnanswered(type, id);
            }
        });
    }

    internal static void HandleReply(ReadCloudType type, string id, string reply)
    {
        var receiver = GameInterfaceManager.Instance;

        // What follows from a reply is sent to the account of that moment, so one meant for another would overwrite its record.
        if (id != receiver.FacebookID)
        {
            return;
        }

        switch (type)
        {
            // Only the server's own word makes a new record. An error page must not overwrite the backup.
            case ReadCloudType.ReadUser when NothingStored.IsMatch(reply):
                receiver.AddUser();
                break;
            case ReadCloudType.ReadUser when Read<UserData, UserField>(reply, RecordOf) is { } record:
                receiver.UpdateProgress(record.ToProgressText());
                break;
            case ReadCloudType.ReadRank:
                receiver.UpdateFBRankScore(NothingStored.IsMatch(reply) ? RankList.Empty : Read<RankData, RankList>(reply, rank => rank.data) ?? RankList.Empty);
                break;
        }
    }

    /// <summary>Ends a request that brought no reply. Only the ranking waits for one.</summary>
    private static void EndUnanswered(ReadCloudType type, string id)
    {
        if (type == ReadCloudType.ReadRank && id == GameInterfaceManager.Instance.FacebookID)
        {
            GameInterfaceManager.Instance.UpdateFBRankScore(RankList.Empty);
        }
    }

    // An object without any member of a record would merge as zeros, and the merge would send every local value back.
    private static UserField? RecordOf(UserData reply) => reply.data == new UserField() ? null : reply.data;

    /// <summary>The data of a reply, or null, with a log line, when it has none that can be read.</summary>
    private static TData? Read<TReply, TData>(string reply, Func<TReply, TData?> dataOf)
        where TData : class
    {
        try
        {
            return JsonSerializer.Deserialize<TReply>(reply, ReplyFormat) is { } parsed && dataOf(parsed) is { } data
                ? data
                : throw new JsonException("The reply holds no data.");
        }
        catch (JsonException error)
        {
            LogFailure(error.Message);
            return null;
        }
    }

    private static void LogFailure(string reason) => LogManager.LogWarning($"CloudData:{reason}");
}
