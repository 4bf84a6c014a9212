using SkiaSharp;
using Tumblecube.Workshop;

namespace Tumblecube.Tests;

/// <summary>Worker threads cost processor time to wake, so only a big effect's drawing is shared with them.</summary>
public sealed class SharedDrawingTests
{
    [Fact]
    public void Only_a_big_effect_is_drawn_by_more_than_one_thread()
    {
        const int Frames = 120;
        using var easel = new Easel();
        foreach (var start in (ReadOnlySpan<Func<TestGame>>)[Lobby, () => TestGame.InGuide(1, BenchLevel.Setup), () => BenchLevel.Start()])
        {
            // In a big window every picture has more pixels, and the same frame must still be drawn on one thread.
            using var game = start();
            easel.Frames(game, Frames);
            easel.Resize(game, new Vector2(1440, 2560));
            easel.Frames(game, Frames);
            easel.EndResize(game);
        }

        Assert.Equal(default, easel.SharedTime);

        using var shower = BenchLevel.Start(middle: "colorBall:red colorBall:blue");
        easel.Frames(shower, Frames);
        BenchLevel.PlayMiddle(shower, () => easel.Frame(shower));
        Assert.True(easel.SharedTime.Longest > 0, "the double colour ball's shower was drawn on one thread");
    }

    /// <summary>
    /// Big pictures and copies, of as much work as a thick shower, are drawn on one thread, unless particles make their frame,
    /// or the frame before, a slow one, which has as many threads as its work asks for; a frame's picture that stands small,
    /// drawn from a halving, counts for nothing.
    /// </summary>
    [Theory]
    [InlineData("particles", 4)]
    [InlineData("pictures", 1)]
    [InlineData("steady", 1)]
    [InlineData("few particles, pictures", 1)]
    [InlineData("particles | pictures", 4)]
    [InlineData("particles | steady", 1)]
    [InlineData("particles | | pictures", 1)]
    public void Only_the_frames_that_particles_make_slow_are_shared(string frames, int lastThreads)
    {
        using var image = new SKBitmap(new SKImageInfo(90, 90, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        image.Erase(new SKColor(120, 60, 30, 200));
        using var pixels = image.PeekPixels();
        var ink = InkBounds.Of(pixels);
        using var bitmap = new SKBitmap((int)World.PortraitSize.X, (int)World.PortraitSize.Y);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        using var blitter = new Blitter(bands: 4) { Clock = ThreadClock.Instance };
        var before = blitter.BandedTime;
        foreach (string frame in frames.Split('|'))
        {
            before = blitter.BandedTime;
            blitter.Begin(surface.Canvas);
            foreach (string part in frame.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                // Each draw is some 80,000 pixels: sixty of them come to five surfaces, and three to a usual frame's particles.
                var (count, kind) = part switch
                {
                    "particles" => (60, DrawKind.Particle),
                    "few particles" => (3, DrawKind.Particle),
                    "pictures" => (60, DrawKind.Picture),
                    _ => (60, DrawKind.Steady),
                };
                for (int i = 0; i < count; i++)
                {
                    var toSurface = Matrix3x2.CreateScale(3) * Matrix3x2.CreateTranslation((i % 3) * 200, (i % 4) * 300);
                    Assert.True(blitter.TryDraw(pixels, pixels.Info.Size, ink, toSurface, Color.White, false, bitmap.Info.Rect, kind: kind));
                }
            }

            blitter.Flush();
        }

        Assert.Equal(lastThreads, blitter.SharedThreads);
        Assert.Equal(lastThreads > 1, blitter.BandedTime.OnDrawingThread > before.OnDrawingThread);
    }

    /// <summary>
    /// The threads that share a shower are made, and woken once, on another thread as soon as any particle is drawn, long
    /// before they come thick, and the first shower is shared by them: made in its frame, they took it several milliseconds.
    /// Pictures alone make none.
    /// </summary>
    [Fact]
    public void The_threads_are_ready_before_the_first_shower()
    {
        using var sheet = new Sheet();
        using var blitter = new Blitter(bands: 4);
        sheet.Frame(blitter, DrawKind.Picture, 60);
        Thread.Sleep(100);
        Assert.Null(blitter.Crew);

        sheet.Frame(blitter, DrawKind.Particle, 1);
        Assert.True(SpinWait.SpinUntil(() => blitter.Crew is not null, TimeSpan.FromSeconds(10)), "no threads were made");
        var ready = blitter.Crew!;
        Assert.Equal(1, blitter.SharedThreads);

        sheet.Frame(blitter, DrawKind.Particle, 60);
        sheet.Frame(blitter, DrawKind.Particle, 60);
        Assert.Equal((4, ready), (blitter.SharedThreads, blitter.Crew));
    }

    /// <summary>
    /// Where the threads cannot be made, which is found on another thread, a shower is drawn by the drawing thread alone, with
    /// the same pixels, and the blitter is disposed as any other: the failure had come back in every shower and in disposal.
    /// </summary>
    [Fact]
    public void Threads_that_cannot_be_made_leave_the_drawing_thread_to_draw_alone()
    {
        int hires = 0;
        using var sheet = new Sheet();
        using var alone = new Sheet();
        using var blitter = new Blitter(bands: 4) { Hire = _ => throw new OutOfMemoryException($"hire {Interlocked.Increment(ref hires)}") };
        using var single = new Blitter(bands: 1);
        foreach (var (kind, count) in (ReadOnlySpan<(DrawKind, int)>)[(DrawKind.Particle, 1), (DrawKind.Particle, 60), (DrawKind.Particle, 60)])
        {
            sheet.Frame(blitter, kind, count);
            alone.Frame(single, kind, count);
            Assert.Equal(1, blitter.SharedThreads);
        }

        Assert.Equal(1, hires);
        Assert.Equal(alone.Pixels, sheet.Pixels);
    }

    private static TestGame Lobby()
    {
        var game = TestGame.InLobby(progress: 60, BenchLevel.Setup);
        game.CloseLobbyPopups();
        return game;
    }

    /// <summary>A portrait surface, and a picture of 90 pixels square drawn on it at three times its size.</summary>
    private sealed class Sheet : IDisposable
    {
        private readonly SKBitmap image = new(new SKImageInfo(90, 90, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        private readonly SKPixmap picture;
        private readonly InkBounds ink;
        private readonly SKBitmap bitmap = new((int)World.PortraitSize.X, (int)World.PortraitSize.Y);
        private readonly SKSurface surface;

        public Sheet()
        {
            image.Erase(new SKColor(120, 60, 30, 200));
            picture = image.PeekPixels();
            ink = InkBounds.Of(picture);
            surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        }

        public byte[] Pixels => bitmap.Bytes;

        /// <summary>Draws a frame of so many pictures, each of some 80,000 pixels.</summary>
        public void Frame(Blitter blitter, DrawKind kind, int count)
        {
            blitter.Begin(surface.Canvas);
            for (int i = 0; i < count; i++)
            {
                var toSurface = Matrix3x2.CreateScale(3) * Matrix3x2.CreateTranslation((i % 3) * 200, (i % 4) * 300);
                Assert.True(blitter.TryDraw(picture, picture.Info.Size, ink, toSurface, Color.White, false, bitmap.Info.Rect, kind: kind));
            }

            blitter.Flush();
        }

        public void Dispose()
        {
            surface.Dispose();
            bitmap.Dispose();
            picture.Dispose();
            image.Dispose();
        }
    }
}
