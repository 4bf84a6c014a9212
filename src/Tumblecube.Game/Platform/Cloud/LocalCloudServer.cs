using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tumblecube.Game;

/// <summary>Answers the cloud server's four requests from one file, so that logins and the ranking work without a server.</summary>
internal sealed class LocalCloudServer
{
    public const string FileName = "profiles.json";

    private const string EmptyReply = """{"code":0,"data":[]}""";

    private static readonly JsonSerializerOptions FileFormat = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly string path;
    private readonly List<UserField> records;
    private readonly Action<string> backupSkipped;

    /// <summary>Whether a file of profiles is there but none of it can be read; such a file is left for the player.</summary>
    private readonly bool isUnreadable;

    public LocalCloudServer()
        : this(World.Current.Options.DataFolder)
    {
    }

    public LocalCloudServer(string folder)
    {
        path = Path.Combine(folder, FileName);
        backupSkipped = AtomicFile.WarnOnceOfSkippedBackup(path);
        var stored = Load(path) ?? Load(BackupPath);
        isUnreadable = stored is null && (File.Exists(path) || File.Exists(BackupPath));
        records = stored ?? [];
    }

    public static LocalCloudServer Instance => World.Current.Service<LocalCloudServer>();

    private string BackupPath => path + ".bak";

    /// <summary>Whether the account has no profile here, although one could be stored: its file was deleted, or never came along.</summary>
    public bool HasLost(string id) => !isUnreadable && !records.Exists(stored => stored.fbid == id);

    /// <summary>The reply's JSON for a request's form fields.</summary>
    public string Answer(ReadCloudType type, IReadOnlyDictionary<string, string> form)
    {
        string id = form["fbid"];
        var record = records.Find(stored => stored.fbid == id);
        switch (type)
        {
            case ReadCloudType.FirstAddUser:
                Store(new UserField { fbid = id }, form["data"]);
                break;
            case ReadCloudType.UpdateUser when record is not null:
                Store(record, form["data"]);
                break;
            case ReadCloudType.ReadUser when record is not null:
                return JsonSerializer.Serialize(new UserData(0, record));
            case ReadCloudType.ReadRank when WholeNumber.TryParse(form["count"], out int count):
                return JsonSerializer.Serialize(new RankData(0, Rank(id, count)));
        }

        return EmptyReply;
    }

    private static List<UserField>? Load(string file)
    {
        try
        {
            return AtomicFile.TryRead(file) is { } bytes
                ? JsonSerializer.Deserialize<List<UserField?>>(bytes)?.OfType<UserField>().ToList()
                : null;
        }
        catch (JsonException error)
        {
            // Left in place, a damaged file would become the last good copy at the next write.
            LogManager.LogError($"{file} is damaged: {error.Message}{AtomicFile.SetAside(file)}");
            return null;
        }
    }

    private RankList Rank(string id, int count)
    {
        var ranked = records.OrderByDescending(record => record.UserProgress).ThenByDescending(record => record.StarCount).ToList();
        var rows = ranked.Take(count).Select(record => new RankField(record.fbid, record.FbName, record.UserProgress, record.StarCount));
        return new RankList([.. rows], ranked.FindIndex(record => record.fbid == id) + 1);
    }

    /// <summary>Stores the record with the members of a JSON object written over its own.</summary>
    private void Store(UserField record, string changes)
    {
        var members = JsonSerializer.SerializeToNode(record)?.AsObject() ?? [];
        foreach (var (name, value) in JsonNode.Parse(changes)?.AsObject() ?? [])
        {
            members[name] = value?.DeepClone();
        }

        members.Remove(nameof(UserField.Level_StarCount));
        if (members.Deserialize<UserField>() is { } changed && !records.Contains(changed))
        {
            records.RemoveAll(stored => stored.fbid == record.fbid);
            records.Add(changed);
            AtomicFile.TryWrite(path, JsonSerializer.SerializeToUtf8Bytes(records, FileFormat), BackupPath, backupSkipped);
        }
    }
}
