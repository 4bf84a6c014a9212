using System.Runtime.InteropServices;

namespace Tumblecube.Engine;

/// <summary>
/// The C library's heap, where Skia keeps the pixels of rasterised pictures and of surfaces. Pictures come and go in any
/// order as screens, levels and window sizes change, and many of them are big blocks.
/// </summary>
/// <remarks>
/// On Linux the C library gives each big block a mapping of its own, which goes back to the system when it is freed; but
/// each time such a block is freed it raises the size that counts as big to that block's, up to 32 MB, and from then on
/// serves smaller ones from the heap. The heap hands pages back only from its top, so the pixels of pictures that were let
/// go stay with the process in holes between those still held: after 30 levels some 60 to 90 MB of them, more or less from
/// run to run as the holes fell. Held at its starting value, the size keeps every picture of more than 128 KB in a mapping
/// of its own. Holding it holds with it the free room at the heap's top past which pages go back, at its starting 128 KB,
/// which the C library would otherwise raise to twice the size that counts as big.
/// </remarks>
internal static class NativeHeap
{
    /// <summary>The C library's own starting value.</summary>
    private const int BigBlockBytes = 128 << 10;

    /// <summary>The C library's name for the size above which a block has a mapping of its own.</summary>
    private const int MappedFromOption = -3;

    /// <summary>Keeps big blocks in mappings of their own for the rest of the process; at no cost when done again.</summary>
    public static void KeepBigBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            SetOption(MappedFromOption, BigBlockBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the option manages its heap in its own way.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
