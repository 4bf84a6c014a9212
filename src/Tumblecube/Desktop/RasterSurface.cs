/*
 * Keeps a pixel buffer that Skia draws into and SDL copies to the window, remade in Present
 * whenever the window's size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumblecube;

/// <summary>Draws on the processor and copies the pixels to the window, whatever their format there.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public string Name => "raster";

    public void Present(Action<SKCanvas, Vector2> draw)
    {
        // Asked for at each frame, since a resize makes the former window surface invalid.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }

        if (surface is null || pixels->w != target->w || pixels->h != target->h)
        {
            Dispose();
            pixels = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // Skia draws straight into the SDL surface's memory, without a copy between them.
            surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        draw(surface.Canvas, new Vector2(pixels->w, pixels->h));
        SDL_BlitSurface(pixels, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface goes first, as it points into the memory freed next.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
