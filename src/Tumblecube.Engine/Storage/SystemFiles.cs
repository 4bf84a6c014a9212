using System.Runtime.InteropServices;

namespace Tumblecube.Engine;

/// <summary>The calls that storage makes of the system, each of which may fail.</summary>
public enum FileCall
{
    Look,
    Open,
    LookAtOpened,
    Read,
    Write,
    Sync,
    Rename,
    Link,
    Remove,
    Lock,
    SetRights,
}

/// <summary>Why a file is opened, which decides how.</summary>
public enum OpenFor
{
    /// <summary>To read what is there.</summary>
    Reading,

    /// <summary>To write a file that this call makes: it fails when anything at all holds the name, a link included.</summary>
    Making,

    /// <summary>
    /// To hold and lock: made when missing, opened to read and write where that is allowed (some network file systems
    /// lock only what may be written), and else to read alone, which a lock needs no more than; so a file that the game
    /// may only read (another user's, say) is still locked, and its lock still heard.
    /// </summary>
    Holding,

    /// <summary>To lock a folder: what the name leads to, links followed, read only; it fails unless that is a folder.</summary>
    Folder,
}

/// <summary>What the system answered to one call: nothing wrong (<see cref="Number"/> 0), or its number for what went wrong.</summary>
public readonly record struct FileError(int Number)
{
    /// <summary>The number given where this system is not one whose calls the game knows.</summary>
    public const int UnknownSystem = -1;

    public bool IsNone => Number == 0;

    /// <summary>Nothing stands at the name, or a folder on the way to it is missing or no folder.</summary>
    public bool IsMissing => Number != 0 && (Number == SystemFiles.Numbers.NoEntry || Number == SystemFiles.Numbers.NotFolder);

    /// <summary>A signal came during the call; trying again at once serves.</summary>
    public bool IsInterrupted => Number != 0 && Number == SystemFiles.Numbers.Interrupted;

    /// <summary>The call would have had to wait: for a lock that another holds, say.</summary>
    public bool IsBusy => Number != 0 && Number == SystemFiles.Numbers.WouldBlock;

    /// <summary>Something already stands at the name that was to be made.</summary>
    public bool IsTaken => Number != 0 && Number == SystemFiles.Numbers.Exists;

    /// <summary>The system refused the rights that the call asked for.</summary>
    public bool IsDenied => Number != 0 && Number == SystemFiles.Numbers.Denied;

    /// <summary>Opening without following met a link, or following met a loop.</summary>
    public bool IsLink => Number != 0 && Number == SystemFiles.Numbers.Loop;

    /// <summary>The folder's file system makes no second name for a file.</summary>
    public bool IsNoLinking => Number != 0 && Array.IndexOf(SystemFiles.Numbers.NoLinking, Number) >= 0;

    /// <summary>The system's own words, for the log and the player.</summary>
    public string Message => Number == UnknownSystem
        ? $"the game does not know how to store files on {RuntimeInformation.RuntimeIdentifier}"
        : Marshal.GetPInvokeErrorMessage(Number);
}

/// <summary>What the system knows of a name or of an opened file.</summary>
public readonly record struct FileFacts(NameKind Kind, long Size, long Names)
{
    /// <summary>Who may read, write and run it, in the system's own bits; 0 where the system has none such.</summary>
    public int Rights { get; init; }
}

/// <summary>A file opened through <see cref="SystemFiles.Open"/>; disposing closes it, and ends any lock on it.</summary>
public sealed class OpenedFile : IDisposable
{
    internal OpenedFile(Microsoft.Win32.SafeHandles.SafeFileHandle handle, string path)
    {
        Handle = handle;
        Path = path;
    }

    /// <summary>The name it was opened by.</summary>
    public string Path { get; }

    internal Microsoft.Win32.SafeHandles.SafeFileHandle Handle { get; }

    public void Dispose() => Handle.Dispose();
}

/// <summary>
/// The one door through which the data folder's files are looked at, opened, read, written, renamed, linked and removed.
/// Every call answers with the system's error rather than throwing. Nothing here follows a link where the name is to be
/// opened, or waits: opening never waits for a pipe's other end, and locking never waits for another holder. A call
/// interrupted by a signal is made again at once. Where the system is not one whose calls are known (see
/// <see cref="IsKnownSystem"/>), every call refuses with <see cref="FileError.UnknownSystem"/>.
/// </summary>
public static partial class SystemFiles
{
    private const int MostInterruptions = 100;

    private static readonly AsyncLocal<Func<FileCall, string, int>?> Faults = new();

    private static readonly Calls System = OperatingSystem.IsWindows() ? new WindowsCalls()
        : UnixCalls.ForThisSystem() is { } unix ? unix
        : new UnknownCalls();

    /// <summary>Whether the calls of this system and architecture are known: Linux on x64 and Arm64, macOS on Arm64, Windows.</summary>
    public static bool IsKnownSystem => System is not UnknownCalls;

    internal static ErrorNumbers Numbers => System.Numbers;

    /// <summary>
    /// For tests: hears of every call, with the name it concerns, before it is made, on this thread and what it starts;
    /// a number other than 0 fails the call with that error instead.
    /// </summary>
    internal static Func<FileCall, string, int>? FaultInjection
    {
        get => Faults.Value;
        set => Faults.Value = value;
    }

    /// <summary>What stands at the name; a link is followed only when <paramref name="follow"/> asks.</summary>
    public static FileError Look(string path, bool follow, out FileFacts facts)
    {
        facts = default;
        FileFacts found = default;
        var error = Call(FileCall.Look, path, () => System.Look(path, follow, out found));
        facts = found;
        return error;
    }

    /// <summary>Opens the name itself, never what a link there leads to, without waiting; <paramref name="file"/> is null on failure.</summary>
    /// <param name="follow">For reading only: whether a link at the name, looked at already, may be followed.</param>
    public static FileError Open(string path, OpenFor purpose, out OpenedFile? file, bool follow = false)
    {
        file = null;
        Microsoft.Win32.SafeHandles.SafeFileHandle? handle = null;
        var error = Call(FileCall.Open, path, () => System.Open(path, purpose, follow && purpose == OpenFor.Reading, out handle));
        if (error.IsNone && handle is not null)
        {
            file = new OpenedFile(handle, path);
        }
        else
        {
            handle?.Dispose();
        }

        return error;
    }

    /// <summary>What the opened file is: the system's answer for the file itself, whatever its name leads to now.</summary>
    public static FileError LookAt(OpenedFile file, out FileFacts facts)
    {
        FileFacts found = default;
        var error = Call(FileCall.LookAtOpened, file.Path, () => System.LookAt(file.Handle, out found));
        facts = found;
        return error;
    }

    /// <summary>Reads into the buffer from where the last read ended; <paramref name="count"/> 0 means the end.</summary>
    public static FileError Read(OpenedFile file, Span<byte> buffer, out int count)
    {
        int number, attempts = 0;
        count = 0;
        do
        {
            number = Injected(FileCall.Read, file.Path) ?? System.Read(file.Handle, buffer, out count);
        }
        while (IsAgain(number, ref attempts));

        return new FileError(number);
    }

    /// <summary>Writes every byte, in as many calls as the system takes.</summary>
    public static FileError WriteAll(OpenedFile file, ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            int number, attempts = 0, count = 0;
            do
            {
                number = Injected(FileCall.Write, file.Path) ?? System.Write(file.Handle, bytes, out count);
            }
            while (IsAgain(number, ref attempts));

            if (number != 0)
            {
                return new FileError(number);
            }

            bytes = bytes[count..];
        }

        return default;
    }

    /// <summary>Returns once what was written is on the disk.</summary>
    public static FileError Sync(OpenedFile file) => Call(FileCall.Sync, file.Path, () => System.Sync(file.Handle));

    /// <summary>
    /// Moves the name, a link itself and not what it leads to: over whatever file the new name holds, or, unless
    /// <paramref name="replace"/>, only to a free name (<see cref="FileError.IsTaken"/> otherwise).
    /// </summary>
    public static FileError Rename(string from, string to, bool replace = true) =>
        Call(FileCall.Rename, from, () => System.Rename(from, to, replace));

    /// <summary>Gives the file at <paramref name="existing"/> (a link itself, not what it leads to) a second name, which must be free.</summary>
    public static FileError Link(string existing, string newName) => Call(FileCall.Link, existing, () => System.Link(existing, newName));

    /// <summary>Removes the name of a file, or of a link.</summary>
    public static FileError Remove(string path) => Call(FileCall.Remove, path, () => System.Remove(path));

    /// <summary>Takes the file's lock for this process alone, without waiting; <see cref="FileError.IsBusy"/> when another holds it.</summary>
    public static FileError TryLock(OpenedFile file) => Call(FileCall.Lock, file.Path, () => System.TryLock(file.Handle));

    /// <summary>Sets who may read, write and run what stands at the name, never what a link there leads to.</summary>
    public static FileError SetRights(string path, int rights) => Call(FileCall.SetRights, path, () => System.SetRights(path, rights));

    private static FileError Call(FileCall call, string path, Func<int> made)
    {
        int number, attempts = 0;
        do
        {
            number = Injected(call, path) ?? made();
        }
        while (IsAgain(number, ref attempts));

        return new FileError(number);
    }

    private static int? Injected(FileCall call, string path) => FaultInjection?.Invoke(call, path) is int number and not 0 ? number : null;

    private static bool IsAgain(int number, ref int attempts) => number == System.Numbers.Interrupted && ++attempts < MostInterruptions;

    /// <summary>The numbers by which one system names the errors that storage tells apart.</summary>
    internal sealed record ErrorNumbers(int NoEntry, int NotFolder, int Interrupted, int WouldBlock, int Exists, int Loop, int[] NoLinking, int Unsupported)
    {
        public int Denied { get; init; } = 13;
    }

    /// <summary>One system's calls; each answers 0 or the system's error number.</summary>
    private abstract class Calls
    {
        public abstract ErrorNumbers Numbers { get; }

        public abstract int Look(string path, bool follow, out FileFacts facts);

        public abstract int Open(string path, OpenFor purpose, bool follow, out Microsoft.Win32.SafeHandles.SafeFileHandle? handle);

        public abstract int LookAt(Microsoft.Win32.SafeHandles.SafeFileHandle handle, out FileFacts facts);

        public abstract int Read(Microsoft.Win32.SafeHandles.SafeFileHandle handle, Span<byte> buffer, out int count);

        public abstract int Write(Microsoft.Win32.SafeHandles.SafeFileHandle handle, ReadOnlySpan<byte> bytes, out int count);

        public abstract int Sync(Microsoft.Win32.SafeHandles.SafeFileHandle handle);

        public abstract int Rename(string from, string to, bool replace);

        public abstract int Link(string existing, string newName);

        public abstract int Remove(string path);

        public abstract int TryLock(Microsoft.Win32.SafeHandles.SafeFileHandle handle);

        public abstract int SetRights(string path, int rights);
    }

    /// <summary>A system whose calls are not known: everything is refused, and nothing guessed.</summary>
    private sealed class UnknownCalls : Calls
    {
        private const int No = FileError.UnknownSystem;

        public override ErrorNumbers Numbers { get; } = new(2, 20, 4, 11, 17, 40, [], 22);

        public override int Look(string path, bool follow, out FileFacts facts)
        {
            facts = default;
            return No;
        }

        public override int Open(string path, OpenFor purpose, bool follow, out Microsoft.Win32.SafeHandles.SafeFileHandle? handle)
        {
            handle = null;
            return No;
        }

        public override int LookAt(Microsoft.Win32.SafeHandles.SafeFileHandle handle, out FileFacts facts)
        {
            facts = default;
            return No;
        }

        public override int Read(Microsoft.Win32.SafeHandles.SafeFileHandle handle, Span<byte> buffer, out int count)
        {
            count = 0;
            return No;
        }

        public override int Write(Microsoft.Win32.SafeHandles.SafeFileHandle handle, ReadOnlySpan<byte> bytes, out int count)
        {
            count = 0;
            return No;
        }

        public override int Sync(Microsoft.Win32.SafeHandles.SafeFileHandle handle) => No;

        public override int Rename(string from, string to, bool replace) => No;

        public override int Link(string existing, string newName) => No;

        public override int Remove(string path) => No;

        public override int TryLock(Microsoft.Win32.SafeHandles.SafeFileHandle handle) => No;

        public override int SetRights(string path, int rights) => No;
    }
}
