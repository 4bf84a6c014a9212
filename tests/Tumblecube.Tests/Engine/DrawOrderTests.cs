using SkiaSharp;

namespace Tumblecube.Tests;

/// <summary>
/// What is drawn later lies on top, although the painter holds particles back to lay them down together: the raster blitter
/// gathers them, and on any other canvas (a graphics card's among them) Skia draws them in runs, one call a picture.
/// </summary>
public sealed class DrawOrderTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    public enum Canvas
    {
        /// <summary>A raster surface, which the blitter draws on.</summary>
        Raster,

        /// <summary>A canvas that the blitter leaves to Skia, as it leaves a graphics card's: the particles go in runs.</summary>
        Runs,

        /// <summary>A graphics card's surface, drawn through OpenGL.</summary>
        OpenGL,
    }

    [Theory]
    [InlineData(Canvas.Raster, 1.5f)]
    [InlineData(Canvas.Raster, 0.3f)]
    [InlineData(Canvas.Runs, 1.5f)]
    [InlineData(Canvas.Runs, 0.3f)]
    public void A_shape_drawn_after_a_particle_lies_on_it_and_one_drawn_before_lies_under_it(Canvas canvas, float scale) =>
        ShapeAndParticle(canvas, scale, gl: null);

    /// <summary>Runs of an earlier order must be laid down before a later order's particles, even of a picture they share.</summary>
    [Theory]
    [InlineData(Canvas.Raster)]
    [InlineData(Canvas.Runs)]
    public void A_particle_of_a_later_sort_order_lies_over_every_picture_of_an_earlier(Canvas canvas) => SortOrders(canvas, gl: null);

    [DisplayFact]
    public void On_OpenGL_what_is_drawn_later_lies_on_top()
    {
        using var gl = new GlCanvas();
        ShapeAndParticle(Canvas.OpenGL, 1.5f, gl);
        ShapeAndParticle(Canvas.OpenGL, 0.3f, gl);
        SortOrders(Canvas.OpenGL, gl);
    }

    private static void ShapeAndParticle(Canvas canvas, float scale, GlCanvas? gl)
    {
        using var square = Square();
        Assert.Equal(Green, CentreOf(canvas, gl, root =>
        {
            root.AddChild("particle").Add(new Particle(scale, (square, Red)));
            root.AddChild("shape").Add(new Shape(Green));
        }));
        Assert.Equal(Red, CentreOf(canvas, gl, root =>
        {
            root.AddChild("shape").Add(new Shape(Green));
            root.AddChild("particle").Add(new Particle(scale, (square, Red)));
        }));
    }

    private static void SortOrders(Canvas canvas, GlCanvas? gl)
    {
        using var first = Square();
        using var second = Square();
        Assert.Equal(Green, CentreOf(canvas, gl, root =>
        {
            root.AddChild("earlier").Add(new Particle(1.5f, (first, Red), (second, Blue)) { SortOrder = 1 });
            root.AddChild("later").Add(new Particle(1.5f, (first, Green)) { SortOrder = 2 });
        }));
    }

    /// <summary>Draws a bare world that <paramref name="build"/> has filled, and reads the colour at the middle of the picture.</summary>
    private static Color CentreOf(Canvas kind, GlCanvas? gl, Action<Node> build)
    {
        using var game = TestGame.Bare();
        build(game.World.Interface);
        game.Step();
        var size = game.World.ScreenSize;
        using var renderer = new Renderer { Ground = Color.Black };
        var pixel = kind switch
        {
            Canvas.OpenGL => gl!.Centre((canvas, surfaceSize) => renderer.Draw(game.World, canvas, surfaceSize)),
            Canvas.Raster => CentreOfBitmap(size, bitmap =>
            {
                using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
                renderer.Draw(game.World, surface.Canvas, size);
            }),
            _ => CentreOfBitmap(size, bitmap =>
            {
                using var canvas = new SKCanvas(bitmap);
                renderer.Draw(game.World, canvas, size);
            }),
        };
        return new Color(MathF.Round(pixel.Red / 255f), MathF.Round(pixel.Green / 255f), MathF.Round(pixel.Blue / 255f));
    }

    private static SKColor CentreOfBitmap(Vector2 size, Action<SKBitmap> draw)
    {
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        draw(bitmap);
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }

    /// <summary>An opaque white square of its own, so that a picture's copies can be told from another's.</summary>
    private static OwnedSprite Square()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(40, 40, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bitmap.Erase(SKColors.White);
        return new OwnedSprite(SKImage.FromBitmap(bitmap));
    }

    /// <summary>Particles, each a picture in a tint, turned a little and laid one over the other at the node.</summary>
    private sealed class Particle(float scale, params (Sprite Sprite, Color Tint)[] pieces) : Visual
    {
        public override void Draw(Painter painter)
        {
            foreach (var (sprite, tint) in pieces)
            {
                var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(0.3f);
                painter.DrawSprite(sprite, placement, tint);
            }
        }
    }

    /// <summary>A shape that Skia draws: a square round the node.</summary>
    private sealed class Shape(Color color) : Visual
    {
        public override void Draw(Painter painter) => painter.FillRect(Rect.Around(Vector2.Zero, new Vector2(30)), color);
    }

    private sealed class OwnedSprite(SKImage image) : IDisposable
    {
        public Sprite Sprite { get; } = Sprite.FromImage("square", image);

        public static implicit operator Sprite(OwnedSprite owned) => owned.Sprite;

        public void Dispose() => image.Dispose();
    }
}
