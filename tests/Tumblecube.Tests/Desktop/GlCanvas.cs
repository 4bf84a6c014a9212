using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblecube.Tests;

/// <summary>
/// The program's own OpenGL window, on a display of the test's own, for drawing as the game draws through a graphics card or
/// its software stand-in. One at a time in the process: the window system is global.
/// </summary>
internal sealed class GlCanvas : IDisposable
{
    private static readonly Lock OneAtATime = new();

    private readonly VirtualDisplay display;
    private readonly DesktopWindow window;

    public GlCanvas()
    {
        OneAtATime.Enter();
        display = new VirtualDisplay();

        // The X library reads the display's name from the process's own environment, which .NET's setting does not reach.
        _ = SetEnvironment("DISPLAY", display.Name, 1);
        window = new DesktopWindow(World.PortraitSize, DrawingMethod.OpenGL);
        Assert.Equal("OpenGL", window.Surface.Name);
    }

    /// <summary>Has a frame drawn on the window's canvas, and reads the colour at its middle.</summary>
    public SKColor Centre(Action<SKCanvas, Vector2> draw)
    {
        var centre = SKColors.Empty;
        window.Surface.Present((canvas, size) =>
        {
            draw(canvas, size);
            canvas.Flush();
            using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
            Assert.True(canvas.Surface!.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, (int)size.X / 2, (int)size.Y / 2));
            centre = pixel.GetPixel(0, 0);
        });
        return centre;
    }

    public void Dispose()
    {
        window.Dispose();
        display.Dispose();
        OneAtATime.Exit();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
