using SkiaSharp;

namespace Tumblecube.Tests;

public sealed class PictureCacheTests
{
    private static readonly Vector2 Size = World.PortraitSize;

    /// <summary>
    /// The sprites kept while there is room take their halvings with them: a picture of 41 MB drawn as particles, whose
    /// halvings take 13 MB more, leaves no room for a sprite that has not been drawn for a while, which is then made again.
    /// </summary>
    [Fact]
    public void Halvings_count_against_the_room_that_sprites_are_kept_in()
    {
        var large = new Counted("large", 3200);
        var small = new Counted("small", 100);
        using var game = TestGame.Bare();
        using var renderer = new Renderer();
        using var pixels = new SKBitmap((int)Size.X, (int)Size.Y);
        using var surface = SKSurface.Create(pixels.Info, pixels.GetPixels());
        var shown = game.World.Interface.AddImage(small);
        game.World.Interface.AddChild("sparks").AddParticles([new ParticleRecipe(large) { Count = 8, Life = 10, Size = 40 }]);
        Frames(1);
        shown.Node.SetActive(false);
        Frames(300);
        shown.Node.SetActive(true);
        Frames(1);

        Assert.Equal((1, 2), (large.Paints, small.Paints));

        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                game.Step();
                renderer.Draw(game.World, surface.Canvas, Size);
            }
        }
    }

    private sealed class Counted(string name, float side) : Sprite(name)
    {
        public int Paints { get; private set; }

        public override Vector2 Size { get; } = new(side);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Paints++;
            using var paint = new SKPaint { Color = SKColors.Orange };
            canvas.DrawRect(0, 0, size.X, size.Y, paint);
        }
    }
}
