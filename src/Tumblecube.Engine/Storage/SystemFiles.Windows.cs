/*
 * Puts storage calls to kernel32 and answers 0 on success or the system's error number on failure,
 * which SystemFiles wraps in a FileError. Open makes the handles that LookAt, Read, Write and Sync
 * work on, while the other native calls go by name. The lock lies in the opening itself: while one
 * opener holds a file, the next Open of it fails with a sharing error, so TryLock has nothing left
 * to do.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tumblecube.Engine;

public static partial class SystemFiles
{
    /// <summary>
    /// Windows: a link (any reparse point) is opened as itself, never through; a folder is never opened, for no call asks
    /// for the right to; and the file that is held is shared with no other opener, which is its lock.
    /// </summary>
    private sealed class WindowsCalls : Calls
    {
        private const uint ToRead = 0x80000000, ToWrite = 0x40000000, ToReadFacts = 0x80;
        private const uint ShareReading = 0x1, ShareAll = 0x7;
        private const uint MakeNew = 1, OpenExisting = 3, OpenAlways = 4;
        private const uint AsItself = 0x00200000, EvenAFolder = 0x02000000;
        private const uint FolderBit = 0x10, DeviceBit = 0x40, ReparseBit = 0x400;
        private const uint DiskFile = 1;
        private const uint ReplaceWhatIsThere = 0x1, WriteThrough = 0x8;
        /// <summary>
        /// Bytes in the record that GetFileInformationByHandle fills; a smaller buffer would be
        /// overrun.
        /// </summary>
        private const int FactsSize = 52;
        private const int AlreadyThere = 183;

        /// <summary>
        /// Interrupted takes a number that no Windows error has, so SystemFiles never repeats a
        /// call here. WouldBlock is the sharing violation, so IsBusy comes from Open on a held
        /// file, not from TryLock. Denied is set because its default, 13, is not what Windows gives
        /// for refused access.
        /// </summary>
        public override ErrorNumbers Numbers { get; } = new(
            NoEntry: 2, NotFolder: 3, Interrupted: int.MinValue, WouldBlock: 32, Exists: 80, Loop: 1921, NoLinking: [1, 17, 50, 1142], Unsupported: 50)
        {
            Denied = 5,
        };

        public override int Look(string path, bool follow, out FileFacts facts)
        {
            facts = default;
            // Asking for attributes alone does not clash with another opener's sharing, so a held
            // file can still be looked at. Without EvenAFolder, CreateFile would fail on a folder.
            using var handle = CreateFile(path, ToReadFacts, ShareAll, 0, OpenExisting, EvenAFolder | (follow ? 0 : AsItself), 0);
            return handle.IsInvalid ? Marshal.GetLastPInvokeError() : LookAt(handle, out facts);
        }

        public override int Open(string path, OpenFor purpose, bool follow, out SafeFileHandle? handle)
        {
            if (purpose == OpenFor.Folder)
            {
                // A folder here is shared with every opener, so it holds no lock of its own: only the held file does.
                handle = null;
                return FileError.UnknownSystem;
            }

            // None of these shares deletion, so a file opened here can be neither renamed nor
            // removed until its handle is disposed. Reading lets others read but not write.
            var (access, share, disposition) = purpose switch
            {
                OpenFor.Reading => (ToRead, ShareReading, OpenExisting),
                OpenFor.Making => (ToWrite, 0u, MakeNew),
                OpenFor.Holding => (ToRead, 0u, OpenAlways),
                _ => throw new ArgumentOutOfRangeException(nameof(purpose)),
            };
            // Without follow, a link opens successfully as itself, so a caller learns of it from
            // LookAt, not from an error.
            handle = CreateFile(path, access, share, 0, disposition, follow ? 0 : AsItself, 0);
            // The handle decides, not the error number: OpenAlways leaves 183 as the last error
            // when it opens a file that already existed.
            if (!handle.IsInvalid)
            {
                return 0;
            }

            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            handle = null;
            return error;
        }

        public override int LookAt(SafeFileHandle handle, out FileFacts facts)
        {
            facts = default;
            Span<byte> found = stackalloc byte[FactsSize];
            if (!GetFileInformationByHandle(handle, ref MemoryMarshal.GetReference(found)))
            {
                return Marshal.GetLastPInvokeError();
            }

            uint attributes = BitConverter.ToUInt32(found);
            // The order matters: a link to a folder carries both bits, 0x410, and must count as a
            // link. GetFileType is asked only when no bit has settled the kind.
            var kind = (attributes & ReparseBit) != 0 ? NameKind.Link
                : (attributes & FolderBit) != 0 ? NameKind.Folder
                : (attributes & DeviceBit) != 0 || GetFileType(handle) != DiskFile ? NameKind.Device
                : NameKind.PlainFile;
            // The size comes as two unsigned halves, high first: 1 and 5 give 4294967301. A low
            // half read as signed would spoil the result whenever its top bit is set.
            long size = ((long)BitConverter.ToUInt32(found[32..]) << 32) | BitConverter.ToUInt32(found[36..]);
            facts = new FileFacts(kind, size, BitConverter.ToUInt32(found[40..]));
            return 0;
        }

        public override int Read(SafeFileHandle handle, Span<byte> buffer, out int count)
        {
            bool isDone = ReadFile(handle, ref MemoryMarshal.GetReference(buffer), buffer.Length, out count, 0);
            return isDone ? 0 : Marshal.GetLastPInvokeError();
        }

        public override int Write(SafeFileHandle handle, ReadOnlySpan<byte> bytes, out int count)
        {
            bool isDone = WriteFile(handle, in MemoryMarshal.GetReference(bytes), bytes.Length, out count, 0);
            return isDone ? 0 : Marshal.GetLastPInvokeError();
        }

        /// <summary>
        /// Flushing needs a handle with the right to write, which here only OpenFor.Making gives.
        /// </summary>
        public override int Sync(SafeFileHandle handle) => Answer(FlushFileBuffers(handle));

        public override int Rename(string from, string to, bool replace)
        {
            // No flag allows copying, so a move to another volume fails. WriteThrough delays the
            // return until the move is on the disk.
            int error = Answer(MoveFileEx(from, to, (replace ? ReplaceWhatIsThere : 0) | WriteThrough));
            // MoveFileEx reports a taken name as 183, but FileError.IsTaken compares with
            // Numbers.Exists, 80.
            return error == AlreadyThere ? Numbers.Exists : error;
        }

        public override int Link(string existing, string newName) => Answer(CreateHardLink(newName, existing, 0));

        public override int Remove(string path) => Answer(DeleteFile(path));

        // Opened to hold, the file is shared with nobody: no other process can open it while it is held.
        public override int TryLock(SafeFileHandle handle) => 0;

        // Rights here are lists of who may do what, which the game leaves to the system's own tools.
        public override int SetRights(string path, int rights) => FileError.UnknownSystem;

        /// <summary>
        /// The argument is the native call itself, so its error is read directly after it, before
        /// another call can replace the number.
        /// </summary>
        private static int Answer(bool isDone) => isDone ? 0 : Marshal.GetLastPInvokeError();

        /// <summary>
        /// SetLastError is what makes the runtime keep the number that GetLastPInvokeError returns.
        /// </summary>
        [DllImport("kernel32", EntryPoint = "CreateFileW", SetLastError = true, CharSet = CharSet.Unicode)]
        private static extern SafeFileHandle CreateFile(string path, uint access, uint share, nint security, uint disposition, uint flags, nint template);

        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool GetFileInformationByHandle(SafeFileHandle handle, ref byte information);

        [DllImport("kernel32", SetLastError = true)]
        private static extern uint GetFileType(SafeFileHandle handle);

        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool ReadFile(SafeFileHandle handle, ref byte buffer, int count, out int done, nint overlapped);

        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool WriteFile(SafeFileHandle handle, in byte buffer, int count, out int done, nint overlapped);

        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool FlushFileBuffers(SafeFileHandle handle);

        [DllImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, CharSet = CharSet.Unicode)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool MoveFileEx(string from, string to, uint flags);

        [DllImport("kernel32", EntryPoint = "CreateHardLinkW", SetLastError = true, CharSet = CharSet.Unicode)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool CreateHardLink(string newName, string existing, nint security);

        [DllImport("kernel32", EntryPoint = "DeleteFileW", SetLastError = true, CharSet = CharSet.Unicode)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static extern bool DeleteFile(string path);
    }
}
