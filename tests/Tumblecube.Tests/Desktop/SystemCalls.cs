using System.Runtime.InteropServices;

namespace Tumblecube.Tests;

/// <summary>
/// The system's own calls, for tests that build shapes in a data folder and look at what stands there without asking the
/// game's code. Linux only.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
internal static class SystemCalls
{
    public const int PlainFileBits = 0x8000, FolderBits = 0x4000, LinkBits = 0xA000, PipeBits = 0x1000;
    /// <summary>Read only, without waiting, and closed in every program that this process starts, which would else hold its locks.</summary>
    public const int ReadWithoutWaiting = 0x800 | 0x80000;
    public const int WouldWait = 11;

    /// <summary>The kind of what stands at the name, not followed, in the system's own bits; 0 for nothing.</summary>
    public static int Kind(string path) => Facts(path) is { } facts ? BitConverter.ToUInt16(facts, 28) & 0xF000 : 0;

    /// <summary>The number of the file at the name, not followed, which all its names share; 0 for nothing.</summary>
    public static long Inode(string path) => Facts(path) is { } facts ? BitConverter.ToInt64(facts, 32) : 0;

    /// <summary>Whether some other open of the plain file at the name holds its lock.</summary>
    public static bool IsLockedByAnother(string path)
    {
        int doNotFollow = RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? 0x8000 : 0x20000;
        int descriptor = Open(path, ReadWithoutWaiting | doNotFollow);
        if (descriptor < 0)
        {
            return false;
        }

        bool isHeld = Lock(descriptor) != 0 && Marshal.GetLastPInvokeError() == WouldWait;
        Close(descriptor);
        return isHeld;
    }

    /// <summary>
    /// What a plain file holds, read past any lock on it: .NET's own reading asks for a share of the lock, which a fork of
    /// this process, holding a copy of the game's claim until it runs its program, may refuse for a moment.
    /// </summary>
    public static byte[] ReadPastLocks(string path)
    {
        int descriptor = Open(path, ReadWithoutWaiting);
        if (descriptor < 0)
        {
            throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        }

        using var stream = new FileStream(new Microsoft.Win32.SafeHandles.SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>Takes the lock of an open file without waiting; 0 when taken.</summary>
    public static int Lock(int descriptor) => Flock(descriptor, 2 | 4);

    private static byte[]? Facts(string path)
    {
        byte[] facts = new byte[256];
        return StatX(-100, path, 0x100, 0x7FF, facts) == 0 ? facts : null;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    public static extern int Close(int descriptor);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    public static extern int MakeHardLink([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc", EntryPoint = "symlink", SetLastError = true)]
    public static extern int MakeSymbolicLink([MarshalAs(UnmanagedType.LPUTF8Str)] string target, [MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc", EntryPoint = "mkdir", SetLastError = true)]
    public static extern int MakeFolder([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", EntryPoint = "mknod", SetLastError = true)]
    public static extern int MakeNode([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode, ulong device);

    [DllImport("libc", EntryPoint = "chmod", SetLastError = true)]
    public static extern int ChangeRights([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", EntryPoint = "chown", SetLastError = true)]
    public static extern int ChangeOwner([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int user, int group);

    [DllImport("libc", EntryPoint = "unlink", SetLastError = true)]
    public static extern int Remove([MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] facts);
}
