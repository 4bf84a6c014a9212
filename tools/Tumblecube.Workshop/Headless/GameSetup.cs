using System.Globalization;

namespace Tumblecube.Workshop;

/// <summary>How a <see cref="TestGame"/> starts.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The local time at the start; by default a Wednesday morning.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 4, 10, 0, 0);

    /// <summary>The player's stored choice of language, if any.</summary>
    public ELanguageType? Language { get; init; }

    public CultureInfo SystemCulture { get; init; } = CultureInfo.InvariantCulture;

    public bool IsDevelopment { get; init; }

    public bool IsEditorMode { get; init; }

    /// <summary>
    /// Whether the world's board takes levels that the editor could not have written, as long as it can hold them. It is
    /// on in the worlds of <see cref="TestGame.InLevel(string, GameSetup?, int)"/>, whose levels are written as text: the
    /// tests of the board's rules and the gallery, bench, sounds and content pictures of the workshop; and in the bot's
    /// <see cref="Playtest"/>, which plays drafts, and which <c>levels check</c> lets play a file only once the file has
    /// passed the loader's check. Files that a player or an author hands over (the editor, the game's levels and
    /// <c>workshop board</c>) are read in worlds without it.
    /// </summary>
    public bool TakesAnyBoard { get; init; }

    /// <summary>How many levels the player has won, each with three stars.</summary>
    public int Progress { get; init; }

    /// <summary>Sets the scripted host's answers before the game starts.</summary>
    public Action<ScriptedHost>? Script { get; init; }

    /// <summary>Attaches the player's own host, with its dialogs, in place of the scripted one.</summary>
    public bool UsesDesktopHost { get; init; }

    /// <summary>Whether preferences go to disk. Only a restart needs that, and bots run faster without.</summary>
    public bool StoresPreferences { get; init; } = true;

    /// <summary>Runs in the first world before its first scene, to store preferences or override content.</summary>
    public Action? Prepare { get; init; }

    /// <summary>How long a web request may wait for its reply, on the game's clock, which moves only as the game steps.</summary>
    public TimeSpan WebTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Hears of each preference as the game asks for it, in every world, and may store another value before it is read.</summary>
    public Action<string, StoredKind>? BeforeRead { get; init; }
}
