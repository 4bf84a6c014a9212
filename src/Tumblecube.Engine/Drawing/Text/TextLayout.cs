/*
 * Fits a text into a box once, in the constructor, and then paints the result as often as asked.
 * The text is parsed into letters, cut if the style says so, and broken into lines at ever smaller
 * sizes until it fits; centred text is then balanced. Lines are ranges of indices into the
 * letters, so the letters must not change after the first breaking. Advances, line widths and
 * limits are fractions of the font size, and become pixels only when multiplied by FontSize.
 */
using System.Text;
using SkiaSharp;

namespace Tumblecube.Engine;

/// <summary>A text broken into lines at the largest size that fits a box. A side of 0 sets no limit.</summary>
public sealed class TextLayout : IPicture
{
    private const float LineHeight = 1.22f;
    private const float BaselineBelowMiddle = 0.37f;
    private const float SmallestScale = 0.4f;
    private const float ShrinkStep = 0.96f;
    private const float BalanceTolerance = 0.01f;
    private const float OutlineWidth = 0.24f;
    private const float OutlineDrop = 0.07f;
    private const float Boldening = 0.045f;
    private const int FirstIdeograph = 0x2E80;

    private readonly TextStyle style;
    private readonly List<Letter> letters;
    private readonly List<Line> lines = [];

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        letters = RichText.Parse(text, style);
        float width = box.X > 0 ? box.X : float.PositiveInfinity;
        if (style.CutsToFit)
        {
            Cut(width / style.Size);
        }

        // Shrinking widens the limit in units of the font size, so the lines are broken anew at
        // each size. The 22nd step, at about 0.407 of the style's size, is the last, as another
        // would fall below 0.4.
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            BreakLines(style.Wraps && !style.CutsToFit ? width / FontSize : float.PositiveInfinity);
            // Two lines at size 50 are 122 high; less 11 of leading, they still fit a box of 111.
            Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * FontSize;

            // The leading above the first line and below the last may stick out of the box.
            Overflows = Size.X > width + 0.5f || (box.Y > 0 && Size.Y - ((LineHeight - 1) * FontSize) > box.Y + 0.5f);
            if (!Overflows || FontSize * ShrinkStep < style.Size * SmallestScale)
            {
                break;
            }
        }

        if (style.Align == TextAlign.Centre)
        {
            Balance();
            // Balancing gains no line, so the height stands and only the width is measured again.
            Size = Size with { X = lines.Max(line => line.Width) * FontSize };
        }
    }

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Size { get; }

    /// <summary>The size of the letters after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>Whether the text does not fit even at its smallest.</summary>
    public bool Overflows { get; }

    /// <summary>
    /// The outline reaches half its stroke beyond a letter, 0.12 of the font size, and 0.19 below
    /// it with the drop, so 0.3 covers both.
    /// </summary>
    public float Margin => FontSize * 0.3f;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        // Both outline passes come before the letters, or the outline of one letter would cover
        // its neighbour.
        if (style.Outline.A > 0)
        {
            PaintPass(canvas, style.Outline, OutlineWidth, OutlineDrop);
            PaintPass(canvas, style.Outline, OutlineWidth, 0);
        }

        PaintPass(canvas, null, Boldening, 0);
    }

    private void PaintPass(SKCanvas canvas, Color? color, float stroke, float drop)
    {
        // Hinting and subpixel settings match those Font measures with, so that the advances hold
        // at this size.
        using var font = new SKFont { Size = FontSize, Hinting = SKFontHinting.None, Subpixel = true, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        for (int row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            float slack = Size.X - (line.Width * FontSize);
            float x = style.Align switch { TextAlign.Left => 0, TextAlign.Right => slack, _ => slack / 2 };
            // At size 50 the first baseline is at (0.61 + 0.37) * 50 = 49 and the second at 110.
            float y = (((row + 0.5f) * LineHeight) + BaselineBelowMiddle + drop) * FontSize;
            for (int i = line.Start; i < line.End; i++)
            {
                var (rune, glyph, letterColor) = letters[i];
                font.Typeface = glyph.Typeface;
                paint.Color = (color ?? letterColor).ToSkia();

                // Ideographs have many strokes, which boldening would run together.
                paint.StrokeWidth = color is null && rune.Value >= FirstIdeograph ? 0 : FontSize * stroke;
                canvas.DrawText(glyph.Text, x, y, SKTextAlign.Left, font, paint);
                x += glyph.Advance * FontSize;
            }
        }
    }

    private void Cut(float limit)
    {
        float width = letters.Sum(letter => letter.Glyph.Advance);
        if (width <= limit)
        {
            return;
        }

        var dots = new Rune('…');
        var ellipsis = new Letter(dots, style.Font.GlyphOf(dots), style.Color);
        // With a limit of 5, an ellipsis of 0.8 and ten letters of 0.56, the last three go: 3.92 +
        // 0.8 fits. If no letter fits, the ellipsis stands alone.
        for (; letters.Count > 0 && width + ellipsis.Glyph.Advance > limit; letters.RemoveAt(letters.Count - 1))
        {
            width -= letters[^1].Glyph.Advance;
        }

        letters.Add(ellipsis);
    }

    /// <summary>Narrows the block as far as it can without gaining a line, so that no last word stands alone.</summary>
    private void Balance()
    {
        int count = lines.Count;
        // As many lines as the newlines make means that nothing was wrapped, so there is nothing
        // to even out.
        if (count == letters.Count(letter => letter.Rune.Value == '\n') + 1)
        {
            return;
        }

        float tooNarrow = 0;
        float wideEnough = lines.Max(line => line.Width) + BalanceTolerance;
        // Bisects the limit: one that gains a line becomes the lower bound, any other the upper. A
        // widest line of 10 takes ten rounds.
        while (wideEnough - tooNarrow > BalanceTolerance)
        {
            float limit = (tooNarrow + wideEnough) / 2;
            BreakLines(limit);
            (tooNarrow, wideEnough) = lines.Count > count ? (limit, wideEnough) : (tooNarrow, limit);
        }

        // The last limit tried may have been too narrow, so the lines are broken once more at the
        // one that held.
        BreakLines(wideEnough);
    }

    /// <summary>Breaks greedily, in units of the font size. A word wider than the limit stays whole, so the text shrinks instead.</summary>
    private void BreakLines(float limit)
    {
        lines.Clear();
        int start = 0;
        int lastBreak = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            // The newline itself belongs to no line, and two in a row leave an empty one. An older
            // lastBreak is harmless, being no greater than the new start.
            if (letters[i].Rune.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            lastBreak = i > start && letters[i - 1].MayBreakBefore(letters[i]) ? i : lastBreak;
            width += letters[i].Glyph.Advance;
            // A space may pass the limit, since AddLine trims it from the line's end.
            if (width > limit && !letters[i].IsSpace && lastBreak > start)
            {
                AddLine(start, lastBreak);
                start = lastBreak;
                // The letters from the break up to this one have moved to the new line, so its
                // width starts with theirs.
                width = WidthOf(start, i + 1);
            }
        }

        // Added even when empty, so there is at least one line for lines.Max to measure.
        lines.Add(new Line(start, letters.Count, WidthOf(start, letters.Count)));
    }

    private void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].IsSpace)
        {
            end--;
        }

        lines.Add(new Line(start, end, WidthOf(start, end)));
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += letters[i].Glyph.Advance;
        }

        return width;
    }

    /// <summary>
    /// End is exclusive.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width);
}
