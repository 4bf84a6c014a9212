using System.Runtime.InteropServices;

namespace Tumblecube.Tests;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>, and is skipped on systems that cannot have one.</summary>
internal sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = VirtualDisplay.IsInstalled ? null : "Needs Xvfb and xdotool; scripts/test installs them.";

    private const string NoSoundLibrary = "Needs the ALSA library (libasound2).";

    /// <summary>Skips the test, too, where the Linux sound library is missing.</summary>
    public bool NeedsAlsa
    {
        get;
        set
        {
            field = value;
            if (value && Skip is null && !HasLibrary("libasound.so.2"))
            {
                Skip = NoSoundLibrary;
            }
        }
    }

    private static bool HasLibrary(string name)
    {
        if (!NativeLibrary.TryLoad(name, out nint library))
        {
            return false;
        }

        NativeLibrary.Free(library);
        return true;
    }
}
