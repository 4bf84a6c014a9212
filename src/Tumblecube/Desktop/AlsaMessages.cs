using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Tumblecube;

/// <summary>
/// Keeps what the Linux sound library would print to the terminal while this thread uses it. Without a sound card, opening
/// its default device prints a screenful of complaints straight to the standard error; the library's own per-thread handler
/// takes them instead, so that they can go to the log. Other threads, and systems without the library, are left as they are.
/// </summary>
internal sealed unsafe class AlsaMessages : IDisposable
{
    private const int LongestMessage = 512;

    [ThreadStatic]
    private static List<string>? caught;

    private readonly delegate* unmanaged<nint, nint> setHandler;
    private readonly nint previous;
    private readonly List<string> messages = [];

    private AlsaMessages(delegate* unmanaged<nint, nint> setHandler)
    {
        this.setHandler = setHandler;
        caught = messages;
        if (setHandler is not null)
        {
            previous = setHandler((nint)(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, nint, void>)&Keep);
        }
    }

    /// <summary>What the library said since <see cref="Catch"/>, one line a message.</summary>
    public IReadOnlyList<string> Messages => messages;

    /// <summary>Starts keeping the library's messages on this thread, until disposed.</summary>
    public static AlsaMessages Catch() => new(Exports.SetLocalHandler);

    public void Dispose()
    {
        if (setHandler is not null)
        {
            setHandler(previous);
        }

        caught = null;
    }

    /// <summary>
    /// The library's per-thread error handler: the place in its source, an error number, and a format with its arguments.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Keep(byte* file, int line, byte* function, int error, byte* format, nint arguments)
    {
        byte* text = stackalloc byte[LongestMessage];
        int length = Exports.Format is null ? -1 : Exports.Format(text, LongestMessage, format, arguments);
        var message = new StringBuilder(Utf8(function)).Append(": ");
        message.Append(length >= 0 ? Utf8(text) : Utf8(format));
        if (error != 0 && Exports.Describe is not null)
        {
            message.Append(": ").Append(Utf8(Exports.Describe(error)));
        }

        caught?.Add(message.ToString());
    }

    private static string Utf8(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";

    /// <summary>The library's functions, looked up once; each is null where it is missing.</summary>
    private static class Exports
    {
        public static readonly delegate* unmanaged<nint, nint> SetLocalHandler;
        public static readonly delegate* unmanaged<int, byte*> Describe;

        /// <summary>The C library's formatter, which takes the arguments as the handler receives them.</summary>
        public static readonly delegate* unmanaged<byte*, nuint, byte*, nint, int> Format;

        static Exports()
        {
            if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "vsnprintf", out nint format))
            {
                Format = (delegate* unmanaged<byte*, nuint, byte*, nint, int>)format;
            }

            if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint library)
                && NativeLibrary.TryGetExport(library, "snd_lib_error_set_local", out nint setLocal))
            {
                SetLocalHandler = (delegate* unmanaged<nint, nint>)setLocal;
                if (NativeLibrary.TryGetExport(library, "snd_strerror", out nint describe))
                {
                    Describe = (delegate* unmanaged<int, byte*>)describe;
                }
            }
        }
    }
}
