using SkiaSharp;

namespace Tumblecube;

/// <summary>A way to get a Skia canvas onto the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Has a frame drawn on a canvas of the window's size in pixels, and shows it.</summary>
    void Present(Action<SKCanvas, Vector2> draw);
}
