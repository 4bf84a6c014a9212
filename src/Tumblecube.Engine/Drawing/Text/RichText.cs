/*
 * Turns a styled string into the list of letters that TextLayout measures and paints. Parse eats
 * the text from the front, one colour tag or one character at a step; a tag leaves no letter and
 * only sets the colour of those after it.
 */
using System.Globalization;
using System.Text;

namespace Tumblecube.Engine;

internal static class RichText
{
    private const string OpenTag = "<color=#";
    private const string CloseTag = "</color>";

    /// <summary>Outlines eat into the gap between words, which then read as one.</summary>
    private const float OutlinedSpaceGain = 0.08f;

    public static List<Letter> Parse(ReadOnlySpan<char> text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        var color = style.Color;
        // A single kana marks every letter of the text as Japanese; ideographs alone do not.
        bool isJapanese = text.ContainsAnyInRange('ぁ', 'ヺ');
        while (!text.IsEmpty)
        {
            int length;
            // Colours do not nest: a closing tag returns to the style's colour, whatever was open
            // before.
            if (style.ReadsTags && text.StartsWith(CloseTag))
            {
                (color, length) = (style.Color, CloseTag.Length);
            }
            else if (style.ReadsTags && TryReadOpenTag(text, out var tagged, out length))
            {
                color = tagged;
            }
            else
            {
                // A lone surrogate decodes to the replacement character with a length of 1, so the
                // loop still moves on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                rune = style.ReadsTags ? style.Font.Alternates.GetValueOrDefault(rune, rune) : rune;
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                {
                    // A newline keeps its rune, at which the layout breaks lines, but borrows the
                    // glyph of a space.
                    var glyph = style.Font.GlyphOf(rune.Value == '\n' ? new Rune(' ') : rune);
                    if (style.Outline.A > 0 && EndsWord(rune, letters))
                    {
                        glyph = glyph with { Advance = glyph.Advance + OutlinedSpaceGain };
                    }

                    letters.Add(new Letter(rune, glyph, color) { IsInJapanese = isJapanese });
                }
            }

            text = text[length..];
        }

        return letters;
    }

    private static bool TryReadOpenTag(ReadOnlySpan<char> text, out Color color, out int length)
    {
        // Without a '>' this is -1 + 1 = 0, which leaves no digits, so the parse below fails.
        length = text.StartsWith(OpenTag) ? text.IndexOf('>') + 1 : 0;
        var digits = length > 0 ? text[OpenTag.Length..(length - 1)] : [];
        bool isTag = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value);
        // FF000080 gives the colour FF0000 at an opacity of 128/255.
        color = digits.Length == 8 ? Color.Hex(value >> 8, (byte)value / 255f) : Color.Hex(value);
        return isTag && digits.Length is 6 or 8;
    }

    // A colon counts after a word, but not inside a time.
    private static bool EndsWord(Rune rune, List<Letter> before) =>
        rune.Value is ' ' or '×' || (rune.Value == ':' && before is [.., var last] && Rune.IsLetter(last.Rune));
}
