using System.Text.Json;

namespace Tumblecube.Game;

/// <summary>The optional settings.json of the data folder. An empty address means that there is none.</summary>
public sealed record PlatformSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>This world's settings, read from the file on first use.</summary>
    public static PlatformSettings Current
    {
        get => World.Current.Find<PlatformSettings>() ?? (Current = Load());
        set => World.Current.Register(value);
    }

    /// <summary>The scheme and host of the cloud and ranking server. Without one, profiles stay in the data folder.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>What a player's id is appended to for the profile picture.</summary>
    public string PictureAddress { get; init; } = "";

    public string RateAddress { get; init; } = "";

    public string MailAddress { get; init; } = "";

    public string FollowAddress { get; init; } = "";

    public string PrivacyAddress { get; init; } = "";

    public string TermsAddress { get; init; } = "";

    /// <summary>Whether the first start waits for the player to accept the privacy policy and the terms.</summary>
    public bool AskPrivacyConsent { get; init; }

    public Dictionary<string, RemoteValue> RemoteValues { get; init; } = [];

    private static PlatformSettings Load()
    {
        string path = DataFolder.PathOf(FileName);
        if (AtomicFile.TryRead(path) is not { } bytes)
        {
            return new PlatformSettings();
        }

        try
        {
            // Only the reader of streams skips a byte-order mark.
            return JsonSerializer.Deserialize<PlatformSettings>(new MemoryStream(bytes), Format) ?? new PlatformSettings();
        }
        catch (JsonException error)
        {
            LogManager.LogError($"{path} is damaged in line {error.LineNumber + 1}, so the defaults are used: {error.Message}");
            return new PlatformSettings();
        }
    }
}
