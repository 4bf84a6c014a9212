using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tumblecube.Engine;

/// <summary>What reading a file found: its bytes; nothing at all; or, in <see cref="Fault"/>, why it was not read.</summary>
public readonly record struct FileRead(byte[]? Bytes, string? Fault)
{
    public bool IsMissing => Bytes is null && Fault is null;
}

/// <summary>
/// Reads a file only when it is a plain file of a sane size, or a link to one, and never waits for one: a folder, a named
/// pipe, a socket, a device, a link to any of them or to nothing, and a file too large to hold are left unopened, with the
/// reason (see <see cref="StoredName"/>).
/// </summary>
public static class PlainFile
{
    /// <summary>Far more than any file that the game stores or packages, and little enough to hold in memory.</summary>
    public const int MostBytes = 16 << 20;

    // Should a pipe take the place of the file after it was looked at, opening it must not wait for a writer; nor may a
    // link take the place of a plain file.
    private const int LinuxNoWait = 0x800 | 0x80000 | 0x100;
    private const int MacNoWait = 0x4 | 0x1000000 | 0x20000;
    private const int MacNoFollow = 0x100;

    private static readonly int LinuxNoFollow =
        RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    public static FileRead Read(string path)
    {
        var shape = StoredName.Look(path);
        if (shape.Kind == NameKind.Missing)
        {
            return default;
        }

        if (!shape.IsReadable)
        {
            return Unread($"it is {shape.Description}, not a plain file");
        }

        if (shape.Size > MostBytes)
        {
            return Unread(TooLarge(shape.Size));
        }

        try
        {
            using var stream = Open(path, follow: shape.Kind == NameKind.Link);
            long length = stream.Length;
            if (length > MostBytes)
            {
                return Unread(TooLarge(length));
            }

            byte[] bytes = new byte[length];
            stream.ReadExactly(bytes);
            return stream.ReadByte() < 0 ? new FileRead(bytes, null) : Unread("it grew while it was read");
        }
        catch (EndOfStreamException)
        {
            return Unread("it grew shorter while it was read");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return Unread(error.Message);
        }
    }

    /// <summary>Why a file of that many bytes is not written or read.</summary>
    public static string TooLarge(long bytes) =>
        string.Create(CultureInfo.InvariantCulture, $"it holds {bytes} bytes, more than the {MostBytes} a file may");

    private static FileRead Unread(string reason) => new(null, reason);

    private static FileStream Open(string path, bool follow)
    {
        int flags = OperatingSystem.IsLinux() ? LinuxNoWait | (follow ? 0 : LinuxNoFollow)
            : OperatingSystem.IsMacOS() ? MacNoWait | (follow ? 0 : MacNoFollow)
            : 0;
        if (flags == 0)
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }

        int descriptor = OpenDescriptor(path, flags);
        if (descriptor < 0)
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenDescriptor([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
