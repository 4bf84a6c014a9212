using System.Globalization;
using System.Text;

namespace Tumblecube.Engine;

/// <summary>One character of a text, ready to be placed.</summary>
internal readonly record struct Letter(Rune Rune, Font.Glyph Glyph, Color Color)
{
    private const string NeverFirst = "、。，．！？：；）」』】〕…ー・ッャュョァィゥェォっゃゅょぁぃぅぇぉ!?,.:;)»%";
    private const string NeverLast = "（「『【(«";

    public bool IsSpace => Rune.Value == ' ';

    /// <summary>Whether the text round this letter is Japanese, which shares its ideographs with Chinese.</summary>
    public bool IsInJapanese { get; init; }

    /// <summary>Chinese and Japanese need no space to break at; Korean, like the rest, does.</summary>
    private bool BreaksFreely => Rune.Value is (>= 0x2E80 and < 0xA000) or (>= 0xFF00 and < 0xFFF0);

    private bool IsHiragana => Rune.Value is >= 'ぁ' and <= 'ゖ';

    public bool MayBreakBefore(Letter next) =>
        !next.IsSpace && !NeverFirst.Contains(next.Glyph.Text) && !NeverLast.Contains(Glyph.Text)
        && (IsSpace || Rune.Value == '-' || (IsInJapanese ? EndsPhraseBefore(next) : BreaksFreely || next.BreaksFreely));

    /// <summary>A Japanese phrase is a word with the hiragana that follow it. Of those only the object's particle never goes on.</summary>
    private bool EndsPhraseBefore(Letter next) =>
        Rune.Value is '、' or '。' or '！' or '？' or '：' or 'を' || (IsHiragana && !next.IsHiragana && Rune.Value is not ('お' or 'ご'));
}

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
        bool isJapanese = text.ContainsAnyInRange('ぁ', 'ヺ');
        while (!text.IsEmpty)
        {
            int length;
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
                Rune.DecodeFromUtf16(text, out var rune, out length);
                rune = style.ReadsTags ? style.Font.Alternates.GetValueOrDefault(rune, rune) : rune;
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                {
                    var glyph = style.Font.GlyphOf(rune.Value == '\n' ? new Rune(' ') : rune);
                    if (rune.Value == ' ' && style.Outline.A > 0)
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
        length = text.StartsWith(OpenTag) ? text.IndexOf('>') + 1 : 0;
        var digits = length > 0 ? text[OpenTag.Length..(length - 1)] : [];
        bool isTag = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value);
        color = digits.Length == 8 ? Color.Hex(value >> 8, (byte)value / 255f) : Color.Hex(value);
        return isTag && digits.Length is 6 or 8;
    }
}
