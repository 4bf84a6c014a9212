using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tumblecube;

/// <summary>
/// What opening a name found: a descriptor and whether it is a plain file; or, without a descriptor, the system's number
/// for why it could not be opened.
/// </summary>
internal readonly record struct Opened(SafeFileHandle? Handle, bool IsPlainFile, int Error);

/// <summary>
/// Opens a name for writing the one way that neither follows a link at it nor waits for a named pipe's other end, and
/// says what the descriptor leads to. Only Linux on x64 or Arm64 and macOS are known; elsewhere nothing is opened here.
/// </summary>
internal static class OpenedName
{
    private const int LockExclusive = 2, LockWithoutWaiting = 4;

    private static readonly Flags? Known = OperatingSystem.IsMacOS() ? Flags.Mac
        : OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture == Architecture.X64 ? Flags.LinuxX64
        : OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? Flags.LinuxArm64
        : null;

    public static bool IsKnown => Known is not null;

    /// <summary>The system's numbers for: an interrupted call, a name taken, nothing there, a lock held by another.</summary>
    public static int Interrupted => 4;

    public static int Taken => 17;

    public static int NothingThere => 2;

    public static int NoPermission => 13;

    public static int HeldByAnother => Known?.WouldWait ?? -1;

    /// <summary>Whether the system refused to open the name for what stands there: a link, a folder, a pipe, a socket, a device.</summary>
    public static bool IsNoPlainFile(int error) => error == Known?.Loop || error is 6 or 19 or 21 || error == Known?.NotSupported;

    /// <summary>
    /// Opens the name to write: an existing one, or with <paramref name="makeNew"/> only one that this call makes, which
    /// the owner may read and write.
    /// </summary>
    public static Opened Open(string path, bool makeNew)
    {
        var flags = Known ?? throw new PlatformNotSupportedException();
        int descriptor = OpenDescriptor(path, flags.WriteWithoutWaiting | (makeNew ? flags.MakeNew : 0));
        if (descriptor < 0)
        {
            return new Opened(null, false, Marshal.GetLastPInvokeError());
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);

        // The mode of a name made anew is fixed here rather than passed to open, whose mode is a variadic argument that
        // a call from .NET may not hand over right on every system.
        if (makeNew && ChangeMode(descriptor, 0b110_100_100) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return new Opened(null, false, error);
        }

        return new Opened(handle, IsPlainFile(descriptor, flags), 0);
    }

    /// <summary>Takes the lock of the opened file without waiting: 0 when it is this process's now, else the system's number.</summary>
    public static int Lock(SafeFileHandle handle) =>
        LockDescriptor((int)handle.DangerousGetHandle(), LockExclusive | LockWithoutWaiting) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>
    /// Gives the owner back the right to open a plain file at the name, without following a link there; returns the
    /// rights it had, to be put back, or null when they could not be changed.
    /// </summary>
    public static uint? RestoreOwnersRights(string path)
    {
        var flags = Known ?? throw new PlatformNotSupportedException();
        Span<byte> facts = stackalloc byte[256];
        uint? rights = flags.IsMac
            ? StatNameMac(path, ref MemoryMarshal.GetReference(facts)) == 0 ? BitConverter.ToUInt16(facts[4..]) & 0xFFFu : null
            : StatX(flags.CurrentFolder, path, flags.DoNotFollow, 2, ref MemoryMarshal.GetReference(facts)) == 0
                ? BitConverter.ToUInt16(facts[28..]) & 0xFFFu : null;
        return rights is { } former && SetRights(path, former | 0b110_000_000) ? former : null;
    }

    /// <summary>Sets the rights of what stands at the name, never following a link there.</summary>
    public static bool SetRights(string path, uint rights) =>
        ChangeModeAt(Known?.CurrentFolder ?? 0, path, rights, Known?.DoNotFollow ?? 0) == 0;

    private static bool IsPlainFile(int descriptor, Flags flags)
    {
        const int KindBits = 0xF000, PlainFileBits = 0x8000;
        Span<byte> facts = stackalloc byte[256];
        if (flags.IsMac)
        {
            // The mode follows the 32-bit device number in the system's own layout.
            return StatDescriptorMac(descriptor, ref MemoryMarshal.GetReference(facts)) == 0
                && (BitConverter.ToUInt16(facts[4..]) & KindBits) == PlainFileBits;
        }

        const int OfTheDescriptor = 0x1000, KindOnly = 1;
        return StatX(descriptor, "", OfTheDescriptor, KindOnly, ref MemoryMarshal.GetReference(facts)) == 0
            && (BitConverter.ToUInt16(facts[28..]) & KindBits) == PlainFileBits;
    }

    /// <summary>The numbers that differ between systems: open's flags, and the errors of a link followed, a wait and a kind of name not supported.</summary>
    private sealed record Flags(
        int WriteWithoutWaiting, int MakeNew, int WouldWait, int Loop, int NotSupported, int CurrentFolder, int DoNotFollow, bool IsMac)
    {
        // Write only, without waiting, no terminal, closed on exec, and the last name not followed.
        public static readonly Flags LinuxX64 = new(0x1 | 0x800 | 0x100 | 0x80000 | 0x20000, 0x40 | 0x80, 11, 40, 95, -100, 0x100, false);
        public static readonly Flags LinuxArm64 = LinuxX64 with { WriteWithoutWaiting = 0x1 | 0x800 | 0x100 | 0x80000 | 0x8000 };
        public static readonly Flags Mac = new(0x1 | 0x4 | 0x20000 | 0x1000000 | 0x100, 0x200 | 0x800, 35, 62, 102, -2, 0x20, true);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenDescriptor([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fchmod", SetLastError = true)]
    private static extern int ChangeMode(int descriptor, uint mode);

    [DllImport("libc", EntryPoint = "fchmodat", SetLastError = true)]
    private static extern int ChangeModeAt(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int LockDescriptor(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref byte facts);

    [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
    private static extern int StatNameMac([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte facts);

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int StatDescriptorMac(int descriptor, ref byte facts);
}
