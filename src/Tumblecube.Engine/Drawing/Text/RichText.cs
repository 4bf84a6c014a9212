using System.Globalization;
using System.Text;

namespace Tumblecube.Engine;

/// <summary>One character of a text, ready to be placed.</summary>
internal readonly record struct Letter(Rune Rune, Font.Glyph Glyph, Color Color)
{
    private const string NeverFirst = "、。，．！？：；）」』】〕…ー・ッャュョァィゥェォっゃゅょぁぃぅぇぉ!?,.:;)»%";
    private const string NeverLast = "（「『【(«";

    public bool IsSpace => Rune.Value == ' ';

    /// <summary>Chinese and Japanese break between any two characters; Korean, like the rest, at spaces.</summary>
    private bool BreaksFreely => Rune.Value is (>= 0x2E80 and < 0xA000) or (>= 0xFF00 and < 0xFFF0);

    public bool MayBreakBefore(Letter next) =>
        !next.IsSpace && !NeverFirst.Contains(next.Glyph.Text) && !NeverLast.Contains(Glyph.Text)
        && (IsSpace || Rune.Value == '-' || BreaksFreely || next.BreaksFreely);
}

internal static class RichText
{
    private const string OpenTag = "<color=#";
    private const string CloseTag = "</color>";

    public static List<Letter> Parse(ReadOnlySpan<char> text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        var color = style.Color;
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
                    letters.Add(new Letter(rune, style.Font.GlyphOf(rune.Value == '\n' ? new Rune(' ') : rune), color));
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
