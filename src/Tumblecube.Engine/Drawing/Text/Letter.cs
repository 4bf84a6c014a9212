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
