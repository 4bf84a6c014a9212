using System.Text;

namespace Tumblecube.Game;

/// <summary>The three font slots. Each falls back glyph by glyph, so any script draws in any of them.</summary>
public static class FontManager
{
    private static readonly string[] Rounded = ["Comfortaa", "Arial Rounded MT Bold", "Nunito", "Segoe UI", "Helvetica Neue"];

    private static readonly string[] EastAsian =
        ["WenQuanYi Micro Hei", "Noto Sans CJK SC", "Microsoft YaHei", "Yu Gothic", "Malgun Gothic", "PingFang SC", "Apple SD Gothic Neo"];

    /// <summary>The font of English.</summary>
    public static Font FRAMD { get; } = new([.. Rounded, .. EastAsian])
    {
        // Amounts are written "*3", and "~" when they are endless.
        Alternates = new Dictionary<Rune, Rune> { [new('*')] = new('×'), [new('~')] = new('∞') },
    };

    /// <summary>The slot for a slanted font; the round family has none, so it is the upright one.</summary>
    public static Font FRAMDIT => FRAMD;

    /// <summary>The font of the nine other languages. It has the same families, so digits look alike in all ten.</summary>
    public static Font ARIAL => FRAMD;
}
