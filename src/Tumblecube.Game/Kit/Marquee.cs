/*
 * Paints the sign in layers: gold rim, unlit bulbs, then the coloured face inside. AddTo puts the
 * sign in a box and lays two Glow pictures of the same size over it, one for the even bulbs and
 * one for the odd. A Glimmer on each fades them in turn, so the still picture is never repainted
 * for the animation by this code. Both pictures take their places from Bulbs, which keeps light
 * and glass aligned.
 */
using SkiaSharp;

namespace Tumblecube.Game;

/// <summary>A fairground sign at any size: a coloured face in a gold rim that is set with bulbs.</summary>
public sealed record Marquee(Hue Face) : IPicture
{
    private const float Rim = 15;
    private const float Lip = 6;
    private const float Radius = 46;
    private const float BulbPitch = 30;
    private const float BulbRadius = 4.4f;

    private static readonly BoxStyle RimStyle = Hue.Gold.Plate(Radius, Lip) with
    {
        Top = Color.Hex(0xffd23a),
        Bottom = Color.Hex(0xf59a0c),
        Gloss = 0,
    };

    public float Margin => RimStyle.Margin;

    /// <summary>Adds the sign, with light running round its bulbs.</summary>
    public Node AddTo(Node parent, float x, float y, float width, float height)
    {
        var sign = parent.AddBox(this, x, y, width, height).Node;
        foreach (int parity in (ReadOnlySpan<int>)[0, 1])
        {
            // Phases 0 and 0.5 put the two sets half a period apart, so one is lit while the other
            // is dark.
            sign.AddBox(new Glow(parity), 0, 0, width, height).Node.Add(new Glimmer(phase: parity / 2f));
        }

        return sign;
    }

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        RimStyle.Paint(canvas, size);
        using var socket = new SKPaint { IsAntialias = true, Color = Hue.Gold.Lip.ToSkia() };
        using var glass = new SKPaint { IsAntialias = true, Color = Color.Hex(0xffeeb0).ToSkia() };
        foreach (var bulb in Bulbs(size))
        {
            // The socket is 1 wider than the glass and 0.8 lower, so it shows as a dark edge,
            // thickest underneath.
            canvas.DrawCircle(bulb.X, bulb.Y + 0.8f, BulbRadius + 1, socket);
            canvas.DrawCircle(bulb, BulbRadius, glass);
        }

        // The face paints from its own origin, so the canvas moves in by the rim. A sign of 432 by
        // 118 gets a face of 402 by 82, the lip taking 6 more from the height.
        canvas.Translate(Rim, Rim);
        (Face.Plate(Radius - Rim, 0) with { Shadow = default, Gloss = 0.25f }).Paint(canvas, size - new Vector2(2 * Rim, (2 * Rim) + Lip));
        canvas.Translate(-Rim, -Rim);
    }

    /// <summary>An even number of places along the middle of the rim.</summary>
    private static SKPoint[] Bulbs(Vector2 size)
    {
        const float Inset = (Rim / 2) + 1;
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(Inset, Inset, size.X - Inset, size.Y - Lip - Inset + 1), Radius - Inset, Radius - Inset);
        using var track = builder.Detach();
        using var measure = new SKPathMeasure(track);
        // Halving before truncating keeps the count even, so lit and dark still alternate where
        // the loop closes. A track of 1000 gives 32 bulbs, 31.25 apart.
        int count = 2 * (int)(measure.Length / BulbPitch / 2);
        return [.. Enumerable.Range(0, count).Select(i => measure.GetPosition(measure.Length * i / count))];
    }

    /// <summary>The light of every other bulb.</summary>
    private sealed record Glow(int Parity) : IPicture
    {
        public float Margin => 2 * BulbRadius;

        public void Paint(SKCanvas canvas, Vector2 size)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, BulbRadius * 0.8f);
            using var light = new SKPaint { IsAntialias = true, Color = SKColors.White, MaskFilter = blur };
            foreach (var bulb in Bulbs(size).Where((_, i) => i % 2 == Parity))
            {
                canvas.DrawCircle(bulb, BulbRadius + 0.6f, light);
            }
        }
    }

    private sealed class Glimmer(float phase) : Component
    {
        private const float Period = 1.3f;

        /// <summary>
        /// Clamping holds each set fully lit for a third of the period and dark for another third,
        /// with quick fades between.
        /// </summary>
        protected override void OnAnimate() =>
            Node.Alpha = Math.Clamp(0.5f + (float)Math.Sin(((GameTime.Seconds / Period) + phase) * Math.Tau), 0, 1);
    }
}
