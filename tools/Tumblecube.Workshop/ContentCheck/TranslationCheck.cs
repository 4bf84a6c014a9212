/*
 * Compares the versions of one text with the English one, and looks for blanks, changed
 * placeholders and characters that the font cannot draw. Faults expects one text per language in
 * enum order, since it pairs them by position and finds English by its number. MissingGlyphs also
 * serves SceneCheck, which passes the font of a label.
 */
using System.Text.RegularExpressions;

namespace Tumblecube.Workshop;

/// <summary>Looks at one text in all ten languages.</summary>
public static partial class TranslationCheck
{
    /// <param name="subject">What to call the text.</param>
    /// <param name="texts">By <see cref="ELanguageType"/>.</param>
    public static IEnumerable<string> Faults(string subject, IReadOnlyList<string> texts)
    {
        var placeholders = PlaceholdersOf(texts[(int)ELanguageType.English]);
        foreach (var (language, text) in Enum.GetValues<ELanguageType>().Zip(texts))
        {
            // A blank text is not compared with the English placeholders as well, so it does not
            // count as two faults.
            if (string.IsNullOrWhiteSpace(text))
            {
                yield return $"empty translation: {subject} in {language}";
            }
            else if (!PlaceholdersOf(text).SequenceEqual(placeholders))
            {
                yield return $"lost placeholder: {subject} in {language} should hold [{string.Join(' ', placeholders)}], as in English";
            }

            foreach (string fault in MissingGlyphs(text, FontManager.ARIAL))
            {
                yield return $"{fault} of {subject} in {language}";
            }
        }
    }

    /// <summary>
    /// Goes by runes and not by chars, so that a surrogate pair is looked up and reported as one
    /// character, such as U+1F600.
    /// </summary>
    public static IEnumerable<string> MissingGlyphs(string text, Font font) =>
        text.EnumerateRunes().Distinct().Where(rune => rune.Value != '\n' && !font.CanDraw(rune))
            .Select(rune => $"missing glyph: U+{rune.Value:X4}");

    /// <summary>
    /// Sorted because word order differs between languages, with repeats kept: "80% of 55" and "55,
    /// 80%" both give 55 and 80%.
    /// </summary>
    private static List<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    /// <summary>Colour tags, and the two figures that windows replace or stress.</summary>
    [GeneratedRegex("<[^>]*>|55|80%")]
    private static partial Regex Placeholder();
}
