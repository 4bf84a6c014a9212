using SDL;
using SkiaSharp;
using Tumblecube.Game;
using static SDL.SDL3;

namespace Tumblecube;

/// <summary>The native window, and the other things that the game asks of the desktop.</summary>
internal sealed unsafe class DesktopWindow : IDisposable
{
    private const int SmallestSide = 270;
    private const int IconSide = 128;

    private readonly WindowSizes sizes = new();

    private Vector2 pictureSize;

    public DesktopWindow(Vector2 pictureSize, DrawingMethod method)
    {
        // SDL falls back on drivers that show nothing, which would leave the game running unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new NoDisplayException("start it from a desktop.");
        }

        this.pictureSize = pictureSize;
        var size = SizeOn(SDL_GetPrimaryDisplay());
        GlSurface.RequestAttributes();
        Handle = method == DrawingMethod.Raster ? null : Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle, acceptsSoftware: method == DrawingMethod.OpenGL) is { } accelerated)
        {
            Surface = accelerated;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Open(size, 0);
            Surface = Handle is null ? throw new NoDisplayException(SDL_GetError() ?? "") : new RasterSurface(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    public IWindowSurface Surface { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether the desktop, not the game or the player's dragging, decides the window's size.</summary>
    private bool FillsScreen => (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0;

    /// <summary>The size in the units that pointer events use, which on dense screens are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public static bool OpenLink(string address) => SDL_OpenURL(address);

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameInfo.Title, message, null);

    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    /// <summary>
    /// Reshapes the window when a scene has changed the picture's size. A shape that has been shown before comes back at
    /// the size that the window had when it last left it. A maximised window stays as it is.
    /// </summary>
    public void Follow(Vector2 newPictureSize)
    {
        if (newPictureSize != pictureSize)
        {
            bool fillsScreen = FillsScreen;
            sizes.Leave(pictureSize, Size, fillsScreen);
            pictureSize = newPictureSize;
            if (!fillsScreen)
            {
                var display = SDL_GetDisplayForWindow(Handle);
                var size = SizeOn(display);
                int centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
                SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
                SDL_SetWindowPosition(Handle, centred, centred);
            }
        }
    }

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Paint(canvas, new Vector2(IconSide));
        var pixels =
            SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private Vector2 SizeOn(SDL_DisplayID display)
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? sizes.For(pictureSize, new Vector2(usable.w, usable.h), SDL_GetDisplayContentScale(display))
            : sizes.For(pictureSize, new Vector2(float.PositiveInfinity), 1);
    }

    private static SDL_Window* Open(Vector2 size, SDL_WindowFlags flags) => SDL_CreateWindow(
        GameInfo.Title,
        (int)size.X,
        (int)size.Y,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
