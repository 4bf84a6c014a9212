/*
 * Owns the world, the window and the devices, and drives them from one loop. The constructor wires
 * them together and loads the start-up scene; Run then steps and draws once before the paced loop
 * begins. Each turn of the loop fits the world to the window, pumps input, runs the steps that are
 * due, draws at most once and sleeps until the next step. It ends when the world asks to quit.
 */
using System.Diagnostics;
using System.Globalization;
using Tumblecube.Game;

namespace Tumblecube;

/// <summary>Joins a world to the window, the input devices and the loudspeaker, and runs the main loop.</summary>
internal sealed class Application : IDisposable
{
    private readonly DesktopWindow window;
    private readonly World world;
    private readonly InputPump input;
    private readonly Renderer renderer = new() { Ground = Palette.Well, Surround = Art.Get("surround") };
    /// <summary>
    /// The start-up background is prepended so that it heads the list of sprites to preload.
    /// </summary>
    private readonly SpritePreloader preloader = new(Art.Preloaded.Prepend(Art.Get("startup_bg")));
    private readonly Loudspeaker? loudspeaker;
    private readonly FileStream? stepFile;

    public Application(LaunchOptions options, LogFile log)
    {
        window = new DesktopWindow(World.PortraitSize, options.Drawing);
        world = new World(new WorldOptions
        {
            DataFolder = options.DataFolder,
            PreferencesFile = GameMain.PreferencesFile(options.IsEditorMode),
            Seed = options.Seed,
            SystemCulture = CultureInfo.CurrentUICulture,
            IsDevelopment = options.IsDevelopment,
            Scenes = GameScenes.Builders,
            Log = log.Write,
        });
        input = new InputPump(window, world);
        // Unbuffered, so the byte written for each step leaves at once, and another process may
        // read the file meanwhile.
        stepFile = options.StepFile is { } path
            ? new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)
            : null;
        loudspeaker = Loudspeaker.TryOpen(world.Service<Mixer>());
        Log.Info($"Seed {options.Seed}; drawing by {window.Surface.Name}.");

        // The mode and the host are set before the scene is loaded, so that its code finds them in
        // place.
        GameMain.IsEditorMode = options.IsEditorMode;
        Host.Attach(new DesktopHost(DesktopWindow.OpenLink));
        world.Scenes.Load(GameScenes.StartUp);
    }

    public void Run()
    {
        world.FitTo(window.Size);
        world.Step();
        Draw();
        Log.Info($"First picture after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms.");

        // Only now, so that the first picture has the processor to itself.
        window.SetIcon(Art.Get("cube_red"));
        _ = CodePreloader.Start(typeof(GamePlay).Assembly, world);

        var pacer = new StepPacer();
        long start = Stopwatch.GetTimestamp();
        while (!world.QuitRequested)
        {
            // Before the pointer is read, so that it lands in the picture as it is drawn.
            world.FitTo(window.Size);
            input.Pump();
            int steps = pacer.StepsDue(Stopwatch.GetElapsedTime(start));
            for (int i = 0; i < steps; i++)
            {
                world.Step();
                stepFile?.WriteByte(0);
            }

            // However many steps ran, one picture is drawn: 3 due steps give 3 calls of Step and
            // one Draw. With none due, both drawing and preloading are skipped.
            if (steps > 0 && !window.IsMinimised)
            {
                Draw();
                preloader.Continue(renderer);
            }

            DesktopWindow.Sleep(pacer.TimeToNextStep(Stopwatch.GetElapsedTime(start)));
        }
    }

    /// <summary>
    /// The window goes last, since disposing it destroys the drawing surface and then shuts SDL
    /// down.
    /// </summary>
    public void Dispose()
    {
        stepFile?.Dispose();
        loudspeaker?.Dispose();
        world.Dispose();
        preloader.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private void Draw()
    {
        // Reshaped first, so that Present measures the window after the change has been asked for.
        window.Follow(world.DesignSize);
        window.Surface.Present((canvas, size) => renderer.Draw(world, canvas, size));
    }
}
