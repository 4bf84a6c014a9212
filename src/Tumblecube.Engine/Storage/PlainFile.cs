using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tumblecube.Engine;

/// <summary>
/// What reading a file found: its bytes; nothing at all; or, in <see cref="Fault"/>, why it was not read, and whether
/// that is because a folder, a named pipe, a socket or a device holds the name.
/// </summary>
public readonly record struct FileRead(byte[]? Bytes, string? Fault, bool IsNoPlainFile = false)
{
    public bool IsMissing => Bytes is null && Fault is null;
}

/// <summary>
/// Reads a file only when it is a plain file of a sane size, and never waits for one: a folder, a named pipe, a device, a
/// link to nothing and a file too large to hold are left unread, with the reason.
/// </summary>
public static class PlainFile
{
    /// <summary>Far more than any file that the game stores or packages, and little enough to hold in memory.</summary>
    public const int MostBytes = 16 << 20;

    // Opening a named pipe without O_NONBLOCK waits for a writer, for ever if none comes.
    private const int LinuxNoWait = 0x800 | 0x80000;
    private const int MacNoWait = 0x4 | 0x1000000;

    public static FileRead Read(string path)
    {
        if (Directory.Exists(path))
        {
            return NoPlainFile("it is a folder");
        }

        // True also for a link to nothing, which opening then names.
        if (!File.Exists(path))
        {
            return default;
        }

        try
        {
            using var stream = Open(path);
            if (!stream.CanSeek)
            {
                return NoPlainFile("it is a named pipe or a socket, not a plain file");
            }

            long length = stream.Length;
            if (length > MostBytes)
            {
                return Unread(string.Create(CultureInfo.InvariantCulture, $"it holds {length} bytes, more than the {MostBytes} a file may"));
            }

            byte[] bytes = new byte[length];
            stream.ReadExactly(bytes);

            // A device says it holds nothing, and then gives bytes without end.
            return stream.ReadByte() < 0 ? new FileRead(bytes, null) : NoPlainFile("it is a device, not a plain file");
        }
        catch (EndOfStreamException)
        {
            return Unread("it grew shorter while it was read");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Unread(error.Message);
        }
    }

    private static FileRead Unread(string reason) => new(null, reason);

    private static FileRead NoPlainFile(string reason) => new(null, reason, IsNoPlainFile: true);

    private static FileStream Open(string path)
    {
        int flags = OperatingSystem.IsLinux() ? LinuxNoWait : OperatingSystem.IsMacOS() ? MacNoWait : 0;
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
