using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tumblecube.Engine;

/// <summary>A named picture with a natural size in pixels. It never changes, so worlds and threads share it.</summary>
public abstract partial class Sprite(string name) : IPicture
{
    private const int MaxDecodedSide = 4096;

    public string Name { get; } = name;

    public abstract Vector2 Size { get; }

    /// <summary>
    /// Whether the sprite is a glow or the like, which is stretched rather than rasterised anew however large it is drawn.
    /// An SVG file says so by <c>image-rendering="optimizeSpeed"</c> on its root.
    /// </summary>
    public virtual bool IsSoft => false;

    /// <summary>A sprite whose SVG text is fetched when its size is first asked for, and parsed when it is first drawn.</summary>
    public static Sprite FromSvg(string name, Func<string> readSvg) => new VectorSprite(name, readSvg);

    public static Sprite FromImage(string name, SKImage image) => new BitmapSprite(name, image);

    /// <summary>
    /// Sprites laid one over another as one picture, the first lowest. A picture drawn over the whole board costs a pass over
    /// it, so pictures that always stand one over the other, at the same ratio of sizes, are better drawn as one.
    /// </summary>
    /// <remarks>
    /// The picture is large enough that no layer is rasterised at fewer pixels than its own size; it is soft if every layer
    /// is. Faded, it is faded as a whole: where a light layer covers a dark one, the dark one shows a little less than
    /// where each is faded alone.
    /// </remarks>
    public static Sprite Stack(string name, IReadOnlyList<SpriteLayer> layers) => new StackedSprite(name, layers);

    /// <summary>The sprite of a PNG or JPEG file's bytes, or null when they are no picture or an unreasonably large one.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > MaxDecodedSide || codec.Info.Height > MaxDecodedSide)
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : new BitmapSprite(name, SKImage.FromBitmap(bitmap));
    }

    public abstract void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>Does the slow part of the first drawing now. Any thread may call this.</summary>
    public virtual void Load()
    {
    }

    public override string ToString() => Name;

    private sealed class BitmapSprite(string name, SKImage image) : Sprite(name)
    {
        public override Vector2 Size { get; } = new(image.Width, image.Height);

        public override void Paint(SKCanvas canvas, Vector2 size) =>
            canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private sealed class StackedSprite(string name, IReadOnlyList<SpriteLayer> layers) : Sprite(name)
    {
        public override Vector2 Size { get; } = layers.Aggregate(Vector2.Zero, (size, layer) => Vector2.Max(size, layer.Sprite.Size / layer.Share));

        public override bool IsSoft => layers.All(layer => layer.Sprite.IsSoft);

        public override void Load()
        {
            foreach (var layer in layers)
            {
                layer.Sprite.Load();
            }
        }

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            foreach (var (sprite, share, tint) in layers)
            {
                // Each keeps its own shape within its share of the stack, which may be of another.
                var room = size * share / sprite.Size;
                var side = sprite.Size * MathF.Min(room.X, room.Y);

                // Tinted as the painter tints a sprite: its colours multiplied, its opacity scaled.
                var color = tint.ToSkia();
                using var filter = SKColorFilter.CreateBlendMode(color.WithAlpha(255), SKBlendMode.Modulate);
                using var paint = new SKPaint { Color = SKColors.White.WithAlpha(color.Alpha), ColorFilter = filter };
                canvas.Save();
                canvas.Translate((size.X - side.X) / 2, (size.Y - side.Y) / 2);
                canvas.SaveLayer(paint);
                sprite.Paint(canvas, side);
                canvas.Restore();
                canvas.Restore();
            }
        }
    }

    private sealed partial class VectorSprite(string name, Func<string> readSvg) : Sprite(name)
    {
        private readonly Lazy<(Vector2 Size, bool IsSoft)> header = new(() => ReadHeader(readSvg()));
        private readonly Lazy<SKPicture> picture = new(() => Parse(readSvg()));

        public override Vector2 Size => header.Value.Size;

        public override bool IsSoft => header.Value.IsSoft;

        public override void Load() => _ = picture.Value;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            canvas.Save();
            canvas.Scale(size.X / Size.X, size.Y / Size.Y);
            canvas.DrawPicture(picture.Value);
            canvas.Restore();
        }

        /// <summary>Keeps only the drawing commands; the parsed document is many times their size.</summary>
        private static SKPicture Parse(string text)
        {
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();
            var drawing = svg.FromSvg(text);
            var canvas = recorder.BeginRecording(drawing?.CullRect ?? SKRect.Empty);
            drawing?.Playback(canvas);
            return recorder.EndRecording();
        }

        private static (Vector2, bool) ReadHeader(string text) =>
            (new(ReadLength(WidthPattern(), text), ReadLength(HeightPattern(), text)), SoftPattern().IsMatch(text));

        private static float ReadLength(Regex pattern, string text) =>
            pattern.Match(text) is { Success: true } match ? float.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture) : 1;

        [GeneratedRegex("""<svg[^>]*\swidth=["']([\d.]+)""")]
        private static partial Regex WidthPattern();

        [GeneratedRegex("""<svg[^>]*\sheight=["']([\d.]+)""")]
        private static partial Regex HeightPattern();

        [GeneratedRegex("""<svg[^>]*\simage-rendering=["']optimizeSpeed""")]
        private static partial Regex SoftPattern();
    }
}

/// <summary>One sprite of a <see cref="Sprite.Stack"/>: centred, fitted into a share of the stack's size, its colours multiplied by a tint.</summary>
public readonly record struct SpriteLayer(Sprite Sprite, float Share, Color Tint);
