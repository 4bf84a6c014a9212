using SkiaSharp;

namespace Tumblecube.Workshop;

/// <summary>A raster surface of the picture's size, and a renderer that has been through the start-up screen's preloading.</summary>
internal sealed class Easel : IDisposable
{
    private static readonly Vector2 Size = World.PortraitSize;

    private readonly SKBitmap pixels = new((int)Size.X, (int)Size.Y);
    private readonly SKSurface surface;
    private readonly SKCanvas skiaOnly;
    private readonly Renderer renderer;
    private Window? window;

    /// <param name="bands">The most threads that share the drawing of a thick shower; 0 for the program's own choice.</param>
    public Easel(int bands = 0)
    {
        renderer = new Renderer(bands) { Ground = Palette.Well, BandClock = ThreadClock.Instance };
        surface = SKSurface.Create(pixels.Info, pixels.GetPixels());
        skiaOnly = new SKCanvas(pixels);
        CodePreloader.Start(typeof(GamePlay).Assembly).Wait();
        using var game = TestGame.Launch();
        using var preloader = new SpritePreloader(Art.Preloaded);
        Draw(game);
        while (!preloader.IsDone)
        {
            preloader.Continue(renderer);
            Thread.Sleep(1);
        }
    }

    /// <summary>How many particles the last picture drew.</summary>
    public int ParticlesDrawn => renderer.ParticlesDrawn;

    /// <summary>The drawing shared out to worker threads so far.</summary>
    public SharedTime SharedTime => renderer.BandedTime;

    /// <summary>
    /// The milliseconds of processor time for one step and its picture. Drawing that is shared out to other threads counts
    /// as the longest that any one thread spent on each piece, as if every thread had a processor of its own, in place of
    /// the drawing thread's time in it: so the figure neither hides the workers' work nor depends on the machine's load.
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
        return new Undo(() =>
        {
            game.Stepped -= Draw;
            window?.Dispose();
            window = null;
        });
    }

    /// <summary>Gives the game a window of <paramref name="size"/>, as a player's resize does, until the drawing ends.</summary>
    public void Resize(TestGame game, Vector2 size)
    {
        window?.Dispose();
        window = new Window(size);
        game.World.FitTo(size);
    }

    /// <summary>Gives the game back the picture's own size, as a player's resize back does.</summary>
    public void EndResize(TestGame game)
    {
        window?.Dispose();
        window = null;
        game.World.FitTo(Size);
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
        window?.Dispose();
        renderer.Dispose();
        surface.Dispose();
        skiaOnly.Dispose();
        pixels.Dispose();
    }

    private void Draw(TestGame game)
    {
        if (window is not null)
        {
            renderer.Draw(game.World, window.Surface.Canvas, window.Size);
        }
        else
        {
            renderer.Draw(game.World, surface.Canvas, Size);
        }
    }

    /// <summary>A raster surface of a resized window's size.</summary>
    private sealed class Window : IDisposable
    {
        private readonly SKBitmap pixels;

        public Window(Vector2 size)
        {
            Size = size;
            pixels = new SKBitmap((int)size.X, (int)size.Y);
            Surface = SKSurface.Create(pixels.Info, pixels.GetPixels());
        }

        public Vector2 Size { get; }

        public SKSurface Surface { get; }

        public void Dispose()
        {
            Surface.Dispose();
            pixels.Dispose();
        }
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
