using System.Globalization;
using System.Runtime.InteropServices;

namespace Tumblecube.Workshop;

/// <summary>
/// How the author's tools read a level or guide file: they look at what stands at its name first, and read only a plain
/// file of a sane size or a link to one. Anything else is answered with what it is, in words fit for one line, and nothing
/// is logged, since a tool has no world to log to.
/// </summary>
public static class ToolFile
{
    private const int NoSuchEntry = 2, LinkLoop = 40;

    /// <summary>The file's bytes, or why they are not read.</summary>
    public static (byte[]? Bytes, string? Fault) Read(string path)
    {
        if (Look(path) is { } fault)
        {
            return (null, fault);
        }

        var read = PlainFile.Read(path);
        return read.Bytes is { } bytes ? (bytes, null) : (null, read.Fault ?? "it is missing");
    }

    /// <summary>What is wrong with what stands at a name for a tool that would read it, or null when it is a plain file of a sane size or a link to one.</summary>
    public static string? Look(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return Directory.Exists(path) ? "it is a folder" : null;
        }

        if (Status.Of(path, followsLink: false) is not { } own)
        {
            // A name that is not UTF-8 reaches the tools with its wrong bytes replaced, so nothing answers to it.
            return (Marshal.GetLastPInvokeError(), path.Contains('\uFFFD', StringComparison.Ordinal)) switch
            {
                (NoSuchEntry, true) => "its name is not valid UTF-8, so it cannot be opened by that name",
                (NoSuchEntry, false) => "it is missing",
                (int error, _) => $"it cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}",
            };
        }

        string what = own.IsLink ? "a link to " : "";
        var target = own;
        if (own.IsLink)
        {
            if (Status.Of(path, followsLink: true) is not { } followed)
            {
                return Marshal.GetLastPInvokeError() switch
                {
                    LinkLoop => "it is a link that leads round in a loop",
                    NoSuchEntry => "it is a link to nothing",
                    int error => $"it is a link that cannot be followed: {Marshal.GetPInvokeErrorMessage(error)}",
                };
            }

            target = followed;
        }

        return target.Kind switch
        {
            Status.Folder => $"it is {what}a folder",
            Status.NamedPipe => $"it is {what}a named pipe, not a plain file",
            Status.Socket => $"it is {what}a socket, not a plain file",
            Status.CharacterDevice or Status.BlockDevice => $"it is {what}a device, not a plain file",
            Status.Plain when target.Size > PlainFile.MostBytes => string.Create(
                CultureInfo.InvariantCulture,
                $"it holds {target.Size} bytes, more than the {PlainFile.MostBytes} that a file may"),
            Status.Plain => null,
            _ => $"it is {what}no plain file",
        };
    }

    /// <summary>The kind and size of what stands at a name, by the system's own look, whose layout is the same on every processor.</summary>
    private readonly record struct Status(int Kind, long Size, bool IsLink)
    {
        public const int Folder = 0x4000, NamedPipe = 0x1000, Socket = 0xC000, CharacterDevice = 0x2000, BlockDevice = 0x6000, Plain = 0x8000;

        private const int Link = 0xA000, KindBits = 0xF000;
        private const int CurrentFolder = -100, NoFollow = 0x100, KindAndSize = 0x1 | 0x200;
        private const int ModeAt = 28, SizeAt = 40, Length = 256;

        /// <summary>Null when nothing answers; the system's error then tells why.</summary>
        public static Status? Of(string path, bool followsLink)
        {
            byte[] answer = new byte[Length];
            if (LookUp(CurrentFolder, path, followsLink ? 0 : NoFollow, KindAndSize, answer) != 0)
            {
                return null;
            }

            int kind = BitConverter.ToUInt16(answer, ModeAt) & KindBits;
            return new Status(kind, BitConverter.ToInt64(answer, SizeAt), kind == Link);
        }

        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        private static extern int LookUp(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, byte[] answer);
    }
}
