using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tumblecube.Game;

/// <summary>Answers the cloud server's four requests from one file, so that logins and the ranking work without a server.</summary>
internal sealed class LocalCloudServer
{
    public const string FileName = "profiles.json";

    private const string EmptyReply = """{"code":0,"data":[]}""";

    // The file is no web page: what JSON lets stand is not escaped, so that what was read is written again in as few bytes.
    private static readonly JsonSerializerOptions FileFormat = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions CompactFileFormat = new(FileFormat) { WriteIndented = false };

    private readonly string path;
    private readonly List<UserField> records;
    private readonly Action<string> backupSkipped;

    public LocalCloudServer()
        : this(World.Current.Options.DataFolder)
    {
    }

    public LocalCloudServer(string folder)
    {
        path = Path.Combine(folder, FileName);
        backupSkipped = AtomicFile.WarnOnceOfSkippedBackup(path);
        var read = KeptFile.Read(path, Parse, "each profile is made again from its save");
        records = read.Content ?? [];

        // As the save does: until the file is there again, every start would look for the copy, and say so.
        if (read.IsFromCopy && read.LeftAlone is null)
        {
            Write();
        }
    }

    public static LocalCloudServer Instance => World.Current.Service<LocalCloudServer>();

    /// <summary>Whether the account has no profile here: its file was deleted or damaged, or never came along.</summary>
    public bool HasLost(string id) => !records.Exists(stored => stored.fbid == id);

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

    /// <summary>The profiles of a file, or null when it holds anything but a list of profiles, each with its account.</summary>
    private static List<UserField>? Parse(ReadOnlyMemory<byte> json)
    {
        try
        {
            var profiles = JsonSerializer.Deserialize<List<UserField?>>(json.Span);
            return profiles is not null && profiles.TrueForAll(profile => profile?.fbid is { Length: > 0 })
                ? [.. profiles.OfType<UserField>()]
                : null;
        }
        catch (JsonException)
        {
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
            Write();
        }
    }

    /// <summary>Indented for a reader, unless that makes the file too large to read back.</summary>
    private void Write()
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(records, FileFormat);
        if (bytes.Length > PlainFile.MostBytes)
        {
            bytes = JsonSerializer.SerializeToUtf8Bytes(records, CompactFileFormat);
        }

        AtomicFile.TryWrite(path, bytes, KeptFile.BackupOf(path), backupSkipped);
    }
}
