using SkiaSharp;

namespace Tumblecube.Tests;

public sealed class NativeHeapTests
{
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The pixels of pictures that are let go go back to the system, even after a large window's surface was let go, and
    /// with a picture made later still held above them: the C library's heap kept them, and resident memory after 30 levels
    /// stood some 25 to 35 MB over that after 5.
    /// </summary>
    [LinuxFact]
    public void Pixels_let_go_go_back_to_the_system()
    {
        const int Pictures = 128;
        using (new Renderer())
        {
        }

        using (var window = new SKBitmap(2500, 1400))
        {
            window.Erase(SKColors.White);
        }

        var pictures = new List<SKBitmap>();
        for (int i = 0; i <= Pictures; i++)
        {
            var picture = new SKBitmap(512, 512);
            picture.Erase(SKColors.Orange);
            pictures.Add(picture);
        }

        long held = Environment.WorkingSet;
        pictures[..Pictures].ForEach(picture => picture.Dispose());
        long released = held - Environment.WorkingSet;
        pictures[Pictures].Dispose();

        // Other tests allocate meanwhile; the 128 MB let go are all back, or none of them.
        Assert.True(released > Pictures / 2 * Megabyte, $"{released / Megabyte} MB of {Pictures} went back");
    }

    /// <summary>A test of the heap that the engine sets up: that of Linux's C library alone.</summary>
    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The heap is the C library's on Linux alone.";
    }
}
