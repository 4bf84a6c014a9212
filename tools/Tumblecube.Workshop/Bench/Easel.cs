using SkiaSharp;

namespace Tumblecube.Workshop;

/// <summary>A raster surface of the picture's size, and a renderer that has been through the start-up screen's preloading.</summary>
internal sealed class Easel : IDisposable
{
    private static readonly Vector2 Size = World.PortraitSize;

    private readonly SKBitmap pixels = new((int)Size.X, (int)Size.Y);
    private readonly SKSurface surface;
    private readonly SKCanvas skiaOnly;
    private readonly Renderer renderer = new() { Ground = Palette.Well, BandClock = ThreadClock.Instance };

    public Easel()
    {
        surface = SKSurface.Create(pixels.Info, pixels.GetPixels());
        skiaOnly = new SKCanvas(pixels);
        CodePreloader.Start(typeof(GamePlay).Assembly).Wait();
        using var game = TestGame.Launch();
        using var preloader = new SpritePreloader(Art.Library.Sprites.Values);
        Draw(game);
        while (!preloader.IsDone)
        {
            preloader.Continue(renderer);
            Thread.Sleep(1);
        }
    }

    /// <summary>How many particles the last picture drew.</summary>
    public int ParticlesDrawn => renderer.ParticlesDrawn;

    /// <summary>
    /// The milliseconds of processor time for one step and its picture. Drawing that is shared out to other threads counts
    /// as the longest that any one thread spent on each piece, as if every thread had a processor of its own, in place of
    /// the drawing thread's time in it: so the figure neither hides the helpers' work nor depends on the machine's load.
    /// </summary>
    public double TimeFrame(TestGame game)
    {
        var before = renderer.BandedTime;
        double own = ThreadClock.Time(() => Frame(game));
        var shared = renderer.BandedTime - before;
        return own - shared.OnDrawingThread + shared.Longest;
    }

    /// <summary>One step and its picture.</summary>
    public void Frame(TestGame game)
    {
        game.Step();
        Draw(game);
    }

    /// <summary>Draws the game after every <paramref name="steps"/> of its steps until the returned handle is disposed.</summary>
    public IDisposable DrawEvery(TestGame game, int steps)
    {
        void Draw()
        {
            if (game.World.Frame % steps == 0)
            {
                this.Draw(game);
            }
        }

        game.Stepped += Draw;
        return new Undo(() => game.Stepped -= Draw);
    }

    public void Frames(TestGame game, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frame(game);
        }
    }

    /// <summary>
    /// The milliseconds for a step and its picture, and for a replay of the same Skia calls from a list. The engine's own
    /// blitter cannot reach this canvas: it would beat the replay, and hide the cost of the engine that is to be seen here.
    /// </summary>
    public (double Whole, double Bare) TimeAgainstReplay(TestGame game)
    {
        double whole = ThreadClock.Time(() =>
        {
            game.Step();
            renderer.Draw(game.World, skiaOnly, Size);
        });
        using var recorder = new SKPictureRecorder();
        renderer.Draw(game.World, recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)), Size);
        using var calls = recorder.EndRecording();
        return (whole, ThreadClock.Time(() => calls.Playback(skiaOnly)));
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        skiaOnly.Dispose();
        pixels.Dispose();
    }

    private void Draw(TestGame game) => renderer.Draw(game.World, surface.Canvas, Size);

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
