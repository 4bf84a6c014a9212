/*
 * Lets Skia draw into the window through OpenGL, and shows each picture by swapping buffers.
 * TryCreate hands over an instance only once both the OpenGL and the Skia context exist; from then
 * on the instance owns and frees them, while the window stays the caller's. Present wraps the
 * window's framebuffer in a surface that is kept between pictures.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumblecube;

internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private SKSurface? surface;
    private Vector2 size;

    public string Name => "OpenGL";

    /// <summary>Must precede the making of the window.</summary>
    public static void RequestAttributes()
    {
        // Present declares the same number of stencil bits to Skia, so both must use this
        // constant.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where OpenGL is missing or too old, or is only imitated by the processor and that is not accepted.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool acceptsSoftware)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // GLX hands out an address for any name, and Skia would then call EGL functions that are not there.
        using var functions =
            GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        // The order matters: IsSoftware asks the OpenGL context made above, and Skia's context is
        // made only once the renderer is accepted. After a refusal no instance takes the OpenGL
        // context over, so it is destroyed here.
        if (functions is null || (!acceptsSoftware && IsSoftware()) || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, gl, context);
    }

    public void Present(Action<SKCanvas, Vector2> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // Rebuilt when the pixel size changes, say from 540 by 960 to 1080 by 1920. If creation
        // fails, surface stays null, this picture is skipped and the next call tries again.
        if (surface is null || size != new Vector2(width, height))
        {
            size = new Vector2(width, height);
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is not null)
        {
            draw(surface.Canvas, size);
            context.Flush();
            SDL_GL_SwapWindow(window);
        }
    }

    /// <summary>
    /// Freed in the reverse order of making, as the surface needs Skia's context and that needs
    /// OpenGL's.
    /// </summary>
    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        // Matches any part of the name, minding case, so a longer name containing "llvmpipe"
        // counts as software. A null name counts as hardware.
        return Marshal.PtrToStringUTF8(getString(RendererName)) is { } name && SoftwareRenderers.Any(name.Contains);
    }
}
