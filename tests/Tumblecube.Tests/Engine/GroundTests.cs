using SkiaSharp;

namespace Tumblecube.Tests;

/// <summary>
/// The ground under a frame is left uncleared only where an opaque backdrop covers the whole surface, so nothing of an
/// earlier frame can show through.
/// </summary>
public sealed class GroundTests
{
    private static readonly Vector2 Size = World.PortraitSize;

    public static TheoryData<string> Backdrops => ["covering", "moved", "faded", "tinted", "smaller", "clipped", "see-through"];

    [Theory]
    [MemberData(nameof(Backdrops))]
    public void Nothing_of_the_last_frame_shows_through(string backdrop)
    {
        using var game = TestGame.Bare();
        AddBackdrop(game.World.Background, backdrop);
        game.World.Interface.AddImage("piece_rainbow_ball", 40, -80).Color = new Color(1, 0.7f, 0.5f, 0.8f);
        game.Step();
        using var renderer = new Renderer { Ground = Color.Hex(0x205080) };

        var overRed = DrawOver(renderer, game, SKColors.Red);
        var overGreen = DrawOver(renderer, game, SKColors.Lime);
        Assert.Equal(overRed, overGreen);
    }

    /// <summary>
    /// Where the backdrop covers the surface, the ground is laid on one pixel of it only, so that each other pixel is written
    /// once; where the backdrop does not, the ground goes under all of it.
    /// </summary>
    [Theory]
    [InlineData("covering", 1)]
    [InlineData("moved", 2)]
    public void A_covered_surface_is_written_once(string backdrop, int writes)
    {
        using var game = TestGame.Bare();
        AddBackdrop(game.World.Background, backdrop);
        game.Step();
        using var renderer = new Renderer();
        using var counts = new SKBitmap(new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(counts))
        using (var counted = new SKOverdrawCanvas(canvas))
        {
            renderer.Draw(game.World, counted, Size);
        }

        Assert.Equal(writes, counts.GetPixel(360, 640).Alpha);
    }

    /// <summary>A frame drawn after a snapshot of the surface leaves the snapshot as it was, the blitter's draws included.</summary>
    [Fact]
    public void A_snapshot_keeps_its_pixels_under_a_covered_frame()
    {
        using var game = TestGame.Bare();
        AddBackdrop(game.World.Background, "covering");
        var ball = game.World.Interface.AddImage("piece_rainbow_ball", 0, 0);
        (ball.Color, ball.Node.Rotation) = (new Color(1, 0.7f, 0.5f), 30);
        game.Step();
        using var renderer = new Renderer();

        // A surface that owns its pixels shares them with a snapshot until it is next drawn on.
        using var surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y));
        renderer.Draw(game.World, surface.Canvas, Size);
        using var snapshot = surface.Snapshot();
        byte[] before = SKBitmap.FromImage(snapshot).Bytes;

        ball.Node.Position = new Vector3(-150, 200, 0);
        renderer.Draw(game.World, surface.Canvas, Size);
        Assert.Equal(before, SKBitmap.FromImage(snapshot).Bytes);
    }

    private static void AddBackdrop(Node background, string kind)
    {
        var holder = background.AddChild("holder");
        if (kind == "clipped")
        {
            holder.Resize(600, 1000).ClipsChildren = true;
        }

        var image = kind == "see-through" ? holder.AddImage(Pierced()) : holder.AddImage("game_bg", kind == "moved" ? 0.5f : 0, kind == "moved" ? 3 : 0);
        (image.Color, image.Node.Scale) = kind switch
        {
            "faded" => (Color.White.WithAlpha(0.98f), Vector2.One),
            "tinted" => (new Color(1, 1, 0.99f), Vector2.One),
            "smaller" => (Color.White, new Vector2(0.995f)),
            _ => (Color.White, Vector2.One),
        };
    }

    /// <summary>A backdrop of the picture's size, opaque but for one pixel.</summary>
    private static Sprite Pierced()
    {
        using var bitmap = new SKBitmap((int)Size.X, (int)Size.Y);
        bitmap.Erase(SKColors.Orange);
        bitmap.SetPixel(300, 400, SKColors.Transparent);
        return Sprite.FromImage("pierced", SKImage.FromBitmap(bitmap));
    }

    private static byte[] DrawOver(Renderer renderer, TestGame game, SKColor earlier)
    {
        using var bitmap = new SKBitmap((int)Size.X, (int)Size.Y);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        surface.Canvas.Clear(earlier);
        renderer.Draw(game.World, surface.Canvas, Size);
        return bitmap.Bytes;
    }
}
