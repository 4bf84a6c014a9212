/*
 * Makes the file calls of SystemFiles on Linux and macOS straight through libc, and turns what the
 * system tells of a file into FileFacts. ForThisSystem picks the one set of calls that fits the
 * running process, or null. UnixCalls holds the logic that both systems share and leaves to
 * LinuxCalls and MacCalls whatever differs: open flags, error numbers, the layout of file facts
 * and the rename that needs a free name. Each operation returns 0 or the system's error number,
 * which has to be fetched before another call into the system can replace it.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tumblecube.Engine;

public static partial class SystemFiles
{
    /// <summary>
    /// Linux on x64 and Arm64, and macOS on Arm64. The flags and the layouts of what the system tells of a file are these
    /// systems' own; no other system or architecture is taken for one of them.
    /// </summary>
    private abstract class UnixCalls : Calls
    {
        private const int ForWriting = 0x1, ForReadingAndWriting = 0x2;
        private const int ReadOnlyFileSystem = 30;
        /// <summary>
        /// The kind is one number in the top four bits of the mode, not a set of flags: LinkBits
        /// (0xA000) contains PlainFileBits (0x8000). It must be masked out and compared whole,
        /// never tested bit by bit.
        /// </summary>
        private const int KindBits = 0xF000;
        private const int PipeBits = 0x1000, CharacterDeviceBits = 0x2000, FolderBits = 0x4000, BlockDeviceBits = 0x6000;
        private const int PlainFileBits = 0x8000, LinkBits = 0xA000, SocketBits = 0xC000;
        /// <summary>
        /// Reading and writing for owner, group and others (octal 666), from which the system takes
        /// away the process's umask. It counts only when an open makes the file.
        /// </summary>
        private const int NewFileMode = 0b110_110_110;
        private const int Exclusive = 2, WithoutWaiting = 4;

        /// <summary>The open flags of this system: make, exclusive, no follow, no wait, close on exec, no terminal, only a folder.</summary>
        protected abstract (int Make, int Alone, int NoFollow, int NoWait, int CloseOnExec, int NoTerminal, int OnlyFolder) Flags { get; }

        /// <summary>
        /// The process's architecture decides, not the machine's, because the flags must suit the
        /// code that is running. Linux gives these two open flags other numbers on Arm64 than on
        /// x64, so they are passed in. An x64 process on macOS gets null.
        /// </summary>
        public static UnixCalls? ForThisSystem() => (OperatingSystem.IsLinux(), OperatingSystem.IsMacOS(), RuntimeInformation.ProcessArchitecture) switch
        {
            (true, _, Architecture.X64) => new LinuxCalls(noFollow: 0x20000, onlyFolder: 0x10000),
            (true, _, Architecture.Arm64) => new LinuxCalls(noFollow: 0x8000, onlyFolder: 0x4000),
            (_, true, Architecture.Arm64) => new MacCalls(),
            _ => null,
        };

        /// <summary>
        /// Gives an owned handle and 0, or a null handle and the error number. For a folder, follow
        /// has no effect: the no-follow flag is not among the flags chosen for it.
        /// </summary>
        public override int Open(string path, OpenFor purpose, bool follow, out SafeFileHandle? handle)
        {
            var flags = Flags;
            // Without NoWait, opening a named pipe for reading would hang until a writer came.
            // CloseOnExec keeps the descriptor, and any lock on it, from programs that this
            // process starts.
            int common = flags.NoWait | flags.CloseOnExec | flags.NoTerminal | (follow ? 0 : flags.NoFollow);
            // Making fails if anything stands at the name, even a link to nothing, because Make
            // and Alone go together. The last arm has Make alone: it opens a file that is there as
            // it is and makes one only when the name is free.
            int chosen = purpose switch
            {
                OpenFor.Reading => common,
                OpenFor.Making => common | ForWriting | flags.Make | flags.Alone,
                OpenFor.Folder => flags.NoWait | flags.CloseOnExec | flags.OnlyFolder,
                _ => common | flags.Make,
            };
            int descriptor = OpenDescriptor(path, purpose == OpenFor.Holding ? chosen | ForReadingAndWriting : chosen, NewFileMode);
            // A file to be held may lie where this process cannot write. It is then opened for
            // reading only, which is enough to put a lock on it. Other errors are final.
            if (descriptor < 0 && purpose == OpenFor.Holding && Marshal.GetLastPInvokeError() is var refused
                && (refused == Numbers.Denied || refused == ReadOnlyFileSystem))
            {
                descriptor = OpenDescriptor(path, chosen, NewFileMode);
            }

            handle = descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
            // This is the error of the last attempt, so after a second try it is that one's reason
            // and not the first refusal's.
            return descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
        }

        /// <summary>
        /// May give fewer bytes than the buffer takes. A count of 0 with a result of 0 is the end
        /// of the file, provided the buffer is not empty. An interrupted read is returned as an
        /// error and not repeated here.
        /// </summary>
        public override int Read(SafeFileHandle handle, Span<byte> buffer, out int count)
        {
            nint done = ReadDescriptor(Descriptor(handle), ref MemoryMarshal.GetReference(buffer), buffer.Length);
            count = done < 0 ? 0 : (int)done;
            return done < 0 ? Marshal.GetLastPInvokeError() : 0;
        }

        /// <summary>
        /// The system may take only part of the bytes and still answer 0, so a caller that needs
        /// them all written has to go on from count.
        /// </summary>
        public override int Write(SafeFileHandle handle, ReadOnlySpan<byte> bytes, out int count)
        {
            nint done = WriteDescriptor(Descriptor(handle), in MemoryMarshal.GetReference(bytes), bytes.Length);
            count = done < 0 ? 0 : (int)done;
            return done < 0 ? Marshal.GetLastPInvokeError() : 0;
        }

        public override int Sync(SafeFileHandle handle) => Answer(SyncDescriptor(Descriptor(handle)));

        /// <summary>
        /// With replace, whatever file has the new name is replaced in one step. Without it, a
        /// taken name gives Numbers.Exists and both files stay as they were.
        /// </summary>
        public override int Rename(string from, string to, bool replace)
        {
            if (replace)
            {
                return Answer(RenameName(from, to));
            }

            int error = RenameToFreeName(from, to);

            // A file system that cannot promise a free name: the name is looked at first, which is as near as it comes.
            if (error == Numbers.Unsupported && Look(to, follow: false, out _) is int looked && looked != Numbers.NoEntry)
            {
                // A look that succeeds means the name is taken. One that fails for another reason
                // than NoEntry leaves that unknown, so its error is returned and nothing is
                // renamed. Only NoEntry goes on to the plain rename below.
                return looked == 0 ? Numbers.Exists : looked;
            }

            return error == Numbers.Unsupported ? Answer(RenameName(from, to)) : error;
        }

        /// <summary>
        /// Adds a second name for the same file and fails if newName is taken, so it never replaces
        /// anything. The final 0 asks that a link at existing is not followed.
        /// </summary>
        public override int Link(string existing, string newName) => Answer(LinkName(CurrentFolder, existing, CurrentFolder, newName, 0));

        /// <summary>
        /// Takes away the name only: a link goes and its target stays, and contents last while
        /// another name or an open handle has them.
        /// </summary>
        public override int Remove(string path) => Answer(Unlink(path));

        /// <summary>
        /// Answers at once, with the WouldBlock number when the lock is held elsewhere. The lock
        /// belongs to the opened file, so the handle must stay open for as long as the lock is
        /// wanted.
        /// </summary>
        public override int TryLock(SafeFileHandle handle) => Answer(Flock(Descriptor(handle), Exclusive | WithoutWaiting));

        public override int SetRights(string path, int rights) => Answer(ChangeRights(CurrentFolder, path, (uint)rights, DoNotFollowRights));

        /// <summary>The flag by which changing rights keeps to a link itself.</summary>
        protected abstract int DoNotFollowRights { get; }

        /// <summary>The "current folder" stand-in of the calls that take a folder.</summary>
        protected abstract int CurrentFolder { get; }

        /// <summary>
        /// Returns a descriptor, or a negative number with the error left for GetLastPInvokeError.
        /// Each system declares open itself, since the mode is a variable argument and is not
        /// passed alike.
        /// </summary>
        protected abstract int OpenDescriptor(string path, int flags, int mode);

        /// <summary>Renames only to a free name; <see cref="ErrorNumbers.Unsupported"/> where the file system cannot.</summary>
        protected abstract int RenameToFreeName(string from, string to);

        /// <summary>
        /// The bare number does not keep the handle open. The handle must not be disposed before
        /// the system call returns, as the number could by then belong to another file.
        /// </summary>
        protected static int Descriptor(SafeFileHandle handle) => (int)handle.DangerousGetHandle();

        /// <summary>
        /// For calls that return 0 on success and nothing else; open, read and write return counts
        /// or descriptors and are judged by their sign instead.
        /// </summary>
        protected static int Answer(int result) => result == 0 ? 0 : Marshal.GetLastPInvokeError();

        /// <summary>
        /// Splits the mode into kind and rights. For 0x81A4, the top bits give 0x8000, a plain
        /// file, and the low twelve give 0x1A4, which is octal 644.
        /// </summary>
        protected static FileFacts Facts(int mode, long size, long names) => new FileFacts(
            (mode & KindBits) switch
            {
                PlainFileBits => NameKind.PlainFile,
                FolderBits => NameKind.Folder,
                LinkBits => NameKind.Link,
                PipeBits => NameKind.NamedPipe,
                SocketBits => NameKind.Socket,
                CharacterDeviceBits or BlockDeviceBits => NameKind.Device,

                // Whatever else a system may hold: nothing that can be read as a file.
                _ => NameKind.Device,
            },
            size,
            names)
        { Rights = mode & 0xFFF };

        /// <summary>
        /// SetLastError is what makes GetLastPInvokeError hold this call's error. The count and the
        /// result are as wide as a pointer, as libc has them.
        /// </summary>
        [DllImport("libc", EntryPoint = "read", SetLastError = true)]
        private static extern nint ReadDescriptor(int descriptor, ref byte buffer, nint count);

        [DllImport("libc", EntryPoint = "write", SetLastError = true)]
        private static extern nint WriteDescriptor(int descriptor, in byte buffer, nint count);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        private static extern int SyncDescriptor(int descriptor);

        [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
        private static extern int RenameName([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

        [DllImport("libc", EntryPoint = "linkat", SetLastError = true)]
        private static extern int LinkName(
            int fromFolder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string existing,
            int toFolder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string newName,
            int flags);

        [DllImport("libc", EntryPoint = "unlink", SetLastError = true)]
        private static extern int Unlink([MarshalAs(UnmanagedType.LPUTF8Str)] string path);

        [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
        private static extern int Flock(int descriptor, int operation);

        [DllImport("libc", EntryPoint = "fchmodat", SetLastError = true)]
        private static extern int ChangeRights(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint rights, int flags);
    }

    /// <summary>
    /// One class serves both architectures, because statx lays out its answer alike on each and
    /// only the two flags given here differ.
    /// </summary>
    private sealed class LinuxCalls(int noFollow, int onlyFolder) : UnixCalls
    {
        private const int DoNotFollow = 0x100, EmptyPath = 0x1000, NoReplace = 0x1;
        private const uint BasicFacts = 0x7FF;
        /// <summary>
        /// The system fills in the whole structure, so the buffer must not be smaller than this.
        /// </summary>
        private const int FactsSize = 256;

        /// <summary>
        /// Unsupported is what renameat2 answers when the file system does not know NoReplace;
        /// Rename relies on it to choose its other way.
        /// </summary>
        public override ErrorNumbers Numbers { get; } = new(
            NoEntry: 2, NotFolder: 20, Interrupted: 4, WouldBlock: 11, Exists: 17, Loop: 40, NoLinking: [1, 18, 31, 38, 95], Unsupported: 22);

        protected override (int Make, int Alone, int NoFollow, int NoWait, int CloseOnExec, int NoTerminal, int OnlyFolder) Flags { get; } =
            (Make: 0x40, Alone: 0x80, NoFollow: noFollow, NoWait: 0x800, CloseOnExec: 0x80000, NoTerminal: 0x100, OnlyFolder: onlyFolder);

        /// <summary>
        /// Makes a relative path start from the process's current folder; an absolute path is
        /// unaffected.
        /// </summary>
        protected override int CurrentFolder => -100;

        protected override int DoNotFollowRights => DoNotFollow;

        public override int Look(string path, bool follow, out FileFacts facts) =>
            Ask(CurrentFolder, path, follow ? 0 : DoNotFollow, out facts);

        /// <summary>
        /// An empty path with EmptyPath asks about the descriptor itself, so the answer is about
        /// the opened file even if its name has since been moved or replaced.
        /// </summary>
        public override int LookAt(SafeFileHandle handle, out FileFacts facts) => Ask(Descriptor(handle), "", EmptyPath, out facts);

        protected override int OpenDescriptor(string path, int flags, int mode) => Open(path, flags, mode);

        protected override int RenameToFreeName(string from, string to) => Answer(RenameAt(CurrentFolder, from, CurrentFolder, to, NoReplace));

        private static int Ask(int folder, string path, int flags, out FileFacts facts)
        {
            Span<byte> found = stackalloc byte[FactsSize];
            if (StatX(folder, path, flags, BasicFacts, ref MemoryMarshal.GetReference(found)) != 0)
            {
                // StoredName.Look uses the size and names of a link's target even when looking at
                // it failed, and so counts on zeros here.
                facts = default;
                return Marshal.GetLastPInvokeError();
            }

            // The offsets are those of statx: two bytes of mode at 28, eight of size at 40 and
            // four of link count at 16.
            facts = Facts(BitConverter.ToUInt16(found[28..]), BitConverter.ToInt64(found[40..]), BitConverter.ToUInt32(found[16..]));
            return 0;
        }

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

        [DllImport("libc", EntryPoint = "renameat2", SetLastError = true)]
        private static extern int RenameAt(
            int fromFolder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
            int toFolder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string to,
            uint flags);

        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        private static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref byte facts);
    }

    private sealed class MacCalls : UnixCalls
    {
        private const int FactsSize = 144;
        /// <summary>
        /// A flag of the rename call, unrelated to the lock operation of the same name in
        /// UnixCalls, which is private there.
        /// </summary>
        private const uint Exclusive = 0x4;

        /// <summary>
        /// Several numbers differ from Linux, such as 35 against 11 for WouldBlock, so shared code
        /// has to compare with Numbers and not with constants.
        /// </summary>
        public override ErrorNumbers Numbers { get; } = new(
            NoEntry: 2, NotFolder: 20, Interrupted: 4, WouldBlock: 35, Exists: 17, Loop: 62, NoLinking: [1, 18, 31, 45, 78, 102], Unsupported: 45);

        protected override (int Make, int Alone, int NoFollow, int NoWait, int CloseOnExec, int NoTerminal, int OnlyFolder) Flags { get; } =
            (Make: 0x200, Alone: 0x800, NoFollow: 0x100, NoWait: 0x4, CloseOnExec: 0x1000000, NoTerminal: 0x20000, OnlyFolder: 0x100000);

        protected override int CurrentFolder => -2;

        protected override int DoNotFollowRights => 0x20;

        public override int Look(string path, bool follow, out FileFacts facts)
        {
            Span<byte> found = stackalloc byte[FactsSize];
            ref byte at = ref MemoryMarshal.GetReference(found);
            // The span is a view of the buffer, so Answered sees what the call has written
            // although the span stands first among the arguments.
            return Answered(found, follow ? Stat(path, ref at) : LinkStat(path, ref at), out facts);
        }

        public override int LookAt(SafeFileHandle handle, out FileFacts facts)
        {
            Span<byte> found = stackalloc byte[FactsSize];
            return Answered(found, FileStat(Descriptor(handle), ref MemoryMarshal.GetReference(found)), out facts);
        }

        // The mode of open is passed as the system passes a variable argument on this architecture: on the stack, after
        // the eight argument registers.
        protected override int OpenDescriptor(string path, int flags, int mode) => Open(path, flags, 0, 0, 0, 0, 0, 0, mode);

        protected override int RenameToFreeName(string from, string to) => Answer(RenameExclusive(from, to, Exclusive));

        /// <summary>
        /// Reads the mode at 4, the link count at 6 and the size at 96, as macOS lays out stat on
        /// Arm64. Nothing before Answer calls into the system, so the error is still that of the
        /// call that gave result.
        /// </summary>
        private static int Answered(ReadOnlySpan<byte> found, int result, out FileFacts facts)
        {
            facts = result == 0 ? Facts(BitConverter.ToUInt16(found[4..]), BitConverter.ToInt64(found[96..]), BitConverter.ToUInt16(found[6..])) : default;
            return Answer(result);
        }

        /// <summary>
        /// The path and flags take two registers and x2 to x7 the other six. With fewer fillers the
        /// mode would land in a register, and a new file would get its rights from whatever lay on
        /// the stack. As a long it fills a whole eight-byte slot.
        /// </summary>
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        private static extern int Open(
            [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, long x2, long x3, long x4, long x5, long x6, long x7, long mode);

        [DllImport("libc", EntryPoint = "renamex_np", SetLastError = true)]
        private static extern int RenameExclusive([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to, uint flags);

        [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
        private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte facts);

        [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
        private static extern int LinkStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte facts);

        [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
        private static extern int FileStat(int descriptor, ref byte facts);
    }
}
