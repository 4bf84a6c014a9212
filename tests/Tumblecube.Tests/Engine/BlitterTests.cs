using SkiaSharp;

namespace Tumblecube.Tests;

public sealed class BlitterTests
{
    private static readonly Vector2 Size = World.PortraitSize;

    [Theory]
    [InlineData(0, 0, 1, 1, false, 0, 0)]
    [InlineData(0, 0, 1, 1, true, -360, 640)]
    [InlineData(33, 0, 1.2f, 0.7f, false, 0, 0)]
    [InlineData(90, 0, -1, 1, true, 355, -635)]
    [InlineData(200, 60, 1, 1, false, 0.3f, 0.3f)]
    [InlineData(0, 0, 7.3f, 5.1f, false, 40.3f, -20.6f)]
    [InlineData(0, 0, -1.2f, -1.1f, true, -330, 600)]
    [InlineData(10, 0, 40, 40, false, 0, 0)]
    [InlineData(45, 0, 1, 1e-9f, false, 0, 0)]
    public void It_draws_what_skia_would(float rotation, float clipSide, float scaleX, float scaleY, bool additive, float x, float y)
    {
        using var game = TestGame.Bare();
        var frame = game.World.Interface.AddChild("frame").Resize(clipSide, clipSide);
        frame.ClipsChildren = clipSide > 0;
        var image = frame.AddImage("piece_rainbow_ball", x, y);
        (image.Color, image.IsAdditive) = (new Color(1, 0.6f, 0.3f, 0.8f), additive);
        (image.Node.Rotation, image.Node.Scale) = (rotation, new Vector2(scaleX, scaleY));
        game.Step();
        AssertSameAsSkia(game);
    }

    /// <summary>
    /// Particles drawn at under half their size are drawn from halvings of their pictures. Where the blitter does not draw,
    /// Skia draws the particles in runs, all copies of a picture at once.
    /// </summary>
    [Theory]
    [InlineData("fx_spark", 28, false)]
    [InlineData("fx_star", 15, true)]
    [InlineData("cube_pop_blue", 60, true)]
    public void Particles_look_as_skia_draws_them(string sprite, float size, bool additive)
    {
        using var game = TestGame.Bare();
        game.World.Interface.AddChild("sparks").AddParticles(
        [
            new ParticleRecipe(Art.Get(sprite))
            {
                Count = 12, Life = 10, Area = new Vector2(300), Size = (size, size * 1.6f), Rotation = (0, 360), IsAdditive = additive,
            },
        ]);
        game.Step();
        AssertSameAsSkia(game);
    }

    /// <summary>Particles that Skia draws in runs are drawn before a picture that comes after them, and after one before them.</summary>
    [Fact]
    public void A_picture_between_particles_stays_between_them()
    {
        using var game = TestGame.Bare();
        var root = game.World.Interface;
        root.AddChild("below").AddParticles([Stars(-60)]);
        root.AddImage("piece_rainbow_ball", 0, 0).Node.Scale = new Vector2(2.5f);
        root.AddChild("above").AddParticles([Stars(60)]);
        game.Step();

        // Overlapping stars differ by a few levels between the two ways of drawing; a star on the wrong side of the ball, by far more.
        AssertSameAsSkia(game, tolerance: 32);

        static ParticleRecipe Stars(float x) => new(Art.Get("fx_star"))
        {
            Count = 30,
            Life = 10,
            Offset = new Vector2(x, 0),
            Area = new Vector2(260),
            Size = 48,
            Rotation = (0, 360),
        };
    }

    /// <summary>A visual that narrows the clip for its own drawing and widens it again leaves the particles after it unclipped.</summary>
    [Fact]
    public void Particles_after_a_clipped_visual_are_not_clipped()
    {
        using var game = TestGame.Bare();
        var root = game.World.Interface;
        var tiles = root.AddImage("piece_rainbow_ball", -200, 300);
        tiles.Node.Resize(70, 50);
        (tiles.IsTiled, tiles.Color) = (true, new Color(1, 0.8f, 0.6f));
        root.AddChild("sparks").AddParticles(
        [
            new ParticleRecipe(Art.Get("fx_star")) { Count = 40, Life = 10, Area = new Vector2(600), Size = 48, Rotation = (0, 360) },
        ]);
        game.Step();
        AssertSameAsSkia(game, tolerance: 32);
    }

    /// <summary>
    /// A visual that is handed the canvas may narrow the clip for some of its draws and widen it again for others: each is
    /// drawn under the clip of its own moment, by either drawing method.
    /// </summary>
    [Fact]
    public void A_visual_that_clips_some_of_its_draws_leaves_the_others_unclipped()
    {
        using var game = TestGame.Bare();
        game.World.Interface.AddChild("stars").Add(new NarrowedStars());
        game.Step();
        using var renderer = new Renderer { Ground = Color.Black };
        using var photograph = renderer.Photograph(game.World);
        using var picture = SKBitmap.FromImage(photograph);
        var centre = Size / 2;
        Assert.True(picture.GetPixel((int)centre.X, (int)centre.Y).Red > 0, "the star inside the clip was not drawn");
        Assert.True(picture.GetPixel((int)centre.X + 100, (int)centre.Y).Red > 0, "the star after the clip was clipped");
    }

    /// <summary>
    /// A mirrored image whose edges fall on pixel centres covers as many pixels as it always has: a pixel on an inked edge may
    /// go either way, and the way that the lines are cut decides it, so a cheaper cut must not change which.
    /// </summary>
    [Theory]
    [InlineData(-4.65f, -1.9f, 62.5f, 38.5f, 336)]
    [InlineData(-6.08f, -1.53f, 40.5f, 58.5f, 370)]
    [InlineData(-4.72f, -5.05f, 50.5f, 37.5f, 870)]
    [InlineData(-4.39f, -1.87f, 48.5f, 64.5f, 324)]
    [InlineData(-4.78f, -5.53f, 37.5f, 36.5f, 952)]
    public void A_mirrored_image_covers_the_pixels_it_did(float scaleX, float scaleY, float x, float y, int covered)
    {
        using var image = new SKBitmap(new SKImageInfo(6, 6, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        image.Erase(new SKColor(200, 40, 40));
        using var pixels = image.PeekPixels();
        using var bitmap = new SKBitmap(new SKImageInfo(100, 100, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        surface.Canvas.Clear();
        using var blitter = new Blitter(bands: 1);
        blitter.Begin(surface.Canvas);
        var toSurface = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateTranslation(x, y);
        Assert.True(blitter.TryDraw(pixels, InkBounds.Of(pixels), toSurface, Color.White, additive: false));
        blitter.Flush();
        Assert.Equal(covered, bitmap.Pixels.Count(pixel => pixel.Alpha > 0));
    }

    /// <summary>
    /// A picture drawn at under half its size, as the mascot stands beside the board, is drawn by the blitter from a halving,
    /// among the draws around it: handed to Skia's mipmaps, it took several times as long, and laid the gathering down in
    /// pieces.
    /// </summary>
    [Fact]
    public void A_picture_drawn_small_joins_the_gathering()
    {
        using var game = TestGame.Bare();
        var tint = new Color(1, 0.7f, 0.5f, 0.9f);
        game.World.Interface.AddImage("piece_rainbow_ball", -200, 0).Color = tint;
        game.World.Interface.AddImage("mascot_head", 0, 0).Node.SetScale(0.3f);
        game.World.Interface.AddImage("piece_rainbow_ball", 200, 0).Color = tint;
        game.Step();
        using var renderer = new Renderer();
        renderer.Photograph(game.World).Dispose();
        Assert.Equal(1, renderer.LayDowns);
    }

    /// <summary>
    /// The area that a draw covers is the box of its ink met with the clip, rounded outwards as Skia rounds it: on whole and
    /// half pixels, on the clip's edges and past them, and for a box that is no number at all.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 20.25f, 30, 8)]
    [InlineData(10, 20, 30, 8)]
    [InlineData(-12.5f, -3, 20, 10)]
    [InlineData(95.5f, 45, 10, 10)]
    [InlineData(100, 45, 10, 10)]
    [InlineData(-10, 10, 10, 5)]
    [InlineData(-10.5f, 10, 10.4f, 5)]
    [InlineData(40.5f, 12.5f, 0, 3)]
    [InlineData(40.5f, 12.5f, 3, 0)]
    [InlineData(float.NaN, 10, 5, 5)]
    [InlineData(10, 10, float.PositiveInfinity, 5)]
    [InlineData(-1e6f, -1e6f, 2e6f, 2e6f)]
    public void A_draw_covers_the_area_skia_rounds_its_box_to(float x, float y, float width, float height)
    {
        var clip = new SKRectI(0, 0, 100, 50);
        var box = new Rect(x, y, width, height);
        var met = SKRectI.Ceiling(SKRect.Intersect(SKRect.Create(x, y, width, height), clip), outwards: true);

        Assert.Equal(met.Width > 0 && met.Height > 0 ? met : null, Blitter.AreaWithin(box, clip));
    }

    internal static void AssertSameAsSkia(TestGame game, int tolerance = 6)
    {
        // A canvas that belongs to no surface is left to Skia.
        using var renderer = new Renderer { Ground = Color.Hex(0xc08040) };
        using var bySkia = new SKBitmap((int)Size.X, (int)Size.Y);
        using var canvas = new SKCanvas(bySkia);
        renderer.Draw(game.World, canvas, Size);
        using var photograph = renderer.Photograph(game.World);
        using var byBlitter = SKBitmap.FromImage(photograph);

        Assert.InRange(bySkia.Bytes.Zip(byBlitter.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, tolerance);
    }

    /// <summary>Draws a star inside a clip of its own and then, with the clip widened again, one that reaches into it.</summary>
    private sealed class NarrowedStars : Visual
    {
        public override void Draw(Painter painter)
        {
            // Tinted, so that the blitter draws them rather than Skia's plain copy.
            var (star, tint) = (Art.Get("fx_star"), new Color(1, 0.8f, 0.6f));
            var canvas = painter.Canvas;
            canvas.Save();
            canvas.ClipRect(SKRect.Create(-60, -60, 120, 120));
            painter.DrawSprite(star, Matrix3x2.CreateScale(2), tint);
            canvas.Restore();
            painter.DrawSprite(star, Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(100, 0), tint);
        }
    }
}
