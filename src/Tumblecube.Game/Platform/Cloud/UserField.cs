using System.Globalization;

namespace Tumblecube.Game;

/// <summary>A player's cloud record.</summary>
internal sealed record UserField
{
    public const char Separator = '|';

    public string? fbid { get; init; }

    public string? FbName { get; init; }

    /// <summary>The stars of all levels together.</summary>
    public int StarCount { get; init; }

    public int UserProgress { get; init; }

    public int GoldCount { get; init; }

    public int HasRate { get; init; }

    public int HasRemoveAds { get; init; }

    /// <summary>Hammers.</summary>
    public int GameProp1 { get; init; }

    /// <summary>Cross rockets.</summary>
    public int GameProp2 { get; init; }

    /// <summary>Ferris wheels.</summary>
    public int GameProp3 { get; init; }

    /// <summary>Start rockets.</summary>
    public int RandomProp1 { get; init; }

    /// <summary>Start bombs.</summary>
    public int RandomProp2 { get; init; }

    /// <summary>Start colour balls.</summary>
    public int RandomProp3 { get; init; }

    /// <summary>The stars collected towards the star chest.</summary>
    public int StarNumber { get; init; }

    /// <summary>The end of unlimited lives.</summary>
    public string? LifeTime { get; init; }

    /// <summary>Sent as an object but read as a list, so a server must not echo it.</summary>
    public IReadOnlyList<string>? Level_StarCount { get; init; }

    /// <summary>The fourteen fields that <see cref="GameInterfaceManager.UpdateProgress"/> applies.</summary>
    public string ToProgressText()
    {
        object?[] fields =
        [
            GoldCount, RandomProp1, RandomProp2, RandomProp3, GameProp1, GameProp2, GameProp3, HasRate, HasRemoveAds,
            UserProgress, StarNumber, StarCount, LifeTime, string.Join(';', Level_StarCount ?? []),
        ];
        return string.Join(Separator, fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture)));
    }
}
