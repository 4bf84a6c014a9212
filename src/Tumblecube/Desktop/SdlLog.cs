using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumblecube;

/// <summary>
/// Sends what SDL itself has to say to the game's log rather than to the terminal, from whichever thread it speaks. Its
/// errors are warnings here: the game reads SDL's results and decides for itself what is a fault.
/// </summary>
internal sealed unsafe class SdlLog : IDisposable
{
    private GCHandle log;

    public SdlLog(LogFile log)
    {
        this.log = GCHandle.Alloc(log);
        SDL_SetLogOutputFunction(&Write, GCHandle.ToIntPtr(this.log));
    }

    public void Dispose()
    {
        SDL_SetLogOutputFunction(SDL_GetDefaultLogOutputFunction(), 0);
        log.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(nint logHandle, int category, SDL_LogPriority priority, byte* message)
    {
        if (GCHandle.FromIntPtr(logHandle).Target is LogFile log)
        {
            var level = priority >= SDL_LogPriority.SDL_LOG_PRIORITY_WARN ? LogLevel.Warning : LogLevel.Info;
            log.Write(level, $"SDL: {Marshal.PtrToStringUTF8((nint)message)}");
        }
    }
}
