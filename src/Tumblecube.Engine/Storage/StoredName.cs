using System.Runtime.InteropServices;

namespace Tumblecube.Engine;

/// <summary>What can stand at a name in a folder.</summary>
public enum NameKind
{
    Missing,
    PlainFile,
    Folder,
    Link,
    NamedPipe,
    Socket,
    Device,
}

/// <summary>
/// What stands at a name, looked at without following it; for a link, also what it leads to (<see cref="NameKind.Missing"/>
/// for nothing, a loop or a place that cannot be looked at). <see cref="Size"/> and <see cref="Names"/> are those of the
/// plain file that is read, through the link if there is one.
/// </summary>
public readonly record struct NameShape(NameKind Kind, NameKind Target, long Size, long Names)
{
    /// <summary>
    /// The system's number for why the name, or for a link what it leads to, could not be looked at (nothing there, a loop,
    /// no permission); 0 when it could, and where the system is not asked.
    /// </summary>
    public int Error { get; init; }

    /// <summary>A plain file, or a link to one: what may be read.</summary>
    public bool IsReadable => Kind == NameKind.PlainFile || (Kind == NameKind.Link && Target == NameKind.PlainFile);

    /// <summary>For the log: "a folder", "a link to a device", "a plain file".</summary>
    public string Description => Kind == NameKind.Link
        ? Target == NameKind.Missing ? "a link to nothing" : $"a link to {Describe(Target)}"
        : Describe(Kind);

    private static string Describe(NameKind kind) => kind switch
    {
        NameKind.Missing => "nothing",
        NameKind.PlainFile => "a plain file",
        NameKind.Folder => "a folder",
        NameKind.Link => "a link",
        NameKind.NamedPipe => "a named pipe",
        NameKind.Socket => "a socket",
        _ => "a device",
    };
}

/// <summary>How the game uses a name in its data folder, which decides what may stand there.</summary>
public enum NameUse
{
    /// <summary>A file that the game reads and replaces whole: a plain file, or a link to one, which is read and then replaced.</summary>
    Kept,

    /// <summary>A name that only a write in progress holds: whatever a plain file there holds is a leftover, and goes.</summary>
    Temporary,

    /// <summary>
    /// A file that is opened and held, never read: any plain file, whatever its names or rights, since only the lock on it
    /// says whether another process holds it.
    /// </summary>
    Held,
}

/// <summary>
/// The one rule for every name that the game keeps in its data folder: look at the name, without following it, before
/// opening it. Only a plain file is opened, or a link to one for reading, and never a device, a pipe or a socket. What
/// else stands at a name that the game writes is moved aside as a damaged copy is, and the name is made afresh.
/// </summary>
public static class StoredName
{
    private const int CurrentFolder = -100;
    private const int DoNotFollow = 0x100;
    private const uint BasicFacts = 0x7FF;
    private const int FactsSize = 256;

    private const int KindBits = 0xF000;
    private const int PipeBits = 0x1000, FolderBits = 0x4000;
    private const int PlainFileBits = 0x8000, LinkBits = 0xA000, SocketBits = 0xC000;

    private static bool canAskTheSystem = OperatingSystem.IsLinux();

    /// <summary>What stands at the name, which is not followed; only to say what a link leads to is it followed.</summary>
    public static NameShape Look(string path)
    {
        if (canAskTheSystem)
        {
            try
            {
                var (kind, size, names, error) = AskTheSystem(path, follow: false);
                if (kind != NameKind.Link)
                {
                    return new NameShape(kind, NameKind.Missing, size, names) { Error = error };
                }

                var (target, targetSize, targetNames, targetError) = AskTheSystem(path, follow: true);
                return new NameShape(NameKind.Link, target == NameKind.Link ? NameKind.Missing : target, targetSize, targetNames)
                {
                    Error = targetError,
                };
            }
            catch (EntryPointNotFoundException)
            {
                canAskTheSystem = false;
            }
        }

        return LookByDotNet(path);
    }

    /// <summary>
    /// Makes the name ready for the game to write or hold, moving aside whatever may not stand there for
    /// <paramref name="use"/>. Returns, for the log, what was moved and where, or null when nothing was in the way.
    /// </summary>
    public static string? MakeWay(string path, NameUse use)
    {
        var shape = Look(path);
        bool mayStay = shape.Kind == NameKind.Missing || use switch
        {
            NameUse.Kept => shape.IsReadable,
            NameUse.Held => shape.Kind == NameKind.PlainFile,
            _ => false,
        };
        if (mayStay)
        {
            return null;
        }

        if (use == NameUse.Temporary && shape.Kind == NameKind.PlainFile)
        {
            // Left by a write that did not end; it holds nothing that the file itself lacks.
            try
            {
                File.Delete(path);
                return null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return $"{Path.GetFileName(path)} is left from an earlier write and could not be removed: {error.Message}";
            }
        }

        return $"{Path.GetFileName(path)} was {shape.Description}, not a file of the game's own.{KeptFile.SetAside(path)}";
    }

    /// <summary>Moves aside a plain file that the game may not open, so that the name can be made afresh; says so for the log.</summary>
    public static string SetAsideUnopenable(string path, string reason) =>
        $"{Path.GetFileName(path)} could not be opened ({reason}).{KeptFile.SetAside(path)}";

    private static (NameKind Kind, long Size, long Names, int Error) AskTheSystem(string path, bool follow)
    {
        Span<byte> facts = stackalloc byte[FactsSize];
        if (StatX(CurrentFolder, path, follow ? 0 : DoNotFollow, BasicFacts, ref MemoryMarshal.GetReference(facts)) != 0)
        {
            // Nothing there, a loop, a place without permission to look: in every case nothing that can be read.
            return (NameKind.Missing, 0, 0, Marshal.GetLastPInvokeError());
        }

        uint names = BitConverter.ToUInt32(facts[16..]);
        int mode = BitConverter.ToUInt16(facts[28..]);
        long size = BitConverter.ToInt64(facts[40..]);
        var kind = (mode & KindBits) switch
        {
            PlainFileBits => NameKind.PlainFile,
            FolderBits => NameKind.Folder,
            LinkBits => NameKind.Link,
            PipeBits => NameKind.NamedPipe,
            SocketBits => NameKind.Socket,
            // Character and block devices, and whatever else a system may hold.
            _ => NameKind.Device,
        };
        return (kind, size, names, 0);
    }

    /// <summary>Where the system cannot be asked: pipes and devices cannot be told from plain files here.</summary>
    private static NameShape LookByDotNet(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
        {
            FileSystemInfo? target;
            try
            {
                target = info.ResolveLinkTarget(returnFinalTarget: true);
            }
            catch (IOException)
            {
                target = null;
            }

            var kind = target is null || !target.Exists ? NameKind.Missing : target is DirectoryInfo ? NameKind.Folder : NameKind.PlainFile;
            return new NameShape(NameKind.Link, kind, target is FileInfo { Exists: true } file ? file.Length : 0, 1);
        }

        return Directory.Exists(path) ? new NameShape(NameKind.Folder, NameKind.Missing, 0, 1)
            : info.Exists ? new NameShape(NameKind.PlainFile, NameKind.Missing, info.Length, 1)
            : default;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref byte facts);
}
