using System.Globalization;

namespace Tumblecube.Engine;

/// <summary>Everything that a <see cref="World"/> takes from outside.</summary>
public sealed record WorldOptions
{
    public const string DefaultPreferencesFile = "preferences.json";

    /// <summary>The folder for everything that is stored between runs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The preferences' file in the data folder; null keeps them in memory only.</summary>
    public string? PreferencesFile { get; init; } = DefaultPreferencesFile;

    /// <summary>Hears of every preference that is read, and of the kind of value read; for tools that list what a game stores.</summary>
    public Action<string, StoredKind>? PreferenceRead { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The language and region that the system is set to.</summary>
    public CultureInfo SystemCulture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Whether this is a developer's run, with its extra checks and log lines.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>One builder for each scene index.</summary>
    public IReadOnlyList<Action> Scenes { get; init; } = [];

    public Action<LogLevel, string> Log { get; init; } = static (_, _) => { };

    /// <summary>How long a web request may wait for its reply before it counts as failed.</summary>
    public TimeSpan WebTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Options of the game that runs in the world, which the engine only carries; each is read-only once given.</summary>
    public IReadOnlyList<object> Extras { get; init; } = [];

    /// <summary>The extra option of this type, if the world was given one.</summary>
    public T? Extra<T>()
        where T : class => Extras.OfType<T>().FirstOrDefault();
}
