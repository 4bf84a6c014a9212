using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>A list of the system's font families in order of preference. Each character takes the first that has it.</summary>
public sealed class Font(params string[] families)
{
    private const float MeasuringSize = 128;

    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();
    private readonly Lazy<SKTypeface[]> typefaces = new(() =>
        [.. families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>()]);

    /// <summary>Characters that are drawn as others, except in what players type.</summary>
    public IReadOnlyDictionary<Rune, Rune> Alternates { get; init; } = new Dictionary<Rune, Rune>();

    /// <summary>Whether any font on the system can draw the character.</summary>
    public bool CanDraw(Rune rune) => !GlyphOf(rune).IsMissing;

    internal Glyph GlyphOf(Rune rune) => glyphs.GetOrAdd(rune, static (key, font) => font.Measure(key), this);

    private Glyph Measure(Rune rune)
    {
        var typeface = typefaces.Value.FirstOrDefault(candidate => Has(candidate, rune))
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, rune.Value);
        using var font = new SKFont(typeface ?? SKTypeface.Default, MeasuringSize) { Hinting = SKFontHinting.None, Subpixel = true };
        string text = rune.ToString();
        return new Glyph(text, font.Typeface, font.MeasureText(text) / MeasuringSize, IsMissing: typeface is null);
    }

    private static bool Has(SKTypeface typeface, Rune rune)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(rune.Value);
    }

    /// <summary>One character in the typeface that draws it; its advance is a fraction of the text size.</summary>
    internal sealed record Glyph(string Text, SKTypeface Typeface, float Advance, bool IsMissing);
}
