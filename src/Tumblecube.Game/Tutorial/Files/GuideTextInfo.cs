/*
 * Holds a tip as one string per language, in an array indexed by the language's numeric value. The
 * named properties and GetText read through the indexer, which GuideFile also uses to fill and
 * write the texts.
 */
namespace Tumblecube.Game;

/// <summary>One tip in all ten languages.</summary>
public sealed class GuideTextInfo
{
    /// <summary>
    /// There is one slot per defined language, so the enum's values must run from 0 without gaps to
    /// be valid indexes.
    /// </summary>
    private readonly string[] texts = [.. Enum.GetValues<ELanguageType>().Select(_ => "")];

    public string text_English => this[ELanguageType.English];

    public string text_SimplifiedChinese => this[ELanguageType.SimplifiedChinese];

    public string text_ChineseTraditional => this[ELanguageType.ChineseTraditional];

    public string text_French => this[ELanguageType.French];

    public string text_German => this[ELanguageType.German];

    public string text_Russian => this[ELanguageType.Russian];

    public string text_Italian => this[ELanguageType.Italian];

    public string text_Spanish => this[ELanguageType.Spanish];

    public string text_Japanese => this[ELanguageType.Japanese];

    public string text_Korean => this[ELanguageType.Korean];

    public string this[ELanguageType language]
    {
        get => texts[(int)language];
        set => texts[(int)language] = value;
    }

    /// <summary>The empty text for a value that is no language.</summary>
    public string GetText(ELanguageType language) => Enum.IsDefined(language) ? this[language] : "";

    /// <summary>Removes the line breaks from every text.</summary>
    public void Remove_R_N()
    {
        // The ref variable writes back into the array. Nothing replaces a break, so "a\r\nb"
        // becomes "ab".
        foreach (ref string text in texts.AsSpan())
        {
            text = text.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
        }
    }

    /// <summary>Whether any language lacks its text.</summary>
    public bool TextIsEmpty() => texts.Contains("");
}
